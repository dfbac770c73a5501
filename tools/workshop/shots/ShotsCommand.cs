/*
 * Offers the tours as a command that takes a folder and, optionally, tour names. Create describes
 * the arguments and passes the choice to Run, which plays the tours in parallel, each with its own
 * album, and turns the number of failures into the exit code.
 */
using System.CommandLine;

namespace Tarvine.Workshop;

/// <summary>Photographs the game.</summary>
public static class ShotsCommand
{
    /// <summary>Every tour, by its class name in lower case without "Tour".</summary>
    public static IReadOnlyDictionary<string, ITour> Tours { get; } = typeof(ITour).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITour)))
        .ToDictionary(type => type.Name.Replace("Tour", "").ToLowerInvariant(), type => (ITour)Activator.CreateInstance(type)!);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("tours") { Description = "The tours to take; all of them by default.", Arity = ArgumentArity.ZeroOrMore };
        // Names outside the table are refused while parsing, so the lookup in Run finds each name
        // it is given.
        names.AcceptOnlyFromAmong([.. Tours.Keys.Order()]);

        var command = new Command("shots", "Plays through every screen and popup and writes a PNG of each.") { folder, names };
        // The list pattern matches only an array with at least one name; null and an empty array
        // both fall back to all tours.
        command.SetAction(given => Run(given.GetRequiredValue(folder).FullName, given.GetValue(names) is [_, ..] chosen ? chosen : Tours.Keys));
        return command;
    }

    static int Run(string folder, IEnumerable<string> names)
    {
        var failures = 0;
        Parallel.ForEach(names, name =>
        {
            // Caught per tour, so one failure leaves the others running. The counter is shared
            // between threads, hence the interlocked increment.
            try
            {
                Tours[name].Run(new Album(folder, name));
                Console.WriteLine($"{name}: done");
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name}: {failure}");
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
