/*
 * Gathers the workshop's subcommands under one root command, and returns the result of the invoked
 * one as the exit code.
 */
using System.CommandLine;

namespace Tarvine.Workshop;

static class Program
{
    static int Main(string[] args)
    {
        var workshop = new RootCommand("Makes and checks what Tarvine ships with.")
        {
            Sounds.SoundsCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
            LevelsCommand.Create(),
        };
        return workshop.Parse(args).Invoke();
    }
}
