using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>A picture made of pixels that can be read, written and drawn into. Pixel (0, 0) is the bottom left one.</summary>
public sealed class Texture : Sprite, IDisposable
{
    readonly SKBitmap bitmap;
    SKImage? snapshot;

    /// <summary>A transparent texture, at least one pixel each way.</summary>
    public Texture(int width, int height, string name = "") : base(name)
    {
        bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Empty);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public override Vector2 Size => new(Width, Height);
    public bool IsDisposed { get; private set; }

    /// <summary>Drawn small, it averages its pixels and does not pick a few of them.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Red, green, blue and alpha bytes, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>Reading outside gives the nearest pixel; writing outside does nothing.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            if ((uint)x >= Width || (uint)y >= Height) return;
            var pixel = PixelAt(x, y);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = value.ToBytes();
            DropSnapshot();
        }
    }

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using var image = encoded.IsEmpty ? null : SKImage.FromEncodedData(encoded);
        if (image == null) return null;
        var texture = new Texture(image.Width, image.Height);
        image.ReadPixels(texture.bitmap.Info, texture.bitmap.GetPixels());
        return texture;
    }

    /// <summary>Draws over the pixels that are there, with a painter that counts in pixels from the bottom left corner.</summary>
    public void Paint(Action<Painter> draw)
    {
        using var surface = SKSurface.Create(bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.DrawImage(Raster(1), 0, 0, SKSamplingOptions.Default);
        using (var painter = new Painter()) draw(painter.Begin(surface.Canvas, Size));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        DropSnapshot();
    }

    public byte[] ToPng()
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, ToPng());
    }

    public void Dispose()
    {
        DropSnapshot();
        bitmap.Dispose();
        IsDisposed = true;
    }

    internal override SKImage Raster(float scale) => snapshot ??= SKImage.FromBitmap(bitmap);

    Span<byte> PixelAt(int x, int y) => bitmap.GetPixelSpan().Slice((Height - 1 - y) * bitmap.RowBytes + x * 4, 4);

    void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }
}
