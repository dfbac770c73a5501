namespace Tarvine.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Point">In the world.</param>
/// <param name="Normal">Points from the other collider towards its own.</param>
/// <param name="RelativeVelocity">The other body's velocity less its own, just before they first met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
