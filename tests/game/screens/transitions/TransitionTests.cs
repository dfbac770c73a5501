/*
 * Follows the covers between screens: plain fades, the title card, the intro on the first start,
 * the loading screen and the alert behind the back key. Each test runs a known number of frames or
 * seconds and then looks at alphas, active flags or the active scene, so the moments it picks are
 * the limits the transitions have to keep.
 */
namespace Tarvine.Tests;

public sealed class TransitionTests
{
    /// <summary>
    /// At 60 frames a second 0.49 seconds are 29.4 frames, rounded up to 30. A fade of 0.001
    /// seconds still takes one.
    /// </summary>
    [Theory]
    [InlineData(true, 0.49f, 30)]
    [InlineData(false, 0.49f, 30)]
    [InlineData(true, 0.001f, 1)]
    public void A_fade_starts_from_its_own_end_and_calls_back_a_frame_after_it_arrives(bool fadesIn, float seconds, int frames)
    {
        using var app = new HeadlessApp();
        var target = fadesIn ? 1 : 0;
        var picture = new Image { Color = Palette.Plum.WithAlpha(target) };
        var fader = new SceneObject("Cover", picture).Spawn().Add<FadeController>();
        var calls = 0;

        if (fadesIn) fader.FadeIn(seconds, () => calls++);
        else fader.FadeOut(seconds, () => calls++);
        // The picture was given its final alpha beforehand, so a fade that did not first jump to
        // the other end would fail here. The call itself does the first frame, which is why a
        // one-frame fade has already arrived and only frames - 1 steps follow.
        Assert.Equal(frames == 1, picture.Alpha == target);
        app.Step(frames - 1);
        Assert.Equal((Palette.Plum.WithAlpha(target), 0), (picture.Color, calls));
        app.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_title_card_is_covered_and_then_loses_its_camera()
    {
        using var app = new HeadlessApp();
        var cover = Ui.Curtain("Cover", Color.Clear).Inactive().Spawn();
        var camera = Ui.Canvas("Card").Spawn();
        new SceneObject("Intro", new IntroManager { fadeScreen = cover, ourCamera = camera.Require<Camera>() }).Spawn();
        app.Step();

        IntroManager.Instance!.Fadeout();
        app.Run(1);
        Assert.True(cover.IsActive);
        Assert.Equal(0.5, cover.Require<Image>().Alpha, tolerance: 0.05);
        app.Run(0.6f);
        // The cover goes first, by 1.6 seconds, and the camera follows within another 0.2.
        Assert.Equal((false, true), (cover.IsActive, camera.IsActive));
        app.Run(0.2f);
        Assert.False(camera.IsActive);
    }

    [Fact]
    public void The_intro_fades_into_its_own_cover_on_the_first_start_which_then_goes_with_its_camera_and_stays_away_later()
    {
        using var game = new GameDriver();
        game.WaitForScene(MainScene.Name);
        game.Step();
        var (intro, screen) = (IntroManager.Instance!, LevelSelectionUIManager.Instance!);
        var cover = intro.fadeScreen.Require<Renderer>();
        Assert.Equal((true, 0f), (intro.fadeScreen.ActiveSelf, cover.Alpha));

        game.AgreeToTerms();
        game.RunUntil(() => !screen.introPanel.ActiveSelf);
        Assert.True(cover.Alpha > 0.95f, $"The story went under a cover of {cover.Alpha}.");
        game.RunUntil(() => !intro.fadeScreen.ActiveSelf, seconds: 0.1f);
        // The screen's own cover is still about whole, so the page does not flicker as the intro's goes.
        Assert.True(screen.fader.Require<Renderer>().Alpha > 0.95f, $"The page flickered: the screen's own cover was at {screen.fader.Require<Renderer>().Alpha}.");
        // The camera outlives the cover, but by no more than a quarter of a second.
        Assert.True(intro.ourCamera.Owner.ActiveSelf);
        game.Run(0.25f);
        Assert.False(intro.ourCamera.Owner.ActiveSelf);

        // The second load of the scene in the same run must leave the intro's cover switched off.
        SceneLoader.Load(MainScene.Name);
        game.Step(2);
        Assert.False(IntroManager.Instance!.fadeScreen.ActiveSelf);
    }

    [Fact]
    public void The_loading_screen_types_its_word_and_leaves_after_two_seconds_with_the_level_s_music()
    {
        using var game = new ReturningPlayer(solved: 0);
        game.Click("Level/Play");
        game.WaitForScene(LoadingScene.Name);
        // One letter appears every tenth of a second, so four are there now. The scene must still
        // stand at 1.95 seconds and be gone by 2.05.
        game.Run(0.4f);
        Assert.Equal("Load", game.TextOf("LoadingText"));
        game.Run(1.55f);
        Assert.Equal("Loading...", game.TextOf("LoadingText"));
        game.Run(0.1f);
        Assert.Equal(PlayScene.Name, SceneLoader.Active.Name);
        Assert.Equal(SoundController.PlayingState.PlayingGameSceneBgm, SoundController.Instance.MusicState);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void A_back_key_handler_on_the_main_screen_asks_in_an_alert(string answer, bool quits)
    {
        using var game = new ReturningPlayer(solved: 0);
        new SceneObject("Back", new AndroidBackButtonHandler()).Spawn();
        game.Tap(Key.Back);
        game.Run(1);

        // Single throws if two dialogs are open or two labels carry the same answer.
        var caption = SceneSearch.All<ModalLayer>().Single().Owner.GetAllInChildren<Label>().Single(label => label.Text == answer);
        game.Click(caption.Rect.ScreenBounds.Center);
        game.Step();
        Assert.Equal(quits, game.App.QuitRequested);
    }
}
