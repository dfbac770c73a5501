/*
 * Tests the components that place or stretch things against the edges of the view, and the
 * observer that follows the turning of the screen. WidgetStage supplies the app and its camera,
 * and Hold brings the screen into a given shape. Most cases set the screen first and then show the
 * element, but the banner test also turns the screen while the element is on show.
 */
namespace Tarvine.Tests;

public sealed class AnchorTests : IDisposable
{
    readonly WidgetStage stage = new();

    SpriteCamera Lens => stage.Camera.Require<SpriteCamera>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// At 500 by 1000 the view reaches 5 units to each side, against 6.667 at 640 by 960, where
    /// nothing moves. A left anchor therefore shifts by 1.667, from 2 to 3.667. Held at both sides,
    /// the place is scaled instead: 2 · 5 / 6.667 = 1.5. At 2100 by 1000 the right anchor leaves
    /// the element in place.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, true, false, false, 3.667f, 1)]
    [InlineData(640, 960, true, false, false, 2, 1)]
    [InlineData(500, 1000, true, false, true, 2, 4.333f)]
    [InlineData(500, 1000, true, true, false, 1.5f, 1)]
    [InlineData(1800, 1000, false, true, false, 5, 1)]
    [InlineData(2100, 1000, false, true, false, 2, 1)]
    public void An_anchor_keeps_to_its_edges(int width, int height, bool left, bool right, bool top, float x, float y)
    {
        // The sprite camera is switched off and the half height set by hand, so the expected
        // places follow from the 10 alone.
        Hold(width, height);
        (Lens.Enabled, stage.Camera.HalfHeight) = (false, 10);

        var element = stage.Show(new SceneObject("Element", new GUIAnchor2 { anchor = new(left, right, top) }).At(2, 1));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), element.Transform.Position2D), 0.001f);
    }

    /// <summary>
    /// On 1080 by 1920, fitting a height of 960 gives a width of 540, and fitting a width of 640
    /// gives a height of 1137.78. Stretching only across keeps the proportions of 100 by 50, hence
    /// 270, while stretching only upwards leaves the width at 100.
    /// </summary>
    [Theory]
    [InlineData(SpriteCamera.AutoScaleMode.FitHeight, STRETCH_SIDE.BOTH, 540, 960)]
    [InlineData(SpriteCamera.AutoScaleMode.FitHeight, STRETCH_SIDE.HORIZONTAL, 540, 270)]
    [InlineData(SpriteCamera.AutoScaleMode.FitWidth, STRETCH_SIDE.VIRTICAL, 100, 1137.78f)]
    [InlineData(SpriteCamera.AutoScaleMode.None, STRETCH_SIDE.BOTH, 100, 50)]
    public void A_stretcher_sizes_a_sliced_sprite_and_scales_a_plain_one(
        SpriteCamera.AutoScaleMode mode, STRETCH_SIDE side, float width, float height)
    {
        Hold(1080, 1920);
        (Lens.NativeResolution, Lens.autoScaleMode) = (new Vector2(640, 960), mode);
        var (sliced, plain) = (stage.Sliced("White", 100, 50), stage.Sprite<PlainSprite>("White"));

        foreach (var sprite in (BaseSprite[])[sliced, plain])
            stage.Show(new SceneObject("Backdrop", sprite, new Stretcher { cam = Lens, side = side }));

        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), sliced.dimensions), 0.01f);
        // The plain sprite fills the whole view in every row, whatever the mode and side.
        Assert.Equal(0, Vector2.Distance(stage.Camera.WorldBounds.Size, plain.WorldBounds.Size), 0.001f);
    }

    [Fact]
    public void A_banner_anchor_follows_the_banner_and_the_turn_of_the_screen_once_that_is_done()
    {
        var turns = new List<ScreenOrientation>();
        OrientationObserver.onChange += turns.Add;
        var element = stage.Show(new SceneObject("Element", new OrientationObserver(), new BannerAnchor())).Transform;
        stage.Step();
        // The view is 6.4 units high for 720 pixels, so a banner of 53 pixels lifts the element
        // from the bottom edge at -3.2 by that share. Without the banner it drops at once, with no
        // step between.
        Assert.Equal(-3.2f + 6.4f * 53 / 720, element.LocalY, 0.001f);
        BannerAnchor.BannerActive = false;
        Assert.Equal(-3.2f, element.LocalY, 0.001f);

        Screen.Orientation = ScreenOrientation.Portrait;
        // The orientation has been set but the screen still has its wide shape, so no turn may be
        // reported yet. It is announced once, after the size has followed.
        stage.Step(5);
        Assert.Empty(turns);
        Hold(720, 1280);
        stage.Step(3);
        Assert.Equal([ScreenOrientation.Portrait], turns);
        Assert.Equal(-4.8f, element.LocalY, 0.001f);
    }

    [Fact]
    public void The_rotation_lock_of_the_system_holds_the_screen_upright_until_it_is_lifted()
    {
        var system = App.Service<DesktopBridge>().Extension;
        system.RotationLocked = true;
        var observer = stage.Show(new SceneObject("Observer", new OrientationObserver())).Require<OrientationObserver>();
        // This asks for free turning, yet the lock of the system wins and keeps the screen in
        // portrait.
        OrientationObserver.OrientationLock(false);
        Assert.Equal((ScreenOrientation.Portrait, ScreenTurns.None), (Screen.Orientation, Screen.AllowedTurns));

        system.RotationLocked = false;
        // Lifting the lock takes effect when the observer checks it again. Screen.Orientation then
        // holds the mode, while the observer names the side actually facing up.
        observer.UpdateAndroidScreenLock();
        stage.Step();
        Assert.Equal((ScreenOrientation.AutoRotation, ScreenOrientation.LandscapeLeft),
            (Screen.Orientation, OrientationObserver.Orientation));
    }

    /// <summary>
    /// Sets size and orientation together, so that the two agree; a square counts as landscape.
    /// </summary>
    static void Hold(int width, int height)
    {
        Screen.Resize(width, height);
        Screen.Orientation = width < height ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
    }
}
