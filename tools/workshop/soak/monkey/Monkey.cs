namespace Tarvine.Workshop;

/// <summary>
/// Plays the game at random: it presses real buttons (the less tried, the likelier), solves levels, flails blindly, and suffers all
/// that a phone can do to a game. The same dice give the same run.
/// </summary>
public sealed partial class Monkey(GameDriver game, Random dice, SoakReport report)
{
    const int MovesRemembered = 25;

    // A popup takes its price once it has slid away, 0.7 s after the press: what the monkey does in the meantime may see it taken.
    const int PriceSettles = 60;

    static readonly Move[] moves =
    [
        new("presses on buttons", 400, monkey => monkey.PressButton()),
        new("rows of presses on one spot", 25, monkey => monkey.Hammer()),
        new("presses held", 15, monkey => monkey.Hold()),
        new("blind presses", 60, monkey => monkey.PressBlindly()),
        new("drags", 50, monkey => monkey.Scribble()),
        new("solutions drawn", 400, monkey => monkey.Solve(), monkey => monkey.CanDraw),
        new("levels lost", 80, monkey => monkey.Lose(), monkey => monkey.CanDraw),
        new("videos watched", 1500, monkey => monkey.WatchVideo(), monkey => monkey.IsVideoShowing),
        new("steps towards the next level", 150, monkey => monkey.PressOn(), monkey => monkey.keen),
        new("back keys", 14, monkey => monkey.PressBack()),
        new("other keys", 10, monkey => monkey.PressOtherKey()),
        new("waits", 90, monkey => monkey.Wait(), Spends: false),
        new("pauses", 15, monkey => monkey.Pause(), Spends: false),
        new("clock jumps", 12, monkey => monkey.JumpClock(), Spends: false),
        new("changes of the ad supply", 8, monkey => monkey.UpsetAds(), Spends: false),
        new("gifts sent", 2, monkey => monkey.SendGift()),
        new("news of an update", 1, monkey => monkey.AnnounceUpdate(), Spends: false),
        new("window sizes", 3, monkey => monkey.Resize(), Spends: false),
        new("pictures", 8, monkey => monkey.Look(), Spends: false),
        new("restarts", 3, monkey => monkey.Restart(), monkey => monkey.MayRestart, Spends: false),
        new("ways back to the main screen", 6, monkey => monkey.GoHome()),
        new("ways on into a level", 12, monkey => monkey.GoIntoLevel()),
    ];

    readonly Queue<string> trail = new();

    /// <summary>Some monkeys want to get on with the levels; the others stay in the menus for longer.</summary>
    readonly bool keen = !dice.OneIn(3);
    int framesOfEarlierRuns, lastSpent = int.MinValue / 2;

    public ButtonTally Buttons { get; } = new();

    /// <summary>Whether it checks after each move that nothing was lost. A damaged save makes no such promise.</summary>
    public bool MindsBelongings { get; init; } = true;

    /// <summary>Without it, the monkey neither quits nor agrees to.</summary>
    public bool MayRestart { get; init; } = true;

    int Frames => framesOfEarlierRuns + Time.Frame;

    bool CanDraw => GameManager.Instance != null && game.CanDraw;

    bool IsVideoShowing => game.ShowingAd() is { IsVideo: true };

    /// <summary>Plays for at least so many frames, and then finds its way back to the main screen.</summary>
    /// <exception cref="SoakFault">The game threw, lost something, or left no way back.</exception>
    public void Play(int frames) => SoakFault.Explain(() => $"After: {string.Join("; ", trail)}", () =>
    {
        game.App.MakeCurrent();
        var start = Frames;
        var belongings = new Belongings();
        while (Frames - start < frames)
        {
            var move = NextMove();
            if (move != moves[0]) Remember(move.Name);
            report.Count(move.Name);
            var began = Frames;
            move.Make(this);
            if (move.Spends) lastSpent = Frames;
            if (game.App.QuitRequested && MayRestart) Restart();
            if (!MindsBelongings) continue;
            (var earlier, belongings) = (belongings, new Belongings());
            belongings.CheckAgainst(earlier, move.Spends || began - lastSpent <= PriceSettles);
        }
        GoHome();
        report.Count("frames", Frames - start);
    });

    Move NextMove()
    {
        var possible = Array.FindAll(moves, move => move.IsPossible?.Invoke(this) != false);
        var lot = dice.Next(possible.Sum(move => move.Weight));
        return possible.First(move => (lot -= move.Weight) < 0);
    }

    void Remember(string what)
    {
        if (trail.Count == MovesRemembered) trail.Dequeue();
        trail.Enqueue($"{Time.Frame} {what}");
    }

    /// <param name="Spends">Coins may be spent by it.</param>
    sealed record Move(string Name, int Weight, Action<Monkey> Make, Func<Monkey, bool>? IsPossible = null, bool Spends = true);
}
