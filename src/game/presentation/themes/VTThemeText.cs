namespace Tarvine.Game;

/// <summary>Themes the label on its object.</summary>
public sealed class VTThemeText : VTThemeBase<ThemeItem>
{
    protected override Renderer? Tinted => Get<Label>();
}

/// <summary>Themes the sprite text on its object.</summary>
public sealed class VTThemeSpriteText : VTThemeBase<ThemeItem>
{
    protected override Renderer? Tinted => Get<SpriteText>();
}
