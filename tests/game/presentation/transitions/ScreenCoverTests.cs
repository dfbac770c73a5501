/*
 * Checks the covers that hide a change of scene: an iris that closes in a shape, and a fade
 * through black. Tests start at the home screen, drive the cover by a scene change or its static
 * methods, and run a set time before they look at pixels, given as distances from the screen's
 * centre. The times fall on either side of a step's end, so a change to a duration or pause shows
 * up here.
 */
namespace Tarvine.Tests;

public sealed class ScreenCoverTests
{
    /// <summary>The window at a radius of 300 pixels: one point is inside it, the other outside, though not for the other shapes.</summary>
    [Theory]
    [InlineData("Spotlight", 0, -290, 220, 220)]
    [InlineData("StarSpotlight", 0, 280, 0, -160)]
    [InlineData("HexagonSpotlight", 290, 0, 0, 270)]
    [InlineData("Custom", 0, -200, 200, 0)]
    public void An_iris_closes_in_its_shape_and_opens_after_a_pause(string name, float inX, float inY, float outX, float outY)
    {
        using var app = Showcase.AtHome();
        Scene.TransitionName = name;
        Scene.ChangeTo("Shop");
        var window = SceneSearch.Named(name == "Custom" ? "spotImg" : "spot")!;
        Assert.Equal(2 * float.Hypot(160 / 9f, 10), window.Transform.LocalScale.X, 0.01f);

        window.Scaled(300 / 72f);
        Assert.True(app.Shows(Showcase.Pixel(inX, inY)));
        Assert.False(app.Shows(Showcase.Pixel(outX, outY)));

        // The iris is closed by 0.65 seconds, the scene is still locked at 1.15, and by 1.25 it is
        // free and the cover is gone.
        app.Run(0.65f);
        Assert.False(app.Shows(Showcase.Pixel(0, 0)));
        app.Run(0.5f);
        Assert.True(Scene.IsLocked);
        app.Run(0.1f);
        Assert.False(Scene.IsLocked);
        Assert.Null(SceneSearch.Named(GUISceneSpotlight.kSpotlightTag));
    }

    [Fact]
    public void An_iris_that_is_closed_while_it_opens_ends_closed()
    {
        using var app = Showcase.AtHome();
        // Hide opens the iris and Show closes it. The opening would end 0.2 seconds into the
        // closing, and its end must not take the new cover away.
        GUISceneSpotlight.Hide(0.5f, "Spotlight");
        app.Run(0.3f);

        GUISceneSpotlight.Show(0.5f, "Spotlight");
        app.Run(0.6f);

        Assert.False(app.Shows(Showcase.Pixel(0, 0)));
    }

    [Fact]
    public void A_sudden_fade_out_is_black_for_a_frame_and_a_fade_in_goes_on_from_there()
    {
        using var app = Showcase.AtHome();
        GUISceneFader.FadeIn(0.5f);
        GUISceneFader.FadeOut(0, 1);

        app.Step();
        Assert.False(app.Shows(Showcase.Pixel(639, 359)));
        // Half of the fade's thirty frames have now passed. The alpha is 0.25 where an even fade
        // would have 0.5, so the curve is part of what is checked.
        app.Step(14);
        Assert.Equal(0.25f, GUISceneFader.Instance.fadeColor.A, 0.01f);
        app.Step(15);
        Assert.Equal(0, GUISceneFader.Instance.fadeColor.A);
    }
}
