using System.CommandLine;

namespace Tarvine.Workshop;

/// <summary>Makes the level files.</summary>
public static class LevelsCommand
{
    static readonly Option<int> threads = new("--threads")
    {
        Description = "How many games run side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
        Recursive = true,
    };

    public static Command Create() => new("levels", "Makes and checks the levels.") { threads, Opening(), Try() };

    static Crew CrewOf(ParseResult given) => new(given.GetValue(threads), Console.IsErrorRedirected ? null : Console.Error);

    static Command Opening()
    {
        var command = new Command("opening", $"Writes the hand-made levels 1 to {OpeningLevels.Count}, with their hints and solutions.");
        command.SetAction(_ =>
        {
            foreach (var (level, solution) in Enumerable.Range(1, OpeningLevels.Count).Select(OpeningLevels.Make)) LevelFiles.Save(level, solution);
        });
        return command;
    }

    static Command Try()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the contact sheets go." };
        var names = new Argument<string[]>("families") { Description = "Families, or single layouts as family.Layout; all of them by default." };
        var command = new Command("try", "Searches for the levels of some families and draws them, without touching the campaign.") { folder, names };
        command.SetAction(given => Audition.Run(given.GetValue(names) ?? [], given.GetRequiredValue(folder).FullName, CrewOf(given)));
        return command;
    }
}
