namespace Tarvine.Game;

/// <summary>An iris: a cover over the screen with a window that closes and opens. Made at first use; goes with the loaded scene.</summary>
public sealed class GUISceneSpotlight : SingletonComponent<GUISceneSpotlight>
{
    /// <summary>The window's shapes. Any other mode leaves it as it is, and so does every mode once <see cref="Custom"/> has been used.</summary>
    public const string Circle = "Spotlight", Star = "StarSpotlight", Hexagon = "HexagonSpotlight", Custom = "Custom";

    public const string TemplatePath = "Spotlight", CustomImagePath = "transition/spotImg";
    public const string kSpotlightTag = "spotlightTransition";

    const float HexagonTurn = 30;

    static readonly PerRun<State> state = new();

    /// <summary>Closes the window, and leaves the screen covered.</summary>
    public static void Show(float sec, string? mode = null)
    {
        if (Prepare(mode) is not { } iris) return;
        iris.Root.SetActive(true);
        iris.Spot.TweenScale(iris.OpenScale, sec).From().Id(kSpotlightTag);
    }

    /// <summary>Opens the window, and then hides the cover.</summary>
    public static void Hide(float sec, string? mode = null)
    {
        if (Prepare(mode) is not { Spot: var spot } iris) return;
        spot.TweenScale(iris.OpenScale, sec).Ease(Ease.InQuad).Id(kSpotlightTag).OnComplete(() =>
        {
            iris.Root.SetActive(false);
            spot.Transform.LocalScale = Vector3.Zero;
        });
    }

    static Iris? Prepare(string? mode)
    {
        // A window that is still moving would be taken for the size to close to.
        Tweens.Complete(kSpotlightTag);
        if (state.Value.Iris is not { Root.IsAlive: true }) state.Value.Iris = Build();
        return state.Value.Iris is { } iris && SelectWindow(iris, mode) ? iris : null;
    }

    static Iris? Build()
    {
        var root = Resources.Template(TemplatePath)?.Build().At(0, 0, -150);
        var (plane, spot, cam) = (root?.Find("plane"), root?.Find("spot"), root?.Find("cam")?.Get<Camera>());
        Debugger.Assert(cam is not null && plane is not null && spot is not null, $"\"{TemplatePath}\" lacks its plane, spot or cam");
        if (root is null || plane is null || spot is null || cam is null) return null;

        root.Name = kSpotlightTag;
        return new Iris(root.Spawn(), plane, cam) { Spot = spot };
    }

    static bool SelectWindow(Iris iris, string? mode)
    {
        // Each time, since a window on a desktop can be resized.
        iris.Plane.Transform.LocalScale = iris.Cam.WorldBounds.Size.WithZ(0.1f);
        if (mode == Custom && !iris.IsCustom)
        {
            var image = Resources.Template(CustomImagePath)?.Spawn(iris.Root).At(0, 0, 5);
            Debugger.Assert(image is not null, $"Not Find Resource \"{CustomImagePath}\"");
            if (image is null) return false;
            (iris.Spot, iris.IsCustom) = (image, true);
        }
        else if (!iris.IsCustom && iris.Spot.Get<MeshRenderer>() is { } window)
        {
            window.Mesh = mode switch
            {
                Circle => SpotMeshes.Circle(),
                Star => SpotMeshes.Star(),
                Hexagon => SpotMeshes.Hexagon(),
                _ => window.Mesh,
            };
            if (mode == Hexagon) iris.Spot.Turned(HexagonTurn);
        }

        iris.Plane.Get<CutoutRenderer>()?.Hole = iris.Spot.Get<Renderer>();
        return true;
    }

    sealed record Iris(SceneObject Root, SceneObject Plane, Camera Cam)
    {
        public required SceneObject Spot { get; set; }
        public bool IsCustom { get; set; }

        /// <summary>Twice the view's diagonal, at which even a star leaves the corners free.</summary>
        public Vector3 OpenScale => new Vector2(2 * Cam.WorldBounds.Size.Length()).WithZ(1);
    }

    sealed class State
    {
        public Iris? Iris;
    }
}
