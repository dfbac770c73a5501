/*
 * Runs the shared theme change first, and only if that applied an enabled entry copies the entry's
 * two colours to the SpriteColorUpDown and messages the object.
 */
namespace Tarvine.Game;

/// <summary>Themes the press colours on its object.</summary>
public sealed class VTThemeColorUpDown : VTThemeBase<ThemeItemColorUpDown>
{
    public override bool Change(string? themeName)
    {
        if (!base.Change(themeName) || GetThemeItem(themeName) is not ThemeItemColorUpDown item) return false;

        if (Get<SpriteColorUpDown>() is { } colorUpDown) (colorUpDown.UpColor, colorUpDown.downColor) = (item.color, item.downColor);
        Owner.SendMessage(nameof(SpriteColorUpDown.OnChangeTheme));
        return true;
    }
}
