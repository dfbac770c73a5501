namespace Tarvine.Engine.UI;

/// <summary>A sprite over the object's rectangle or, without one, a plain colour.</summary>
public class Image : UiElement
{
    public Sprite? Sprite { get; set; }
    public SpriteMode Mode { get; set; }

    /// <summary>Scales the border of a nine-slice sprite, and tiles.</summary>
    public float UnitsPerPixel { get; set; } = 1;

    /// <summary>Rounds a plain colour's corners.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much of it shows, counted from the left, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>
    /// Its sprite has no pixel that can be seen through, so that while it is shown whole, upright and over the whole screen, nothing
    /// under it is drawn.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseSpriteSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    /// <summary>Whether, drawn with this placement, it hides every pixel of an area of the surface.</summary>
    internal bool Hides(Rect area, Matrix3x2 onSurface, float alpha)
    {
        if (!IsOpaque || Sprite == null || Mode != SpriteMode.Stretched || Fill < 1 || alpha * Alpha < 1 || onSurface.M12 != 0 || onSurface.M21 != 0)
            return false;
        if (Get<MeshEffect>() is { IsRunning: true } || Sprite is not Texture && !RasterCache.Current.Shows(Sprite)) return false;
        var shown = Rect.Bounds.Transformed(onSurface);
        return shown.X <= area.X && shown.Y <= area.Y && shown.Max.X >= area.Max.X && shown.Max.Y >= area.Max.Y;
    }

    internal override int? Appearance => HashCode.Combine(Sprite, (Sprite as Texture)?.Version, Mode, UnitsPerPixel, CornerRadius, Fill, Rect.Bounds);

    internal override int Overhang => FilterOverhang;

    protected internal override void Draw(Painter painter)
    {
        if (!(Fill > 0)) return;
        var area = Rect.Bounds;
        if (Fill >= 1)
        {
            DrawWhole(painter, area);
            return;
        }

        using var uncovered = painter.Clip(area with { Width = area.Width * Fill });
        DrawWhole(painter, area);
    }

    void DrawWhole(Painter painter, Rect area)
    {
        if (Sprite == null) painter.Fill(area, Color, CornerRadius);
        else painter.Sprite(Sprite, area, Color, Mode, UnitsPerPixel);
    }
}
