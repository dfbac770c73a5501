namespace Tarvine.Game;

/// <summary>Runs one attempt at one level: builds it, lets the player draw, and ends it in a win or a loss.</summary>
public sealed partial class GameManager : Component
{
    const float HintPause = 0.5f;
    const string FirstLevelEvent = "af_level1";

    public GameplayUIManager gameplayUIManager = null!;
    public SkyDecorationManager bgManager = null!;
    public Template hintTemplate = null!;

    /// <summary>The burst in which a lost seed goes.</summary>
    public Template explores = null!;

    /// <summary>Slots for an effect of a win and for a look of the lines. The Tarvine and the pens bring their own.</summary>
    public Template? winning;
    public LineLayer? line;

    public Mode mode = Mode.GameplayMode;
    public bool gameOver, win;
    public string failedScreenshotName = "failedLevel.png";
    public SceneObject? seed;
    public LevelData levelData = new();

    /// <summary>A hint is on its way; nothing can be drawn meanwhile.</summary>
    public bool pushHintBtn;

    /// <summary>The loose pieces, which are held still until the release.</summary>
    readonly List<RigidBody> listObstacleNonKinematic = [];

    GameState state;
    LevelManager? levelManager;
    SceneObject? fingerGuide, hintTemp;
    RigidBody? seed_Rigid;

    // Portals and the Tarvine hold the seed still too, and a line let go meanwhile must not drop it.
    bool seedReleased;

    double builtAt;

    public enum Mode { LevelEditorMode, GameplayMode }

    public GameState GameState
    {
        get => state;
        set
        {
            if (value == state) return;
            (var old, state) = (state, value);
            shared.Value.StateChanged?.Invoke(value, old);
        }
    }

    bool HasEnded => gameOver || win;

    /// <summary>Game seconds since the level was built, when its moving pieces set off.</summary>
    public float SinceBuilt => (float)(Time.Elapsed - builtAt);

    /// <summary>
    /// Whether the hint, shown now, gives the player something to follow. Only a hint that shows when to let go can fail to, once no
    /// moment is left at which letting go still wins.
    /// </summary>
    public bool HintCanBeFollowed => !levelData.hintData.IsTimed || TimedHint.NextMoment(levelData.hintData, SinceBuilt) != null;

    public void CreateLevel(LevelData levelData)
    {
        if (!ReferenceBook.isAdFree)
        {
            if (levelData.isShowBanner) Context.AdManager?.ShowBanner();
            else Context.AdManager?.HideBanner();
        }

        (isOnGaming, drawing, starCount, builtAt) = (false, false, 0, Time.Elapsed);
        seed = LevelBuilder.Build(levelData).Seed;
        HoldSeed(seed);

        if (FingerGuide.Knows(levelData.levelNumber)) StartTutorial(levelData.levelNumber);
        else if (DeservesHintNudge(Director.retryTimes)) gameplayUIManager.ShakeHintBtn();
    }

    /// <summary>Releases the seed and the loose pieces without a line.</summary>
    public void StartAllPhysicsByTiltBtn()
    {
        BeginPlay();
        ReleaseSeed();
        ReleaseObstacles();
    }

    /// <summary>Stops the seed and the finished lines. The level's pieces go on.</summary>
    public void StopAllPhysics()
    {
        if (Exists(seed_Rigid)) seed_Rigid.Type = BodyType.Kinematic;
        foreach (var line in listLine.Where(line => line.IsAlive))
        {
            line.Require<RigidBody>().Type = BodyType.Kinematic;
            SetSolid(line, false);
        }
    }

    public void Win()
    {
        if (HasEnded) return;
        win = true;
        GameState = GameState.GameOver;
        StopAllPhysics();
        PutPenAway();
        if (mode == Mode.LevelEditorMode) return;

        Director.stageStarted = false;
        SendEndStageEvent(true, starCount);
        var firstWin = Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) < levelLoaded;
        canGetCoin = firstWin;
        LevelManager.MarkLevelAsSolved(levelLoaded);
        CheckSecondDailyMission();
        CheckLevelDailyMission();
        shared.Value.Ended?.Invoke(true, firstWin);

