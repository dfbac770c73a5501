/*
 * Follows events from the game's calls to what Firebase, the session totals and the log server
 * receive. The journal shows what was sent, and the loopback server records the requests that
 * reached it. Several tests pause, relaunch or restart the app, because stages, sessions and
 * waiting log entries have to survive that or be counted only once.
 */
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Values_become_numbered_texts_and_an_event_from_another_thread_waits_for_the_main_one()
    {
        using var app = Start();
        var sender = new Thread(() => TRELMHelper.logEvent("A.b", 2f / 3, null, true, AdManager.AdType.VIDEO));
        sender.Start();
        sender.Join();
        // Join guarantees that the call has returned, so the empty journal shows the event waiting
        // for the main thread's next frame.
        Assert.Empty(Events("A_b"));

        app.Step();

        var sent = Assert.Single(Entries(LocalFirebaseAnalytics.Service, "A_b"));
        Assert.Equal(["v1=0.6666667", "v2=", "v3=True", "v4=VIDEO"], sent.Values.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void Events_are_lost_until_Firebase_is_ready()
    {
        using var app = new FrameworkApp();
        // Sent before the app has settled; the event is dropped, not kept for later.
        TRELMHelper.logEvent("early");

        app.Settle();

        Assert.Empty(Events("early"));
    }

    [Fact]
    public void A_stage_is_reported_once_at_its_end_or_if_it_was_abandoned_at_the_next_start()
    {
        using var app = Start();
        // This stage never ends. It is reported with -1 when the next one starts, after the
        // relaunch, with the 3 seconds it had run.
        TRELMHelper.startStageEvent("abandoned");
        app.Run(3);
        app.App.SetPaused(true);
        app.Relaunch();

        TRELMHelper.startStageEvent("lost");
        app.Run(2);
        TRELMHelper.endStageEvent(false, 2);
        // The stage has already been reported as lost, so this second end adds nothing.
        TRELMHelper.endStageEvent(true, 3);

        TRELMHelper.startStageEvent("won");
        app.Run(1);
        Platform.SetRecoverPoint("openurl");
        app.App.SetPaused(true);
        app.App.SetPaused(false);
        TRELMHelper.endStageEvent(true, 2);
        TRELMHelper.startStageEvent("next");

        Assert.Equal(["-1 3 abandoned -1", "0 2 lost -1 0", "1 1 won 2 0"], Events("clearinfo"));
    }

    [Fact]
    public void A_session_is_added_once_though_hub_and_sink_both_hear_of_the_pause_and_of_the_quit_after_it()
    {
        // Without ads, coming back cannot bring an interstitial, behind which the game's time
        // would stand still and spoil the totals.
        using var app = Start("Ads:Fail=true");
        app.Run(10);
        app.PauseAndResume();
        app.Run(20);
        app.App.SetPaused(true);
        Assert.Equal(2, Events("session").Length);

        app.Restart();

        // The sessions of 10 and 20 seconds make 30. The quit follows a pause that was already
        // counted, so it must not add a third.
        Assert.Equal((2, 2), (Profile.AccumSessionCount, Profile.DailySessionCount));
        Assert.Equal(30, Profile.AccumSessionTime, tolerance: 0.5);
    }

    /// <summary>
    /// The result lists level, whole seconds, lines and retries: 1234.9 seconds become 1,234. An
    /// author's name replaces the level in the quality event. A loss without any line gives
    /// -Infinity, which is sent as it is.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2, 60, "", "ClearState", "7 60 2 4", "7 True 100")]
    [InlineData(true, 1, 4, 30, "by Ann", "ClearState", "7 30 4 4", "by Ann True 8.333334")]
    [InlineData(true, 0, 0, 1234.9, "", "ClearState", "7 1,234 0 4", "7 True 100")]
    [InlineData(false, 0, 1, 10, "", "FailState", "7 10 1 4", "7 False -16.66667")]
    [InlineData(false, 2, 1, 60, "", "FailState", "7 60 1 4", "7 False -400")]
    [InlineData(false, 0, 0, 5, "", "FailState", "7 5 0 4", "7 False -Infinity")]
    public void The_end_of_an_attempt_sends_its_result_the_items_and_a_score(
        bool won, int stars, int lines, double seconds, string author, string name, string result, string quality)
    {
        using var app = Start(prepare: () => Prefs.SetInt(ReferenceBook.USING_LINE, 5));
        (GameManager.levelLoaded, GameManager.starCount, GameManager.lineCount, GameManager.authorInfo) = (7, stars, lines, author);
        (GameManager.playStartTime, Director.retryTimes) = (Time.Now.AddSeconds(-seconds), 4);

        LogManager.SendClearLog(won, isFirstClear: false);

        Assert.Equal([name, "UsingItems", "LevelQuality"], app.Sent(LocalFirebaseAnalytics.Service).TakeLast(3));
        Assert.Equal([result, "7 0 5 0", quality], [.. Events(name), .. Events("UsingItems"), .. Events("LevelQuality")]);
    }

    [Fact]
    public void Log_entries_wait_while_offline_and_are_then_sent_in_order_and_once_each()
    {
        using var server = new LoopbackServer();
        using var app = Start($"AnalyticsLog:Url=http://{server.Host}/");
        app.Web.Http.Offline = true;
        // The same entry comes twice, to show that equal ones are not merged.
        foreach (var entry in new[] { "&e=a", "&e=b", "&e=a" })
            TaskManager.StartRoutine(TRELMHelper.SendLog(TRELMHelper.analyticsLogURL, entry, writeQueue: true));

        app.Web.Http.Offline = false;
        TaskManager.StartRoutine(TRELMHelper.SendLogQueue());
        // Queued entries need time to go out one after another, so the app is settled and run four
        // times.
        for (var turn = 0; turn < 4; turn++)
            app.Settle().Run(1.45f);

        Assert.Equal(["a", "b", "a"], server.Asked.Select(query => query.Split("&e=")[1][..1]));
        Assert.All(server.Asked, query => Assert.StartsWith($"/log.xlg?a=tarvine&u={Profile.UUID}&", query));
        // An empty queue shows that delivered entries were removed and cannot be sent again.
        Assert.Null(TRELMHelper.PopLogQueue());
    }
}
