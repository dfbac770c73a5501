/*
 * Turns the arguments into a Launch and hands it to the play callback. Parsing runs the custom
 * parsers and validators, so a mistake among the switches ends the run before a settings file is
 * read. Only then does the action read the files for the chosen data folder, lay the switches over
 * them and play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tarvine.Desktop;

/// <summary>The switches. Those that only the game cares about reach it as settings.</summary>
public static class CommandLine
{
    const int CannotStart = 1, BadUsage = 2;
    const int SmallestSide = 180, LargestSide = 8192;

    /// <summary>
    /// Calls <paramref name="play"/> with what the arguments ask for, or says in one line why not. Answers the exit code. What of the
    /// settings files is left out, it tells before the game starts.
    /// </summary>
    public static int Run(string[] args, Action<Launch> play, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        var dataFolder =
            new Option<string>("--data-dir") { Description = "Where saves live. By default, in the user's own data folder.", HelpName = "DIR" };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The window's size. By default 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var level = new Option<int?>("--level")
        {
            Description = $"Start up as usual, then go straight into this level, from 1 to {ReferenceBook.MAX_LEVEL_NUMBER}.",
            HelpName = "N",
            CustomParser = ParseLevel,
        };
        var editor = new Option<bool>("--editor") { Description = "Open the level editor." };
        var testServer = new Option<bool>("--test-server") { Description = "Run the test automation server, this once." };
        var set =
            new Option<string[]>("--set") { Description = "Any setting, such as Country=DE. May be repeated.", HelpName = "Key=Value" };
        // Refused here because Path.GetFullPath throws on an empty name.
        dataFolder.Validators.Add(given => Require(given, given.Tokens.All(token => token.Value.Trim() != ""), "the name of a folder"));
        set.Validators.Add(CheckSettings);

        var command = new RootCommand("Tarvine: draw a line, and roll the seed home.") { dataFolder, size, level, editor, testServer, set };
        command.SetAction(given =>
        {
            var folder = given.GetValue(dataFolder) is { } chosen ? Path.GetFullPath(chosen) : DefaultDataFolder;
            var (settings, leftOut) = SettingsFiles.Read(folder);
            foreach (var line in leftOut) errors.WriteLine($"tarvine: {line}");
            // Later layers win: the files, then --set in the order given, then the switches below.
            // CheckSettings has refused a pair without "=", so pair[1] exists. Only the first "="
            // splits: "A=b=c" sets A to "b=c".
            foreach (var pair in (given.GetValue(set) ?? []).Select(pair => pair.Split('=', 2))) settings[pair[0]] = pair[1];
            if (given.GetValue(level) is { } number) settings[TypedSettings.Level.Key] = $"{number}";
            if (given.GetValue(editor)) settings[TypedSettings.Editor.Key] = "true";
            if (given.GetValue(testServer)) settings[TypedSettings.TestServerEnabled.Key] = "true";

            var (width, height) = given.GetValue(size) ?? (1280, 720);
            play(new Launch(folder, width, height, settings, leftOut));
        });

        var parsed = command.Parse(args);
        // Only the first mistake is told, which keeps the answer to one line.
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine($"tarvine: {mistake.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // With the library's own handler on, a LaunchException thrown by play would be caught
            // there and never reach the catch below. Other exceptions pass through to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            errors.WriteLine($"tarvine: {failure.Message}");
            return CannotStart;
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; otherwise the answer would
    /// be empty and the data folder would land in the working directory.
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tarvine");

    static (int, int)? ParseSize(ArgumentResult given)
    {
        // A side that is no number becomes 0, which the range below turns away: "1280x" gives 1280
        // and 0. The pattern also demands exactly two sides, so "1x2x3" fails.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var length) ? length : 0).ToArray();
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]) return (sides[0], sides[1]);
        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1280x720.");
        return null;
    }

    static int? ParseLevel(ArgumentResult given)
    {
        var number = given.Tokens[0].Value;
        // The same check as for --set and the settings files, so the limits agree; a number that
        // passes has already been parsed once there.
        if (SettingCheck.Expected(TypedSettings.Level.Key, number) is not { } expected) return int.Parse(number, CultureInfo.InvariantCulture);
        given.AddError($"--level takes {expected}, not {number}.");
        return null;
    }

    static void CheckSettings(OptionResult given)
    {
        foreach (var pair in given.Tokens.Select(token => token.Value))
        {
            // At 0 the key is empty, at -1 there is no "=". An empty value, as in "Country=", goes
            // on to the check of its key.
            if (pair.IndexOf('=') <= 0) given.AddError("--set takes Key=Value.");
            else if (pair.Split('=', 2) is [var key, var value] && SettingCheck.Expected(key, value) is { } expected)
                given.AddError($"--set {pair}: {key} takes {expected}, not \"{value}\".");
        }
    }

    static void Require(OptionResult given, bool isValid, string expected)
    {
        if (!isValid) given.AddError($"{given.Option.Name} takes {expected}.");
    }
}
