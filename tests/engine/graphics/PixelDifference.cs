using SkiaSharp;

namespace Tarvine.Tests;

/// <summary>How far apart two surfaces of one size and format are, channel by channel.</summary>
static class PixelDifference
{
    public static (int Worst, double Mean) Between(SKSurface expected, SKSurface actual)
    {
        using var a = expected.PeekPixels();
        using var b = actual.PeekPixels();
        ReadOnlySpan<byte> left = a.GetPixelSpan<byte>(), right = b.GetPixelSpan<byte>();
        var (worst, total) = (0, 0L);
        for (var i = 0; i < left.Length; i++)
        {
            var apart = Math.Abs(left[i] - right[i]);
            (worst, total) = (Math.Max(worst, apart), total + apart);
        }
        return (worst, total / (double)left.Length);
    }
}
