using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tarvine.Engine;

/// <summary>
/// A vector picture. Only its first tag is read until it is drawn, and one version of a file is read once in the process.
/// </summary>
sealed class SvgSprite : Sprite
{
    const int LargestSide = 4096;

    static readonly ConcurrentDictionary<(string File, DateTime Written), SvgSprite?> known = new();
    static readonly Lock parser = new();

    readonly Lazy<SKPicture?> picture;

    SvgSprite(string file, Vector2 size, Border border) : base(Path.GetFileNameWithoutExtension(file))
    {
        (Size, Border) = (size, border);
        picture = new Lazy<SKPicture?>(() => Parse(file));
    }

    public override Vector2 Size { get; }
    public override Border Border { get; }

    /// <summary>Null when the file is not an SVG with a width and a height.</summary>
    public static SvgSprite? Open(string file) => known.GetOrAdd((file, File.GetLastWriteTimeUtc(file)), key => ReadHeader(key.File));

    /// <summary>Does the slow half of drawing it for the first time. Safe on any thread.</summary>
    public void Prepare() => _ = picture.Value;

    internal override SKImage? Raster(float scale)
    {
        scale = Math.Min(scale, LargestSide / Math.Max(Size.X, Size.Y));
        return RasterCache.Current.Get(this, scale, static (sprite, at) => sprite.Rasterise(at));
    }

    SKImage Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        // In the byte order of the machine's own windows: laying other pixels onto those costs several times as much without a graphics card.
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        if (picture.Value is { } drawing) canvas.DrawPicture(drawing);
        else Log.Error($"The picture {Name} is damaged.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static SvgSprite? ReadHeader(string file)
    {
        try
        {
            using var xml = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            xml.MoveToContent();
            if (Numbers(xml, "width") is not [> 0 and var width] || Numbers(xml, "height") is not [> 0 and var height]) return null;
            var border = Numbers(xml, "data-border") is [var left, var top, var right, var bottom]
                ? new Border(left, top, right, bottom)
                : default;
            return new SvgSprite(file, new Vector2(width, height), border);
        }
        catch (Exception failure) when (failure is XmlException or IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    static float[] Numbers(XmlReader xml, string attribute) =>
        [.. xml.GetAttribute(attribute)?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)) ?? []];

    static SKPicture? Parse(string file)
    {
        lock (parser)
        {
            try
            {
                // Recorded anew, so that the document behind the picture can go.
                using var svg = new SKSvg();
                if (svg.Load(file) is not { } loaded) return null;
                using var recorder = new SKPictureRecorder();
                recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
                return recorder.EndRecording();
            }
            catch (Exception)
            {
                // The parser answers damage with exceptions of every kind. It is logged when the picture is drawn.
                return null;
            }
        }
    }
}
