/*
 * Starts the framework with prepared settings, preferences or server replies and checks what the
 * Director does at start-up: its order of steps, gifts, return events and the editor key. A
 * Relaunch keeps what was stored and may move the clock on, so tests can compare successive runs
 * of one player. Results are read from balances, log lines, the Journal and what the local
 * services were sent.
 */
using static Tarvine.Tests.ProfileService;

namespace Tarvine.Tests;

public sealed class DirectorTests
{
    static readonly TimeSpan day = TimeSpan.FromDays(1);

    [Fact]
    public void Start_up_runs_in_order_and_only_for_the_first_director()
    {
        using var app = new FrameworkApp().Settle();
        var first = Director.Instance;

        var second = new SceneObject("Director", new Director()).Spawn();
        app.Settle();

        Assert.False(second.IsAlive);
        Assert.Same(first, Director.Instance);
        Assert.Equal("MASTER", Root.GetPostfix());
        string[] steps = ["DataContainer.SetPostfix : MASTER", "Initialize Debugger", "HelpShift:Initialize()"];
        // Repeats are kept here, so a step that the second director ran again would fail the
        // comparison.
        Assert.Equal(steps, app.LogLines.Select(line => line.Message).Where(steps.Contains));
        string[] services = [LocalSupportDesk.Service, LocalFacebookApp.Service, LocalGameAnalytics.Service];
        // Distinct keeps first appearances, so this compares the order in which the services are
        // first told something.
        Assert.Equal(services, App.Service<Journal>().Entries.Select(entry => entry.Service).Where(services.Contains).Distinct());
        Assert.Single(app.Sent(LocalFacebookApp.Service));
    }

    [Fact]
    public void Each_gift_of_the_server_arrives_exactly_once_and_one_in_a_run()
    {
        using var server = new LoopbackServer(Reply(Profile.DEFAULT_USER_LV, Gift("g1", "coin", "250"), Gift("g2", "adfree", "1")));
        using var app = new FrameworkApp(Settings(server)).Settle();
        app.PauseAndResume();
        // The server offers both gifts at once and again on the resume, yet only the first is paid
        // in this run.
        Assert.Equal((250, false), (ReferenceBook.CoinInt, ReferenceBook.isAdFree));
        Assert.Equal([250], Director.Instance.notifyRewardQueue);

        for (var run = 0; run < 2; run++)
        {
            app.Relaunch();
            Assert.Equal((250, true, 1), (ReferenceBook.CoinInt, ReferenceBook.isAdFree, Wallet.GetItemCount("adfree")));
            Assert.False(Director.Instance.HasNotifyQueue);
        }
        // Launch, resume and two relaunches make four requests, so the server offered the paid
        // gifts again and they were not paid twice.
        Assert.Equal(4, server.Asked.Count);
    }

    [Theory]
    [InlineData("0", 10)]
    [InlineData("1.5", 10)]
    [InlineData("99999999999", 10)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-4", 6)]
    [InlineData("-5000", 0)]
    public void An_odd_gift_leaves_a_sound_balance_and_is_still_the_one_message_of_the_run(string amount, int coins)
    {
        using var app = new FrameworkApp(prepare: () => Prefs.SetInt(ReferenceBook.COIN, 10));

        ControlCenter.InvokeMessageCallback(Gift("g1", "coin", amount));
        // Without the limit of one message a run, this would turn the 10 of the first row into 15.
        ControlCenter.InvokeMessageCallback(Gift("g2", "coin", "5"));

        Assert.Equal(coins, ReferenceBook.CoinInt);
    }

    /// <summary>
    /// Each number counts days since the previous run: 1, 0, 1, 1 means days 1, 1, 2 and 3 after
    /// the first. A dash stands for a run that sends no such event, and 1.1.7 sends none on either
    /// day.
    /// </summary>
    [Theory]
    [InlineData("1.1.8", new[] { 1, 0, 1, 1 }, "af_d1 - af_d2 -")]
    [InlineData("1.2.0", new[] { 0, 2, 5 }, "- af_d2 -")]
    [InlineData("1.1.7", new[] { 1, 1 }, "- -")]
    public void A_return_on_the_first_or_second_day_is_reported_once(string version, int[] daysAway, string events)
    {
        using var app = new FrameworkApp("AppVersion=" + version).Settle();

        var sent = daysAway.Select(days =>
        {
            app.Relaunch(days * day);
            return app.Sent(LocalAppsFlyer.Service).SingleOrDefault(name => name.StartsWith("af_d"), "-");
        });

        Assert.Equal(events, string.Join(' ', sent));
    }

    [Fact]
    public void An_unreadable_first_day_does_not_stop_start_up()
    {
        using var app = new FrameworkApp(prepare: () => Prefs.SetString(ReferenceBook.FIRST_OPEN_DATE, "32.13.1"));
        app.Relaunch(day);

        Assert.NotNull(ControlCenter.OnMessageArrived);
        Assert.DoesNotContain("af_d1", app.Sent(LocalAppsFlyer.Service));
    }

    [Theory]
    [InlineData("Editor=true", true)]
    [InlineData("", false)]
    public void The_key_for_the_update_popup_works_only_in_the_editor(string settings, bool shown)
    {
        using var app = new FrameworkApp(settings);
        var panel = Director.Instance.storeUpdatePanel = new SceneObject("Update").Inactive().Spawn();

        app.Tap(Key.A);

        Assert.Equal(shown, panel.ActiveSelf);
    }
}
