using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Tarvine.Engine;

/// <summary>
/// Steps the solver once a frame. The scene's changes reach it only before a step, and hooks run only after one, so game code is
/// free to do anything at any time.
/// </summary>
sealed class PhysicsWorld
{
    static readonly PerRun<PhysicsWorld> current = new();

    readonly List<SimulatedBody> bodies = [];
    readonly List<Collider> triggers = [];
    readonly ContactBook contacts = new();
    readonly Tangles tangles = new();
    readonly List<SimulatedBody> fast = [];
    SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };
    World? world;
    bool wakeAll, narrowing;

    public static PhysicsWorld Current => current.Value;

    public HashSet<Collider> Colliders { get; } = [];

    /// <summary>Colliders that have yet to find their body.</summary>
    public List<Collider> Newcomers { get; } = [];

    public HashSet<(string, string)> IgnoredLayers { get; } = [];

    public SimulatedBody Add(SimulatedBody body)
    {
        bodies.Add(body);
        return body;
    }

    public void Remove(SimulatedBody body)
    {
        bodies.Remove(body);
        tangles.Forget(body);
        if (body.Body != null) body.RemoveFrom(world!);

        // Starting afresh makes a level play the same whatever was played before it.
        if (bodies.Count == 0) world = null;
        WakeAll();
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsTrigger) triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        triggers.Remove(collider);
    }

    /// <summary>Something that a sleeping body may have rested on has gone.</summary>
    public void WakeAll() => wakeAll = true;

    public void Step()
    {
        if (Time.Delta <= 0) return;
        foreach (var collider in Newcomers) collider.Join();
        Newcomers.Clear();
        if (bodies.Count > 0) Simulate(world ??= CreateWorld());
        contacts.Deliver();
    }

    void Simulate(World world)
    {
        if (wakeAll) bodies.ForEach(static body => body.Body?.Awake = true);
        wakeAll = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (!bodies[i].Prepare(world)) continue;
            tangles.Inspect(bodies[i], bodies);
            WakeAll();
        }

        SweepOnlyIfNeeded();
        world.Step(Time.Delta, ref iterations);

        foreach (var body in bodies) body.Publish();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching) Report(contact);
        }
        foreach (var trigger in triggers) ReportVisitors(trigger);
        tangles.ReleaseParted();
    }

    /// <summary>
    /// The solver's sweeps are slow and make garbage. Bullets always get one. A piece of scenery gets one only while some other body
    /// could get through it in a step: a line that swings round a peg is slow against the peg, however fast its far end goes, and a line
    /// that falls fast is no danger to a piece that it is still far from.
    /// </summary>
    void SweepOnlyIfNeeded()
    {
        fast.Clear();
        var bullets = false;
        foreach (var body in bodies)
        {
            if (body.CouldTunnel) fast.Add(body);
            bullets |= body.Body!.IsBullet && body.Body.Awake;
        }
        narrowing = fast.Count > 0 || bullets;
        if (narrowing) bodies.ForEach(static body => body.Measure());
        foreach (var body in bodies) body.Body!.IgnoreCCD = !body.Body.IsBullet && !IsOutrun(body);
    }

    bool IsOutrun(SimulatedBody scenery)
    {
        if (scenery.Body!.BodyType == AetherBodyType.Dynamic) return false;
        foreach (var body in fast)
        {
            if (body.CouldTunnelThrough(scenery)) return true;
        }
        return false;
    }

    /// <summary>
    /// Yet the solver sweeps every pair of shapes of a bullet, or of a moving body and swept scenery, whose boxes meet, and a line lies
    /// in several shapes: most of those pairs are far apart or slow against each other. Each time that the solver has looked for new
    /// pairs, after its solve and after each of its sweeps, those that do not yet touch are left out of the step's sweeps unless they
    /// could pass through each other. A bullet keeps every sweep against scenery, over which the levels roll the seed as they were made.
    /// </summary>
    void LeaveOutSafePairs()
    {
        if (!narrowing) return;
        for (var contact = world!.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.Enabled || contact.IsTouching) continue;
            var (mover, other) = (contact.FixtureA, contact.FixtureB);
            if (mover.Body.BodyType != AetherBodyType.Dynamic || other.Body.IsBullet) (mover, other) = (other, mover);
            var narrowed = other.Body.BodyType == AetherBodyType.Dynamic
                ? mover.Body.IsBullet
                : mover.Body is { BodyType: AetherBodyType.Dynamic, IsBullet: false } && !other.Body.IgnoreCCD;
            if (narrowed && !((SimulatedBody)mover.Body.Tag).CouldTunnelThrough(mover, (SimulatedBody)other.Body.Tag, other))
                contact.Enabled = false;
        }
    }

    World CreateWorld()
    {
        var fresh = new World(new PairFinder(LeaveOutSafePairs)) { Gravity = Physics.Gravity.ToAether() };
        fresh.ContactManager.ContactFilter = MayTouch;

        // A bounce can begin and end within one step, and only at its beginning is the speed of the impact known.
        fresh.ContactManager.BeginContact = Report;
        return fresh;
    }

    bool MayTouch(Fixture a, Fixture b) => !tangles.Holds((SimulatedBody)a.Body.Tag, (SimulatedBody)b.Body.Tag)
        && (IgnoredLayers.Count == 0 || !IgnoredLayers.Contains((((Collider)a.Tag).Owner.Layer, ((Collider)b.Tag).Owner.Layer)));

    bool Report(AetherContact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        var approach = (b.Body.LinearVelocity - a.Body.LinearVelocity).FromAether();
        contacts.Report(new Contact((Collider)a.Tag, (Collider)b.Tag, points[0].FromAether(),
            -normal.FromAether(), approach), isTrigger: false);
        return true;
    }

    void ReportVisitors(Collider trigger)
    {
        var ownBody = trigger.Body;
        foreach (var body in bodies)
        {
            if (body.Source is not { Type: not BodyType.Static } source || source == ownBody) continue;
            var placement = body.Placement;
            foreach (var part in body.Shape.Parts)
            {
                if (trigger.Overlaps(part.Shape, placement))
                    contacts.Report(new Contact(trigger, part.Collider, default, default, default), isTrigger: true);
            }
        }
    }
}
