/*
 * Builds the soak command, which turns its options into one SoakPlan and runs the chosen soaks
 * with it, one after another. The table of soaks supplies the names that are accepted, the default
 * choice and the runs themselves, so a new entry there is all that a new soak needs here. The exit
 * code is 0 only if no report holds a fault.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>The long runs that try to break the game. The tests run short forms of them.</summary>
public static class SoakCommand
{
    /// <summary>
    /// The counts of players, kills, launches and files are numbers of rounds, which --rounds
    /// replaces; framesEach stays as it is.
    /// </summary>
    static readonly Dictionary<string, Func<SoakPlan, SoakReport>> soaks = new()
    {
        ["campaign"] = plan => CampaignSoak.Run(plan, ReferenceBook.MAX_LEVEL_NUMBER),
        ["monkey"] = plan => MonkeySoak.Run(plan, players: 100, framesEach: 10_000),
        ["kills"] = plan => KillSoak.Run(plan, kills: 200),
        ["disk"] = plan => FullDiskSoak.Run(plan, players: 10, framesEach: 5000),
        ["prefs"] = plan => DamageSoak.Preferences(plan, launches: 1000),
        ["records"] = plan => DamageSoak.Records(plan, launches: 1000),
        ["levels"] = plan => DamageSoak.Levels(plan, files: 4000),
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("soaks") { Description = "The soaks to run; all of them by default.", Arity = ArgumentArity.ZeroOrMore };
        names.AcceptOnlyFromAmong([.. soaks.Keys]);
        var seed = new Option<int>("--seed") { Description = "The first round's seed; the others count on from it." };
        var rounds = new Option<int?>("--rounds") { Description = "So many rounds only. With --seed, 1 repeats a fault." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("soak", "Plays, mistreats and kills the game for a long time, and prints what broke.") { names, seed, rounds, threads };
        command.SetAction(given =>
        {
            // With --seed 37 --rounds 1 the plan covers the seeds from 37 up to but not including
            // 38, which repeats that round alone.
            var plan = new SoakPlan(given.GetValue(seed), given.GetValue(threads), given.GetValue(rounds));
            // An empty list of names fails the pattern and stands for all soaks. Count goes
            // through the whole list, so a failed soak does not keep the later ones from running.
            var failed = (given.GetValue(names) is [_, ..] chosen ? chosen : [.. soaks.Keys]).Count(name => !Passes(name, plan));
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Faults inside the rounds arrive in the report rather than as exceptions, so their number
    /// decides.
    /// </summary>
    static bool Passes(string name, SoakPlan plan)
    {
        var watch = Stopwatch.StartNew();
        var report = soaks[name](plan);
        Console.WriteLine($"{(report.Faults.Count == 0 ? "ok  " : "FAIL")}  {name}: {report.Faults.Count} faults, {watch.Elapsed.TotalSeconds:0} s");
        Console.WriteLine(report);
        return report.Faults.Count == 0;
    }
}
