namespace Tarvine.Workshop;

/// <summary>How a soak is run. It consists of rounds, each of which depends on its own seed alone.</summary>
/// <param name="Rounds">Takes the place of the number of rounds that the soak asks for.</param>
public sealed record SoakPlan(int Seed = 0, int Threads = 1, int? Rounds = null)
{
    static readonly TimeSpan longestRound = TimeSpan.FromMinutes(10);

    /// <summary>Runs the rounds. An exception, or a round that does not end, is a fault; the other rounds go on.</summary>
    public SoakReport Run(int rounds, Action<int, SoakReport> round)
    {
        var report = new SoakReport();
        Parallel.For(Seed, Seed + (Rounds ?? rounds), new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            try
            {
                Task.Factory.StartNew(() => round(seed, report), TaskCreationOptions.LongRunning).WaitAsync(longestRound).GetAwaiter().GetResult();
            }
            catch (Exception fault)
            {
                report.Fail(seed, fault);
            }
        });
        return report;
    }
}
