using System.CommandLine;

namespace Tarvine.Workshop;

/// <summary>Makes the level files.</summary>
public static class LevelsCommand
{
    public static Command Create() => new("levels", "Makes and checks the levels.") { Opening() };

    static Command Opening()
    {
        var command = new Command("opening", $"Writes the hand-made levels 1 to {OpeningLevels.Count}, with their hints and solutions.");
        command.SetAction(_ =>
        {
            foreach (var (level, solution) in Enumerable.Range(1, OpeningLevels.Count).Select(OpeningLevels.Make)) LevelFiles.Save(level, solution);
        });
        return command;
    }
}
