namespace Tarvine.Engine;

/// <summary>Makes one body of the colliders on its object and the descendants. Moving a dynamic body's transform teleports it.</summary>
public sealed class RigidBody : Component
{
    [NotCopied] SimulatedBody? simulated;

    /// <summary>A body that stops being dynamic stands still.</summary>
    public BodyType Type
    {
        get;
        set
        {
            if (field != value && value != BodyType.Dynamic) (Velocity, AngularVelocity) = (Vector2.Zero, 0);
            Change(ref field, value);
        }
    }

    public bool IsKinematic
    {
        get => Type == BodyType.Kinematic;
        set => Type = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>Negative values float up.</summary>
    public float GravityScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The body's mass; with a <see cref="Density"/>, what its colliders came to in the latest step.</summary>
    public float Mass
    {
        get => Density != null && simulated != null ? simulated.Mass : field;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>When set, the mass is this much for each square unit of its colliders.</summary>
    public float? Density { get; set => Reshape(ref field, value); }

    /// <summary>For its colliders that have none of their own.</summary>
    public PhysicsMaterial? Material { get; set => Reshape(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>It turns freely about its object's position, but nothing moves it from there.</summary>
    public bool IsPinned { get; set => Change(ref field, value); }

    /// <summary>However fast, it never passes through another dynamic body. No body passes through one that is not dynamic.</summary>
    public bool IsBullet { get; set => Change(ref field, value); }

    /// <summary>Of its centre of mass, in units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pushes its centre during the next step.</summary>
    public void AddForce(Vector2 force) => simulated?.AddForce(force);

    internal SimulatedBody? Simulated => simulated;

    protected override void OnEnabled()
    {
        simulated = PhysicsWorld.Current.Add(new SimulatedBody(Transform, this));
        RejoinColliders();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Remove(simulated!);
        simulated = null;
        if (Owner.IsActive) RejoinColliders();
    }

    void RejoinColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>()) collider.Rejoin();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        simulated?.SettingsChanged();
    }

    void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        simulated?.ShapeChanged();
    }
}
