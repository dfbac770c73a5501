namespace Tarvine.Game;

/// <summary>The themes, the one in use, and the components that follow it. The choice is not saved.</summary>
public sealed class VTTheme
{
    public const string themeSettingsAssetName = "VTThemeSettings";

    static readonly PerRun<VTTheme> instance = new(Load);

    readonly List<VTThemeBase> themeItems = [];

    public string? currentThemeName;
    public ThemeInfo[]? themeInfos;

    public static VTTheme Instance => instance.Value;

    public string? ThemeName
    {
        get => currentThemeName;
        set
        {
            if (value != currentThemeName) Change(currentThemeName = value);
        }
    }

    public void Change(string? themeName)
    {
        // Showing an object can bring more components to life.
        foreach (var item in themeItems.ToArray()) item.Change(themeName);
    }

    public void Register(VTThemeBase component)
    {
        if (!themeItems.Contains(component)) themeItems.Add(component);
        if (!string.IsNullOrEmpty(currentThemeName)) component.Change(currentThemeName);
    }

    public void Unregister(VTThemeBase component) => themeItems.Remove(component);

    public bool ContainsTheme(string? themeName) => Find(themeName) != null;

    /// <summary>The named theme's version of a collection; the collection itself when there is none.</summary>
    public SpriteCollection GetCollection(string themeName, SpriteCollection currentCollection)
    {
        foreach (var theme in themeInfos ?? [])
        {
            var place = Array.IndexOf(theme.collections, currentCollection);
            if (place >= 0) return Find(themeName)?.collections.ElementAtOrDefault(place) ?? currentCollection;
        }
        Log.Warning(themeInfos == null ? "Can't find theme item." : "Can't find pair theme collection.");
        return currentCollection;
    }

    static VTTheme Load()
    {
        var settings = Resources.Load<VTTheme>(themeSettingsAssetName) ?? new VTTheme();
        settings.currentThemeName ??= settings.themeInfos?.FirstOrDefault()?.themeName;
        return settings;
    }

    ThemeInfo? Find(string? themeName) => themeInfos?.FirstOrDefault(theme => theme.themeName == themeName);
}
