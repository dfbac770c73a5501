namespace Tarvine.Game;

/// <summary>The short way to the theme in use.</summary>
public static class VTThemeHelper
{
    public static string? ThemeName
    {
        get => VTTheme.Instance.ThemeName;
        set => VTTheme.Instance.ThemeName = value;
    }

    public static bool ContainsTheme(string themeName) => VTTheme.Instance.ContainsTheme(themeName);
}
