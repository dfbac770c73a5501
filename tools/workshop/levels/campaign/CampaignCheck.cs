/*
 * Plays each given level through LevelReport, prints the reports and a summary, then lists
 * everything that missed its mark. A miss comes from a single level, from the pens' average over
 * all levels, or from Campaign.Breaches. Run is true only when the list stays empty.
 */
namespace Tarvine.Workshop;

/// <summary>Plays stored levels, with errors that are new each time, and reports on them.</summary>
public static class CampaignCheck
{
    const float FewestPenWins = 0.9f;
    const int Stretch = 50;

    /// <summary>Whether all is well. The rules of the whole campaign are only applied to the whole.</summary>
    public static bool Run(IReadOnlyList<int> numbers, Crew crew)
    {
        // The Random has no seed, so a level near the limit can pass one run and fail the next.
        var reports = crew.Map(numbers, (game, number) => LevelReport.Of(game, number, new Random()), "Checking");
        foreach (var report in reports) Console.WriteLine(report);

        // Each level weighs the same. Average throws on an empty list, so callers must pass at
        // least one number.
        var penWins = reports.Average(report => (float)report.Pens.Count / Trials.Pens.Count);
        Summarise(reports, penWins);
        List<string> misses = [.. reports.SelectMany(report => report.Misses().Select(miss => $"Level {report.Entry.Number}: {miss}."))];
        if (penWins < FewestPenWins) misses.Add("The bought pens lose too often.");
        // Comparing counts is enough as long as the numbers are distinct and taken from
        // Campaign.Numbers, as the check command does.
        if (numbers.Count == Campaign.Numbers.Count)
            misses.AddRange(Campaign.Breaches([.. reports.Select(report => report.Entry)], [.. reports.Select(report => report.Needs)]));

        Console.WriteLine(misses.Count == 0 ? "All checks hold." : string.Join(Environment.NewLine, misses));
        return misses.Count == 0;
    }

    static void Summarise(LevelReport[] reports, float penWins)
    {
        // Levels 1 to 50 give 0 and 51 to 100 give 1, while the challenges, from 10001, give 200
        // and so form their own stretch. The labels use the first and last report, so the numbers
        // must be ascending.
        var stretches = reports.GroupBy(report => (report.Entry.Number - 1) / Stretch)
            .Select(stretch => $"{stretch.First().Entry.Number}-{stretch.Last().Entry.Number} {stretch.Average(report => report.Luckiness):0.0%}");
        var uses = Mechanics.Each.Select(kind => $"{kind} {reports.Count(report => report.Needs.HasFlag(kind))}");
        Console.WriteLine($"""

            {reports.Length} levels of {reports.DistinctBy(report => report.Entry.Solution.Family).Count()} families
            At sea:              {reports.Count(report => report.Entry.Level.isReverseGravity)}
            Timed:               {reports.Count(report => report.Entry.Solution.Timed)}
            Pieces that matter:  {string.Join(", ", uses)}
            Three stars by hint: {reports.Count(report => report.Hinted.IsPerfect)}
            Longest of them:     {reports.Max(report => report.Hinted.Seconds):0.0} s
            Human hands win:     {reports.Average(report => report.Forgiven):0.00} of 20, {reports.Min(report => report.Forgiven)} at worst
            Won by a dab:        {reports.Count(report => report.DabWins)}
            Pens win:            {penWins:0.0%}
            Random strokes win:  {string.Join(", ", stretches)}
            """);
    }
}
