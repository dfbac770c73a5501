using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Shows a sprite in the world, at <see cref="Engine.Sprite.PixelsPerUnit"/>.</summary>
public class SpriteRenderer : Renderer
{
    public SpriteRenderer() { }

    public SpriteRenderer(string spritePath) => Sprite = Resources.RequireSprite(spritePath);

    public Sprite? Sprite { get; set; }

    /// <summary>The point of the picture that stands on the object: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>In units; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public SpriteMode Mode { get; set; }

    /// <summary>Scaling the object makes the rectangle larger, but not the border or the tiles.</summary>
    public bool KeepsPixelSize { get; set; }

    public override Rect Bounds => Rect.Pivoted(Size ?? (Sprite?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit, Pivot);

    internal override int? Appearance => HashCode.Combine(Sprite, (Sprite as Texture)?.Version, Pivot, Size, Mode, KeepsPixelSize);

    internal override int Overhang => FilterOverhang;

    /// <summary>A picture stretched over its rectangle touches only the bands of it that show anything.</summary>
    internal override bool ReachInPieces(List<Rect> pieces)
    {
        if (Sprite == null || Mode != SpriteMode.Stretched || Sprite.Border != default || ShownBands.InFractions(Sprite) is not { } bands) return false;
        var area = Bounds;
        foreach (var band in bands) pieces.Add(new Rect(area.X + band.X * area.Width, area.Y + band.Y * area.Height, band.Width * area.Width, band.Height * area.Height));
        return true;
    }

    internal override (int Look, SKRectI Pixels)? PixelLook(Painter painter) =>
        Sprite != null && Mode == SpriteMode.Stretched && Sprite.Border == default ? painter.CopiedLook(Sprite, AreaOn(painter), Color) : null;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null) return;
        painter.Sprite(Sprite, AreaOn(painter), Color, Mode, 1 / Sprite.PixelsPerUnit);
    }

    internal override void Rehearse(Painter painter) => Draw(painter);

    Rect AreaOn(Painter painter) => KeepsPixelSize ? Bounds.Transformed(Matrix3x2.CreateScale(Unscale(painter))) : Bounds;
}
