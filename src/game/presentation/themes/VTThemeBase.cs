namespace Tarvine.Game;

/// <summary>Shows, hides, colours and shifts its object as the theme says. A theme that hides it does not stop it from listening.</summary>
public abstract class VTThemeBase : Component
{
    public bool useOffset;

    Vector3 orgPos;

    /// <summary>The theme that was last applied.</summary>
    public string? ThemeName { get; private set; }

    public abstract ThemeItem?[]? ThemeItems { get; set; }

    public virtual Color Color
    {
        get => Tinted?.Color ?? Color.Clear;
        set => Tinted?.Color = value;
    }

    /// <summary>What takes the theme's colour.</summary>
    protected virtual Renderer? Tinted => null;

    public ThemeItem? GetThemeItem(string? themeName) => ThemeItems?.FirstOrDefault(item => item != null && item.themeName == themeName);

    /// <summary>False when it has no entry for the theme, or is hidden in it.</summary>
    public virtual bool Change(string? themeName)
    {
        ThemeName = themeName;
        if (GetThemeItem(themeName) is not { } item) return false;

        Owner.SetActive(item.enabled);
        if (!item.enabled) return false;

        Color = item.color;
        if (useOffset) Transform.LocalPosition = orgPos + item.offset.WithZ();
        return true;
    }

    public virtual void ResetTheme()
    {
        if (ThemeName != null) Change(ThemeName);
        else Log.Info("ThemeName is null.");
    }

    protected override void OnCreated() => orgPos = Transform.LocalPosition;

    protected override void OnEnabled() => VTTheme.Instance.Register(this);

    protected override void OnDestroyed() => VTTheme.Instance.Unregister(this);
}

/// <summary>A themed component with entries of one kind.</summary>
public abstract class VTThemeBase<TItem> : VTThemeBase where TItem : ThemeItem
{
    public TItem?[]? themeItems;

    /// <summary>An entry of another kind is stored as an empty place.</summary>
    public override ThemeItem?[]? ThemeItems
    {
        get => themeItems;
        set => themeItems = value?.Select(item => item as TItem).ToArray();
    }
}
