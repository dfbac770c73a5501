namespace Tarvine.Engine;

/// <summary>
/// A run of boxes that follow each other end to end, as a drawn line's do. One fixture for each would stall the solver and trip a
/// rolling ball, so a few long pieces with rounded ends stand for them.
/// </summary>
sealed class Stroke(BoxCollider first, Vector2 start, Vector2 end, float width)
{
    const float Tolerance = 0.02f, JointGap = 2e-3f;

    /// <summary>A scribble that needs more pieces than this is followed more loosely.</summary>
    const int MostPieces = 100;

    static readonly float[] capAngles = [-90, -30, 30, 90];

    /// <summary>The middle of the stroke, in its body's space.</summary>
    public List<Vector2> Points { get; private set; } = [start, end];

    public BoxCollider First => first;

    /// <summary>The stroke that a box is by itself, given the matrix into its body's space.</summary>
    public static Stroke Of(BoxCollider box, Matrix3x2 toBody)
    {
        var half = new Vector2(box.Size.X / 2, 0);
        var width = Vector2.TransformNormal(new Vector2(0, box.Size.Y), toBody).Length();
        return new Stroke(box, Vector2.Transform(box.Offset - half, toBody), Vector2.Transform(box.Offset + half, toBody), width);
    }

    /// <summary>Takes on another stroke if it goes on where this one ends, just as wide.</summary>
    public bool TryExtend(Stroke next)
    {
        var follows = Vector2.Distance(Points[^1], next.Points[0]) < JointGap && Math.Abs(width - next.Width) < JointGap
            && first.Material == next.First.Material && first.Owner.Parent == next.First.Owner.Parent;
        if (follows) Points.Add(next.Points[^1]);
        return follows;
    }

    /// <remarks>
    /// Plain loops here and in <see cref="Tangles"/>: the runtime's generic queries over values are compiled on their first call, which
    /// would be the frame in which the first line is let go.
    /// </remarks>
    public List<BodyPart> Merge()
    {
        Points = Polyline.Simplify(Points, Tolerance, MostPieces + 1);
        var pieces = new List<BodyPart>(Points.Count - 1);
        for (var i = 1; i < Points.Count; i++) pieces.Add(Piece(Points[i - 1], Points[i]));
        return pieces;
    }

    float Width => width;

    BodyPart Piece(Vector2 from, Vector2 to)
    {
        var (heading, length) = (Angles.Of(to - from), Math.Max(Vector2.Distance(from, to), Tolerance));
        var corners = new Vector2[2 * capAngles.Length];
        for (var i = 0; i < capAngles.Length; i++)
        {
            corners[i] = from + Angles.Direction(heading) * length + Angles.Direction(heading + capAngles[i]) * width / 2;
            corners[capAngles.Length + i] = from - Angles.Direction(heading + capAngles[i]) * width / 2;
        }
        return new BodyPart(first, new Convex(corners), (length + width / (Points.Count - 1)) * width);
    }
}
