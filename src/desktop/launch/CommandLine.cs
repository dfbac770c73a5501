using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarvine.Desktop;

/// <summary>The switches. Those that only the game cares about reach it as settings.</summary>
public static class CommandLine
{
    const int CannotStart = 1, BadUsage = 2;
    const int SmallestSide = 180, LargestSide = 8192;

    /// <summary>
    /// Calls <paramref name="play"/> with what the arguments ask for, or says in one line why not. Answers the exit code.
    /// </summary>
    public static int Run(string[] args, Action<Launch> play, TextWriter? errors = null)
    {
        var dataFolder =
            new Option<string>("--data-dir") { Description = "Where saves live. By default, in the user's own data folder.", HelpName = "DIR" };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The window's size. By default 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var level = new Option<int?>("--level") { Description = "Start up as usual, then go straight into this level.", HelpName = "N" };
        var editor = new Option<bool>("--editor") { Description = "Open the level editor." };
        var testServer = new Option<bool>("--test-server") { Description = "Run the test automation server, this once." };
        var set =
            new Option<string[]>("--set") { Description = "Any setting, such as Country=DE. May be repeated.", HelpName = "Key=Value" };
        level.Validators.Add(given =>
            Require(given, given.Tokens.All(token => int.TryParse(token.Value, out var n) && n > 0), "a number from 1 up"));
        set.Validators.Add(given => Require(given, given.Tokens.All(token => token.Value.IndexOf('=') > 0), "Key=Value"));

        var command = new RootCommand("Tarvine: draw a line, and roll the seed home.") { dataFolder, size, level, editor, testServer, set };
        command.SetAction(given =>
        {
            var folder = given.GetValue(dataFolder) is { Length: > 0 } chosen ? Path.GetFullPath(chosen) : DefaultDataFolder;
            var settings = SettingsFiles.Read(folder);
            foreach (var pair in (given.GetValue(set) ?? []).Select(pair => pair.Split('=', 2))) settings[pair[0]] = pair[1];
            if (given.GetValue(level) is { } number) settings["Level"] = $"{number}";
            if (given.GetValue(editor)) settings["Editor"] = "true";
            if (given.GetValue(testServer)) settings["TestServer:Enabled"] = "true";

            var (width, height) = given.GetValue(size) ?? (1280, 720);
            play(new Launch(folder, width, height, settings));
        });

        errors ??= Console.Error;
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine($"tarvine: {mistake.Message} See --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            errors.WriteLine($"tarvine: {failure.Message}");
            return CannotStart;
        }
    }

    static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tarvine");

    static (int, int)? ParseSize(ArgumentResult given)
    {
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var length) ? length : 0).ToArray();
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]) return (sides[0], sides[1]);
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;
    }

    static void Require(OptionResult given, bool isValid, string expected)
    {
        if (!isValid) given.AddError($"{given.Option.Name} takes {expected}.");
    }
}
