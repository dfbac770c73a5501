using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Text laid out in a box, and shrunk until it fits. Laying out is slow: keep the block while nothing changes.</summary>
public sealed class TextBlock
{
    const float ShrinkStep = 0.95f, SmallestShrinkage = 0.2f;

    static readonly Lazy<SKTypeface> extraBold = new(() => LoadTypeface("OpenSans-ExtraBold.ttf"));
    static readonly Lazy<SKTypeface> semiBold = new(() => LoadTypeface("OpenSans-SemiBold.ttf"));

    /// <param name="box">A side of zero is as long as the text needs.</param>
    public TextBlock(string text, TextStyle style, Vector2 box = default)
    {
        (Text, Style, Box) = (text, style, box);
        using var font = new SKFont((style.Bold ? extraBold : semiBold).Value)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
        };

        // A variation selector has no shape, but the typeface would leave a gap for it.
        text = text.Replace("\uFE0E", "").Replace("\uFE0F", "");

        List<string> lines;
        for (Shrinkage = 1; ; Shrinkage *= ShrinkStep)
        {
            font.Size = style.Size * Shrinkage;
            lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrap(paragraph, font))];
            Size = new Vector2(lines.Max(line => font.MeasureText(line)), font.Size * (1 + style.LineSpacing * (lines.Count - 1)));
            var fits = (box.X <= 0 || Size.X <= box.X) && (box.Y <= 0 || Size.Y <= box.Y);
            if (fits || Shrinkage <= SmallestShrinkage) break;
        }
        Glyphs = Arrange(lines, font);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Box { get; }

    /// <summary>What the lines take up.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the letters as a fraction of the style's.</summary>
    public float Shrinkage { get; }

    internal SKTextBlob? Glyphs { get; }

    static SKTypeface LoadTypeface(string name) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", name));

    IEnumerable<string> Wrap(string paragraph, SKFont font)
    {
        if (!Style.Wraps || Box.X <= 0) return [paragraph];
        var lines = new List<string>();
        foreach (var word in paragraph.Split(' '))
        {
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= Box.X) lines[^1] += $" {word}";
            else lines.Add(word);
        }
        return lines;
    }

    SKTextBlob? Arrange(List<string> lines, SKFont font)
    {
        var room = Vector2.Max(Box, Size);
        var top = -Size.Y / 2;

        // Capitals stand in the middle of their line.
        var baseline = top + (font.Size + font.Metrics.CapHeight) / 2;
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            var width = font.MeasureText(line);
            var left = Style.Align switch { TextAlign.Left => -room.X / 2, TextAlign.Right => room.X / 2 - width, _ => -width / 2 };
            if (line != "") builder.AddRun(font.GetGlyphs(line), font, new SKPoint(left, baseline));
            baseline += font.Size * Style.LineSpacing;
        }
        return builder.Build();
    }
}
