using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>
/// Kills the real program while it starts up or while a player spends coins, one tilt after another, and reads what it left.
/// Half of the kills fall at a random moment, and half as soon after one as the program begins to write a save.
/// </summary>
public sealed class KillSoak : IDisposable
{
    const int Width = 480, Height = 270, Solved = 40, Coins = 100_000;
    const string Level = "1";

    /// <summary>Once it has shown so many more pictures, the game has acted on a click.</summary>
    const int PicturesPerClick = 4;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    /// <summary>The frame by which the level runs, and where its buttons are.</summary>
    static readonly Lazy<(int Frame, Vector2 Tilt, Vector2 Retry)> rehearsal = new(Rehearse);

    readonly string folder = Directory.CreateTempSubdirectory("tarvine-").FullName;
    readonly VirtualDisplay display = new(Width, Height);
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly TaskCompletionSource<TimeSpan> killed = new();

    /// <summary>When each tilt was known to be paid for.</summary>
    readonly List<TimeSpan> payments = [];
    volatile int frame, pictures;

    /// <param name="mostLoss">No change that is older than this may be missing afterwards.</param>
    public static SoakReport Run(SoakPlan plan, int kills, TimeSpan mostLoss) => plan.Run(kills, (seed, report) =>
    {
        using var round = new KillSoak();
        round.PlayAndKill(new Random(seed), report);
        round.Inspect(mostLoss, report);
    });

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void PlayAndKill(Random dice, SoakReport report)
    {
        new HeadlessApp(new AppOptions { DataFolder = folder, SetUp = Save }).Dispose();
        var (inStartUp, inWrite) = (dice.OneIn(4), dice.OneIn(2));
        var (first, last) = inStartUp ? (0, rehearsal.Value.Frame) : (rehearsal.Value.Frame + 60, rehearsal.Value.Frame + 200);
        var fatalFrame = inStartUp && inWrite && dice.OneIn(2) ? 0 : dice.Next(first, last);

        var switches = $"--level {Level} --size {Width}x{Height} --set Window:PrintFrames=true --set Window:Renderer=Raster";
        using var game = new GameProcess(display, folder, switches, onOutput: line =>
        {
            frame = int.Parse(line.Split(' ')[0]);
            pictures++;
        });
        using var writes = new FileSystemWatcher(folder, "*.tmp") { IncludeSubdirectories = true, EnableRaisingEvents = true };
        writes.Created += (_, _) =>
        {
            if (inWrite && frame >= fatalFrame) Kill(game);
        };
        var player = Task.Factory.StartNew(() => Spend(game), TaskCreationOptions.LongRunning);
        WaitUntil(() => !inWrite && frame > fatalFrame, game);
        Kill(game);
        player.GetAwaiter().GetResult();
        game.Process.WaitForExit();

        SoakFault.Unless(!game.Errors.Contains("Exception"), game.Errors);
        report.Count(inStartUp ? "kills in the start-up" : "kills in play");
        report.Count("kills that left a half-made file", Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Length > 0 ? 1 : 0);
    }

    void Kill(GameProcess game)
    {
        if (killed.TrySetResult(clock.Elapsed)) game.Process.Kill();
    }

    void Spend(GameProcess game)
    {
        var (start, tilt, retry) = rehearsal.Value;
        if (!WaitUntil(() => frame > start, game)) return;
        while (Click(tilt, game))
        {
            payments.Add(clock.Elapsed);
            Click(retry, game);
        }
    }

    bool Click(Vector2 spot, GameProcess game)
    {
        display.Click((int)spot.X, Height - (int)spot.Y);
        var before = pictures;
        return WaitUntil(() => pictures >= before + PicturesPerClick, game);
    }

    /// <summary>False when the game was killed first.</summary>
    bool WaitUntil(Func<bool> condition, GameProcess game)
    {
        for (; !condition(); Thread.Sleep(1))
        {
            var hasEnded = game.Process.HasExited;
            if (killed.Task.IsCompleted) return false;
            SoakFault.Unless(!hasEnded && clock.Elapsed < patience, $"The game ended or stood still. {game.Errors}");
        }
        return true;
    }

    void Inspect(TimeSpan mostLoss, SoakReport report)
    {
        using var game = new HeadlessApp(new AppOptions { DataFolder = folder, SetUp = TarvineGame.Start });
        var has = new Belongings();
        game.Run(4);
        SoakFault.Unless(SceneLoader.Active.Name == MainScene.Name, "The game did not start again.");
        SoakFault.Unless(DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME) is { isGrowing: true }, "The pot is gone.");
        SoakFault.Unless(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories) is [], "A save was damaged.");
        SoakFault.Unless((has.Solved, has.Stars) == (Solved, 3 * Solved), "Progress was lost.");

        var saved = (Coins - has.Coins) / ReferenceBook.TILT_PRICE;
        SoakFault.Unless(saved >= 0 && saved <= payments.Count + 1, $"The balance is {has.Coins} after {payments.Count} payments.");
        var loss = saved < payments.Count ? killed.Task.Result - payments[saved] : TimeSpan.Zero;
        SoakFault.Unless(loss < mostLoss, $"Payment {saved + 1} of {payments.Count}, made {loss.TotalSeconds:0.00} s before the kill, was lost.");
        report.Count("payments saved", saved);
        report.Highest("ms: the oldest change that was lost", (long)loss.TotalMilliseconds);
    }

    /// <summary>Without ads nothing comes between the clicks. The missions are long past, so the start-up writes new ones.</summary>
    static void Save()
    {
        Prefs.SetString("TOS_Agreed", "yes");
        Prefs.SetInt(ReferenceBook.AD_FREE, 1);
        Prefs.SetInt(ReferenceBook.COIN, Coins);
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, Solved);
        ReturningPlayer.SaveStars([.. Enumerable.Repeat(3, Solved)]);
        HomeDriver.SavePot(gold: true, level: 2, hoursAgo: 1);
        DataSaver.saveData(new DailyMissionData { missionDateString = "01/01/2020" }, ReferenceBook.DAILY_MISSION_DATA);
    }

    static (int, Vector2, Vector2) Rehearse()
    {
        const int slack = 30;
        using var game = new GameDriver(Save, $"Level={Level}", Width, Height);
        game.RunUntil(() => game.CanDraw);
        game.Step(slack);
        return (Time.Frame, game.Locate("TiltBtn")!.Value, game.Locate("RetryImg")!.Value);
    }
}
