namespace Tarvine.Game;

/// <summary>How one object looks in one theme.</summary>
public class ThemeItem
{
    public string? themeName;
    public bool enabled = true;
    public Color color = Color.White;
    public Vector2 offset;
}

public sealed class ThemeItemColorUpDown : ThemeItem
{
    public Color downColor = Color.White;
}

public sealed class ThemeItemSprite : ThemeItem
{
    public SpriteCollection? collection;

    /// <summary>Empty for the picture that has the same name as the one shown.</summary>
    public string spriteName = "";
}
