using SkiaSharp;

namespace Tarvine.Tests;

public sealed class KeptDrawingTests : IDisposable
{
    const int Width = 160, Height = 120;
    static readonly LineLayer[] look = [new(Color.Hex(0x2b4a66)), new(Color.Hex(0xffffff)) { ExtraWidth = -0.065f }];

    readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A line laid on from its picture looks as it does stroked in place, upright, turned and stretched, and a line that grows is laid on
    /// with its new points: a picture kept past a change of look would show the line as it was. Upright, the picture lies on whole pixels
    /// and only rounding tells them apart; turned, it is filtered once more where it is laid on, which softens the line's edges a little.
    /// A line out of place by a pixel is about 1.4 apart on average and 200 at worst.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30, 0.05, 40)]
    [InlineData(23, 28, 28, 1, 128)]
    [InlineData(-70, 36, 22, 1, 128)]
    public void A_line_laid_on_as_a_picture_looks_as_it_does_stroked_in_place(float degrees, float across, float down, double mostMean, int mostApart)
    {
        var toSurface = Matrix3x2.CreateScale(across, down) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(Width / 2f + 0.4f, Height / 2f - 0.3f);
        List<Vector2> points = [new(-1.5f, -0.8f), new(-0.4f, 0.9f), new(0.5f, -0.6f)];
        using var kept = new KeptDrawing(painter => Stroke(painter, points), () => Rect.Enclosing([.. points]).Grown(0.3f));

        foreach (var grown in new[] { false, true })
        {
            if (grown) points.Add(new Vector2(1.6f, 0.7f));
            using var expected = Surface();
            using var actual = Surface();
            Paint(expected, toSurface, painter => Stroke(painter, points));
            Paint(actual, toSurface, painter => Assert.True(kept.TryLayOn(painter, points.Count)));

            var (worst, mean) = PixelDifference.Between(expected, actual);
            Assert.True(mean < mostMean, $"Channels are {mean:0.000} apart on average, with {points.Count} points.");
            Assert.True(worst < mostApart, $"A channel is {worst} apart, with {points.Count} points.");
        }
    }

    static void Stroke(Painter painter, List<Vector2> points)
    {
        using var path = Skia.PathThrough(points, closed: false);
        foreach (var layer in look) painter.Stroke(path, layer, 0.6f + layer.ExtraWidth, layer.Color);
    }

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(new SKColor(120, 180, 90));
        return surface;
    }

    static void Paint(SKSurface surface, Matrix3x2 toSurface, Action<Painter> draw)
    {
        using var painter = new Painter().Begin(surface.Canvas, new Vector2(Width, Height));
        painter.Matrix = toSurface;
        draw(painter);
    }
}
