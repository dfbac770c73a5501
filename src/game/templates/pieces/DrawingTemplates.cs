/*
 * Builds the objects around drawing. The no-drawing sign, the finger guide and the timed hint are
 * registered by path, while the hint, the lines and the pen are handed out directly to callers.
 * The signs and hints follow one pattern: a controller is given its parts as fields, and the same
 * parts are then added as children.
 */
namespace Tarvine.Game;

/// <summary>What goes with drawing: the lines, the pen, the no-drawing sign, the hint with its finger, and the tutorial's finger.</summary>
static class DrawingTemplates
{
    /// <summary>
    /// As a pivot, this makes the position of a finger object the place its tip points at, not the
    /// middle of its picture.
    /// </summary>
    static readonly Vector2 FingerTip = new(0.21f, 0.95f);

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
            new SpriteRenderer("Etc/finger") { Pivot = FingerTip, SortingLayer = Planes.Pointers }, new FingerGuide()));
        Resources.RegisterTemplate(PiecePaths.TimedHint, TimedHint);
    }

    static SceneObject TimedHint()
    {
        const float RingRadius = 0.8f;
        // 48 steps of 7.5 degrees make the full 360, so the last point lies at 352.5 and does not
        // repeat the first.
        var circle = Enumerable.Range(0, 48).Select(i => Angles.Direction(i * 7.5f) * RingRadius).ToList();
        // Called twice over the same points: a dark ring 0.2 wide, and above it a gold one 0.11
        // wide, which leaves a dark rim of 0.045 on either side.
        ShapeRenderer Ring(Color color, float width, int order) =>
            new() { Points = circle, Fill = Color.Clear, OutlineColor = color, OutlineWidth = width, SortingLayer = Planes.Pointers, Order = order };

        var style = new TextStyle { Size = 0.7f, OutlineWidth = 0.12f, OutlineColor = Palette.Ink, Shadow = 0.05f };
        var sign = Ui.Label("LetGo", "Let go!", style, Color.White);
        (sign.Require<Label>().SortingLayer, sign.Require<Label>().Order) = (Planes.Pointers, 4);
        var hint = new TimedHint
        {
            finger = new SceneObject("Finger", new SpriteRenderer("Etc/finger") { Pivot = FingerTip, SortingLayer = Planes.Pointers, Order = 3 }),
            ring = new SceneObject("Ring", Ring(Palette.Ink, 0.2f, 1), new Opacity()).With(new SceneObject("Gold", Ring(Palette.Gold, 0.11f, 2))),
            sign = sign,
        };
        // These are the very objects that the controller holds. A new part needs both steps: the
        // field, for the controller to reach it, and a place here, to belong to the hint.
        return new SceneObject("TimedHint", hint).With(hint.ring, hint.sign, hint.finger);
    }

    public static SceneObject Pen(Camera camera) =>
        new SceneObject("Pen", new SpriteRenderer { SortingLayer = Planes.Pointers, Order = 1 }, new PenController { uiCamera = camera })
            .Inactive();

    static SceneObject Line(GameManager.BRUSH_NAME brush, float? width)
    {
        var look = PenLooks.Line((int)brush);
        look.SortingLayer = Planes.Lines;
        // Dividing by the width makes the weight depend on length alone: at a width of 0.2 the
        // density is 0.4, and one unit of line weighs 0.4 * 0.2 = 0.08. This holds only if the
        // line is drawn at the width used here, which must not be zero.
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
        // The area starts at the scale that the marker keeps as its original one, so that the two
        // agree from the beginning.
        marker.detectingArea.Transform.LocalScale = marker.detectingAreaOriginScale;
        return new SceneObject("WrongLine", marker).With(marker.basicArea, marker.detectingArea);
    }
}
