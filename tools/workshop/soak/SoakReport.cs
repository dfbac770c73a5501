/*
 * Collects tallies, remarks and failures from soak runs and turns them into one printable text.
 * Counts and faults go into concurrent collections and remarks into a list behind a lock, so
 * parallel runs can share one report. ToString sorts the faults into groups by KindOf, and
 * Describe prints each group; both get their text from Origin.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tarvine.Workshop;

/// <summary>What a soak did and what it found. Any thread may add to it.</summary>
public sealed class SoakReport
{
    const int StackLinesShown = 6, SeedsShown = 8;

    readonly ConcurrentDictionary<string, long> counts = [];
    readonly ConcurrentBag<(int Seed, Exception Fault)> faults = [];
    readonly List<string> remarks = [];

    public IReadOnlyCollection<(int Seed, Exception Fault)> Faults => faults;

    public long this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what, long times = 1) => counts.AddOrUpdate(what, times, (_, before) => before + times);

    /// <summary>
    /// Shares its table with Count, so a name must be used with one of the two only, or sums and
    /// maxima mix.
    /// </summary>
    public void Highest(string what, long value) => counts.AddOrUpdate(what, value, (_, before) => Math.Max(before, value));

    public void Fail(int seed, Exception fault) => faults.Add((seed, fault));

    public void Remark(string line)
    {
        lock (remarks) remarks.Add(line);
    }

    /// <summary>The counts, the remarks, and one example of each kind of fault.</summary>
    public override string ToString()
    {
        // Sorting by seed before grouping makes the example of each kind the one with the lowest
        // seed, whichever thread finished first.
        var lines = counts.OrderBy(count => count.Key).Select(count => $"{count.Value,12:N0}  {count.Key}")
            .Concat(remarks)
            .Concat(faults.OrderBy(found => found.Seed).GroupBy(found => KindOf(found.Fault)).Select(Describe));
        return string.Join('\n', lines);
    }

    /// <summary>
    /// The key is the first line of the message plus the topmost frame of our own, without numbers:
    /// "No way at 12" and "No way at -3" fall into one kind.
    /// </summary>
    static string KindOf(Exception fault) =>
        Regex.Replace(string.Concat(Origin(fault).Take(2).Select(text => text.Split('\n')[0])), @"-?\d+", "");

    static string Describe(IEnumerable<(int Seed, Exception Fault)> kind)
    {
        List<string> lines = [$"\n{kind.Count()} of this kind, with the seeds {string.Join(", ", kind.Take(SeedsShown).Select(found => found.Seed))}:"];
        var example = kind.First().Fault;
        // Stops before the innermost exception, because Origin prints that one itself.
        for (var outer = example; outer.InnerException != null; outer = outer.InnerException) lines.Add(outer.Message);
        return string.Join('\n', lines.Concat(Origin(example)));
    }

    static IEnumerable<string> Origin(Exception fault)
    {
        var cause = fault.GetBaseException();
        var ourFrames = (cause.StackTrace ?? "").Split('\n').Where(frame => frame.Contains(nameof(Tarvine)));
        return ourFrames.Take(StackLinesShown).Prepend($"{cause.GetType().Name}: {cause.Message}");
    }
}
