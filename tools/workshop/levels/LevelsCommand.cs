/*
 * Defines the "levels" command and its nine subcommands with System.CommandLine. Create assembles
 * the tree once. Each subcommand method declares its own arguments and sets an action, which runs
 * only when that subcommand is invoked, so building the tree loads and plays nothing. An action
 * reads its values from the ParseResult through the same argument objects that were added to the
 * command, and passes the work on. Actions that play or draw levels get their Crew from CrewOf.
 */
using System.CommandLine;

namespace Tarvine.Workshop;

/// <summary>Makes the level files.</summary>
public static class LevelsCommand
{
    /// <summary>
    /// Recursive lets the option follow any subcommand, which is why CrewOf can read it for all of
    /// them.
    /// </summary>
    static readonly Option<int> threads = new("--threads")
    {
        Description = "How many games run side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
        Recursive = true,
    };

    /// <summary>
    /// One object serves both try and sheet. Values are looked up by the argument object, so a copy
    /// that was not added to the command would not find what the user typed.
    /// </summary>
    static readonly Argument<DirectoryInfo> folder = new("dir") { Description = "Where the contact sheets go." };

    public static Command Create() => new("levels", "Makes and checks the levels.") { threads, Opening(), Try(), Build(), Check(), Hints(), Hands(), Steady(), Redraw(), Sheet() };

    /// <summary>
    /// The crew gets standard error only while it is a console, and null when it is redirected.
    /// Results are written to standard output, so the two do not mix.
    /// </summary>
    static Crew CrewOf(ParseResult given) => new(given.GetValue(threads), Console.IsErrorRedirected ? null : Console.Error);

    static Command Opening()
    {
        var command = new Command("opening", $"Writes the hand-made levels 1 to {OpeningLevels.Count}, with their hints and solutions.");
        command.SetAction(_ =>
        {
            // Make runs lazily, so each level is saved before the next is laid out. No crew is
            // needed, because nothing is played. Unlike build, this step asks for no let-go
            // moments and no thumbnails.
            foreach (var (level, solution) in Enumerable.Range(1, OpeningLevels.Count).Select(OpeningLevels.Make)) LevelFiles.Save(level, solution);
        });
        return command;
    }

    static Command Build()
    {
        var command = new Command("build", "Makes the whole campaign from the families: level files, hints, solutions and thumbnails.");
        // Exit code 1 means that too few levels were found, in which case no level file was
        // written.
        command.SetAction(given => CampaignBuilder.Build(CrewOf(given)) ? 0 : 1);
        return command;
    }

    static Command Check()
    {
        var (from, to) = Range();
        var command = new Command("check", "Plays the stored levels with their hints, human hands, dabs, every pen and random strokes.") { from, to };
        // An empty range ends with exit code 1 before CampaignCheck.Run is called, which matters
        // because that method takes averages and they throw on an empty list.
        command.SetAction(given => NumbersIn(given, from, to) is { Count: > 0 } numbers && CampaignCheck.Run(numbers, CrewOf(given)) ? 0 : 1);
        return command;
    }

    /// <summary>
    /// Every call makes a new pair, so check and hands do not share arguments. By default the range
    /// runs from level 1 to the last challenge, 10005.
    /// </summary>
    static (Argument<int> From, Argument<int> To) Range() => (
        new("from") { Description = "The first level.", DefaultValueFactory = _ => Campaign.Numbers[0] },
        new("to") { Description = "The last level.", DefaultValueFactory = _ => Campaign.Numbers[^1] });

    static List<int> NumbersIn(ParseResult given, Argument<int> from, Argument<int> to)
    {
        // The bounds filter the existing numbers, so gaps in the numbering do no harm: 10001 to
        // 10003 gives the first three challenges. A range that is backwards gives an empty list.
        var numbers = Campaign.Numbers.Where(number => number >= given.GetValue(from) && number <= given.GetValue(to)).ToList();
        if (numbers.Count == 0) Console.Error.WriteLine("There are no levels in that range.");
        return numbers;
    }

    static Command Hands()
    {
        var (from, to) = Range();
        var tracings = new Option<int>("--tracings") { Description = "How many tracings each level gets.", DefaultValueFactory = _ => 200 };
        // Without this option the seed is 0, so plain runs repeat as well. HandSurvey mixes it
        // with the level number, so a level meets the same hands whatever range is asked for.
        var seed = new Option<int>("--seed") { Description = "Picks the hands, so that a survey can be repeated." };
        var command = new Command("hands", "Traces the stored hints by many human hands and lists the levels that lose some.")
        {
            from, to, tracings, seed,
        };
        command.SetAction(given => HandSurvey.Run(NumbersIn(given, from, to), given.GetValue(tracings), given.GetValue(seed), CrewOf(given)) ? 0 : 1);
        return command;
    }

