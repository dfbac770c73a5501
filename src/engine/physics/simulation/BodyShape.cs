/*
 * Gathers a body's colliders into convex parts that carry the body's world scale but not its
 * position or rotation. The constructor does all the work: boxes that continue one another grow
 * into one stroke, and anything else closes it. Finish then adds the closed stroke's parts.
 */
namespace Tarvine.Engine;

/// <summary>The convex parts that stand for a body's colliders.</summary>
sealed class BodyShape
{
    /// <summary>The solver cannot work with smaller parts.</summary>
    const float SmallestArea = 1e-5f;

    public BodyShape(Transform body, IEnumerable<Collider> colliders)
    {
        Stroke? stroke = null;
        foreach (var collider in colliders.OrderBy(collider => collider.InstanceId))
        {
            var segment = collider is BoxCollider box && box.Transform != body ? Stroke.Of(box, ToBody(box, body)) : null;
            if (segment != null && stroke?.TryExtend(segment) == true) continue;
            Finish(stroke, body);
            stroke = segment;
            if (segment == null) AddPlain(collider, body);
        }
        // The last stroke has no follower to close it.
        Finish(stroke, body);
        Parts.RemoveAll(part => !(part.Shape.Area > SmallestArea && float.IsFinite(part.Shape.Area)));
    }

    public List<BodyPart> Parts { get; } = [];
    public List<Stroke> Strokes { get; } = [];

    /// <summary>
    /// Multiplies from the collider's own matrix up to the body's child, then by the body's world
    /// scale. The collider must sit on the body's object or below it, or the walk runs past the
    /// root.
    /// </summary>
    static Matrix3x2 ToBody(Collider collider, Transform body)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = collider.Owner; node != body.Owner; node = node.Parent!) matrix *= node.Transform.LocalToParent;
        return matrix * Matrix3x2.CreateScale(body.WorldScale);
    }

    void Finish(Stroke? stroke, Transform body)
    {
        if (stroke == null) return;
        if (stroke.Points.Count == 2)
        {
            AddPlain(stroke.First, body);
            return;
        }
        Parts.AddRange(stroke.Merge());
        Strokes.Add(stroke);
    }

    void AddPlain(Collider collider, Transform body)
    {
        foreach (var shape in collider.Parts.Select(part => part.Transformed(ToBody(collider, body))))
            Parts.Add(new BodyPart(collider, shape, shape.Area));
    }
}
