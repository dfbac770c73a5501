namespace Tarvine.Workshop;

/// <summary>
/// Traces the stored hints by many human hands, to find the levels that leave a player too little room. The check's twenty
/// tracings can pass a level by luck; hundreds show how often it fails.
/// </summary>
public static class HandSurvey
{
    /// <summary>Lists the levels that lose some tracings, the worst first, and says whether none lost any.</summary>
    public static bool Run(IReadOnlyList<int> numbers, int tracings, int seed, Crew crew)
    {
        var losses = crew.Map(numbers, (game, number) =>
        {
            var (level, solution) = Campaign.Load(number);
            return game.Tracings(level, solution, Dice(seed, number)).Take(tracings).Count(run => !run.IsWon);
        }, "Tracing");

        var lossy = numbers.Zip(losses).Where(level => level.Second > 0).OrderByDescending(level => level.Second).ToList();
        foreach (var (number, lost) in lossy)
        {
            var solution = Solution.Of(number);
            Console.WriteLine($"{number,5}  {solution.Family,-14}{(solution.Timed ? "timed" : ""),-6}lost {lost,3} of {tracings}");
        }
        Console.WriteLine($"{lossy.Count} of {numbers.Count} levels lost some of {tracings} tracings.");
        return lossy.Count == 0;
    }

    /// <summary>The dice of one level's hands: the same in every run for the same seed, unlike a hash code, which changes from run to run.</summary>
    public static Random Dice(int seed, int number) => new(unchecked(seed * 1_000_003 + number));
}
