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

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseSpriteSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    internal override int? Appearance => HashCode.Combine(Sprite, (Sprite as Texture)?.Version, Mode, UnitsPerPixel, CornerRadius, Fill, Rect.Bounds);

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
