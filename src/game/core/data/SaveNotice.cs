namespace Tarvine.Game;

/// <summary>
/// Tells the player in a toast when their progress cannot be saved, once, and again when it is saved after all; and of a damaged
/// save that had no good copy to take its place.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string CannotSave = "Progress can't be saved right now", Saved = "Progress saved", Damaged = "Saved progress damaged";

    const int FramesBetweenLooks = Time.FramesPerSecond / 4;

    bool toldOfTrouble;
    int lostSavesTold;

    /// <summary>Puts one under the app, for its whole run.</summary>
    public static void Start() => new SceneObject("SaveNotice", new SaveNotice()).MakePersistent();

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesBetweenLooks != 0) return;
        var trouble = SaveHealth.Trouble;
        var lost = SaveHealth.Unrecovered;
        if (((trouble != null) == toldOfTrouble && lost.Count == lostSavesTold) || Toast.IsShowing) return;

        if (trouble != null && !toldOfTrouble) Toast.Show(CannotSave, $"{Sentence(trouble)} The game keeps trying.");
        else if (trouble == null && toldOfTrouble) Toast.Show(Saved, "All that you have is safe on disk again.");
        else Toast.Show(Damaged, Told(lost[lostSavesTold++]));
        toldOfTrouble = trouble != null;
    }

    static string Told(LostSave save) =>
        save.KeptAs == null ? $"{save.Name} could not be read." : $"{save.Name} could not be read; it is kept as {save.KeptAs}.";

    static string Sentence(string words) => $"{char.ToUpperInvariant(words[0])}{words[1..]}.";
}
