using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tarvine.Engine;

/// <summary>
/// The solver's twin of a <see cref="RigidBody"/>, or of a collider that has none. Carries changes across before and after each step.
/// </summary>
sealed class SimulatedBody(Transform transform, RigidBody? source)
{
    /// <summary>A kinematic body that is moved further than this in a frame was put there, and pushes nothing on the way.</summary>
    const float LongestPush = 1;

    /// <summary>What has fallen this far is left alone.</summary>
    const float EdgeOfTheWorld = 200;

    /// <summary>A body that moves less than this in a step is pushed back out of whatever it meets, on the side that it came from.</summary>
    const float SafeStride = 0.07f;

    /// <summary>
    /// How many of its strides a body is thought to reach in a step, and a distance more: the solver may speed it up within the step.
    /// </summary>
    const float StridesOfReach = 2, ReachToSpare = 0.1f;

    readonly HashSet<Collider> colliders = [];
    readonly List<Piece> pieces = [];
    AABB whole;
    (AetherVector Linear, float Spin, AetherVector Centre) measured;
    AetherTransform placement;

    /// <summary>How far the fastest point of any of its pieces goes in the step.</summary>
    float stride;
    Vector2 position, scale, force;
    float rotation, reach;
    Body? pin;
    bool shapeChanged = true, settingsChanged = true, ledByTransform;

    /// <summary>Null until its first step.</summary>
    public Body? Body { get; private set; }

    public BodyShape Shape { get; private set; } = new(transform, []);
    public RigidBody? Source => source;
    public float Mass { get; private set; }
    public Matrix3x2 Placement => Matrix3x2.CreateRotation(Body!.Rotation) * Matrix3x2.CreateTranslation(Body.Position.FromAether());

    /// <summary>It is no bullet, and its fastest point could get through a thin piece in one step.</summary>
    public bool CouldTunnel => source is { IsBullet: false, Type: BodyType.Dynamic } && Body!.Awake
        && Stride > SafeStride;

    /// <summary>How far its fastest point goes in a step.</summary>
    float Stride => (Body!.LinearVelocity.Length() + Math.Abs(Body.AngularVelocity) * reach) * Time.Delta;

    /// <summary>
    /// Notes where its shapes are and how it moves at the start of a step, for the questions below: they are asked again in the middle
    /// of the step, when it moves otherwise.
    /// </summary>
    public void Measure()
    {
        var body = Body!;
        measured = (body.LinearVelocity, body.AngularVelocity, body.WorldCenter);
        body.GetTransform(out placement);

        // Its shapes are polygons and circles, one piece to a fixture.
        (stride, whole) = (0, default);
        pieces.Clear();
        for (var i = 0; i < body.FixtureList.Count; i++)
        {
            body.FixtureList[i].Shape.ComputeAABB(out var box, ref placement, 0);
            var piece = new Piece(box, FastestIn(box.LowerBound.FromAether(), box.UpperBound.FromAether(), null) * Time.Delta);
            if (pieces.Count == 0) whole = box;
            else whole.Combine(ref box);
            stride = Math.Max(stride, piece.Stride);
            pieces.Add(piece);
        }
    }

    /// <summary>
    /// Whether a point of it that could meet one of <paramref name="other"/>'s shapes in this step could move further than a thin piece
    /// against it. Both have been measured at the start of the step.
    /// </summary>
    public bool CouldTunnelThrough(SimulatedBody other)
    {
        var reachable = Reachable(other);
        if (pieces.Count == 0 || other.pieces.Count == 0 || Gap(whole, other.whole) > reachable) return false;
        for (var mine = 0; mine < pieces.Count; mine++)
        {
            if (Gap(pieces[mine].Box, other.whole) > reachable) continue;
            for (var theirs = 0; theirs < other.pieces.Count; theirs++)
            {
                var (piece, theirPiece) = (pieces[mine], other.pieces[theirs]);
                if (CouldPass(piece, other, theirPiece, Reachable(piece.Stride, theirPiece.Stride))) return true;
            }
        }
        return false;
    }

