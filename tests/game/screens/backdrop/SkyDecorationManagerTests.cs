/*
 * Checks which backdrop SkyDecorationManager picks, how its clouds renew themselves and whether
 * its picture fills the camera. Show does the shared work: it saves the background in use, builds
 * and spawns the backdrop, then calls SetBG, which makes the choice. Whatever else the choice
 * depends on, such as a trial or reversed gravity, must be set before Show is called.
 */
namespace Tarvine.Tests;

public sealed class SkyDecorationManagerTests
{
    [Theory]
    [InlineData(0, -1, false, BG_NAME.SKY, "sky", "sun_rays wind leaf")]
    [InlineData(2, 4, false, BG_NAME.NIGHT, "night", "twinkle meteor")]
    [InlineData(2, 4, true, BG_NAME.UNDER_THE_SEA, "under_the_sea", "SeaLife LightShafts bubble")]
    public void The_sea_goes_before_a_trial_and_a_trial_before_the_background_in_use(
        int inUse, int onTrial, bool underSea, BG_NAME kind, string picture, string effects)
    {
        using var app = new FrameworkApp();
        // A trial needs both the type and the index; -1 in the data stands for no trial.
        if (onTrial >= 0) (Director.currentFreeType, Director.Instance.freeTrialItemIndex) = (Director.FREE_TRY_TYPE.BG, onTrial);
        GameManager.isReverseGravity = underSea;

        var sky = Show((BG_NAME)inUse);

        // The picture is tinted under the sea and stays white elsewhere.
        Assert.Equal((kind, picture, underSea), (SkyDecorationManager.bg, sky.picture.Sprite!.Name, sky.picture.Color != Color.White));
        // Inactive parts are left out, so effects of other backgrounds may exist as long as they
        // are switched off.
        var shown = sky.Owner.Find("Scenery")!.Children.Where(part => part.IsActive).Select(part => part.Name);
        Assert.Equal($"Picture {effects}", string.Join(' ', shown));
    }

    [Theory]
    [InlineData(BG_NAME.SKY, 0, 0)]
    [InlineData(BG_NAME.PURPLE_SKY, 1, 2)]
    [InlineData(BG_NAME.SUDDEN_SHOWER, 1, 2)]
    public void Clouds_keep_coming_without_piling_up_except_in_the_blue_sky(BG_NAME kind, int fewest, int most)
    {
        using var app = new HeadlessApp();
        var sky = Show(kind);
        Assert.Single(SceneSearch.AllNamed("Clouds"));

        // Game time runs twenty times as fast, so clouds have time to leave and be replaced. In
        // the blue sky the first ones go and none follow.
        Time.Scale = 20;
        app.Run(20);

        Assert.InRange(SceneSearch.AllNamed("Clouds").Count, fewest, most);
        Assert.All(SceneSearch.AllNamed("Clouds"), clouds => Assert.Same(sky.Owner, clouds.Parent));
    }

    /// <summary>
    /// One screen is narrower than 16 to 9 and the other wider, so the picture has to be fitted by
    /// height in one case and by width in the other.
    /// </summary>
    [Theory]
    [InlineData(160, 120)]
    [InlineData(280, 120)]
    public void The_picture_fills_a_camera_of_any_shape(int width, int height)
    {
        using var app = new HeadlessApp(() => Screen.Resize(width, height));
        new SceneObject("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        Show(BG_NAME.EVENING_GLOW);
        app.Step();

        using var picture = app.Picture();
        Assert.All([picture[0, 0], picture[width - 1, height - 1]], corner => Assert.InRange(corner.R, 0.3f, 1));
    }

    static SkyDecorationManager Show(BG_NAME inUse)
    {
        Prefs.SetInt(ReferenceBook.USING_BG, (int)inUse);
        var sky = Backdrop.Build().Spawn().Require<SkyDecorationManager>();
        sky.SetBG();
        return sky;
    }
}
