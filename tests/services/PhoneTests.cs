/*
 * Checks what the game gets from the device around it: the country, the opening of web addresses
 * and the journal on disk. Each test builds its own FrameworkApp, and the first two hand it a
 * FakeDesktop in place of the real one.
 */
namespace Tarvine.Tests;

public sealed class PhoneTests
{
    [Theory]
    [InlineData(null, "", "US", false)]
    [InlineData("GB", "", "GB", true)]
    [InlineData("KR", "Country=de", "DE", true)]
    public void The_country_comes_from_the_setting_or_else_the_locale(string? locale, string setting, string country, bool inEU)
    {
        using var app = new FrameworkApp(setting, () => App.Provide<IDesktop>(new FakeDesktop(locale)));
        Assert.Equal((country, inEU), (NativeInterface.GetCurrentLocaleID(), Platform.IsEU()));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        var desktop = new FakeDesktop();
        using var app = new FrameworkApp("Store:Host=store.example", () => App.Provide<IDesktop>(desktop));

        foreach (var url in (string[])["file:///etc/passwd", "/bin/sh", "--help", "https://example.org/terms"])
            NativeInterface.OpenURL(url);
        // The ampersand must arrive as %26, or it would end the id and begin another parameter.
        NativeInterface.OpenStore("a&b");

        Assert.Equal(["https://example.org/terms", "https://store.example/store/apps/details?id=a%26b"], desktop.Opened);
    }

    [Fact]
    public void The_journal_reaches_the_disk_and_stays_within_its_size()
    {
        using var app = new FrameworkApp();
        var path = DataFolder.PathOf("journal.jsonl");
        app.Run(6);
        Assert.Contains("activateApp", File.ReadAllText(path));

        // This also points path at the small journal, which the checks below read.
        var small = new Journal(app.Clock, path = DataFolder.PathOf("small.jsonl"), maxBytes: 1000);
        for (var i = 0; i < 100; i++)
            small.Write("Service", "event" + i);
        small.Flush();

        Assert.Contains("event99", File.ReadAllLines(path)[^1]);
        // 100 events do not fit into 1000 bytes, so older lines move to the .old file. Neither
        // file may be empty or over the limit.
        Assert.All([path, path + ".old"], file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
    }
}