    /// <summary>The same for one of its shapes and one of the other's.</summary>
    public bool CouldTunnelThrough(Fixture mine, SimulatedBody other, Fixture theirs)
    {
        var (piece, theirPiece) = (pieces[Body!.FixtureList.IndexOf(mine)], other.pieces[other.Body!.FixtureList.IndexOf(theirs)]);
        var reachable = Reachable(piece.Stride, theirPiece.Stride);

        // The boxes of a slope or of a ring hold much that is neither.
        return Apart(mine.Shape, placement, theirs.Shape, other.placement) <= reachable && CouldPass(piece, other, theirPiece, reachable);
    }

    /// <summary>How far apart two shapes that go so far in a step could be and still meet in it: the solver may speed both up.</summary>
    static float Reachable(float stride, float otherStride) => StridesOfReach * (stride + otherStride) + ReachToSpare;

    float Reachable(SimulatedBody other) => Reachable(stride, other.stride);

    bool CouldPass(in Piece mine, SimulatedBody other, in Piece theirs, float reachable)
    {
        if (Gap(mine.Box, theirs.Box) > reachable) return false;

        // Only its points near enough to the other shape can meet it.
        var low = Vector2.Max(mine.Box.LowerBound.FromAether(), theirs.Box.LowerBound.FromAether() - new Vector2(reachable));
        var high = Vector2.Min(mine.Box.UpperBound.FromAether(), theirs.Box.UpperBound.FromAether() + new Vector2(reachable));
        return FastestIn(low, high, other) * Time.Delta > SafeStride;
    }

