namespace Tarvine.Game;

/// <summary>The heart of the editor's scene: what is selected, whether the level is being played, and under which sky it lies.</summary>
public sealed class LevelEditor : Component
{
    /// <summary>Never runs: each test is played by a copy of it.</summary>
    public GameManager controller = null!;
    public LevelManager levels = null!;
    public EditorNotice notice = null!;
    public Inspector inspector = null!;

    /// <summary>Tells the layout that a test has begun or ended.</summary>
    public Action<bool>? onPlaying;

    TestPlay? test;

    public SceneObject? Selected { get => Exists(field) ? field : null; private set; }

    public bool IsPlaying => test != null;

    /// <summary>Chooses what the inspector shows: a piece, or for null the level itself.</summary>
    public void Select(SceneObject? piece)
    {
        Selected = piece;
        inspector.ShowSelection();
    }

    public SceneObject Add(CatalogueEntry entry)
    {
        var piece = entry.Place().HoldStill();
        Select(piece);
        MatchSky();
        return piece;
    }

    public void CopySelected()
    {
        if (Selected is not { Tag: not Tags.Hint } original) return;
        var copy = original.Parent?.Add(original.Copy()) ?? original.Copy().Spawn();
        copy.Transform.Position2D += new Vector2(0.5f, 0.5f);
        Select(copy);
    }

    public void DeleteSelected()
    {
        Selected?.Destroy();
        Select(null);
        MatchSky();
    }

    public void Play()
    {
        if (IsPlaying) return;
        if (LevelChecks.Playable() is { } fault)
        {
            notice.Warn($"Cannot play: {fault}.");
            return;
        }

        Select(null);
        test = new TestPlay(controller);
        onPlaying?.Invoke(true);
        notice.Say("Draw a line.");
        StartRoutine(TellingTheOutcome(test.Manager));
    }

    public void Stop()
    {
        StopRoutines();
        test?.End();
        test = null;
        onPlaying?.Invoke(false);
    }

    /// <summary>Floods the scene when there is sand in it, and drains it when there is none.</summary>
    public void MatchSky()
    {
        var underSea = PlacedPieces.IsUnderSea;
        foreach (var tarvine in SceneSearch.AllTagged(Tags.TarvineBody)) LevelBuilder.PoseTarvine(tarvine, underSea);

        GameManager.isReverseGravity = underSea;
        if (LevelSceneGravityChecker.Ins!.isReverseGravity != underSea) ShowSky(underSea);
    }

    protected override void OnStart()
    {
        ShowSky(underSea: false);
        Select(null);
    }

    protected override void OnUpdate()
    {
        if (UiEvents.Selected?.Get<TextInput>() is { IsEditing: true }) return;
        if (IsPlaying)
        {
            if (Input.KeyPressed(Key.Space) || Input.KeyPressed(Key.Back)) Stop();
        }
        else if (Input.KeyPressed(Key.Space)) Play();
        else if (Input.KeyPressed(Key.Back)) Select(null);
        else if (Input.KeyPressed(Key.Delete)) DeleteSelected();
        else if (Input.KeyPressed(Key.Tab)) SelectNext();
    }

    /// <summary>Reaches pieces that are covered or out of view.</summary>
    void SelectNext()
    {
        if (PlacedPieces.All() is [_, ..] pieces) Select(pieces[(pieces.IndexOf(Selected!) + 1) % pieces.Count]);
    }

    void ShowSky(bool underSea)
    {
        LevelSceneGravityChecker.Ins!.isReverseGravity = underSea;
        SkyDecorationManager.bg = underSea ? BG_NAME.UNDER_THE_SEA : BG_NAME.SKY;
        controller.bgManager.SetBG();
    }

    IEnumerable<Wait> TellingTheOutcome(GameManager manager)
    {
        yield return Wait.Until(() => manager.win || manager.gameOver);
        if (manager.win) notice.Say($"Won, with {GameManager.starCount} of {LevelData.Stars} stars.");
        else notice.Warn("The seed is lost.");
    }
}
