namespace Tarvine.Game;

/// <summary>What goes with drawing: the lines, the pen, the no-drawing sign, the hint and the tutorial's finger.</summary>
static class DrawingTemplates
{
    public static Template Hint { get; } =
        new("Hint", () => new SceneObject("Hint", new SpriteRenderer { SortingLayer = Planes.Lines, Order = -1 }).Tagged(Tags.Hint));

    /// <summary>One for each pen.</summary>
    /// <param name="width">The width that they will be drawn at, if not their own. They weigh the same at any.</param>
    public static Template[] Lines(float? width = null) =>
        [.. Enum.GetValues<GameManager.BRUSH_NAME>().Select(brush => new Template(brush.ToString(), () => Line(brush, width)))];

    public static void Register()
    {
        Resources.RegisterTemplate(PiecePaths.WrongLine, NoDrawingSign);
        Resources.RegisterTemplate(PiecePaths.FingerGuide, () => new SceneObject("FingerGuide",
            new SpriteRenderer("Etc/finger") { Pivot = new Vector2(0.21f, 0.95f), SortingLayer = Planes.Pointers }, new FingerGuide()));
    }

    public static SceneObject Pen(Camera camera) =>
        new SceneObject("Pen", new SpriteRenderer { SortingLayer = Planes.Pointers, Order = 1 }, new PenController { uiCamera = camera })
            .Inactive();

    static SceneObject Line(GameManager.BRUSH_NAME brush, float? width)
    {
        var look = PenLooks.Line((int)brush);
        look.SortingLayer = Planes.Lines;
        var body = new RigidBody { Type = BodyType.Kinematic, Density = Substances.LineMass / (width ?? GameManager.WidthOf(brush)) };
        return new SceneObject("Line", look, body);
    }

    static SceneObject NoDrawingSign()
    {
        // The sign lies a little inside what the finger ran into, so the strip leaves out the first quarter of the way back out.
        var strip = new BoxCollider { Size = new Vector2(0.2f, 0.94f), Offset = new Vector2(0, 0.78f), IsTrigger = true };
        var picture = new SpriteRenderer("Etc/no_drawing") { SortingLayer = Planes.Pointers };
        var marker = new WrongLine
        {
            thisRenderer = picture,
            basicArea = new SceneObject("BasicArea", picture),
            detectingAreaCollider = strip,
            detectingArea = new SceneObject("DetectingArea", strip).Tagged(Tags.WrongLine),
        };
        marker.detectingArea.Transform.LocalScale = marker.detectingAreaOriginScale;
        return new SceneObject("WrongLine", marker).With(marker.basicArea, marker.detectingArea);
    }
}
