namespace Tarvine.Engine;

/// <summary>A rectangle around its offset. Boxes that follow each other end to end in one body act as one smooth stroke.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Convex[] Cut()
    {
        var box = Rect.Around(Offset, Size);
        return [new Convex([box.Min, new Vector2(box.Max.X, box.Y), box.Max, new Vector2(box.X, box.Max.Y)])];
    }
}
