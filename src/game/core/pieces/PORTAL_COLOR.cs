namespace Tarvine.Game;

/// <summary>The tint of a pair of portals: yellow or mint.</summary>
public enum PORTAL_COLOR
{
    COLOR_1 = 0,
    COLOR_2 = 1,
}
