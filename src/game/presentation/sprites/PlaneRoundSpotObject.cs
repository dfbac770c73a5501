/*
 * Builds a fan of triangles, or a band of quads when there is an inner radius, from one set of
 * directions around the centre, at start and again when a colour property changes the inner
 * colour; other field edits wait for the next BuildMesh.
 */
namespace Tarvine.Game;

/// <summary>A disc or, with an inner radius, a ring, whose colour runs from the inside to the rim.</summary>
public sealed class PlaneRoundSpotObject : Component
{
    public int divideCount = 36;
    public float innerRadius, outerRadius = 1;
    public Color innerColor = Color.White, outerColor = Color.Black;

    public Color color
    {
        get => innerColor;
        set => Recolor(value, value);
    }

    /// <summary>Setting it makes the colour fade out towards the rim.</summary>
    public Color colorOuterBlur
    {
        get => innerColor;
        set => Recolor(value, value.WithAlpha(0));
    }

    public void BuildMesh()
    {
        var count = Math.Max(0, divideCount);
        // Directions run clockwise and start half a step past straight up, so four of them (45,
        // 135, 225 and 315 degrees) give an upright square.
        Vector3[] directions = [.. Enumerable.Range(0, count).Select(i => (i + 0.5f) * MathF.Tau / count)
            .Select(angle => new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0))];

        var mesh = innerRadius > 0 ? Ring(directions) : Disc(directions);
        mesh.Uvs = new Vector2[mesh.Vertices.Length];
        mesh.FixedBounds = Rect.Around(Vector2.Zero, new Vector2(outerRadius));
        Owner.GetOrAdd<MeshRenderer>().Mesh = mesh;
    }

    protected override void OnStart() => BuildMesh();

    /// <summary>
    /// Vertices come in pairs, inner then outer; the modulo joins the last segment to the first
    /// pair, as 2 * 35 + 3 = 73 becomes 1 with 36 directions.
    /// </summary>
    Mesh Ring(Vector3[] directions) => new()
    {
        Vertices = [.. directions.SelectMany(direction => (Vector3[])[direction * innerRadius, direction * outerRadius])],
        Colors = [.. directions.SelectMany(_ => (Color[])[innerColor, outerColor])],
        Indices = [.. directions.SelectMany((_, i) => ((int[])[0, 1, 3, 0, 3, 2]).Select(k => (2 * i + k) % (2 * directions.Length)))],
    };

    /// <summary>
    /// The centre is the last vertex, so its index equals the number of directions.
    /// </summary>
    Mesh Disc(Vector3[] directions) => new()
    {
        Vertices = [.. directions.Select(direction => direction * outerRadius), Vector3.Zero],
        Colors = [.. directions.Select(_ => outerColor), innerColor],
        Indices = [.. directions.SelectMany((_, i) => (int[])[directions.Length, i, (i + 1) % directions.Length])],
    };

    void Recolor(Color inner, Color outer)
    {
        if (inner == innerColor) return;
        (innerColor, outerColor) = (inner, outer);
        BuildMesh();
    }
}
