/*
 * Checks how a theme changes a sprite and how collections are matched between themes.
 * VTThemeHelper.ThemeName is shared by the whole program, and setting it is enough to make a shown
 * VTThemeSprite apply its matching item. VTTheme is asked directly, without a scene.
 */
namespace Tarvine.Tests;

public sealed class ThemeTests : IDisposable
{
    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Themes_hide_recolour_shift_and_redraw_an_object()
    {
        var (sprite, night) = (stage.Sprite<PlainSprite>("Star"), SpriteCollection.Load("UI/Coin", "UI/Star"));
        var themed = new VTThemeSprite
        {
            useOffset = true,
            themeItems =
            [
                new() { themeName = "Default", enabled = false, color = Color.Black },
                new() { themeName = "Night", color = Color.Gray, offset = Vector2.One, collection = night },
            ],
        };
        var owner = stage.Show(new SceneObject("Star", sprite, themed).At(2, 0));
        // The Default item is disabled, so the object is hidden and its black is not applied.
        Assert.Equal((false, Color.White), (owner.IsActive, sprite.Color));

        // A name without an item keeps Night's look. The position must still be (2, 0) + (1, 1) =
        // (3, 1), so the offset is not added twice.
        foreach (var theme in (string[])["Night", "Unlisted"])
        {
            VTThemeHelper.ThemeName = theme;
            Assert.Equal((true, Color.Gray, new Vector2(3, 1), theme),
                (owner.IsActive, sprite.Color, owner.Transform.Position2D, themed.ThemeName));
            Assert.Same(night.Definitions[1], sprite.Definition);
        }
    }

    [Fact]
    public void Collections_pair_up_by_their_place()
    {
        SpriteCollection day = new(), extra = new(), night = new(), stray = new();
        var themes = new VTTheme { themeInfos = [new("Day", day, extra), new("Night", night)] };

        // The first of Day pairs with the first of Night. The second has no partner there and
        // stray is in no theme, so both come back unchanged. ToList makes each lookup run once,
        // which keeps the count of log lines below exact.
        Assert.Equal([night, extra, stray],
            ((SpriteCollection[])[day, extra, stray]).Select(collection => themes.GetCollection("Night", collection)).ToList());
        Assert.Single(stage.LogLines, line => line.Message == "Can't find pair theme collection.");
    }
}
