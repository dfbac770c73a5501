namespace Tarvine.Game;

/// <summary>The first scene of a launch: the logo, while the <see cref="Director"/> starts everything up.</summary>
public static class SplashScene
{
    public const string Name = "SplashScene";

    public static void Build(LoadedScene scene)
    {
        var splash = new IntroSceneManager { fader = Scenery.Cover(alpha: 0) };
        scene.Add(new SceneObject("Director", new Director()));

        // The banner shows itself as soon as it has loaded, and only the main screen puts it away.
        scene.Add(Ui.Canvas("Splash", HouseAds.BannerDepth + 1).With(
            splash,
            Kit.Shield("Shield"),
            Scenery.Page("Page"),
            Kit.Rays(1000, Palette.Gold.WithAlpha(0.4f)).At(0, 40),
            new SceneObject("Title", new PopIn { Delay = 0.15f, Seconds = 0.7f }).At(0, 50).With(
                Ui.Image("Logo", "UI/Logo").With(new IdleMotion { Bob = new Vector2(0, 7), Period = 2.6f }),
                UiEffects.Glitter("Glitter", 900, 300)),
            Kit.Text("Motto", "Draw a line. Bring the seed home.", 34).At(0, -175).With(new PopIn { Delay = 0.8f }),
            splash.fader.Owner));
    }
}