    /// <summary>
    /// The speed of its fastest point in a box, against <paramref name="other"/> or else against the world. A point's speed grows
    /// steadily away from the centre about which the two turn, so the fastest lies at a corner.
    /// </summary>
    float FastestIn(Vector2 low, Vector2 high, SimulatedBody? other)
    {
        var fastest = 0f;
        for (var corner = 0; corner < 4; corner++)
        {
            var at = new Vector2((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y);
            fastest = Math.Max(fastest, (VelocityAt(at) - (other?.VelocityAt(at) ?? Vector2.Zero)).Length());
        }
        return fastest;
    }

    Vector2 VelocityAt(Vector2 point)
    {
        var (linear, spin, centre) = measured;
        var arm = point - centre.FromAether();
        return linear.FromAether() + spin * new Vector2(-arm.Y, arm.X);
    }

    /// <summary>How far apart two shapes are at least: the widest gap between them across a side of either.</summary>
    static float Apart(Shape shape, in AetherTransform placed, Shape other, in AetherTransform otherPlaced)
    {
        var core = shape is CircleShape && other is CircleShape
            ? Vector2.Distance(Place(((CircleShape)shape).Position, placed), Place(((CircleShape)other).Position, otherPlaced))
            : Math.Max(Across(shape, placed, other, otherPlaced), Across(other, otherPlaced, shape, placed));
        return core - shape.Radius - other.Radius;
    }

    /// <summary>The widest gap between the sides of a polygon and the points of another shape; none for a circle.</summary>
    static float Across(Shape sides, in AetherTransform placed, Shape points, in AetherTransform pointsPlaced)
    {
        if (sides is not PolygonShape polygon) return float.NegativeInfinity;
        var widest = float.NegativeInfinity;
        for (var i = 0; i < polygon.Vertices.Count; i++)
        {
            var (normal, corner) = (Turn(polygon.Normals[i], placed), Place(polygon.Vertices[i], placed));
            var nearest = float.PositiveInfinity;
            if (points is PolygonShape other)
            {
                for (var j = 0; j < other.Vertices.Count; j++)
                    nearest = Math.Min(nearest, Vector2.Dot(normal, Place(other.Vertices[j], pointsPlaced) - corner));
            }
            else nearest = Vector2.Dot(normal, Place(((CircleShape)points).Position, pointsPlaced) - corner);
            widest = Math.Max(widest, nearest);
        }
        return widest;
    }

    static Vector2 Turn(AetherVector local, in AetherTransform placed) =>
        new(local.X * placed.q.R - local.Y * placed.q.i, local.Y * placed.q.R + local.X * placed.q.i);

    static Vector2 Place(AetherVector local, in AetherTransform placed) => Turn(local, placed) + placed.p.FromAether();

    /// <summary>How far apart two boxes are along the axis on which they are furthest apart; below zero where they overlap.</summary>
    static float Gap(in AABB a, in AABB b) =>
        Math.Max(Math.Max(a.LowerBound.X - b.UpperBound.X, b.LowerBound.X - a.UpperBound.X),
            Math.Max(a.LowerBound.Y - b.UpperBound.Y, b.LowerBound.Y - a.UpperBound.Y));

    BodyType Type => source?.Type ?? BodyType.Static;

    /// <summary>The box that holds one of its shapes at the start of a step, and how far the shape's fastest point goes in the step.</summary>
    readonly record struct Piece(AABB Box, float Stride);

    public void ShapeChanged() => shapeChanged = true;

    public void SettingsChanged() => settingsChanged = true;

    public void AddForce(Vector2 push) => force += push;

    public void Join(Collider collider)
    {
        colliders.Add(collider);
        for (var node = collider.Owner; node != transform.Owner; node = node.Parent!) node.Transform.Watcher = ShapeChanged;
        ShapeChanged();
    }

    public void Leave(Collider collider)
    {
        colliders.Remove(collider);
        ShapeChanged();
        if (source == null) PhysicsWorld.Current.Remove(this);
    }

    /// <summary>Brings the solver's body up to date. Answers whether it got a new shape.</summary>
    public bool Prepare(World world)
    {
        if (Body == null)
        {
            (position, rotation) = (transform.Position2D, transform.Rotation);
            Body = world.CreateBody(position.ToAether(), float.DegreesToRadians(rotation));
            Body.Tag = this;
        }

        if (settingsChanged) ApplySettings(Body);
        var reshaped = shapeChanged || scale != transform.WorldScale;
        if (reshaped) Reshape(Body);
        FollowTransform(Body);
        KeepPin(world, Body);
        if (Type == BodyType.Dynamic) ApplyForces(Body);
        force = Vector2.Zero;
        return reshaped;
    }

    /// <summary>Hands the result of a step to the scene.</summary>
    public void Publish()
    {
        if (source == null || Type == BodyType.Static || ledByTransform) return;
        (source.Velocity, source.AngularVelocity) = (Body!.LinearVelocity.FromAether(), float.RadiansToDegrees(Body.AngularVelocity));
        if (!Body.Awake || Type == BodyType.Kinematic && source is { Velocity: { X: 0, Y: 0 }, AngularVelocity: 0 }) return;

        (transform.Position2D, transform.Rotation) = (Body.Position.FromAether(), float.RadiansToDegrees(Body.Rotation));
        (position, rotation) = (transform.Position2D, transform.Rotation);
        if (Body.WorldCenter.Length() > EdgeOfTheWorld) (Body.Awake, source.Velocity, source.AngularVelocity) = (false, Vector2.Zero, 0);
    }

    public void RemoveFrom(World world)
    {
        if (pin != null) world.Remove(pin);
        world.Remove(Body);
    }

    public bool Overlaps(Convex shape, in Matrix3x2 placement)
    {
        var own = Placement;
        foreach (var part in Shape.Parts)
        {
            if (part.Shape.Overlaps(own, shape, placement)) return true;
        }
        return false;
    }

    void ApplySettings(Body body)
    {
        settingsChanged = false;
        body.BodyType = Type switch
        {
            BodyType.Dynamic => AetherBodyType.Dynamic,
            BodyType.Kinematic => AetherBodyType.Kinematic,
            _ => AetherBodyType.Static,
        };
        if (source == null) return;
        (body.AngularDamping, body.IsBullet, body.IgnoreGravity, body.Awake) = (source.AngularDamping, source.IsBullet, true, true);
    }

    void KeepPin(World world, Body body)
    {
        var isPinned = source is { IsPinned: true, Type: BodyType.Dynamic };
        if (isPinned == (pin != null)) return;
        if (pin != null) world.Remove(pin);
        pin = isPinned ? world.CreateBody(body.Position) : null;
        if (pin != null) world.Add(new RevoluteJoint(pin, body, body.Position, useWorldCoordinates: true));
    }

    void Reshape(Body body)
    {
        foreach (var movedAway in colliders.Where(collider => collider.Body != source).ToArray()) movedAway.Rejoin();
        (shapeChanged, scale, Shape) = (false, transform.WorldScale, new BodyShape(transform, colliders));

        // Without this, the solver would work out the mass anew for every fixture.
        var type = body.BodyType;
        body.BodyType = AetherBodyType.Static;
        while (body.FixtureList.Count > 0) body.Remove(body.FixtureList[^1]);

        var area = Shape.Parts.Sum(part => part.Area);
        var density = source == null ? 1 : source.Density ?? source.Mass / area;
        foreach (var part in Shape.Parts) AddFixture(body, part, density * part.Area / part.Shape.Area);
        pieces.Capacity = Math.Max(pieces.Capacity, Shape.Parts.Count);
        body.BodyType = type;
        var center = body.LocalCenter.FromAether();
        reach = Shape.Parts.SelectMany(part => part.Shape.Points.Select(point => Vector2.Distance(point, center) + part.Shape.Radius)).DefaultIfEmpty().Max();
        Mass = area > 0 ? area * density : 1;
    }

    void AddFixture(Body body, BodyPart part, float density)
    {
        var outline = new Vertices(part.Shape.Points.Select(Aether.ToAether));
        var fixture = body.CreateFixture(
            part.Shape.IsCircle
                ? new CircleShape(part.Shape.Radius, density) { Position = outline[0] }
                : new PolygonShape(outline, density));
        var material = part.Collider.Material ?? source?.Material ?? PhysicsMaterial.Default;
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (part.Collider, material.Friction, material.Bounciness);
    }

    void FollowTransform(Body body)
    {
        var (at, angle) = (transform.Position2D, transform.Rotation);
        var moved = at != position || angle != rotation;
        (position, rotation) = (at, angle);

        var way = at - body.Position.FromAether();
        ledByTransform = moved && Type == BodyType.Kinematic && way.Length() < LongestPush;
        if (ledByTransform)
        {
            Drive(body, way / Time.Delta, Angles.Delta(float.RadiansToDegrees(body.Rotation), angle) / Time.Delta);
            return;
        }

        if (moved)
        {
            body.SetTransform(at.ToAether(), float.DegreesToRadians(angle));
            PhysicsWorld.Current.WakeAll();
        }
        if (source != null) Drive(body, source.Velocity, source.AngularVelocity);
    }

    static void Drive(Body body, Vector2 velocity, float degreesPerSecond)
    {
        if (body.LinearVelocity.FromAether() != velocity) body.LinearVelocity = velocity.ToAether();
        if (float.RadiansToDegrees(body.AngularVelocity) != degreesPerSecond)
            body.AngularVelocity = float.DegreesToRadians(degreesPerSecond);
    }

    // The solver knows no gravity scale, so weight is a force like any other; but it must not wake a sleeping body.
    void ApplyForces(Body body)
    {
        if (!body.Awake && force == Vector2.Zero) return;
        body.ApplyForce((force + Physics.Gravity * source!.GravityScale * body.Mass).ToAether(), body.WorldCenter);
    }
}
