/*
 * Adds a picture swap to the shared theme change, skipped when the theme has no entry or hides the
 * object.
 */
namespace Tarvine.Game;

/// <summary>Gives the sprite on its object the theme's colour and picture.</summary>
public sealed class VTThemeSprite : VTThemeBase<ThemeItemSprite>
{
    public bool dontChangeSprite;

    protected override BaseSprite? Tinted => Get<BaseSprite>();

    public override bool Change(string? themeName)
    {
        if (!base.Change(themeName) || GetThemeItem(themeName) is not ThemeItemSprite item) return false;

        // Without a collection or name in the entry, the sprite's current one is kept.
        if (!dontChangeSprite && Tinted is { } sprite)
            sprite.Show(item.collection ?? sprite.Collection, item.spriteName == "" ? sprite.Definition?.name : item.spriteName);
        return true;
    }
}
