namespace Tarvine.Workshop;

/// <summary>Shares work out among threads, each with a game of its own.</summary>
/// <param name="progress">Where a progress bar is drawn, if anywhere.</param>
public sealed class Crew(int threads, TextWriter? progress = null)
{
    const int BarLength = 40;

    /// <summary>The results, in the order of the jobs.</summary>
    public TResult[] Map<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<LevelDriver, TJob, TResult> work, string activity = "")
    {
        var results = new TResult[jobs.Count];
        var (taken, done) = (-1, 0);
        Task.WaitAll(Enumerable.Range(0, Math.Min(threads, jobs.Count)).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        progress?.WriteLine();
        return results;

        void Work()
        {
            using var game = new LevelDriver { Quick = true };
            for (int job; (job = Interlocked.Increment(ref taken)) < jobs.Count;)
            {
                results[job] = work(game, jobs[job]);
                var count = Interlocked.Increment(ref done);
                progress?.Write($"\r{activity} [{new string('#', BarLength * count / jobs.Count),-BarLength}] {count}/{jobs.Count}");
            }
        }
    }
}
