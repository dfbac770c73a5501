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
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "Country": "FR", "TestServer": { "Port": 1234 } }""");
        Launch? launch = null;
        CommandLine.Run(["--data-dir", folder, "--size", "800x600", "--level", "7", "--set", "country=DE", "--set", "A=b=c"], given => launch = given);

        Assert.Equal((800, 600), (launch!.Width, launch.Height));
        Assert.Equal(["DE", "1234", "7", "b=c"], new[] { "Country", "TestServer:Port", "Level", "A" }.Select(key => launch.Settings[key]));
    }

    [Fact]
    public void The_C_library_takes_the_settings_for_large_blocks_and_for_the_top_of_the_heap() => Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Configure());

    [Theory]
    [InlineData("--fly")]
    [InlineData("--size")]
    [InlineData("--size 12x")]
    [InlineData("--level one")]
    [InlineData("--level 0")]
    [InlineData("--set Country")]
    public void A_bad_switch_gets_one_line(string args) => AssertRefused(args.Split(' '), "--help");

    [Theory]
    [InlineData("", "already running")]
    [InlineData("lock/below", "cannot be written")]
    public void A_data_folder_that_is_taken_or_unwritable_gets_one_line(string below, string expected)
    {
        using var first = DataFolderLock.Take(folder);
        AssertRefused(["--data-dir", Path.Combine(folder, below)], expected);
    }

    void AssertRefused(string[] args, string expected)
    {
        Assert.NotEqual(0, CommandLine.Run(args, launch => DataFolderLock.Take(launch.DataFolder).Dispose(), errors));
        Assert.Contains(expected, Assert.Single(errors.ToString().Trim().Split('\n')));
    }
}
