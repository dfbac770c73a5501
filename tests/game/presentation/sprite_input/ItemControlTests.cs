/*
 * Presses sprite items on a stage and checks the companions on the same object: sounds, shrinking,
 * a box made by the sprite, and tints. Tweens are given time to end before sizes and colours are
 * compared.
 */
namespace Tarvine.Tests;

/// <summary>What stands beside a sprite UI item and answers its presses.</summary>
public sealed class ItemControlTests : IDisposable
{
    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    static string Heard => string.Join(' ', SceneSearch.All<AudioSource>()
        .Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order());

    /// <summary>
    /// Lifting the finger at 3, off the item, loses "button", so that clip belongs to the click.
    /// The empty entry plays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "button ping tick")]
    [InlineData(3, "ping tick")]
    public void An_item_sounds_each_reaction_that_has_a_clip(float liftedAt, string expected)
    {
        stage.Show(new SceneObject("Item", new TouchBox(), new SpriteUIItem(),
            new SpriteUISound { buttonSounds = ["tick", "", "button", "ping"] }));

        stage.Press(stage.Pixel(0));
        Assert.Equal("tick", Heard);
        stage.MoveTo(stage.Pixel(liftedAt));
        stage.Release();
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void An_item_that_shrinks_under_the_finger_stays_as_easy_to_hold()
    {
        var box = new TouchBox();
        stage.Show(new SceneObject("Item", box, new SpriteUIItem(), new SpriteUITweenItem { downScale = 0.5f }));

        stage.Press(stage.Pixel(0));
        stage.Run(0.2f);
        Assert.Equal(0.5f, box.Transform.LocalScale.X);
        // The item is drawn at half size, so its box has to grow in local units to keep the full
        // width plus the threshold on both sides.
        Assert.Equal(1 + 2 * SpriteUIManager.buttonExpandThreshold, box.WorldBounds.Width, 0.001f);

        stage.Release();
        stage.Run(0.2f);
        Assert.Equal(Vector2.One, box.WorldBounds.Size);
    }

    [Fact]
    public void An_item_whose_box_is_made_by_its_sprite_can_be_clicked_again()
    {
        var (item, sprite, clicks) = (new SpriteUIItem(), stage.Sliced("Green", 200, 90), 0);
        sprite.CreateBoxCollider = true;
        item.OnClick += () => clicks++;
        stage.Show(new SceneObject("Item", item, sprite));

        stage.Click(stage.Pixel(0.9f));
        // The second click shows that the box made by the sprite still works after the first press
        // has enlarged and restored it.
        stage.Click(stage.Pixel(0.9f));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void An_item_whose_click_changes_the_theme_keeps_no_trace_of_its_tint()
    {
        var (item, text) = (new SpriteUIItem(), new SpriteText { HasGradient = true, BottomColor = Color.Gray });
        var themed = new VTThemeColorUpDown { themeItems = [new() { themeName = "Night", downColor = Color.Black }] };
        item.OnClick += () => VTThemeHelper.ThemeName = "Night";
        var tint = new SpriteColorUpDown { isChildTween = true, downColor = Color.Black };
        stage.Show(new SceneObject("Item", new TouchBox(), item, tint, themed).With(new SceneObject("Text", text)));

        // The click changes the theme while the text is still tinted black. If black were then
        // taken for the resting colour, the text would not return to white and gray; the second
        // press repeats the check under the new theme.
        for (var press = 0; press < 2; press++)
        {
            stage.Press(stage.Pixel(0));
            stage.Run(0.3f);
            Assert.Equal((Color.Black, Color.Black), (text.Color, text.BottomColor));
            stage.Release();
            stage.Run(0.3f);
            Assert.Equal((Color.White, Color.Gray), (text.Color, text.BottomColor));
        }
    }
}
