namespace Tarvine.Workshop;

/// <summary>
/// Plays levels in the real play scene by pointer input, without the splash, the consent dialog or the free-trial offers.
/// One driver plays any number of attempts, each exactly as if it were the first; use one driver per thread.
/// </summary>
public class LevelDriver : GameDriver
{
    /// <summary>After this many frames in which nothing has moved, nothing will.</summary>
    const int FramesAtRest = 45;
    const float RestingSpeed = 0.02f, RestingSpin = 1;

    /// <summary>Seconds that a traced stroke is held before it is let go at a moment.</summary>
    const float LetGoLeeway = 0.2f;

    /// <param name="prepare">Runs before the launch, to store preferences.</param>
    public LevelDriver(Action? prepare = null, string settings = "", int width = 1280, int height = 720)
        : base(DeclineTrials + prepare, settings, width, height)
    {
        // A banner that arrived in the middle of the first attempt would show whatever the level says.
        Step();
        TryRunUntil(() => Context.AdManager?.BannerInst is not { IsLoaded: false }, seconds: 1);
        GameManager.GameEnded += SpareTheScreenshot;
    }

    /// <summary>The pen of the attempts to come.</summary>
    public GameManager.BRUSH_NAME? Pen { get; set; }

    /// <summary>The seed character of the attempts to come.</summary>
    public SEEDS? Character { get; set; }

    /// <summary>
    /// For searches: an attempt counts as won at the catch, without the swallow, the saving and the end screen, and there is
    /// no backdrop. The physics is the same.
    /// </summary>
    public bool Quick { get; set; }

    public GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("No level is running.");

    /// <summary>Loads the play scene on a level from the resource folder.</summary>
    public void Start(int level)
    {
        App.MakeCurrent();
        if (Pen is { } pen) Prefs.SetInt(ReferenceBook.USING_LINE, (int)pen);
        if (Character is { } character) Prefs.SetInt(ReferenceBook.USING_CHARACTER, (int)character);
        GameManager.levelLoaded = level;
        SceneLoader.LoadAsync(PlayScene.Name);
        Step();
        if (Quick) Manager.bgManager.Owner.SetActive(false);
    }

    /// <summary>Loads the play scene on a level that need not be in a file.</summary>
    public void Start(LevelData level)
    {
        App.MakeCurrent();
        var path = LevelData.PathOf(level.levelNumber);
        Resources.Register(path, Json.Write(level));
        Start(level.levelNumber);
        Resources.Unregister(path);
    }

    /// <summary>Presses, traces a stroke that is given in world units, and lets go.</summary>
    public void Draw(IReadOnlyList<Vector2> stroke, Hand? hand = null)
    {
        TraceAndHold(stroke, hand);
        Release();
    }

    /// <summary>Presses and traces a stroke that is given in world units, and keeps the finger down at its end.</summary>
    public void TraceAndHold(IReadOnlyList<Vector2> stroke, Hand? hand = null)
    {
        hand ??= Hand.Steady;
        Run(hand.Delay);
        var frames = hand.Trace(stroke).ConvertAll(OnScreen);
        Press(frames[0]);
        frames.ForEach(MoveTo);
    }

    /// <summary>Traces a stroke and lets go of it when the level has run for some seconds. The level must not have run that long yet.</summary>
    public void DrawAndLetGoAt(float moment, IReadOnlyList<Vector2> stroke, Hand? hand = null)
    {
        hand ??= Hand.Steady;
        Run(Math.Max(0, moment - Manager.SinceBuilt - Strokes.Length(stroke) / hand.Speed - LetGoLeeway));
        TraceAndHold(stroke, hand with { Delay = 0 });
        if (Manager.SinceBuilt > moment) throw new InvalidOperationException($"The stroke was still being traced {moment:0.00} s into the level.");
        RunUntil(() => Manager.SinceBuilt >= moment);
        Release();
    }

    public Vector2 OnScreen(Vector2 worldPoint)
    {
        App.MakeCurrent();
        return Camera.Main!.WorldToScreen(worldPoint);
    }

    /// <summary>Runs until the attempt is won or lost, until all has come to rest, or for some seconds at most.</summary>
    /// <param name="eachFrame">Called after every frame until the seed is caught or lost.</param>
    public Attempt RunUntilEnded(float seconds = 15, Action? eachFrame = null)
    {
        App.MakeCurrent();
        var (level, seed) = (Manager, Manager.seed!);
        var bodies = SceneSearch.All<RigidBody>();
        var somePieceTravels = level.levelData.listObstacleData.Exists(piece => piece.isMoving);
        List<Vector2> path = [seed.Transform.Position2D];

        for (var still = 0; !level.gameOver && !TarvineController.gotSeed && still < FramesAtRest && path.Count * Time.Step <= seconds;)
        {
            Step();
            eachFrame?.Invoke();
            path.Add(seed.Transform.Position2D);
            still = somePieceTravels || seed.Require<BallController>().isTeleporting || bodies.Exists(IsMoving) ? 0 : still + 1;
        }

        if (TarvineController.gotSeed && !Quick) RunUntil(() => level.win);
        var outcome = TarvineController.gotSeed ? Outcome.Won : level.gameOver ? Outcome.Lost : Outcome.Undecided;
        return new Attempt(outcome, GameManager.starCount, (path.Count - 1) * Time.Step, path);
    }

    public Attempt Play(int level, IReadOnlyList<Vector2> stroke, Hand? hand = null, float seconds = 15)
    {
        Start(level);
        Draw(stroke, hand);
        return RunUntilEnded(seconds);
    }

    public Attempt Play(LevelData level, IReadOnlyList<Vector2> stroke, Hand? hand = null, float seconds = 15)
    {
        Start(level);
        Draw(stroke, hand);
        return RunUntilEnded(seconds);
    }

    /// <summary>Stores that every free trial has been offered already.</summary>
    public static void DeclineTrials() =>
        ArrayPrefs.SetBoolArray(ReferenceBook.FREE_TRY_RECORD, [.. Enumerable.Repeat(true, ReferenceBook.FreeTryRecordSize)]);

    /// <summary>What has dropped out of the view no longer counts.</summary>
    static bool IsMoving(RigidBody body) => body.IsAlive && Math.Abs(body.Transform.Position2D.Y) < 30
        && (body.Velocity.Length() > RestingSpeed || Math.Abs(body.AngularVelocity) > RestingSpin);

    // Drawing the picture of a lost level takes longer than playing it.
    void SpareTheScreenshot(bool isWin, bool firstWin)
    {
        if (Quick) Manager.StopRoutines();
    }
}
