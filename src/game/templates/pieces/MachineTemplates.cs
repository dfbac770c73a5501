/*
 * Registers the moving machinery of a level. Wheels, paddles, conveyors and the trampoline are
 * obstacles, built from a few sizes by shared methods, while the fan and the portal have paths and
 * tags of their own. The colliders are set here in units and have to match the pictures, and the
 * motion itself is left to the controllers that are attached.
 */
using static Tarvine.Game.LevelTemplates;

namespace Tarvine.Game;

/// <summary>The pieces that move the seed: rollers, conveyors, the trampoline, the fan and the portal.</summary>
static class MachineTemplates
{
    /// <summary>
    /// The belt's radius is half its height, so a conveyor is 0.7 high.
    /// </summary>
    const float BeltRadius = 0.35f, PaddleWidth = 0.24f;

    // The seed is thrown at once, before the mat has had time to slow it; the swing that follows is for the eye.
    static readonly Animation[] bouncing =
    [
        new Animation("TrampolineJump", 0.45f)
            .Event(0, nameof(TrampolineManager.Jump))
            .Move("Mat", (0, 0, -0.16f), (0.1f, 0, 0.1f), (0.22f, 0, -0.05f), (0.33f, 0, 0.02f), (0.45f, 0, 0))
            .Scale("Frame", (0, 1, 0.72f), (0.1f, 1, 1.18f), (0.22f, 1, 0.92f), (0.33f, 1, 1.03f), (0.45f, 1, 1)),
    ];

    public static void Register()
    {
        RegisterObstacle(PieceIds.SmallWheel, () => Wheel("Pieces/wheel_s", 0.5f));
        RegisterObstacle(PieceIds.MediumWheel, () => Wheel("Pieces/wheel_m", 0.8f));
        RegisterObstacle(PieceIds.LargeWheel, () => Wheel("Pieces/wheel_l", 1.2f));
        RegisterObstacle(PieceIds.SmallPaddles, () => Paddles("Pieces/paddles_s", 2));
        RegisterObstacle(PieceIds.MediumPaddles, () => Paddles("Pieces/paddles_m", 3));
        RegisterObstacle(PieceIds.LargePaddles, () => Paddles("Pieces/paddles_l", 4));
        RegisterObstacle(PieceIds.ShortConveyor, () => Conveyor("Pieces/belt_1", 3));
        RegisterObstacle(PieceIds.MediumConveyor, () => Conveyor("Pieces/belt_2", 5));
        RegisterObstacle(PieceIds.LongConveyor, () => Conveyor("Pieces/belt_3", 7));
        RegisterObstacle(PieceIds.Trampoline, Trampoline);
        Resources.RegisterTemplate(PiecePaths.Fan, Fan);
        Resources.RegisterTemplate(PiecePaths.Portal, Portal);
    }

    static SceneObject Wheel(string sprite, float radius) =>
        Obstacle(Substances.Ground, Picture(sprite), new CircleCollider { Radius = radius }, new ObstacleManager()).Pinned();

    /// <summary>
    /// A cross is not convex, so it takes two boxes, one lying and one standing. With a span of 2,
    /// each arm reaches 1 from the pinned centre.
    /// </summary>
    static SceneObject Paddles(string sprite, float span) => Obstacle(Substances.Wood,
        Picture(sprite),
        new BoxCollider { Size = new Vector2(span, PaddleWidth) },
        new BoxCollider { Size = new Vector2(PaddleWidth, span) },
        new ObstacleManager()).Pinned();