    static Command Steady()
    {
        // These numbers are single levels, not the ends of a range, and they are passed on as
        // typed, without the filter in NumbersIn.
        var numbers = new Argument<int[]>("levels") { Description = "The levels to mend.", Arity = ArgumentArity.OneOrMore };
        var seed = new Option<int>("--seed") { Description = "Picks the strokes and the hands, so that a search can be repeated." };
        var rounds = new Option<int>("--rounds") { Description = "How many times to look again around the best stroke so far.", DefaultValueFactory = _ => 3 };
        var command = new Command("steady", "Looks near the stored strokes of some levels for steadier ones, and stores them with their hints.")
        {
            numbers, rounds, seed,
        };
        command.SetAction(given => Steadying.Run(given.GetRequiredValue(numbers), given.GetValue(rounds), given.GetValue(seed), CrewOf(given)));
        return command;
    }

    static Command Hints()
    {
        var command = new Command("hints", "Finds again when to let go on the stored timed levels, and writes it into their hints.");
        command.SetAction(given =>
        {
            var timed = Campaign.Numbers.Select(Campaign.Load).Where(entry => entry.Solution.Timed).ToList();
            // The result of Map is dropped: Fill writes into the hint data of the level itself,
            // and the entries in the list are read again below.
            CrewOf(given).Map(timed, (game, entry) =>
            {
                LetGoMoments.Fill(game, entry.Level, entry.Solution);
                return entry;
            }, "Timing");
            foreach (var (level, hint) in timed.Select(entry => (entry.Level, entry.Level.hintData)))
            {
                // Only the level file is written, since the solution was just read. Saving waits
                // until all the levels have been timed.
                LevelFiles.SaveLevel(level);
                // Zero means that there is no repeat to print; 2.5 adds "every 2.5 s".
                var every = hint.letGoEvery > 0 ? $", every {hint.letGoEvery:0.###} s" : "";
                Console.WriteLine($"{level.levelNumber,5}  let go at {string.Join(", ", hint.letGo)} s{every}");
            }
        });
        return command;
    }

    static Command Redraw()
    {
        var numbers = new Argument<int[]>("levels") { Description = "The levels to draw again.", Arity = ArgumentArity.OneOrMore };
        var command = new Command("redraw", "Writes again the hint pictures and thumbnails of stored levels whose files were changed by hand.")
        {
            numbers,
        };
        command.SetAction(given =>
        {
            // The list is complete before anything is written, so a number whose files cannot be
            // read stops the command with every file untouched.
            var entries = given.GetRequiredValue(numbers).Select(Campaign.Load).ToList();
            foreach (var file in CrewOf(given).Map(entries, (game, entry) =>
            {
                LevelFiles.Save(entry.Level, entry.Solution);
                return LevelFiles.SaveThumbnail(game, entry.Level);
            }, "Drawing")) Console.WriteLine(file);
        });
        return command;
    }

    static Command Sheet()
    {
        var command = new Command("sheet", "Draws every stored level, with its stroke and the seed's path, on contact sheets.") { folder };
        command.SetAction(given =>
        {
            // Each caption joins the level's number and family. The stroke comes from the solution
            // file, as it is not part of the level.
            var entries = Campaign.Numbers.Select(Campaign.Load)
                .Select(entry => new ContactSheets.Entry($"{entry.Number}  {entry.Solution.Family}", entry.Level, entry.Solution.Stroke));
            foreach (var file in ContactSheets.Draw(entries, given.GetRequiredValue(folder).FullName, "levels", CrewOf(given))) Console.WriteLine(file);
        });
        return command;
    }

    static Command Try()
    {
        var names = new Argument<string[]>("families") { Description = "Families, or single layouts as family.Layout; all of them by default." };
        // The order counts: the first word is the folder and all the others are families.
        var command = new Command("try", "Searches for the levels of some families and draws them, without touching the campaign.") { folder, names };
        command.SetAction(given => Audition.Run(given.GetValue(names) ?? [], given.GetRequiredValue(folder).FullName, CrewOf(given)));
        return command;
    }
}
