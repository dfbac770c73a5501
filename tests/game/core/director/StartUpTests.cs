/*
 * Drives the whole game from its launch towards the main screen and checks gifts, consent and the
 * store offer on the way. Launch puts a WatchedWeb in place before the game starts, then steps the
 * game and waits for the replies, so later checks do not race the network. The same web object
 * serves a restart and records whether requests were made.
 */
using static Tarvine.Tests.ProfileService;

namespace Tarvine.Tests;

/// <summary>The whole game, from its launch to the main screen.</summary>
public sealed class StartUpTests
{
    readonly WatchedWeb web = new();

    static IEnumerable<string> ServicesTold => App.Service<Journal>().Entries.Select(entry => entry.Service);

    [Fact]
    public void A_server_gift_is_paid_and_announced_on_the_main_screen_once()
    {
        using var server = new LoopbackServer(Reply(Profile.DEFAULT_USER_LV, Gift("g1", "coin", "250")));
        using var game = Launch(Settings(server));

        game.ReachMainScreen();
        game.RunUntil(() => SceneSearch.First<NotifyRewardPopupHandler>()?.result_CoinIcon_Quantity.Text == "250");
        game.RunUntil(() => Director.Instance.CanRecall);
        Assert.Equal((250, true), (ReferenceBook.CoinInt, game.CanClick("Level/Play")));

        game.Restart(setUp: UseWeb + TarvineGame.Start);
        // The reply that offers the gift again has to be in, or the check that it is not paid
        // twice would prove nothing.
        AwaitReplies(game);
        game.ReachMainScreen();
        game.Step();
        Assert.Equal((250, true, 2), (ReferenceBook.CoinInt, Director.Instance.CanRecall, server.Asked.Count));
    }

    [Theory]
    [InlineData("DE", false)]
    [InlineData("US", true)]
    public void Before_consent_nothing_is_told_of_a_player_in_the_EU(string country, bool told)
    {
        using var server = new LoopbackServer();
        using var game = Launch($"{Settings(server)} Country={country}");
        game.RunUntil(() => SceneSearch.First<TermsDialog>() is not null);
        // Pausing, resuming, a push token and three more seconds give the services further
        // occasions to be told something too early.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        App.Service<LocalPushMessaging>().DeliverToken("token");
        game.Run(3);

        string[] services = [LocalFirebaseAnalytics.Service, LocalAppsFlyer.Service, LocalCrashReporter.Service];
        // Intersect follows the order of its first list, so the order of the journal does not
        // matter.
        Assert.Equal(told ? services : [], services.Intersect(ServicesTold));
        Assert.Equal(told, web.Requests.Count > 0);
    }

    [Fact]
    public void A_newer_version_in_the_store_is_offered_and_the_feedback_button_opens_the_help()
    {
        using var server = new LoopbackServer("Current Version <b>9.9.9</b>" + new string(' ', 100));
        using var game = Launch("Store:Host=" + server.Host);

        game.ReachMainScreen();
        game.Press("StoreUpdatePopup/Close");
        game.Click("TopBar/Settings");
        game.Press("SettingPopup/Feedback");
        game.Tap(Key.Back);
        // Back is meant for the help page alone; the next press works only if the settings are
        // still open behind it.
        Assert.Null(SceneSearch.Named("QuitPopup"));

        game.Press("SettingPopup/Feedback");
        game.Press("HelpPage/Close");
    }

    Action UseWeb => () => App.Provide<IWeb>(web);

    GameDriver Launch(string settings)
    {
        var game = new GameDriver(UseWeb, settings);
        AwaitReplies(game);
        return game;
    }

    void AwaitReplies(GameDriver game)
    {
        game.Step(2);
        web.WaitForReplies();
    }
}
