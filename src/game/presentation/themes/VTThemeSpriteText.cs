namespace Tarvine.Game;

/// <summary>Themes the sprite text on its object.</summary>
public sealed class VTThemeSpriteText : VTThemeBase<ThemeItem>
{
    protected override Renderer? Tinted => textMesh;

    SpriteText? textMesh => Get<SpriteText>();
}
