namespace Tarvine.Game;

/// <summary>Themes the label on its object.</summary>
public sealed class VTThemeText : VTThemeBase<ThemeItem>
{
    protected override Renderer? Tinted => textMesh;

    Label? textMesh => Get<Label>();
}
