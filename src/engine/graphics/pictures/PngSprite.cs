using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>A picture file that is decoded only while it is being shown.</summary>
sealed class PngSprite(string file, Vector2 size) : Sprite(Path.GetFileNameWithoutExtension(file))
{
    public override Vector2 Size => size;

    /// <summary>Null when the file is not a picture.</summary>
    public static PngSprite? Open(string file)
    {
        using var codec = SKCodec.Create(file);
        return codec == null ? null : new PngSprite(file, new Vector2(codec.Info.Width, codec.Info.Height));
    }

    internal override SKImage? Raster(float scale) => RasterCache.Current.Get(this, 1, static (sprite, _) => sprite.Decode());

    SKImage? Decode()
    {
        using var bitmap = SKBitmap.Decode(file);
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }
}
