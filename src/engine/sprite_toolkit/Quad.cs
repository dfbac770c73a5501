namespace Tarvine.Engine.UI;

/// <summary>Four corners in the order lower left, lower right, upper left, upper right.</summary>
public static class Quad
{
    /// <summary>Those of the unit square.</summary>
    public static IReadOnlyList<Vector2> Corners { get; } = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];

    /// <summary>The point at the given fractions along the quad's own edges.</summary>
    public static Vector2 At(ReadOnlySpan<Vector2> corners, Vector2 fractions) => Vector2.Lerp(
        Vector2.Lerp(corners[0], corners[1], fractions.X), Vector2.Lerp(corners[2], corners[3], fractions.X), fractions.Y);
}