        // The listeners have paid what the win earns: it reaches the disk in one write with the stars.
        Prefs.Save();
    }

    public void GameOver()
    {
        if (HasEnded) return;
        Director.stageStarted = false;
        SendEndStageEvent(false, starCount);
        (isOnGaming, gameOver) = (false, true);
        GameState = GameState.GameOver;
        PutPenAway();
        SoundController.Play(cues => cues.gameOver);
        if (mode == Mode.LevelEditorMode) return;

        StartRoutine(CRTakeScreenshot());
        shared.Value.Ended?.Invoke(false, false);
    }

    public void SendEndStageEvent(bool isWin, int starCount) => TRELMHelper.endStageEvent(isWin, starCount, 0);

    /// <summary>
    /// Shows the level's hint picture, and lets the player draw again a moment later. Where the moment of letting go matters, a finger
    /// shows it too.
    /// </summary>
    public void ShowHint()
    {
        hintTemp?.Destroy();
        hintTemp = LevelBuilder.BuildHint(levelData.hintData, hintTemplate);
        if (levelData.hintData.IsTimed)
        {
            var timed = Resources.Template(PiecePaths.TimedHint)!.Spawn(Vector3.Zero, parent: hintTemp);
            timed.Require<TimedHint>().Play(levelData.hintData, () => SinceBuilt);
        }
        SceneSearch.FirstTagged(Tags.Line)?.Destroy();
        StartRoutine(ChangeHintFlag());
    }

    public void Restart() => SceneLoader.LoadAsync(SceneLoader.Active.Name);

    /// <summary>Saves a picture of the lost level. The work is spread over three frames.</summary>
    public IEnumerable<Wait> CRTakeScreenshot()
    {
        const int height = 2 * LevelManager.ssHeight;
        var width = Screen.Width * height / Screen.Height;
        yield return Wait.EndOfFrame;
        var picture = new Texture(width, height);
        Camera.Main!.Render(picture);
        yield return Wait.Frames(2);
        App.Background(() =>
        {
            using (picture) DataFolder.Write(failedScreenshotName, picture.ToPng(), durable: false);
        });
    }

    protected override void OnStart()
    {
        Instance = this;
        (lineCount, ballCrushed, canGetCoin) = (0, false, false);
        lineSize = GetLineSize();
        myLineNum = PenInUse;
        Log.Info($" myLineNum _ {(IsPenOnTrial ? 1 : 2)}:: {myLineNum}");

        if (mode == Mode.GameplayMode) StartLevel();
        else StartInEditor();

        obstacles = [.. SceneSearch.AllTagged(Tags.Obstacle)];
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Get<RigidBody>() is not { Type: BodyType.Dynamic } body) continue;
            listObstacleNonKinematic.Add(body);
            body.Type = BodyType.Kinematic;
        }
    }

    void StartLevel()
    {
        GameState = GameState.Prepare;
        if (LoadLevel() is not { } level)
        {
            Enabled = false;
            LoadingSceneManager.GoTo(Director.SCENE_LIST.FirstScene);
            return;
        }

        levelData = level;
        isReverseGravity = level.isReverseGravity;
        bgManager.SetBG();
        gameplayUIManager.levelText.Text = $"Level {level.levelNumber}";
        StartStageEvent();
        playStartTime = Time.Now;
        CreateLevel(level);
        previousStarRecord = LevelManager.StarRecordOf(levelLoaded);
        GameState = GameState.Playing;

        if (ArrayPrefs.GetBool(FirstLevelEvent)) return;
        ArrayPrefs.SetBool(FirstLevelEvent, true);
        App.Service<IAppsFlyer>().TrackRichEvent(FirstLevelEvent, new Dictionary<string, string> { [FirstLevelEvent] = "1" });
    }

    /// <summary>Null, with the reason in the log, when the level cannot be built.</summary>
    static LevelData? LoadLevel()
    {
        var level = LevelData.Load(levelLoaded);
        if (level == null) Log.Error($"The level file {LevelData.PathOf(levelLoaded)} is missing or unreadable.");
        else if (LevelBuilder.MissingTemplate(level) is { } path) Log.Error($"Level {levelLoaded} needs the unknown template {path}.");
        else return level;
        return null;
    }

    void StartInEditor()
    {
        if (SceneSearch.First<SeedController>() is { } placed) HoldSeed(seed = placed.Owner);
        levelManager = SceneSearch.First<LevelManager>();
        bgManager.SetBG();
    }

    /// <summary>A retry in the middle of an attempt carries on with the stage event that is running.</summary>
    void StartStageEvent()
    {
        if (Director.stageStarted) return;
        Director.stageStarted = true;
        var author = string.IsNullOrEmpty(levelData.author) ? "unknown" : levelData.author;
        authorInfo = $"000_NORMAL/000_FirstPack/{levelData.levelNumber}@{author}".Replace(" ", "");
        TRELMHelper.startStageEvent(authorInfo);
    }

    /// <summary>The second retry, and every third from the sixth on.</summary>
    static bool DeservesHintNudge(int retries) => retries == 2 || (retries > 3 && retries % 3 == 0);

    void StartTutorial(int level)
    {
        gameplayUIManager.ShowHint();
        fingerGuide = Resources.Template(PiecePaths.FingerGuide)!.Spawn(new Vector3(1000, 1000, -1));
        fingerGuide.Require<FingerGuide>().SetGuide(level);
    }

    void HoldSeed(SceneObject held)
    {
        seed_Rigid = held.Require<RigidBody>();
        seed_Rigid.Type = BodyType.Kinematic;
    }

    /// <summary>The player has acted: the help goes away.</summary>
    void BeginPlay()
    {
        isOnGaming = true;
        if (mode == Mode.LevelEditorMode)
        {
            levelManager?.listLineRendererPos = listPoint;
            return;
        }

        gameplayUIManager.btnHint.SetActive(false);
        hintTemp?.Destroy();
        fingerGuide?.Destroy();
    }

    void ReleaseSeed(float? gravityScale = null)
    {
        if (seedReleased || !Exists(seed_Rigid)) return;
        seedReleased = true;
        seed_Rigid.GravityScale = gravityScale ?? seed_Rigid.GravityScale;
        seed_Rigid.Type = BodyType.Dynamic;
    }

    void ReleaseObstacles()
    {
        foreach (var body in listObstacleNonKinematic) body.Type = BodyType.Dynamic;
    }

    IEnumerable<Wait> ChangeHintFlag()
    {
        yield return Wait.Seconds(HintPause);
        pushHintBtn = false;
    }
}
