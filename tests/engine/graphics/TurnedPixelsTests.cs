using SkiaSharp;

namespace Tarvine.Tests;

public sealed class TurnedPixelsTests
{
    const int Side = 128;

    [Theory]
    [InlineData(17, 1, 1, "white", false)]
    [InlineData(90, 1.2f, 0.8f, "white", false)]
    [InlineData(-33, -1, 1, "faint", false)]
    [InlineData(160, 0.7f, 1.1f, "tinted", true)]
    public void A_raster_turned_onto_pixels_looks_as_the_general_drawing_makes_it(float degrees, float across, float down, string tint, bool clipped)
    {
        using var raster = Raster();
        var toTarget = SKMatrix.CreateTranslation(Side / 2f + 0.3f, Side / 2f - 0.2f)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(across, down))
            .PreConcat(SKMatrix.CreateTranslation(-raster.Width / 2f, -raster.Height / 2f));
        var colour = tint switch { "faint" => Color.White.WithAlpha(0.6f), "tinted" => new Color(1, 0.5f, 0.2f, 0.8f), _ => Color.White };
        var area = clipped ? new SKRectI(0, 0, Side, Side / 2 + 7) : new SKRectI(0, 0, Side, Side);

        using var expected = Target();
        using (var canvas = expected.Canvas)
        using (var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(colour.A).ToSkia() })
        using (var filter = SKColorFilter.CreateBlendMode(colour.WithAlpha(1).ToSkia(), SKBlendMode.Modulate))
        {
            paint.ColorFilter = filter;
            canvas.ClipRect(area);
            canvas.SetMatrix(toTarget);
            canvas.DrawImage(raster, SKRect.Create(raster.Width, raster.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        using var actual = Target();
        using (var source = raster.PeekPixels())
        using (var pixels = actual.PeekPixels())
            TurnedPixels.Draw(pixels, area, source, toTarget, colour);

        // Inside, only rounding tells them apart. Along the raster's edges the general path cuts it by how much of a pixel it covers,
        // where this fades it out over a pixel, which differs by a tenth or so. Half a pixel's shift would be seen everywhere.
        var (worst, mean) = PixelDifference.Between(expected, actual);
        Assert.True(worst <= 40, $"A channel is {worst} apart.");
        Assert.True(mean < 0.2, $"Channels are {mean:0.00} apart on average.");
    }

    [Fact]
    public void Drawing_stays_within_its_area_and_the_target()
    {
        using var raster = Raster();
        using var target = Target();
        using var pixels = target.PeekPixels();
        var before = pixels.GetPixelSpan<uint>().ToArray();
        using (var source = raster.PeekPixels())
        {
            // Over the target's left and bottom edges, and beyond its area on the right.
            TurnedPixels.Draw(pixels, new SKRectI(-40, 20, 60, Side + 40), source,
                SKMatrix.CreateTranslation(-60, 40).PreConcat(SKMatrix.CreateRotationDegrees(30)).PreConcat(SKMatrix.CreateScale(3, 3)), Color.White);
        }
        // Shrunk beyond counting, a raster is left to the general path, and drawing it here changes nothing.
        var shrunk = SKMatrix.CreateTranslation(70, 70).PreConcat(SKMatrix.CreateScale(1e-4f, 1e-4f));
        using (var source = raster.PeekPixels())
        {
            Assert.False(TurnedPixels.CanDraw(pixels, source, shrunk));
            TurnedPixels.Draw(pixels, new SKRectI(0, 0, Side, Side), source, shrunk, Color.White);
        }
        var after = pixels.GetPixelSpan<uint>().ToArray();
        var changed = Enumerable.Range(0, Side * Side).Where(i => before[i] != after[i]).Select(i => (X: i % Side, Y: i / Side)).ToList();
        Assert.Contains((5, Side - 1), changed);
        Assert.All(changed, pixel => Assert.True(pixel.X < 60 && pixel.Y >= 20, $"{pixel} lies outside."));
    }

    /// <summary>Squares of colour in four strengths of alpha, with a clear rim on two sides and colour up to the others.</summary>
    static SKImage Raster()
    {
        const int width = 48, height = 32;
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var alpha = (byte)(x < 3 || y < 3 ? 0 : 255 - (x / 12) * 60);
                var colour = ((x / 4) + (y / 4)) % 2 == 0 ? new SKColor(230, 40, (byte)(y * 8), alpha) : new SKColor(20, (byte)(x * 5), 200, alpha);
                bitmap.SetPixel(x, y, colour);
            }
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Clear on the left, a solid colour on the right.</summary>
    static SKSurface Target()
    {
        var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        using var paint = new SKPaint { Color = new SKColor(60, 120, 90) };
        surface.Canvas.DrawRect(Side / 2, 0, Side / 2, Side, paint);
        return surface;
    }
}
