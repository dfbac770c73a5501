namespace Tarvine.Game;

/// <summary>An iris: a cover over the screen with a window that closes and opens. Made at first use; goes with the loaded scene.</summary>
public sealed class GUISceneSpotlight : SingletonComponent<GUISceneSpotlight>
{
    /// <summary>The window's shapes. Any other mode leaves it as it is, as all do once <see cref="Custom"/> has been used.</summary>
    public const string Circle = "Spotlight", Star = "StarSpotlight", Hexagon = "HexagonSpotlight", Custom = "Custom";

    public const string TemplatePath = "Spotlight", CustomImagePath = "transition/spotImg";
    public const string kSpotlightTag = "spotlightTransition";

    const float HexagonTurn = 30;

    static readonly PerRun<State> state = new();

    /// <summary>Closes the window, and leaves the screen covered.</summary>
    public static void Show(float sec, string? mode = null)
    {
        if (Prepare(mode) is not { } iris) return;
        iris._spotlight.SetActive(true);
        iris._spot.TweenScale(iris.OpenScale, sec).From().Id(kSpotlightTag);
    }

    /// <summary>Opens the window, and then hides the cover.</summary>
    public static void Hide(float sec, string? mode = null)
    {
        if (Prepare(mode) is not { _spot: var spot } iris) return;
        spot.TweenScale(iris.OpenScale, sec).Ease(Ease.InQuad).Id(kSpotlightTag).OnComplete(() =>
        {
            iris._spotlight.SetActive(false);
            spot.Transform.LocalScale = Vector3.Zero;
        });
    }

    static Iris? Prepare(string? mode)
    {
        // A window that is still moving would be taken for the size to close to.
        Tweens.Complete(kSpotlightTag);
        if (state.Value.Iris is not { _spotlight.IsAlive: true }) state.Value.Iris = Build();
        return state.Value.Iris is { } iris && SelectWindow(iris, mode) ? iris : null;
    }

    static Iris? Build()
    {
        var root = Resources.Template(TemplatePath)?.Build().At(0, 0, -150);
        var (plane, spot, cam) = (root?.Find("plane"), root?.Find("spot"), root?.Find("cam")?.Get<Camera>());
        Debugger.Assert(cam is not null && plane is not null && spot is not null, $"\"{TemplatePath}\" lacks its plane, spot or cam");
        if (root is null || plane is null || spot is null || cam is null) return null;

        root.Name = kSpotlightTag;
        return new Iris(root.Spawn(), plane, cam) { _spot = spot };
    }

    static bool SelectWindow(Iris iris, string? mode)
    {
        // Each time, since a window on a desktop can be resized.
        iris._plane.Transform.LocalScale = iris._cam.WorldBounds.Size.WithZ(0.1f);
        if (mode == Custom && iris._spotImg is null)
        {
            var image = Resources.Template(CustomImagePath)?.Spawn(iris._spotlight).At(0, 0, 5);
            Debugger.Assert(image is not null, $"Not Find Resource \"{CustomImagePath}\"");
            if (image is null) return false;
            iris._spot = iris._spotImg = image;
        }
        else if (iris._spotImg is null && iris._spot.Get<MeshRenderer>() is { } window)
        {
            window.Mesh = mode switch
            {
                Circle => SpotMeshes.Circle(),
                Star => SpotMeshes.Star(),
                Hexagon => SpotMeshes.Hexagon(),
                _ => window.Mesh,
            };
            if (mode == Hexagon) iris._spot.Turned(HexagonTurn);
        }

        iris._plane.Get<CutoutRenderer>()?.Hole = iris._spot.Get<Renderer>();
        return true;
    }

    sealed record Iris(SceneObject _spotlight, SceneObject _plane, Camera _cam)
    {
        public required SceneObject _spot { get; set; }
        public SceneObject? _spotImg { get; set; }

        /// <summary>Twice the view's diagonal, at which even a star leaves the corners free.</summary>
        float amount => 2 * _cam.WorldBounds.Size.Length();

        public Vector3 OpenScale => new(amount, amount, 1);
    }

    sealed class State
    {
        public Iris? Iris;
    }
}
