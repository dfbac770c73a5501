namespace Tarvine.Workshop;

/// <summary>
/// Kills the real program while it starts up, or around one of the payments of <see cref="KillPayments"/>: at a moment from just
/// before it until seconds after it, or as it writes one of the saves that follow it. Afterwards the game must start again on
/// sound saves with nothing lost, the coins and what they pay for must agree, and a payment that was made before the kill must be
/// there whole. There is no allowance for a payment that was made a moment before.
/// </summary>
public sealed class KillSoak
{
    const int Solved = 40, Coins = 3000;

    /// <summary>The kills fall from so many frames before the payment until so many after.</summary>
    const int EarliestKill = -30, LatestKill = 180;

    /// <summary>How many frames the program may take beyond its twin to make a payment.</summary>
    const int FramesToPay = 15;

    /// <summary>A kill that waits for a write, and sees none, comes so many frames after the payment.</summary>
    const int FramesWithoutWrite = 240;

    const int StartUpFrames = 120, MostWritesAwaited = 3;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly object killing = new();
    readonly Random dice;
    readonly KillPayment payment;
    readonly TwinnedGame game;
    int? killedAt, killAt, writesUntilKill;
    FileSystemWatcher? writes;

    KillSoak(int seed)
    {
        dice = new Random(seed);
        payment = KillPayments.All[seed % KillPayments.All.Count];
        game = new TwinnedGame(() =>
        {
            Save();
            payment.Prepare();
        }, payment.Level, "Window:Renderer=Raster", onTheRealClock: true);
    }

    public static SoakReport Run(SoakPlan plan, int kills) => plan.Run(kills, (seed, report) =>
    {
        var round = new KillSoak(seed);
        try
        {
            round.PlayAndKill(report);
        }
        finally
        {
            round.writes?.Dispose();
            round.game.Dispose();
        }
    });

    void PlayAndKill(SoakReport report)
    {
        var inWrite = dice.OneIn(2);
        if (dice.OneIn(5))
        {
            report.Count("kills in the start-up");
            var before = Now();
            ArmKill(inWrite, frame: dice.Next(StartUpFrames));
            AwaitKill();
            Inspect(before, paidAt: null, report);
            return;
        }

        payment.Approach(game);
        var ahead = Now();
        game.Run(1);
        var saved = OnDisk();
        SoakFault.Unless(payment.Judge(ahead, saved) == KillPayment.Outcome.NotMade,
            $"The program and its twin went different ways before {payment.Name}: {payment.Describe(ahead, saved)}");

        var offset = dice.Next(EarliestKill, LatestKill + 1);
        if (inWrite) ArmKill(inWrite: true, frame: int.MaxValue);
        payment.Pay(game);
        game.Twin.RunUntil(() => payment.Judge(ahead, Now()) == KillPayment.Outcome.Whole, (float)patience.TotalSeconds, $"the twin has {payment.Name}");
        game.Twin.App.MakeCurrent();
        var paidAt = game.RealFrameOf(Time.Frame);
        ArmKill(inWrite, inWrite ? paidAt + FramesWithoutWrite : paidAt + offset);
        AwaitKill();
        report.Count($"kills around {payment.Name}");
        Inspect(ahead, payment.IsPunctual ? paidAt : null, report);
    }

    /// <summary>Kills at the given real frame, or at a write that comes before it.</summary>
    void ArmKill(bool inWrite, int frame)
    {
        lock (killing)
        {
            killAt = frame;
            if (writesUntilKill != null || !inWrite) return;
            writesUntilKill = dice.Next(1, MostWritesAwaited + 1);
            writes = new FileSystemWatcher(game.Folder, "*.tmp") { IncludeSubdirectories = true, EnableRaisingEvents = true };
            writes.Created += (_, _) =>
            {
                lock (killing)
                {
                    if (--writesUntilKill == 0) Kill();
                }
            };
        }
    }

    void AwaitKill()
    {
        for (var deadline = DateTime.UtcNow + patience; ; Thread.Sleep(1))
        {
            lock (killing)
            {
                if (killedAt != null) break;
                if (game.RealFrame >= killAt) Kill();
            }
            SoakFault.Unless(DateTime.UtcNow < deadline && !game.Game.Process.HasExited, $"The game ended or stood still. {game.Game.Errors}");
        }
        game.Game.Process.WaitForExit();
        SoakFault.Unless(!game.Game.Errors.Contains("Exception"), game.Game.Errors);
    }

    void Kill()
    {
        if (killedAt != null) return;
        killedAt = game.RealFrame;
        game.Game.Process.Kill();
    }

    void Inspect(Belongings before, int? paidAt, SoakReport report)
    {
        var leftovers = Directory.GetFiles(game.Folder, "*.tmp", SearchOption.AllDirectories).Length;
        report.Count("kills that left a half-made file", leftovers > 0 ? 1 : 0);

        using var again = new HeadlessApp(new AppOptions
        {
            DataFolder = game.Folder,
            SetUp = TarvineGame.Start,
            Clock = new ManualClock(DateTimeOffset.Now) { Zone = TimeZoneInfo.Local },
        });
        again.Run(4);
        var after = new Belongings();
        SoakFault.Unless(SceneLoader.Active.Name == MainScene.Name, "The game did not start again.");
        SoakFault.Unless(Directory.GetFiles(game.Folder, "*.damaged-*", SearchOption.AllDirectories) is [], "A save was damaged.");
        SoakFault.Unless(after.Solved >= before.Solved && after.Stars >= before.Stars, "Progress was lost.");

        var outcome = payment.Judge(before, after);
        var circumstances = $"killed at frame {killedAt}, {killedAt - paidAt} after the payment: {payment.Describe(before, after)}";
        SoakFault.Unless(outcome != KillPayment.Outcome.InPart, $"The coins and what they pay for disagree, {circumstances}.");
        SoakFault.Unless(outcome == KillPayment.Outcome.Whole || paidAt == null || killedAt < paidAt + FramesToPay,
            $"A payment that was made was lost, {circumstances}.");
        report.Count("kills");
        report.Count(outcome == KillPayment.Outcome.Whole ? "payments found whole" : "payments found not made");
    }

    /// <summary>What the twin holds now.</summary>
    Belongings Now()
    {
        game.Twin.App.MakeCurrent();
        return new Belongings();
    }

    /// <summary>What the program has saved so far.</summary>
    Belongings OnDisk()
    {
        Belongings saved;
        using (new HeadlessApp(new AppOptions { DataFolder = game.Folder })) saved = new Belongings();
        game.Twin.App.MakeCurrent();
        return saved;
    }

    /// <summary>Without ads nothing comes between the gestures but the videos, and nothing is due on the main screen.</summary>
    static void Save()
    {
        Prefs.SetInt(ReferenceBook.AD_FREE, 1);
        Prefs.SetInt(ReferenceBook.COIN, Coins);
        ReturningPlayer.Save(Solved, Coins);
        ReturningPlayer.SaveStars([.. Enumerable.Repeat(3, Solved)]);
        Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, Time.Now.AddHours(-1).ToString("yyyy/MM/dd HH:mm:ss"));
        Prefs.SetString(ReferenceBook.LAST_CHALLENGE_SHOW_DATE, Time.Now.Date.ToString());
        Prefs.SetInt(ReferenceBook.LAST_SHOWED_CHANLLENGE_NUM, 10005);
        LevelDriver.DeclineTrials();
        DataSaver.saveData(new DailyMissionData { secondMissionTargetNum = 1, thirdMissionLevelNum = 60 }, ReferenceBook.DAILY_MISSION_DATA);
    }
}
