namespace Tarvine.Game;

/// <summary>Keeps the record of solved levels. As a component it prepares a scene that is opened without the main screen.</summary>
public sealed partial class LevelManager : Component
{
    /// <summary>The size of a level's thumbnail, in pixels.</summary>
    public const int ssWidth = 390, ssHeight = 220;

    /// <summary>The depth-buffer bits that screenshots ask for. Flat pictures need none.</summary>
    public const int bitType = 16;

    const string SolvedListKey = "LevelsSolved";

    /// <summary>The points of the last line drawn in the editor.</summary>
    public List<Vector2> listLineRendererPos = [];

    /// <summary>The best star count of every level, from level 1 on. Each is from 0 to 3, whatever a damaged save says.</summary>
    public static int[] StarRecord() =>
        Array.ConvertAll(ArrayPrefs.GetIntArray(ReferenceBook.STAR_RECORD, 0, ReferenceBook.StarRecordSize), stars => Math.Clamp(stars, 0, 3));

    /// <summary>The best star count of a level so far; 0 for a challenge, which keeps no record.</summary>
    public static int StarRecordOf(int level) => KeepsRecord(level) ? StarRecord()[level - 1] : 0;

    /// <summary>
    /// Records a level as won or skipped with <see cref="GameManager.starCount"/> stars. No record ever goes down. It does not save:
    /// the caller saves once it has paid what the level earns, so that the two reach the disk together.
    /// </summary>
    public static void MarkLevelAsSolved(int level)
    {
        if (!KeepsRecord(level)) return;

        var stars = StarRecord();
        stars[level - 1] = Math.Max(stars[level - 1], GameManager.starCount);
        ArrayPrefs.SetIntArray(ReferenceBook.STAR_RECORD, stars);

        if (Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) < level) Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, level);
        AddToSolvedList(level);
    }

    protected override void OnCreated() => ReferenceBook.Init();

    protected override void OnStart() => Utilities.SetCameraAsect();

    static bool KeepsRecord(int level) => level is >= 1 and <= ReferenceBook.StarRecordSize;

    static void AddToSolvedList(int level)
    {
        var solved = new List<int>();
        foreach (var entry in Prefs.GetString(SolvedListKey).Split(';'))
        {
            if (int.TryParse(entry, out var number)) solved.Add(number);
        }
        if (solved.Contains(level)) return;

        solved.Add(level);
        if (solved is [.., var last, _] && level < last) solved.Sort();
        Prefs.SetString(SolvedListKey, string.Join(';', solved));
    }
}
