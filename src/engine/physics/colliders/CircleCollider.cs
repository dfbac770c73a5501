namespace Tarvine.Engine;

/// <summary>A circle around its offset. Stretched, it stays a circle, of the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex[] Cut() => [new Convex([Offset], Radius)];
}
