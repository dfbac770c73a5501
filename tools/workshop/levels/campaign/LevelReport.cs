using static Tarvine.Game.GameManager;

namespace Tarvine.Workshop;

/// <summary>How one stored level stands up to the checks.</summary>
/// <param name="Hinted">The stored stroke, traced exactly, and played to the end screen.</param>
/// <param name="Forgiven">How many of the tracings by a human hand won.</param>
/// <param name="Pens">The pens with which the stored stroke wins.</param>
/// <param name="Luckiness">The share of random strokes that won.</param>
/// <param name="HiddenKiller">What kills out of the player's sight, if anything.</param>
public sealed record LevelReport(
    Campaign.Entry Entry, Attempt Hinted, int Forgiven, bool DabWins, IReadOnlyList<BRUSH_NAME> Pens, float Luckiness, Mechanic Needs,
    string? HiddenKiller)
{
    const int Tracings = 20, RandomStrokes = 40;

    public static LevelReport Of(LevelDriver game, int number, Random dice)
    {
        var entry = Campaign.Load(number);
        var (level, solution) = entry;
        game.Start(level);
        var hiddenKiller = Composition.HiddenKiller(level);
        game.Quick = false;
        var hinted = game.Play(number, solution.Stroke);
        game.Quick = true;
        return new LevelReport(entry, hinted, game.Tracings(level, solution, dice).Take(Tracings).Count(run => run.IsWon), game.DabWins(level),
            game.PensThatWin(level, solution), game.Luckiness(level, RandomStrokes, dice), Mechanics.ThatMatter(game, level, solution), hiddenKiller);
    }

    public IEnumerable<string> Misses()
    {
        if (!Hinted.IsPerfect) yield return $"the hint gives: {Hinted}";
        if (Forgiven < (FingerGuide.Knows(Entry.Number) ? 19 : 16)) yield return "it does not forgive a human hand";
        if (DabWins) yield return "a dab wins";
        if (Entry.Solution.Timed && Entry.Level.hintData.letGoEvery <= 0) yield return "a late hint finds no moment to let go";
        if (HiddenKiller != null) yield return HiddenKiller;
        if (Entry.Number is >= 15 and <= 20 && !Pens.Contains(BRUSH_NAME.brushLine)) yield return "the trial pen loses";
    }

    public override string ToString() =>
        $"{Entry.Number,5}  {Entry.Solution.Family,-14}{(Entry.Level.isReverseGravity ? "sea" : ""),-4}{(Entry.Solution.Timed ? "timed" : ""),-6}"
        + $"{Hinted.Stars} stars in {Hinted.Seconds,4:0.0} s  hands {Forgiven,2}/{Tracings}  pens {Pens.Count}/{Trials.Pens.Count}  random {Luckiness,3:0%}  "
        + $"{(Needs == Mechanic.None ? "" : Needs),-38}{(Misses().Any() ? $"MISS: {string.Join("; ", Misses())}" : "ok")}";
}
