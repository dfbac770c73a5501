/*
 * Checks how command-line switches and settings.json become a Launch, and what is said when either
 * is bad. CommandLine.Run is called in this process with a callback that receives the Launch in
 * place of a starting game, and a StringWriter collects the error lines. Bad switches must stop
 * the start, whereas bad settings in the file are only left out and reported. Start and
 * AssertRefused wrap the two outcomes, and each test works in a temporary folder of its own.
 */
using Tarvine.Desktop;

namespace Tarvine.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvine-").FullName;
    readonly StringWriter errors = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Switches_override_the_settings_file()
    {
        // The nested Port is read back below as "TestServer:Port".
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "Country": "FR", "TestServer": { "Port": 1234 } }""");
        Launch? launch = null;
        // "country=DE" has to replace the file's "Country", so case must not matter in keys.
        // "A=b=c" is split at its first equals sign only, giving A the value "b=c".
        CommandLine.Run(["--data-dir", folder, "--size", "800x600", "--level", "7", "--set", "country=DE", "--set", "A=b=c"], given => launch = given);

        Assert.Equal((800, 600), (launch!.Width, launch.Height));
        Assert.Equal(["DE", "1234", "7", "b=c"], new[] { "Country", "TestServer:Port", "Level", "A" }.Select(key => launch.Settings[key]));
    }

    /// <summary>
    /// Configure must return true on Linux and false on other systems.
    /// </summary>
    [Fact]
    public void The_C_library_takes_the_settings_for_large_blocks_and_for_the_top_of_the_heap() => Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Configure());

    /// <summary>
    /// Each first string is split at its blanks, so a switch cannot hold a blank here. The levels
    /// include both neighbours of the range 1 to 365, the largest int, and a number too big for an
    /// int, which must be refused in the same words.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size", "--size")]
    [InlineData("--size 12x", "--size takes a width and a height")]
    [InlineData("--level one", "--level takes a level from 1 to 365, not one.")]
    [InlineData("--level 0", "--level takes a level from 1 to 365, not 0.")]
    [InlineData("--level 366", "--level takes a level from 1 to 365, not 366.")]
    [InlineData("--level 2147483647", "--level takes a level from 1 to 365, not 2147483647.")]
    [InlineData("--level 99999999999", "--level takes a level from 1 to 365, not 99999999999.")]
    [InlineData("--data-dir ", "--data-dir takes the name of a folder.")] // an empty name, after the blank
    [InlineData("--set Country", "--set takes Key=Value.")]
    [InlineData("--set TestServer:Port=abc", "--set TestServer:Port=abc: TestServer:Port takes a whole number from 1 to 65535, not \"abc\".")]
    [InlineData("--set testserver:port=70000", "testserver:port takes a whole number from 1 to 65535, not \"70000\".")]
    [InlineData("--set Log:Verbose=yes", "Log:Verbose takes true or false, not \"yes\".")]
    [InlineData("--set Level=366", "Level takes a level from 1 to 365, not \"366\".")]
    public void A_bad_switch_or_a_setting_that_would_not_be_read_is_refused_in_one_line(string args, string expected)
    {
        // Exit code 2 marks a refusal, and the callback fails the test if a launch is handed over
        // at all.
        Assert.Equal(2, CommandLine.Run(args.Split(' '), _ => Assert.Fail("The game started."), errors));
        var line = Assert.Single(errors.ToString().Trim().Split('\n'));
        Assert.Contains(expected, line);
        Assert.EndsWith("See --help.", line);
    }

    [Theory]
    [InlineData("{\n  \"Country\": \"DE\"\n  \"Level\": 3\n}", "is left out: at line 3, column 3: ")]
    [InlineData("[\"Country\"]", "is left out: Top-level JSON element must be an object.")]
    [InlineData("", "is left out: at line 1, column 1: ")]
    [InlineData("<folder>", "is left out: it is a folder.")]
    [InlineData("<endless>", "is left out: it is larger than 1 MB.")]
    public void A_damaged_settings_file_is_left_out_whole_and_named_and_the_game_starts(string text, string expected)
    {
        var file = Path.Combine(folder, "settings.json");
        if (text == "<folder>") Directory.CreateDirectory(file);
        else if (text == "<endless>") File.CreateSymbolicLink(file, "/dev/zero");
        else File.WriteAllText(file, text);

        var launch = Start(["--data-dir", folder, "--set", "Country=FR"]);
        Assert.Equal("FR", launch.Settings["Country"]);
        // One error costs the whole file, while the switch still counts.
        Assert.DoesNotContain("Level", launch.Settings.Keys);
        Assert.StartsWith($"The settings file {file} {expected}", Assert.Single(launch.LeftOut));
        Assert.Equal($"tarvine: {launch.LeftOut[0]}", errors.ToString().Trim());
    }

    [Fact]
    public void A_value_in_a_settings_file_that_would_not_be_read_is_left_out_alone_and_named()
    {
        var file = Path.Combine(folder, "settings.json");
        // Three values are bad and two are good. The good ones must survive, unlike in a file that
        // cannot be parsed.
        File.WriteAllText(file, """{ "Country": "DE", "TestServer": { "Port": "abc", "Enabled": "yes" }, "Level": 366, "Editor": "False" }""");

        var launch = Start(["--data-dir", folder]);
        Assert.Equal(("DE", "False"), (launch.Settings["Country"], launch.Settings["Editor"]));
        Assert.DoesNotContain(launch.Settings.Keys, key => key.StartsWith("TestServer") || key == "Level");
        string[] leftOut =
        [
            $"In {file}, TestServer:Port takes a whole number from 1 to 65535, not \"abc\"; it is left out.",
            $"In {file}, TestServer:Enabled takes true or false, not \"yes\"; it is left out.",
            $"In {file}, Level takes a level from 1 to 365, not \"366\"; it is left out.",
        ];
        // Both sides are sorted because the order of the reports is not part of the rule.
        Assert.Equal(leftOut.Order(), launch.LeftOut.Order());
        Assert.Equal(leftOut.Order().Select(line => "tarvine: " + line), errors.ToString().Trim().Split('\n').Order());
    }

    /// <summary>
    /// The empty name leads to the folder that this test already holds. "lock/below" would need a
    /// folder beneath the lock, which is a file, so it cannot be created.
    /// </summary>
    [Theory]
    [InlineData("", "already running")]
    [InlineData("lock/below", "cannot be written")]
    public void A_data_folder_that_is_taken_or_unwritable_gets_one_line(string below, string expected)
    {
        using var first = DataFolderLock.Take(folder);
        AssertRefused(["--data-dir", Path.Combine(folder, below)], expected);
    }

    [Fact]
    public void A_lock_that_is_a_folder_is_named_as_such()
    {
        var lockFile = Path.Combine(folder, "lock");
        Directory.CreateDirectory(lockFile);
        AssertRefused(["--data-dir", folder], $"{lockFile} is a folder");
    }

    Launch Start(string[] args)
    {
        Launch? launch = null;
        Assert.Equal(0, CommandLine.Run(args, given => launch = given, errors));
        return launch!;
    }

    void AssertRefused(string[] args, string expected)
    {
        // The lock is taken inside the callback, so Run also has to turn an exception from there
        // into a failing exit code and a single line.
        Assert.NotEqual(0, CommandLine.Run(args, launch => DataFolderLock.Take(launch.DataFolder).Dispose(), errors));
        Assert.Contains(expected, Assert.Single(errors.ToString().Trim().Split('\n')));
    }
}