    static SceneObject Conveyor(string sprite, int length)
    {
        // The centre of the right-hand cap, set back by the radius so that the belt keeps within
        // its length: for a length of 3 it lies at 1.5 - 0.35 = 1.15.
        var end = new Vector2(length / 2f - BeltRadius, 0);
        // The first cap runs from -90 to 90 degrees and the second from 90 to 270, so the corners
        // go round the belt in one direction without crossing. The outermost corners stand at 30
        // degrees off the axis, where a true circle would fall short; the stretch of 1.12 brings
        // them to 1.15 + 0.34 = 1.49, nearly the full 1.5.
        Vector2[] outline = [.. Cap(end, -90), .. Cap(-end, 90)];
        var belt = Obstacle(Substances.Belt,
            Picture(sprite), new PolygonCollider { Points = outline }, new ConveyorController(), new ObstacleManager());
        // Counts to the length inclusive, so there is a wheel at both ends: a belt of 3 gets four
        // wheels, 2.3 / 3 = 0.77 apart.
        for (var i = 0; i <= length; i++)
            belt.Add(new SceneObject("Wheel", Picture("Pieces/belt_wheel", order: 1)).At(Vector2.Lerp(-end, end, (float)i / length)));
        return belt;

        // Eight corners in all, which the physics takes as one shape without a seam.
        static IEnumerable<Vector2> Cap(Vector2 centre, float from) =>
            Enumerable.Range(0, 4).Select(corner => centre + Angles.Direction(from + 60 * corner) * new Vector2(1.12f, 1) * BeltRadius);
    }

    static SceneObject Trampoline()
    {
        // With its pivot at the bottom, and placed at the lower edge of the solid box, the frame
        // squashes and stretches from the floor up.
        var frame = Picture("Pieces/trampoline_frame");
        frame.Pivot = new Vector2(0.5f, 0);
        // The solid box ends at a height of 0.35. The trigger reaches from -0.35 to 0.75 and 0.1
        // further to each side, so it notices the seed before the seed lands. The animator has no
        // default state, as the jump should run only when it is played.
        return Obstacle(Substances.Wood,
            new BoxCollider { Size = new Vector2(2, 0.7f) },
            new BoxCollider { Size = new Vector2(2.2f, 1.1f), Offset = new Vector2(0, 0.2f), IsTrigger = true },
            new Animator { Animations = bouncing },
            new TrampolineManager(),
            new ObstacleManager(),
            new SceneObject("Frame", frame).At(0, -0.35f),
            new SceneObject("Mat", Picture("Pieces/trampoline_mat", order: 1)).At(0, 0.21f));
    }

    /// <summary>Blows upwards, out of its top.</summary>
    static SceneObject Fan()
    {
        var fan = new FanController
        {
            fan = new SceneObject("Blade", Picture("Pieces/fan_blade", order: 1)).At(0, -0.08f),
            effectArea = new SpriteRenderer("Pieces/wind_area") { SortingLayer = Planes.Scenery },
            windEffect = new ParticleEmitter { Style = EffectTemplates.Wind, SortingLayer = Planes.Scenery, Order = 1 },
        };
        // Picture, trigger and both helpers share one object, so moving or scaling it changes them
        // together. The trigger is one unit square, which makes the object's scale its size.
        var area = new SceneObject("EffectArea", fan.effectArea).At(0, 1.1f).With(
            new BoxCollider { Size = Vector2.One, IsTrigger = true },
            new FanEffecter { mother = fan },
            new FanEffectAreaDetector { myParent = fan });

        // The body widens from 1 at the bottom to 1.4 at the top. The wind starts at 0.6, right at
        // its upper edge.
        return new SceneObject("Fan").Tagged(Tags.Fan).With(
            Picture("Pieces/fan"),
            new PolygonCollider { Points = [new(-0.5f, -0.6f), new(0.5f, -0.6f), new(0.7f, 0.6f), new(-0.7f, 0.6f)] },
            fan, fan.fan, area, new SceneObject("Wind", fan.windEffect).At(0, 0.6f));
    }

    static SceneObject Portal()
    {
        // The controller gets the same renderer that the object shows, so what it changes there is
        // seen at once.
        var swirl = new SpriteRenderer("Pieces/portal") { SortingLayer = Planes.Pieces };
        return new SceneObject("Portal", swirl, new PortalController { thisSprite = swirl }).Tagged(Tags.Portal);
    }
}
