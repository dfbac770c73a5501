namespace Tarvine.Game;

/// <summary>
/// One try of the level in the editor. The author's pieces wait out of sight while a level built from their records is played,
/// so what is tried is what a save would hold, and nothing needs to be put back afterwards.
/// </summary>
sealed class TestPlay
{
    readonly List<SceneObject> waiting, before;

    public TestPlay(GameManager controller)
    {
        var level = SceneReader.Read(levelNumber: 0, showsBanner: false);
        before = [.. SceneLoader.Active.Roots];
        waiting = [controller.Owner, .. PlacedPieces.All().Where(piece => piece.Parent == null && piece.Tag != Tags.Hint)];

        Manager = controller.Owner.Copy().Spawn().Require<GameManager>();
        foreach (var piece in waiting) piece.SetActive(false);
        (GameManager.isOnGaming, GameManager.starCount) = (false, 0);
        LevelBuilder.Build(level);
        Manager.Enabled = true;
    }

    public GameManager Manager { get; }

    public void End()
    {
        foreach (var leftover in SceneLoader.Active.Roots.Except(before).ToList()) leftover.Destroy();
        foreach (var piece in waiting) piece.SetActive(true);
        SoundController.Instance.StopEffectSound();
    }
}
