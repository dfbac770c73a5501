namespace Tarvine.Engine;

/// <summary>
/// Strokes that were drawn through each other, or to and fro through another body. The solver could never pull them apart, and
/// would stall trying, so they pass through each other until they have parted.
/// </summary>
sealed class Tangles
{
    const int FramesBetweenChecks = 6;

    /// <summary>
    /// A stroke that only cuts a corner or two of a body is left to the solver, or it would fall through what it lies on.
    /// </summary>
    const int MostPiercings = 4;

    readonly List<(SimulatedBody A, SimulatedBody B)> inOrder = [];
    readonly HashSet<(SimulatedBody, SimulatedBody)> pairs = [];
    int frames;

    public bool Holds(SimulatedBody a, SimulatedBody b) => pairs.Count > 0 && (pairs.Contains((a, b)) || pairs.Contains((b, a)));

    /// <summary>Finds the bodies that a newly shaped one is tangled with.</summary>
    public void Inspect(SimulatedBody newcomer, List<SimulatedBody> bodies)
    {
        if (newcomer.Shape.Strokes.Count == 0) return;
        var lines = MiddleLines(newcomer);
        foreach (var other in bodies)
        {
            if (other == newcomer || other.Body == null || Holds(newcomer, other)) continue;
            var crossesStroke = MiddleLines(other).Exists(line => lines.Exists(own => Polyline.Cross(own, line)));
            if (!crossesStroke && Piercings(lines, other) <= MostPiercings) continue;
            pairs.Add((newcomer, other));
            inOrder.Add((newcomer, other));
        }
    }

    public void ReleaseParted()
    {
        if (inOrder.Count == 0) return;
        frames++;
        for (var i = inOrder.Count - 1; i >= 0; i--)
        {
            var (a, b) = inOrder[i];
            if ((frames + i) % FramesBetweenChecks != 0 || !a.Body!.Awake && !b.Body!.Awake || Overlap(a, b)) continue;
            inOrder.RemoveAt(i);
            pairs.Remove((a, b));

            // The solver looks at a pair again only when a fixture is new.
            a.ShapeChanged();
        }
    }

    public void Forget(SimulatedBody body)
    {
        if (inOrder.RemoveAll(pair => pair.A == body || pair.B == body) > 0) pairs.IntersectWith(inOrder);
        if (inOrder.Count == 0) frames = 0;
    }

    static List<Vector2[]> MiddleLines(SimulatedBody body)
    {
        var lines = new List<Vector2[]>(body.Shape.Strokes.Count);
        foreach (var stroke in body.Shape.Strokes)
        {
            var line = new Vector2[stroke.Points.Count];
            for (var i = 0; i < line.Length; i++) line[i] = Vector2.Transform(stroke.Points[i], body.Placement);
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>How many pieces of the lines cut into the body.</summary>
    static int Piercings(List<Vector2[]> lines, SimulatedBody body)
    {
        var count = 0;
        foreach (var line in lines)
        {
            for (var i = 1; i < line.Length; i++)
            {
                if (body.Overlaps(new Convex([line[i - 1], line[i]]), Matrix3x2.Identity)) count++;
            }
        }
        return count;
    }

    static bool Overlap(SimulatedBody a, SimulatedBody b)
    {
        var placement = b.Placement;
        foreach (var part in b.Shape.Parts)
        {
            if (a.Overlaps(part.Shape, placement)) return true;
        }
        return false;
    }
}
