using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>A picture made of pixels that can be read, written and drawn into. Pixel (0, 0) is the bottom left one.</summary>
public sealed class Texture : Sprite, IDisposable
{
    readonly SKBitmap storage;
    SKImage? snapshot;

    /// <summary>A transparent texture, at least one pixel each way.</summary>
    public Texture(int width, int height, string name = "") : base(name)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        storage = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        storage.Erase(SKColors.Empty);
    }

    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);

    /// <summary>A texture that has been disposed of shows nothing, and its pixels cannot be reached.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Counts the changes to its pixels.</summary>
    internal int Version { get; private set; }

    /// <summary>Drawn small, it averages its pixels and does not pick a few of them.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Red, green, blue and alpha bytes, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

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
        return image == null ? null : Of(image);
    }

    internal static Texture Of(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        image.ReadPixels(texture.Bitmap.Info, texture.Bitmap.GetPixels());
        return texture;
    }

    /// <summary>Draws over the pixels that are there, with a painter that counts in pixels from the bottom left corner.</summary>
    public void Paint(Action<Painter> draw)
    {
        using var surface = SKSurface.Create(Bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.DrawImage(Raster(1), 0, 0, SKSamplingOptions.Default);
        using (var painter = new Painter()) draw(painter.Begin(surface.Canvas, Size));
        surface.ReadPixels(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes, 0, 0);
        DropSnapshot();
    }

    public byte[] ToPng()
    {
        using var png = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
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
        storage.Dispose();
        IsDisposed = true;
    }

    internal override SKImage? Raster(float scale) => IsDisposed ? null : snapshot ??= SKImage.FromBitmap(Bitmap);

    // Skia does not check, and would take the process down.
    SKBitmap Bitmap => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : storage;

    Span<byte> PixelAt(int x, int y) => Bitmap.GetPixelSpan().Slice((Height - 1 - y) * Bitmap.RowBytes + x * 4, 4);

    void DropSnapshot()
    {
        Version++;
        snapshot?.Dispose();
        snapshot = null;
    }
}
