/*
 * Follows popups through opening, stacking, queueing and closing over the Home scene. Each test
 * starts its own showcase with an empty diary, to which the screens add the messages they receive,
 * so the order of calls can be compared as text. Settle lets running animations end before the
 * next click; tests that step a few frames instead do so to act in the middle of one.
 */
namespace Tarvine.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Only_the_front_popup_takes_the_pointer_and_the_back_key()
    {
        using var app = Showcase.AtHome();
        Scene.ShowOverlay("Bar");
        Scene.ShowPopup("Ask");
        Assert.Equal(6, Scene.PopupCamera?.Depth);
        Scene.ShowPopup("News");
        Assert.Equal(7, Scene.PopupCamera?.Depth);
        // News lies over Ask, so its button is the one that can be reached; closing the front
        // popup hands the input to the next one down.
        Assert.Equal(["News/Panel/OK"], Reachable());

        app.Diary.Clear();
        Assert.True(Scene.SendMessage<IPopupWnd>("DoDataExchange"));
        // The message goes to the scene first, then to the popups from front to back, and to the
        // overlay last.
        Assert.Equal(["Home", "News", "Ask", "Bar"], app.Diary.Select(line => line.Split('.')[0]));

        app.Run(1);
        app.Tap(Key.Back);
        Assert.Equal(["Ask/Panel/OK"], Reachable());
        app.Click("Ask/Panel/OK");
        Assert.Equal(["ToShop", "ToNews"], Reachable());

        string[] Reachable() => Array.FindAll(["ToShop", "ToNews", "Ask/Panel/OK", "News/Panel/OK"], app.CanClick);
    }

    [Fact]
    public void An_animated_popup_slides_in_and_out_and_cannot_be_closed_on_the_way()
    {
        using var app = Showcase.AtHome();
        app.Click("ToGift");
        var panel = SceneSearch.Named("Gift/Panel")!.Transform;
        // The panel comes in from below, near -720, and leaves sideways to x = 720. ClosePopup
        // returns false during both slides.
        Assert.InRange(panel.LocalY, -720, -500);
        Assert.False(Scene.ClosePopup("Gift"));

        app.Settle();
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        app.Click("Gift/Panel/OK");
        Assert.False(Scene.ClosePopup("Gift"));
        app.Settle();

        Assert.Equal(new Vector3(720, 0, 0), panel.LocalPosition);
        Assert.Equal(
        [
            "Home.OnCurtainActive(True)", "Gift.DoDataExchange", "Gift.OnEnterPopup(Gift)",
            "Gift.OnCurtainActive(False)", "Gift.OnDidEnterPopup",
            "Gift.OnCurtainActive(True)", "Gift.OnWillLeavePopup", "Gift.OnLeavePopup", "Home.OnCurtainActive(False)",
        ], app.Diary);
    }

    [Fact]
    public void An_animation_that_is_killed_does_not_jam_the_popups()
    {
        using var app = Showcase.AtHome();
        Scene.ShowPopup("Gift");

        // Starting the animation again replaces the one that the popup manager was waiting for.
        // The popup must still become closable.
        Scene.CurrentPopup()!.Require<PopupAnimation>().AnimateShow(null);
        app.Step(5);

        Assert.True(Scene.ClosePopup("Gift"));
    }

    [Fact]
    public void A_popup_that_is_opened_again_on_its_way_out_stays()
    {
        using var app = Showcase.AtHome();
        Scene.ShowPopup("Gift");
        app.Settle();
        Scene.ClosePopup("Gift");
        // Three frames are enough to begin the exit but not to end it, so the next call meets a
        // popup that is still leaving.
        app.Step(3);

        Scene.ShowPopup("Gift");
        app.Settle();
        Assert.False(app.CanClick("ToShop"));

        app.Click("Gift/Panel/OK");
        app.Settle();
        Assert.True(app.CanClick("ToShop"));
    }

    [Fact]
    public void Queued_popups_open_in_turn_after_the_callback_of_the_one_before()
    {
        using var app = Showcase.AtHome();
        foreach (var name in new[] { "Ask", "Gift", "News" }) Scene.QueuePopup(name, 1, answer => app.Diary.Add($"{name} said {answer}"));

        foreach (var name in new[] { "Ask", "Gift", "News" })
        {
            app.Settle();
            // A depth of 6 is that of a lone popup; a second one on top would give 7. So the queue
            // waits for each popup to close and does not stack them.
            Assert.Equal(6, Scene.PopupCamera?.Depth);
            Assert.False(app.CanClick("ToShop"));
            app.Click($"{name}/Panel/OK");
        }

        Assert.Equal(
            ["Ask.OnEnterPopup(1)", "Ask said ok", "Gift.OnEnterPopup(1)", "Gift said ok", "News.OnEnterPopup(1)", "News said ok"],
            app.Diary.Where(line => line.Contains("OnEnterPopup") || line.Contains("said")));
        Assert.True(app.CanClick("ToShop"));
    }

    [Fact]
    public void A_popup_opened_by_a_callback_goes_before_the_queue_and_both_lie_over_the_scene()
    {
        using var app = Showcase.AtHome();
        Scene.ShowPopup("Gift", onClose: _ => Scene.ShowPopup("Ask"));
        Scene.QueuePopup("News");
        app.Settle();

        // Closing Gift runs the callback, which opens Ask although News was queued earlier. News
        // follows when Ask closes.
        app.Click("Gift/Panel/OK");
        app.Settle();
        Assert.False(app.CanClick("ToShop"));
        app.Click("Ask/Panel/OK");

        Assert.Equal(6, Scene.PopupCamera?.Depth);
        Assert.False(app.CanClick("ToShop"));
        Assert.True(app.CanClick("News/Panel/OK"));
    }

    [Theory]
    [InlineData("IN", "Gift.OnDidEnterPopup")]
    [InlineData("OUT", "Gift.OnLeavePopup")]
    public void A_popup_waits_for_its_interstitial_and_then_skips_its_animation(string when, string lastMessage)
    {
        using var app = Showcase.WithZone("Gift", when);
        app.Click("ToGift");
        app.Settle();
        if (when == "OUT") app.Click("Gift/Panel/OK");
        app.Run(1);
        // A whole second is longer than the slide, so what holds the message back is the
        // interstitial. After CloseAd no time is run, which shows that the animation is skipped.
        Assert.DoesNotContain(lastMessage, app.Diary);

        app.CloseAd();

        Assert.Contains(lastMessage, app.Diary);
    }

    [Fact]
    public void A_popup_that_is_closed_behind_its_interstitial_stays_closed()
    {
        using var app = Showcase.WithZone("Ask", "IN");
        Scene.ShowPopup("Ask");
        Scene.ClosePopup("Ask");

        // The end of the interstitial would normally let the popup in; as it was closed meanwhile,
        // it must not appear.
        app.CloseAd();

        Assert.Null(SceneSearch.Named("Ask"));
        Assert.True(app.CanClick("ToShop"));
    }
}
