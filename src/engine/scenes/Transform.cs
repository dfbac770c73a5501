namespace Tarvine.Engine;

/// <summary>
/// Where an object stands: a flat position, turn and scale, plus a depth that only orders drawing (greater is further back).
/// Angles are degrees, counter-clockwise. The z scale is kept but has no effect.
/// </summary>
public sealed class Transform : Component
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float localRotation;
    Vector2 localTilt;

    // The world matrix is worked out on demand, when this transform or the parent's matrix has changed.
    [NotCopied] Matrix3x2 matrix;
    [NotCopied] bool stale = true;
    [NotCopied] int version, parentVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>
    /// Turns about the x and the y axis, like a card being flipped. Seen from the front, they only foreshorten the object.
    /// </summary>
    public Vector2 LocalTilt
    {
        get => localTilt;
        set => Change(ref localTilt, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set => LocalPosition = Parent is { } parent ? new Vector3(parent.ToLocal(value.XY()), value.Z - parent.Depth) : value;
    }

    /// <summary>The world position without its depth, which a write leaves as it is.</summary>
    public Vector2 Position2D
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, localPosition.Z);
    }

    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The product of the scales from here to the root: exact unless a stretched ancestor skews this object.</summary>
    public Vector2 WorldScale
    {
        get => localScale.XY() * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0) LocalScale = new Vector3(value / inherited, localScale.Z);
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var parent = Parent;
            var above = parent?.LocalToWorld ?? Matrix3x2.Identity;
            if (!stale && (parent == null || parent.version == parentVersion)) return matrix;

            matrix = LocalToParent * above;
            (stale, parentVersion) = (false, parent?.version ?? 0);
            version++;
            return matrix;
        }
    }

    /// <summary>Told whenever the local placement or the parent changes.</summary>
    [field: NotCopied]
    internal Action? Watcher { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var shape = Matrix3x2.CreateScale(localScale.XY()) * Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
            if (localTilt != Vector2.Zero)
            {
                var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(localTilt));
                shape *= new Matrix3x2(cos.Y, 0, sin.X * sin.Y, cos.X, 0, 0);
            }
            return shape with { Translation = localPosition.XY() };
        }
    }

    Transform? Parent => Owner.Parent?.Transform;

    float Depth => localPosition.Z + (Parent?.Depth ?? 0);

    /// <summary>-1 when mirrored, so that children turn the other way.</summary>
    float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's own space; the origin while its scale is zero.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void Rotate(float degrees) => LocalRotation = (localRotation + degrees) % 360;

    internal void Changed()
    {
        stale = true;
        Watcher?.Invoke();
    }

    void Change<T>(ref T member, T value) where T : IEquatable<T>
    {
        if (member.Equals(value)) return;
        member = value;
        Changed();
    }
}
