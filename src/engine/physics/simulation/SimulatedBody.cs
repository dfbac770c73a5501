using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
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

    /// <summary>Whether a point of it that meets <paramref name="other"/> in this step could move further than a thin piece against it.</summary>
    public bool CouldTunnelThrough(SimulatedBody other)
    {
        var (body, them) = (Body!, other.Body!);
        var (spin, offset) = (body.AngularVelocity, (them.WorldCenter - body.WorldCenter).FromAether());
        var atTheirCentre = body.LinearVelocity.FromAether() + spin * new Vector2(-offset.Y, offset.X) - them.LinearVelocity.FromAether();

        // Only points within the other's reach, and what both may travel in the step, can meet it.
        var spread = Math.Abs(spin - them.AngularVelocity) * (other.reach + Stride + other.Stride);
        return (atTheirCentre.Length() + spread) * Time.Delta > SafeStride;
    }

    /// <summary>Whether its shapes could come near enough to touch <paramref name="other"/>'s in this step.</summary>
    public bool CouldReach(SimulatedBody other)
    {
        if (Box() is not { } mine || other.Box() is not { } theirs) return false;
        var gap = Math.Max(Math.Max(mine.LowerBound.X - theirs.UpperBound.X, theirs.LowerBound.X - mine.UpperBound.X),
            Math.Max(mine.LowerBound.Y - theirs.UpperBound.Y, theirs.LowerBound.Y - mine.UpperBound.Y));
        return gap <= StridesOfReach * (Stride + other.Stride) + ReachToSpare;
    }

    /// <summary>The box that holds its shapes where they are; null while it has none.</summary>
    AABB? Box()
    {
        AABB? all = null;
        var fixtures = Body!.FixtureList;
        Body.GetTransform(out var placement);
        for (var i = 0; i < fixtures.Count; i++)
        {
            var shape = fixtures[i].Shape;
            for (var child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var one, ref placement, child);
                if (all is { } before) one.Combine(ref before);
                all = one;
            }
        }
        return all;
    }

    BodyType Type => source?.Type ?? BodyType.Static;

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
