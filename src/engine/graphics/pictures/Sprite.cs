using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// A picture that can be drawn at any size. <see cref="Resources.Sprite"/> loads one; <see cref="Texture"/> is one made of pixels.
/// </summary>
public abstract class Sprite
{
    /// <summary>Sprite pixels in one unit of the world. On a canvas one pixel is one unit.</summary>
    public const float PixelsPerUnit = 100;

    private protected Sprite(string name) => Name = name;

    /// <summary>The last step of its resource path.</summary>
    public string Name { get; }

    /// <summary>In sprite pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>
    /// The margins that keep their size when it is stretched. An SVG gives them as <c>data-border="left top right bottom"</c>.
    /// </summary>
    public virtual Border Border => default;

    public override string ToString() => Name;

    /// <summary>
    /// Its pixels, for showing at about this many screen pixels per sprite pixel. The caller must not keep or dispose of them.
    /// </summary>
    internal abstract SKImage? Raster(float scale);
}
