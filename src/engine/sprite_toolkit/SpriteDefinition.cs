namespace Tarvine.Engine.UI;

/// <summary>One picture of a collection: its shape, and where it lies in its atlas.</summary>
/// <remarks>The corners of a quad run lower left, lower right, upper left, upper right.</remarks>
public sealed record SpriteDefinition
{
    public enum FlipMode { None, Transposed, TransposedAndMirrored }

    public required string name { get; init; }

    public required Sprite atlas { get; init; }

    /// <summary>Units per pixel.</summary>
    public required Vector2 texelSize { get; init; }

    /// <summary>Its size in units before any transparent margin was cut off.</summary>
    public required Vector2 untrimmedSize { get; init; }

    public required Vector3[] positions { get; init; }

    public required Vector2[] uvs { get; init; }

    public int[] indices { get; init; } = [0, 3, 1, 2, 3, 0];

    /// <summary>How it is turned in the atlas.</summary>
    public FlipMode flipped { get; init; }

    public bool IsComplex { get; init; }

    public bool IsFlipped => flipped != FlipMode.None;

    public bool IsQuad => positions.Length == 4 && !IsComplex;

    public Vector2 PixelSize => untrimmedSize / texelSize;

    /// <summary>The whole of a sprite, centred on the origin.</summary>
    public static SpriteDefinition Of(Sprite sprite) => Of(sprite.Name, sprite, Rect.Between(Vector2.Zero, sprite.Size));

    /// <summary>A part of an atlas, given in pixels from its bottom left corner.</summary>
    public static SpriteDefinition Of(string name, Sprite atlas, Rect region, FlipMode flipped = FlipMode.None)
    {
        var texel = new Vector2(1 / Sprite.PixelsPerUnit);
        var size = Turned(region.Size) * texel;
        var mirrored = flipped == FlipMode.TransposedAndMirrored;
        return new SpriteDefinition
        {
            name = name,
            atlas = atlas,
            texelSize = texel,
            untrimmedSize = size,
            flipped = flipped,
            positions = [.. Quad.Corners.Select(corner => ((corner - new Vector2(0.5f)) * size).WithZ())],
            uvs = [.. Quad.Corners.Select(corner => region.At(Turned(mirrored ? corner with { X = 1 - corner.X } : corner)) / atlas.Size)],
        };

        Vector2 Turned(Vector2 v) => flipped == FlipMode.None ? v : new Vector2(v.Y, v.X);
    }
}
