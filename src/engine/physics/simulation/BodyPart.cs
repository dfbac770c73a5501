namespace Tarvine.Engine;

/// <summary>One convex piece of a body, in the body's own unscaled space.</summary>
/// <param name="Area">What it counts for in the body's mass; less than its shape's where pieces overlap.</param>
readonly record struct BodyPart(Collider Collider, Convex Shape, float Area);
