using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Something that a camera draws. In the world, what lies in front is decided by the sorting layer, then the order, then the depth,
/// and last by the place in the tree. On a canvas only the tree counts: children over parents, later siblings over earlier ones.
/// </summary>
public abstract class Renderer : Component
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Within a sorting layer, the greater order is in front.</summary>
    public int Order { get; set; }

    /// <summary>What it covers in its object's own space.</summary>
    public virtual Rect Bounds => default;

    public Rect WorldBounds => Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>All that its drawing may touch in its object's own space: its bounds, unless it draws beyond them.</summary>
    internal virtual Rect Reach => Bounds;

    /// <summary>How many pixels of the screen beyond its reach its drawing may spill: outlines, shadows and the like.</summary>
    internal virtual int Overhang => 24;

    /// <summary>What a picture laid into a rectangle spills beyond it: the pixels that its filter reaches, and the smoothing of its edge.</summary>
    internal const int FilterOverhang = 3;

    /// <summary>
    /// For a renderer that draws things apart from one another, such as particles: adds what each may touch in its object's own space,
    /// and answers true. False for one that draws one thing.
    /// </summary>
    internal virtual bool ReachInPieces(List<Rect> pieces) => false;

    internal virtual float Depth => Transform.Position.Z;

    /// <summary>
    /// Sums up what its picture depends on besides its placement and colour, so that the window may keep it in a picture for as long
    /// as this stays the same. Null when it cannot tell: then it is drawn anew every time.
    /// </summary>
    internal virtual int? Appearance => null;

    /// <summary>
    /// For a picture that the painter, placed as for drawing it, would lay on by whole pixels: sums up the pixels that it lays on, which
    /// stay the same while it moves by less than a pixel, and where they lie. Null when it is drawn otherwise.
    /// </summary>
    internal virtual (int Look, SKRectI Pixels)? PixelLook(Painter painter) => null;

    /// <summary>
    /// Draws, in the object's own space, the kinds of thing that it will draw once it is shown, for an object that has not been shown
    /// yet. Must not change the scene.
    /// </summary>
    internal virtual void Rehearse(Painter painter) { }

    /// <summary>Draws in the object's own space. Must not change the scene: a headless app seldom draws.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Takes the object's scale out of the painter, for drawing that should not stretch with it, and answers that scale.</summary>
    protected Vector2 Unscale(Painter painter)
    {
        var scale = Vector2.Max(Vector2.Abs(Transform.WorldScale), new Vector2(1e-4f));
        painter.Matrix = Matrix3x2.CreateScale(Vector2.One / scale) * painter.Matrix;
        return scale;
    }
}
