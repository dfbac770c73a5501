/*
 * Runs the chosen benches, prints their figures and exits with 1 if any misses its budget, so that
 * a script can tell. The names on the command line are the keys of the table of benches.
 */
using System.CommandLine;

namespace Tarvine.Workshop;

/// <summary>Measures the game against its budgets. The figures mean something only for a Release build on a quiet machine.</summary>
public static class BenchCommand
{
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> benches = new()
    {
        ["play"] = PlayBench.Run,
        ["drawing"] = DrawingBench.Run,
        ["window"] = WindowBench.Run,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("benches") { Description = "The benches to run; all of them by default.", Arity = ArgumentArity.ZeroOrMore };
        names.AcceptOnlyFromAmong([.. benches.Keys]);

        var command = new Command("bench", "Prints each figure of speed and memory beside its budget.") { names };
        command.SetAction(given =>
        {
            var misses = 0;
            // The pattern matches only a list with something in it, so no names means every bench.
            // SelectMany is lazy: a figure is printed before the next is measured.
            foreach (var figure in (given.GetValue(names) is [_, ..] chosen ? chosen : [.. benches.Keys]).SelectMany(name => benches[name]()))
            {
                Console.WriteLine(figure);
                if (!figure.IsMet) misses++;
            }
            return misses == 0 ? 0 : 1;
        });
        return command;
    }
}
