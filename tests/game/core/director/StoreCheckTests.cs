/*
 * Serves canned store replies to an app of version 2.3.1 and checks when the update popup appears
 * and what day is stored for it. Start points the store check at a loopback server, and PopupShows
 * gives the Director a hidden panel, lets the app settle and reports whether the panel was
 * activated. Page and the JSON in the first test imitate the two kinds of store reply.
 */
namespace Tarvine.Tests;

public sealed class StoreCheckTests
{
    const string PopupDay = "SHOW_UPDATEPOPUP_TIME";
    const string LongAgo = "2026/01/01", Today = "2026/03/02";

    /// <summary>
    /// Against 2.3.1, the versions 2.4.0 and 3.3.1 bring the popup and store today. With the same
    /// major and minor version, the Google row 2.3.9 clears the day, while Apple clears it for
    /// 2.3.1 but not for 2.3.9. Text that is no full version leaves the day alone.
    /// </summary>
    [Theory]
    [InlineData("GoogleStore", "2.4.0", true, Today)]
    [InlineData("GoogleStore", "2.3.9", false, "")]
    [InlineData("GoogleStore", "Varies with device", false, LongAgo)]
    [InlineData("AppleStore", "3.3.1", true, Today)]
    [InlineData("AppleStore", "2.3.9", false, LongAgo)]
    [InlineData("AppleStore", "2.3.1", false, "")]
    [InlineData("AppleStore", "3", false, LongAgo)]
    public void Only_another_major_or_minor_version_brings_the_popup(string store, string version, bool shown, string storedDay)
    {
        var google = store == "GoogleStore";
        using var server = new LoopbackServer(google ? Page(version) : $$"""{"resultCount":1,"results":[{"version":"{{version}}"}]}""");
        using var app = Start(server, store, () => Prefs.SetString(PopupDay, LongAgo));

        Assert.Equal((shown, storedDay), (PopupShows(app), Prefs.GetString(PopupDay)));
        var address = google ? "/store/apps/details?id=com.vantorel.tarvine&hl=en" : "/lookup?bundleId=com.vantorel.tarvine";
        Assert.Equal([address], server.Asked);
    }

    [Theory]
    [InlineData("GoogleStore", "")]
    [InlineData("GoogleStore", "<div>Current Version</div>9.9.9")]
    [InlineData("AppleStore", "")]
    [InlineData("AppleStore", "<html>")]
    [InlineData("AppleStore", "null")]
    [InlineData("AppleStore", """{"results":[]}""")]
    [InlineData("AppleStore", """{"results":[null]}""")]
    [InlineData("AppleStore", """{"results":[{"version":9.9}]}""")]
    public void A_bad_reply_changes_nothing(string store, string reply)
    {
        using var server = new LoopbackServer(reply);
        using var app = Start(server, store, () => Prefs.SetString(PopupDay, LongAgo));

        Assert.Equal((false, LongAgo), (PopupShows(app), Prefs.GetString(PopupDay)));
    }

    [Fact]
    public void The_popup_comes_once_a_day_and_waits_for_a_screen_to_show_it()
    {
        using var server = new LoopbackServer(Page("2.4.0"));
        using var app = Start(server).Settle();
        // The app has settled without a panel, so the popup has waited for the one that PopupShows
        // adds.
        Assert.True(PopupShows(app));

        // From ten o'clock, 13 hours end on the same day and 2 more cross midnight.
        app.Restart(TimeSpan.FromHours(13));
        Assert.False(PopupShows(app));

        app.Restart(TimeSpan.FromHours(2));
        Assert.True(PopupShows(app));
    }

    [Fact]
    public void A_popup_whose_scene_has_gone_is_left_alone()
    {
        using var server = new LoopbackServer(Page("2.4.0"));
        using var app = Start(server);
        var panel = Director.Instance.storeUpdatePanel = new SceneObject("Update").Inactive().Spawn();

        panel.Destroy();
        app.Settle();

        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// The 7.7 in the heading is a decoy: a search for the first number on the page would find it
    /// instead of the version.
    /// </summary>
    static string Page(string version) =>
        $"<h1>Tarvine 7.7</h1><div>Current Version</div><span class=\"v1\">{version}</span>{new string(' ', 100)}";

    static FrameworkApp Start(LoopbackServer server, string store = "GoogleStore", Action? prepare = null) =>
        new($"Store:Host={server.Host} Store:Type={store} AppVersion=2.3.1", prepare);

    static bool PopupShows(FrameworkApp app)
    {
        var panel = Director.Instance.storeUpdatePanel = new SceneObject("Update").Inactive().Spawn();
        app.Settle();
        return panel.ActiveSelf;
    }
}
