namespace Tarvine.Game;

/// <summary>The colours that the screens share.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Color.Hex(0x4a2c14);
    public static Color SoftInk => Color.Hex(0x8a6238);
    public static Color Paper => Color.Hex(0xfff6dc);
    public static Color Gold => Color.Hex(0xffd23f);
    public static Color Leaf => Color.Hex(0x7ed348);
    public static Color Sky => Color.Hex(0x55bdf3);
    public static Color Berry => Color.Hex(0xff7fa8);
    public static Color Plum => Color.Hex(0x9b59d0);
    /// <summary>Lies over a screen while a popup is up.</summary>
    public static Color Dusk => Color.Hex(0x1d1233, 0.62f);
}
