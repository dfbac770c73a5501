/*
 * Connects the editor's buttons and fields to LevelManager. Operations that can fail on a file go
 * through Run, which reports success or the failure in the notice; the two saves first pass
 * SaveUnless, which refuses when a check names a fault. Load and Clear end in SceneWasReplaced, so
 * that nothing of the previous scene stays in use. levelNumber is shared by loading, saving,
 * thumbnails and hints.
 */
namespace Tarvine.Game;

/// <summary>What the tool buttons do: each runs an operation of the <see cref="LevelManager"/> and says how it went.</summary>
public sealed class EditorTools : Component
{
    public LevelEditor editor = null!;

    /// <summary>The level that is loaded and saved.</summary>
    public int levelNumber;

    /// <summary>
    /// Both ends count in the notice: 3 to 7 reports five levels, 7 to 3 reports none.
    /// </summary>
    int firstRewritten = 1, lastRewritten = 1;

    LevelManager Levels => editor.levels;

    public void Clear()
    {
        Levels.ClearScene();
        SceneWasReplaced();
    }

    /// <summary>Replaces the scene with a level. A file that is missing, or that holds another level, leaves it empty.</summary>
    public void Load()
    {
        // Null for a missing or unreadable file, which then fails the comparison below just as a
        // wrong number does. The exception thrown there reaches Run and becomes a warning.
        var held = LevelData.Load(levelNumber)?.levelNumber;
        Run(() =>
        {
            Levels.LoadLevelFromLevelFile(levelNumber);
            if (held != levelNumber) throw new InvalidDataException($"The file of level {levelNumber} holds level {held}.");
        }, $"Loaded level {levelNumber}.", afterFailure: " The scene is empty.");
        // Runs after a failure too, since the old scene is gone either way.
        SceneWasReplaced();
    }

    public void Save() => SaveUnless(LevelChecks.Complete(), () => Levels.OverwriteLevelData(levelNumber), $"Saved level {levelNumber}.");

    public void SaveDraft()
    {
        // An incomplete level may still be a draft: this fault is only added to the notice, while
        // a fault from LevelChecks.Draft stops the save.
        var lack = LevelChecks.Complete() is { } fault ? $": {fault}" : "";
        SaveUnless(LevelChecks.Draft(levelNumber), () => Levels.SaveLevelData(levelNumber), $"Saved level {levelNumber} as a draft{lack}.");
    }

    public void ShowFileTools()
    {
        editor.Select(null);
        editor.inspector.ShowFileTools();
    }

    public IEnumerable<Field> LevelFields() =>
    [
        Field.Switch("Banner", () => Levels.isShowBanner, shown => Levels.isShowBanner = shown),
        new Field.Typed("Hint picture", () => PlacedPieces.Hint?.Require<SpriteRenderer>().Sprite?.Name ?? "", ShowHintPicture),
        new Field.Pressed("Last line", () => "Make hint", MakeHint),
    ];

    public IEnumerable<Field> FileFields() =>
    [
        Tool("Thumbnail", "Take", () => Levels.TakeScreenshot(levelNumber), () => $"Took the thumbnail of level {levelNumber}."),
        Tool("Level text", "Log", LogText, () => "The level's text is in the log."),
        new Field.Pressed("Levels", () => "Count", () => editor.notice.Say($"There are {Levels.GetTotalLevelNumber()} levels in a row.")),
        Tool("Bulk file", "Split", Levels.SeperateLevelFiles, () => "Split the bulk file into levels."),
        Tool($"{LevelManager.FirstReplaced}–{LevelManager.LastReplaced}", "Rewrite", Levels.ReplaceJson, () => "Rewrote them all."),
        Field.Whole("From", () => firstRewritten, level => firstRewritten = level),
        Field.Whole("To", () => lastRewritten, level => lastRewritten = level),
        Tool("That range", "Rewrite", () => Levels.EditLevels(firstRewritten, lastRewritten),
            () => $"Levels rewritten: {Math.Max(0, lastRewritten - firstRewritten + 1)}."),
        new Field.Pressed("The game", () => "Start", StartGame),
    ];

    protected override void OnStart()
    {
        // Starts at the first number after the unbroken row: with 40 levels, at 41.
        levelNumber = Levels.GetTotalLevelNumber() + 1;
        Levels.onThumbnailFailed = editor.notice.Warn;
    }

    /// <summary>
    /// The text is made at the press, not when the fields are listed, so it shows the current
    /// numbers. It is made before the operation runs, so it cannot tell of its result.
    /// </summary>
    Field.Pressed Tool(string name, string verb, Action operation, Func<string> done) =>
        new(name, () => verb, () => Run(operation, done()));

    /// <summary>
    /// Leaves the editor for the game, from its splash and with its whole start-up, as a launch would begin it. The run keeps the
    /// editor's setting, so the keys that are there for working on the game answer in it.
    /// </summary>
    static void StartGame() => SceneLoader.Load(SplashScene.Name);

    void LogText() => Log.Info(LevelManager.JsonEnterConvert(Levels.GetLevelData(levelNumber)));

    /// <summary>
    /// A name without a picture changes nothing. A hint already in the scene only swaps its sprite
    /// and keeps its place and scale.
    /// </summary>
    void ShowHintPicture(string id)
    {
        if (Resources.Sprite(PiecePaths.Hint(id)) is not { } picture) return;
        if (PlacedPieces.Hint is { } hint) hint.Require<SpriteRenderer>().Sprite = picture;
        else Levels.PlaceHint(new HintData { spriteId = id, scale = Vector2.One });
    }

    void MakeHint()
    {
        // A line needs at least two points; the list is empty again after each load or clear.
        if (Levels.listLineRendererPos.Count < 2) editor.notice.Warn("Play the level and draw a line first.");
        else Run(() => Levels.MakeHint(Levels.listLineRendererPos, levelNumber), $"That line is now hint picture {levelNumber}.");
    }

    /// <summary>
    /// A null fault means that the check passed; otherwise the save is not called.
    /// </summary>
    void SaveUnless(string? fault, Action save, string done)
    {
        if (fault == null) Run(save, done);
        else editor.notice.Warn($"Not saved: {fault}.");
    }

    void SceneWasReplaced()
    {
        // Without this, MakeHint could turn a line drawn in the previous level into a hint for
        // this one.
        Levels.listLineRendererPos = [];
        editor.Select(null);
        editor.MatchSky();
    }

    /// <summary>
    /// Announces success only once the operation has returned. File and data failures are logged
    /// and shown; other exceptions pass through to the caller.
    /// </summary>
    void Run(Action operation, string done, string afterFailure = "")
    {
        try
        {
            operation();
            editor.notice.Say(done);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error(failure.Message);
            editor.notice.Warn(failure.Message + afterFailure);
        }
    }
}
