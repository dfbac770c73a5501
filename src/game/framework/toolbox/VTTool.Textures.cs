namespace Tarvine.Game.VTCommon;

// Making and mending textures, and packing colours. What is made here belongs to the caller.
public static partial class VTTool
{
    /// <summary>A texture of one colour.</summary>
    public static Texture CreateDummyTexture(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        SetEachPixel(texture, (_, _) => color);
        return texture;
    }

    /// <summary>Shows a texture in the screen's lower left corner, in its own proportions and a fraction of the screen's height.</summary>
    public static OverlayTexture MakeOverlayTexture(Texture texture, float screenScaleHeight)
    {
        var overlay = SceneObjectExt.CreateTemporaryObjectWithComponent<OverlayTexture>();
        var width = (float)Screen.Height / Screen.Width * texture.Width / texture.Height * screenScaleHeight;
        overlay.Transform.LocalScale = new Vector3(width, screenScaleHeight, 1);
        overlay.Transform.Position = overlay.Transform.LocalScale / 2;
        overlay.Texture = texture;
        return overlay;
    }

    /// <summary>Makes the target a sheet of the textures, row by row from the top left. Cells without one are left transparent.</summary>
    public static void MergeTextures(Texture target, IEnumerable<Texture> textures, int xCount, int yCount)
    {
        Debugger.Assert(target != null && textures != null);
        if (target is null || textures is null) return;
        if (xCount < 1 || yCount < 1)
        {
            Debugger.LogError($"VTTool.MergeTextures needs a column and a row at least, not {xCount} x {yCount}");
            return;
        }

        SetEachPixel(target, (_, _) => Color.Clear);
        var (width, height) = (target.Width / xCount, target.Height / yCount);
        foreach (var (index, source) in textures.Index())
        {
            var (left, bottom) = (index % xCount * width, (yCount - index / xCount - 1) * height);
            foreach (var cell in CellsFromTop(width, height))
                target[left + cell.X, bottom + cell.Y] = source[cell.X * source.Width / width, cell.Y * source.Height / height];
        }
    }

    public static void ConvertToNonTransparent(Texture texture) => SetEachPixel(texture, (x, y) => texture[x, y].WithAlpha(1));

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color UIntToColor(uint color) => Color.Hex((int)color, (color >> 24) / 255f);

    /// <summary>To 0xAARRGGBB.</summary>
    public static uint ColorToUInt(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return (uint)(a << 24 | r << 16 | g << 8 | b);
    }

    static void SetEachPixel(Texture texture, Func<int, int, Color> colorAt)
    {
        foreach (var pixel in CellsFromTop(texture.Width, texture.Height)) texture[pixel.X, pixel.Y] = colorAt(pixel.X, pixel.Y);
    }
}
