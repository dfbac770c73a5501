namespace Tarvine.Engine;

/// <summary>
/// A solid shape or a trigger area, scaled and mirrored with its object. Without a <see cref="RigidBody"/> above it, it is fixed scenery.
/// Contact hooks are called on its own object and on its body's.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] Convex[]? parts;
    [NotCopied] SimulatedBody? joined;

    /// <summary>A trigger stops nothing; it reports the solid colliders of rigid bodies that come and go.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Where the shape's origin lies in its object's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public PhysicsMaterial? Material { get; set => Reshape(ref field, value); }

    /// <summary>The running rigid body that it is a part of.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var node = Owner; node != null; node = node.Parent)
            {
                if (node.Get<RigidBody>() is { IsRunning: true } body) return body;
            }
            return null;
        }
    }

    /// <summary>The upright rectangle that it takes up in the world.</summary>
    public Rect Bounds =>
        Rect.Enclosing([.. Parts.Select(part => part.Bounds(Transform.LocalToWorld)).SelectMany(box => new[] { box.Min, box.Max })]);

    /// <summary>The shape, cut into convex parts, in its object's space.</summary>
    internal Convex[] Parts => parts ??= Cut();

    public bool Contains(Vector2 worldPoint) => Overlaps(new Convex([Vector2.Zero]), Matrix3x2.CreateTranslation(worldPoint));

    public bool Overlaps(Collider other)
    {
        foreach (var part in other.Parts)
        {
            if (Overlaps(part, other.Transform.LocalToWorld)) return true;
        }
        return false;
    }

    internal bool Overlaps(Convex shape, Matrix3x2 placement)
    {
        var own = Transform.LocalToWorld;
        foreach (var part in Parts)
        {
            if (part.Overlaps(own, shape, placement)) return true;
        }
        return false;
    }

    /// <summary>Leaves its body, and looks for one again before the next step.</summary>
    internal void Rejoin()
    {
        joined?.Leave(this);
        joined = null;
        if (IsRunning) PhysicsWorld.Current.Newcomers.Add(this);
    }

    internal void Join()
    {
        if (!IsRunning || IsTrigger || joined != null) return;
        joined = Body?.Simulated ?? PhysicsWorld.Current.Add(new SimulatedBody(Transform, null));
        joined.Join(this);
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Current.Add(this);
        Rejoin();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(this);
        Rejoin();
    }

    private protected abstract Convex[] Cut();

    private protected void Reshape<T>(ref T setting, T value)
    {
        (setting, parts) = (value, null);
        if (!IsRunning) return;
        OnDisabled();
        OnEnabled();
    }
}
