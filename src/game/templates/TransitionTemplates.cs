namespace Tarvine.Game;

/// <summary>What is seen between two scenes of the scene manager.</summary>
static class TransitionTemplates
{
    /// <summary>Over every screen, and under the ads.</summary>
    const float IrisDepth = 800;

    /// <summary>The cover, closed. A window's renderer is disabled because it only cuts the cover.</summary>
    public static SceneObject Spotlight()
    {
        var iris = new SceneObject("Spotlight");
        return iris.With(
            new SceneObject("plane", new CutoutRenderer { Color = Color.Black }),
            new SceneObject("spot", new MeshRenderer { Enabled = false }).Scaled(0),
            new SceneObject("cam", new Camera { Depth = IrisDepth, Subject = iris }));
    }

    /// <summary>A window in the shape of a sprouting seed.</summary>
    public static SceneObject SpotImage() =>
        new SceneObject("spotImg", new SpriteRenderer("transition/seedWindow") { Size = new Vector2(2), Enabled = false }).Scaled(0);

    public static void BuildLoadingScene(LoadedScene scene)
    {
        var gauge = Kit.Gauge("Gauge", 480, out var bar);
        bar.Owner.Add<LoadingGauge>();
        scene.Add(Ui.Canvas("Loading", depth: -1).With(
            Ui.Image("Sky", "UI/Scenery/Sky", Canvas.Width, Canvas.Height),
            Kit.Heading("Title", "Loading...").At(0, 40),
            gauge.At(0, -30)));
    }
}
