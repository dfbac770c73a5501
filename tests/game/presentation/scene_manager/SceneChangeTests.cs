/*
 * Checks changes between the screens of the showcase and between engine scenes: the order of the
 * messages, the input lock, the history behind the back key, and interstitials in place of
 * transitions. The tests start from a settled Home with an empty diary, then compare the diary,
 * the current scene and what can be clicked. Transition settings are given before a change is
 * asked for, as the change is played with them.
 */
namespace Tarvine.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void A_change_tells_both_scenes_in_order_and_takes_no_input_meanwhile()
    {
        using var app = Showcase.AtHome();
        Scene.onSceneLeaved = () => app.Diary.Add("left");
        Scene.onSceneEntered = () => app.Diary.Add("entered");

        app.Click("ToShop");
        app.Run(0.2f);
        // This click and the back key fall in the middle of the change. Had either got through,
        // the diary would hold further messages.
        app.Click(Showcase.Pixel(480, 280));
        app.Tap(Key.Back);
        app.Run(0.6f);
        // At 0.8 s the change is still running and at 1 s it is over, so the two checks enclose
        // its end.
        Assert.True(Scene.IsLocked);
        app.Run(0.2f);

        Assert.False(Scene.IsLocked);
        Assert.Equal(
        [
            "Home.OnCurtainActive(True)", "Home.OnCurtainActive(True)", "Home.OnWillLeaveScene", "Home.OnLeaveScene", "left",
            "Shop.DoDataExchange", "Shop.OnEnterScene(sale)", "entered", "Shop.OnDidEnterScene",
            "Shop.OnCurtainActive(False)", "Shop.OnCurtainActive(False)",
        ], app.Diary);
        Assert.True(app.CanClick("ToHome"));
        Assert.Single(AdsApp.Events("BootTime"));
        Assert.InRange(Prefs.GetFloat("boottime"), 0.5f, 1);
    }

    [Fact]
    public void The_back_key_works_once_a_second_and_walks_back_through_ten_scenes()
    {
        using var app = Showcase.AtHome();
        (Scene.TransitionName, Scene.SceneChangeTime) = ("Delay", -2);
        // The walk starts at Home and makes eleven changes, ending at Shop. All are asked for
        // without a frame between them.
        for (var i = 0; i < 11; i++) Scene.ChangeTo(i % 2 == 0 ? "Shop" : "Home");
        app.Run(1);

        app.Tap(Key.Back);
        app.Run(0.5f);
        app.Tap(Key.Back);
        app.Run(1);

        // The second tap came half a second after the first and was ignored, so there was a single
        // step from Shop to Home.
        Assert.Equal("Home", Scene.CurrentScene()?.Name);
        // With the tap before, nine steps make ten in all. Eleven changes were made, so the first
        // Home has dropped out of the history and the walk ends at the first Shop.
        Assert.Equal(9, Enumerable.Range(0, 20).Count(_ => Scene.Back()));
        Assert.Equal("Shop", Scene.CurrentScene()?.Name);
    }

    [Fact]
    public void The_lock_curtains_the_scene_and_the_overlays_and_the_banner_strip_stays()
    {
        using var app = Showcase.AtHome();
        Scene.ShowOverlay("Bar");
        Scene.BlockBanner(Scene.TopOverlayCamera);

        // Locking twice and unlocking once must be enough to free the screen again.
        Scene.Lock();
        Scene.Lock();
        app.Click(Showcase.Pixel(480, 280));
        app.Click(Showcase.Pixel(0, -290));
        Assert.False(Scene.IsPopupOpen());

        Scene.Unlock();
        // The banner strip still takes the click at 55 pixels after the unlock, while at 58 it
        // reaches the button of the overlay. The edge of the strip lies between the two.
        app.Click(new Vector2(640, 55));
        Assert.False(Scene.IsPopupOpen());
        app.Click(new Vector2(640, 58));
        Assert.True(Scene.IsPopupOpen("News"));
    }

    /// <summary>
    /// Going from Home to Shop, an interstitial is due on IN for the scene entered or on OUT for
    /// the scene left. Shop with OUT fits neither, and AD_FREE suppresses one that would fit.
    /// </summary>
    [Theory]
    [InlineData("Shop", "IN", false, true)]
    [InlineData("Home", "OUT", false, true)]
    [InlineData("Shop", "OUT", false, false)]
    [InlineData("Shop", "IN", true, false)]
    public void An_interstitial_that_is_due_takes_the_place_of_the_transition(string zone, string when, bool adFree, bool shown)
    {
        using var app = Showcase.WithZone(zone, when);
        Prefs.SetInt("AD_FREE", adFree ? 1 : 0);

        app.Click("ToShop");
        Assert.Equal(!shown, Scene.IsLocked);
        app.Run(0.3f);

        // Behind an interstitial the scene has already changed after 0.3 s; with the normal
        // transition Home is still current.
        Assert.Equal(shown ? "Shop" : "Home", Scene.CurrentScene()?.Name);
        Assert.Equal(shown, app.CloseAdIfShowing());
        app.Settle();
        Assert.True(app.CanClick("ToHome"));
        Assert.Equal(0, GUISceneFader.Instance.fadeColor.A);
    }

    [Theory]
    [InlineData("Fade", 1, "Loading")]
    [InlineData("Fade", 0, "PASS")]
    [InlineData("Fade", 1, "Nowhere")]
    [InlineData("StarSpotlight", 1, "Loading")]
    public void Another_engine_scene_replaces_everything_and_ends_uncovered(string transition, float seconds, string loadingScene)
    {
        using var app = Showcase.AtHome();
        (Scene.TransitionName, Scene.SceneChangeTime) = (transition, seconds);
        Resources.RegisterTemplate("pool/pebble", () => new SceneObject("Pebble", new VTRecycler()));
        // A persistent object outlives a scene load, so its end proves that the change empties the
        // pool itself.
        var pebble = VTPool.GetItem("Pebble")!.MakePersistent();
        Scene.ShowPopup("Gift");
        Scene.QueuePopup("News");

        Scene.ChangeEngineScene("Cellar", "Vault", "key", loadingScene);
        var sawLoading = false;
        app.RunUntil(() =>
        {
            // Sampled as the frames pass and kept once true, because the loading scene is gone by
            // the time of the assertions. The range asks for progress seen about halfway, not just
            // at its ends.
            sawLoading |= SceneLoader.Active.Name == "Loading" && Scene.LoadingProgress is > 0.4f and < 0.6f;
            return app.Diary.Contains("Vault.OnDidEnterScene");
        });
        app.Step(2);

        Assert.Equal(loadingScene == "Loading", sawLoading);
        Assert.Equal(["Persistent", "Cellar"], SceneLoader.Scenes.Select(scene => scene.Name));
        Assert.Equal(
            ["Home.OnLeaveScene", "Vault.OnEnterScene(key)"],
            app.Diary.Where(line => line.Contains("OnLeave") || line.Contains("OnEnterS")));
        Assert.True(app.Asserted("Deleted Queue Popup! News") && app.Asserted("UnClosed Popup! Gift"));
        Assert.False(pebble.IsAlive || Scene.IsPopupOpen() || Scene.IsPopupShowing || Scene.IsLocked);
        Assert.True(app.Shows(Showcase.Pixel(600, 340)));
    }

    [Fact]
    public void A_name_that_is_not_known_changes_nothing()
    {
        using var app = Showcase.AtHome();

        Scene.ChangeTo("Attic");
        Scene.ChangeEngineScene("Attic", "Box");
        Scene.TransitionName = "Swirl";
        Scene.ShowOverlay("Attic");
        Scene.QueuePopup("Attic");
        app.Run(1);

        // Ask is a known popup that is not open, so closing it fails as well, and Back has no
        // earlier scene to go to.
        Assert.False(Scene.ShowPopup("Attic") || Scene.ClosePopup("Attic") || Scene.ClosePopup("Ask") || Scene.Back());
        Assert.All(["scene not found.", "overlay not found.", "popup not found.", "is not exist."],
            text => Assert.True(app.Asserted($"'Attic' {text}")));
        Assert.Equal("Fade", Scene.TransitionName);
        Assert.Empty(app.Diary);
        Assert.True(app.CanClick("ToShop"));
    }

    [Fact]
    public void Bounds_and_cameras_are_found_from_any_part_of_a_screen()
    {
        using var app = Showcase.AtHome();
        var button = SceneSearch.Named("ToShop")!;
        button.Require<TouchBox>().Size = new Vector2(300, 80);

        // The render bound is the drawn 200 by 80 at the button's place on the screen, around
        // (-480, 280). The other bound takes the widened touch box and is centred on the button
        // itself.
        Assert.Equal(new Rect(-580, 240, 200, 80), Scene.GetRenderBound(button));
        Assert.Equal(new Rect(-150, -40, 300, 80), Scene.GetBound(button));
        Assert.Same(Scene.SceneCamera, Scene.FindCameraForObject(button.Find("Caption")));
        Assert.Null(Scene.FindCameraForObject(Camera.Main!.Owner));
    }
}
