namespace Tarvine.Game;

/// <summary>The outlines of the ground pieces. Each fills the unit square around the origin, so that its scale is its size.</summary>
public static class GroundShapes
{
    const float Half = 0.5f;
    const float DegreesPerEdge = 6;

    /// <summary>The wall thickness of the hollow shapes.</summary>
    const float Wall = 0.12f;

    public static Vector2[] Block => [new(-Half, -Half), new(Half, -Half), new(Half, Half), new(-Half, Half)];

    /// <summary>Falls from the top left corner to the bottom right one.</summary>
    public static Vector2[] Slope => [new(-Half, -Half), new(Half, -Half), new(-Half, Half)];

    public static Vector2[] Peak => [new(-Half, -Half), new(Half, -Half), new(0, Half)];

    public static Vector2[] Disc => [.. Arc(Vector2.Zero, new Vector2(Half), 0, 360).SkipLast(1)];

    public static Vector2[] Hill => [.. Arc(new Vector2(0, -Half), new Vector2(Half, 1), 0, 180)];

    /// <summary>A slope that bulges.</summary>
    public static Vector2[] Shoulder => [new(-Half, -Half), .. Arc(new Vector2(-Half), Vector2.One, 0, 90)];

    /// <summary>A slope that sags: steep at the top left, level at the bottom right.</summary>
    public static Vector2[] Curve =>
        [new(-Half, -Half), new(Half, -Half), .. Arc(new Vector2(Half), new Vector2(1 - Wall), 270, 180), new(-Half, Half)];

    /// <summary>The surface of <see cref="Curve"/> as a thin shell.</summary>
    public static Vector2[] Bend =>
        [.. Arc(new Vector2(Half), Vector2.One, 180, 270), .. Arc(new Vector2(Half), new Vector2(1 - Wall), 270, 180)];

    /// <summary>A round bowl, open at the top.</summary>
    public static Vector2[] Bowl =>
    [
        .. Arc(new Vector2(0, Half), new Vector2(Half, 1), 180, 360),
        .. Arc(new Vector2(0, Half), new Vector2(Half - Wall / 2, 1 - Wall), 360, 180),
    ];

    /// <summary>A block with a round hollow in its top.</summary>
    public static Vector2[] Valley =>
    [
        new(-Half, -Half), new(Half, -Half), new(Half, Half),
        .. Arc(new Vector2(0, Half), new Vector2(Half - Wall / 2, 1 - Wall), 360, 180), new(-Half, Half),
    ];

    /// <summary>A square cup, open at the top.</summary>
    public static Vector2[] Cup =>
    [
        new(-Half, -Half), new(Half, -Half), new(Half, Half), new(Half - Wall, Half),
        new(Half - Wall, Wall - Half), new(Wall - Half, Wall - Half), new(Wall - Half, Half), new(-Half, Half),
    ];

    /// <summary>Flat on top and round below: ground that hangs in the air.</summary>
    public static Vector2[] Island => [.. Arc(new Vector2(0, Half), new Vector2(Half, 1), 180, 360)];

    static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        var edges = (int)MathF.Ceiling(Math.Abs(to - from) / DegreesPerEdge);
        return Enumerable.Range(0, edges + 1).Select(i => centre + radii * Angles.Direction(float.Lerp(from, to, (float)i / edges)));
    }
}
