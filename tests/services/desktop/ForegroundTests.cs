/*
 * Checks that leaving the game for something it opened itself does not count as a restore. Each
 * outing is a pair of actions, one to begin it and one to end it, looked up by name. The test
 * counts web requests: one after the outing, and a second only after an ordinary pause and resume.
 */
namespace Tarvine.Tests;

public sealed class ForegroundTests
{
    /// <summary>
    /// Those with an empty second action leave nothing open in the game that has to be closed.
    /// </summary>
    static readonly Dictionary<string, (Action<HeadlessApp> Open, Action<HeadlessApp> Close)> outings = new()
    {
        ["link"] = (_ => NativeInterface.OpenURL("https://example.org"), _ => { }
        ),
        ["review"] = (_ => NativeInterface.OpenReviewPage("tarvine"), _ => { }
        ),
        ["share"] = (_ => NativeInterface.ShowShare("Title", "Text"), _ => { }
        ),
        ["alert"] = (_ => NativeInterface.ShowAlert("Title", "Text", "OK", null), app => app.Click("Button0")),
        ["help"] = (_ => Context.HelpShiftManager!.ShowHelp(), app => app.Tap(Key.Back)),
        ["video"] = (_ => Context.AdManager!.ShowVideo("Hint", null), app => app.WatchVideo()),
        ["banner"] = (app => app.Click("Banner"), app => app.CloseAd()),
    };

    public static TheoryData<string, bool> Outings
    {
        get
        {
            // Only these two are also tried with the window minimised while they are open.
            var cases = new TheoryData<string, bool> { { "help", true }, { "video", true } };
            foreach (var name in outings.Keys)
                cases.Add(name, false);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Outings))]
    public void A_planned_leave_asks_nothing_and_the_next_restore_is_an_ordinary_one(string outing, bool minimisedMeanwhile)
    {
        using var server = new LoopbackServer();
        using var app = AdsApp.Start(ProfileService.Settings(server));

        outings[outing].Open(app);
        app.Settle();
        if (minimisedMeanwhile)
            app.PauseAndResume();
        outings[outing].Close(app);
        app.Settle();
        // A request caused by the outing would make this two.
        Assert.Single(app.Web.Requests);

        app.PauseAndResume();
        Assert.Equal(2, app.Web.Requests.Count);
    }
}
