/*
 * Checks the lengths, value and bar of a sprite scroll area, on lists of eight rows from the
 * WidgetStage. Settings go in before stage.Show, and the expected numbers follow from the geometry
 * given in each test.
 */
namespace Tarvine.Tests;

/// <summary>Where a sprite scroll area gets its lengths from, and what else moves it than a drag.</summary>
public sealed class ScrollAreaSetUpTests : IDisposable
{
    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The view is 12.8 by 7.2 units; the eight rows reach down 7.95 and are 2 wide.</summary>
    [Theory]
    [InlineData(SpriteScrollableArea.Axes.YAxis, 7.95f, 5.6f, true)]
    [InlineData(SpriteScrollableArea.Axes.XAxis, 2, 5.4f, false)]
    public void An_area_measures_its_content_and_the_room_to_the_edge_of_the_screen(
        SpriteScrollableArea.Axes axis, float content, float visible, bool hasBar)
    {
        var area = stage.List(8).At(1, 2).Require<SpriteScrollableArea>();
        (area.autoContentAndVisibleLength, area.scrollAxes) = (true, axis);
        stage.Show(area.Owner);

        // The content gets one percent of slack. From (1, 2) the room is 2 + 3.6 = 5.6 down to the
        // lower edge and 6.4 - 1 = 5.4 to the right one; the bar appears where the content is
        // longer.
        Assert.Equal(1.01f * content, area.ContentLength, 0.001f);
        Assert.Equal(visible, area.VisibleAreaLength, 0.001f);
        Assert.Equal(hasBar, area.scrollBar!.Owner.IsActive);
    }

    [Fact]
    public void Its_lengths_follow_their_layouts_and_the_content_stays_where_it_is_while_it_can()
    {
        var area = stage.List(8).Require<SpriteScrollableArea>();
        var (window, content) = (new SpriteLayout { Size = new Vector2(2, 4) }, new SpriteLayout { Size = new Vector2(2, 8) });
        (area.backgroundLayoutItem, area.contentLayoutContainer) = (window, content);
        stage.Show(area.Owner);
        area.Value = 0.5f;

        // Half of 8 - 4 is an offset of 2, which is kept: 2 / (12 - 4) = 0.25. With a window of 11
        // just 1 unit can be scrolled, so the offset is cut to 1 and the value becomes 1.
        content.Size = new Vector2(3, 12);
        Assert.Equal((0.25f, 2), (area.Value, area.contentContainer!.Transform.LocalY));
        window.Size = new Vector2(2, 11);
        Assert.Equal((1, 1), (area.Value, area.contentContainer.Transform.LocalY));
    }

    /// <summary>The track is four units long and its thumb two; the buttons stand at its ends.</summary>
    [Theory]
    [InlineData(0.5f, 0.4f)]
    [InlineData(-4.5f, 0.6f)]
    [InlineData(-2.6f, 0.8f)]
    public void The_buttons_of_a_bar_step_its_list_and_its_track_brings_the_thumb_to_the_press(float y, float value)
    {
        var bar = new SpriteScrollbarExt { scrollBarLength = 4, thumbLength = 2 };
        var area = stage.List(8).At(0, 2).Require<SpriteScrollableArea>();
        var rail = area.Owner.Add(new SceneObject("Bar", bar).At(3, 0));
        (bar.stepBackItem, bar.trackItem, bar.stepOnItem) = (Item(0.5f, 1), Item(-2, 4), Item(-4.5f, 1));
        (area.scrollBar, area.createAutoScrollBar, area.Value) = (bar, false, 0.5f);
        stage.Show(area.Owner);

        // Starting and ending at one point makes this a tap. The buttons step by 0.1. On the
        // track, a press at -2.6 centres the thumb there, so its top is 1.6 down a travel of 4 -
        // 2, which gives 0.8.
        stage.Drag(stage.Pixel(3, 2 + y), stage.Pixel(3, 2 + y), 2);

        Assert.Equal(value, area.Value, 0.001f);

        SpriteUIItem Item(float middle, float height) =>
            rail.Add(new SceneObject("Item", new TouchBox { Size = new Vector2(1, height) }).At(0, middle)).Add<SpriteUIItem>();
    }
}
