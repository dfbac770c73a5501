namespace Tarvine.Game.VTCommon;

// Flat bands along lines. Each point of a line has two vertices: first the one on its right, then the one on its left.
public static partial class VTTool
{
    /// <summary>A corner counts as a right angle while its cosine is below this.</summary>
    const float RightAngleCosine = 0.1f;

    /// <summary>How far the middle of a cut corner moves in along each side, as a fraction of the radius.</summary>
    const float CornerInset = 0.3f;

    /// <summary>A band along the points. Its texture repeats <paramref name="uvScale"/> times for each whole unit of length.</summary>
    /// <param name="flipY">Puts the top of the texture on the right-hand edge instead of the left.</param>
    /// <param name="closed">The last point repeats the first, which is then a joint like any other.</param>
    public static Mesh CreateLineMesh(Vector3[] pos, float lineWidth, float uvScale, bool flipY, bool closed, LineOffset Loffset)
    {
        Debugger.Assert(pos.Length > 1, $"VTTool.CreateLineMesh pos lenth fail : {pos.Length}");
        var mesh = new Mesh { Vertices = new Vector3[2 * pos.Length], Uvs = new Vector2[2 * pos.Length] };
        if (pos.Length < 2) return mesh;

        var leftWidth = lineWidth * Loffset switch { LineOffset.Inner => 0, LineOffset.Outer => 1, _ => 0.5f };
        var us = UsAlong(pos, uvScale);
        var previousSide = closed ? LeftOf(pos[^2], pos[^1]) : Vector3.Zero;
        for (var k = 0; k < pos.Length; k++)
        {
            var side = k + 1 < pos.Length ? LeftOf(pos[k], pos[k + 1]) : Vector3.Zero;
            var joint = UnitOrZero(previousSide + side);
            (mesh.Vertices[2 * k], mesh.Vertices[2 * k + 1]) = (pos[k] - joint * (lineWidth - leftWidth), pos[k] + joint * leftWidth);
            (mesh.Uvs[2 * k], mesh.Uvs[2 * k + 1]) = (new(us[k], flipY ? 1 : 0), new(us[k], flipY ? 0 : 1));
            previousSide = side;
        }

        int[] quad = [0, 3, 2, 0, 1, 3];
        mesh.Indices = [.. Enumerable.Range(0, pos.Length - 1).SelectMany(k => quad.Select(corner => 2 * k + corner))];
        return mesh;
    }

    /// <summary>Cuts each right-angled corner of a closed line, whose last point repeats its first, into three points.</summary>
    public static List<Vector3> MakeRound(IReadOnlyList<Vector3> vec, float radius)
    {
        if (vec.Count < 2) return [.. vec];

        List<Vector3> rounded = [];
        foreach (var (i, corner) in vec.Index())
        {
            var back = UnitOrZero(vec[i == 0 ? vec.Count - 2 : i - 1] - corner);
            var ahead = UnitOrZero(vec[i == vec.Count - 1 ? 1 : i + 1] - corner);
            if (MathF.Abs(Vector3.Dot(back, ahead)) < RightAngleCosine)
                rounded.AddRange(corner + back * radius, corner + (back + ahead) * radius * CornerInset, corner + ahead * radius);
            else
                rounded.Add(corner);
        }
        return rounded;
    }

    /// <summary>A frame with cut corners. It runs clockwise, so <see cref="LineOffset.Outer"/> lies outside the rectangle.</summary>
    public static Mesh CreateBoundMeshFromRect(Rect rc, float lineWidth, float radius, float uvScale, LineOffset Loffset)
    {
        Vector2[] corners = [rc.Min, rc.At(Vector2.UnitY), rc.Max, rc.At(Vector2.UnitX), rc.Min];
        return CreateFrame(corners, radius, lineWidth, uvScale, flipY: false, Loffset);
    }

    /// <summary>
    /// Bands around each shape that the blocks make, and then around each hole in one, all counter-clockwise. Block (x, y) is a square
    /// around (x, y) × <paramref name="blockSize"/>. There must be at least one, and no negative coordinate.
    /// </summary>
    /// <param name="border">Has no effect.</param>
    public static Mesh CreateBoundMeshFromBlocks(
        Point[] blks, float blockSize, float border, float round, float lineWidth, float lineUVScale,
        LineOffset outsideLineOffset, LineOffset insideLineOffset)
    {
        var (width, height) = (blks.Max(block => block.X) + 1, blks.Max(block => block.Y) + 1);
        return Combine([.. Bands(holes: false, outsideLineOffset), .. Bands(holes: true, insideLineOffset)]);

        IEnumerable<Mesh> Bands(bool holes, LineOffset offset)
        {
            var cells = holes ? CreateBitMapFromBlocks(blks, 0, 1, width, height) : CreateBitMapFromBlocks(blks, 1, 0, width, height);
            var labels = new byte[width, height];
            var regions = Enumerable.Range(1, ConnectedComponentLabeling(cells, labels, width, height, use8Way: !holes));

            // Empty space that reaches the edge of the grid is the outside, not a hole.
            if (holes) regions = regions.Except(CellsFromTop(width, height).Where(IsOnEdge).Select(cell => (int)Grid(labels, cell)));
            return regions.Select(label => CreateEdgePointsForLabel(labels, label)).OfType<Point[]>()
                .Select(contour => CreateFrame(contour.Select(Place), round, lineWidth, lineUVScale, flipY: holes, offset));
        }

        bool IsOnEdge(Point cell) => cell.X == 0 || cell.Y == 0 || cell.X == width - 1 || cell.Y == height - 1;

        Vector2 Place(Point corner) => new Vector2(corner.X + 0.5f, corner.Y + 0.5f) * blockSize;
    }

    static Mesh CreateFrame(IEnumerable<Vector2> corners, float radius, float lineWidth, float uvScale, bool flipY, LineOffset offset)
    {
        var line = MakeRound([.. corners.Select(corner => corner.WithZ())], radius);
        return CreateLineMesh([.. line], lineWidth, uvScale, flipY, closed: true, offset);
    }

    static Mesh Combine(Mesh[] parts)
    {
        List<Vector3> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            indices.AddRange(part.Indices.Select(index => vertices.Count + index));
            vertices.AddRange(part.Vertices);
        }
        return new Mesh { Vertices = [.. vertices], Uvs = [.. parts.SelectMany(part => part.Uvs)], Indices = [.. indices] };
    }

    /// <summary>The distance of each point along the line, stretched so that the last is a whole number, and then scaled.</summary>
    static float[] UsAlong(Vector3[] points, float scale)
    {
        var distances = new float[points.Length];
        for (var k = 1; k < points.Length; k++) distances[k] = distances[k - 1] + Vector3.Distance(points[k - 1], points[k]);

        var total = distances[^1];
        return total == 0 ? distances : [.. distances.Select(distance => MathF.Floor(total + 0.5f) * scale * distance / total)];
    }

    static Vector3 LeftOf(Vector3 from, Vector3 to) => UnitOrZero(Vector3.Cross(to - from, -Vector3.UnitZ));

    static Vector3 UnitOrZero(Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
}
