namespace Tarvine.Engine.UI;

/// <summary>
/// A touch area with a size and a place of its own, so that it can grow and shift while its object's picture stays as it is.
/// </summary>
public sealed class TouchBox : TouchArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>In its object's own space. The z is added to the object's depth: of two boxes, the nearer one is touched.</summary>
    public Vector3 Center { get; set; }

    public override Rect Bounds => Engine.Rect.Around(Center.XY(), Size);

    internal override float Depth => base.Depth + Center.Z;

    /// <summary>Lays it over a rectangle of the world.</summary>
    public void Cover(Rect world)
    {
        var local = Engine.Rect.Enclosing(Transform.ToLocal(world.Min), Transform.ToLocal(world.Max));
        (Size, Center) = (local.Size, local.Center.WithZ(Center.Z));
    }

    /// <summary>Gives its object a rectangle like the box, by which tools find it on the screen.</summary>
    protected override void OnCreated()
    {
        if (Get<UiRect>() == null && Size is { X: > 0, Y: > 0 }) Owner.Add(new UiRect { Size = Size, Pivot = -Bounds.Min / Size });
    }

    protected internal override bool IsHit(Vector2 worldPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(worldPoint, toLocal));
}
