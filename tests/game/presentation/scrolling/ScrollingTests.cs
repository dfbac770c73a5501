/*
 * Drives pagers, snapping scroll views and lists with simulated fingers and checks where their
 * content comes to rest. A test shows a widget on the stage, drags between points, then runs the
 * clock so that snaps, springs and fades end before positions are read. The Pager and List helpers
 * build the two most used widgets. xUnit creates and disposes an instance for each case, so no
 * case sees another's stage.
 */
namespace Tarvine.Tests;

public sealed class ScrollingTests : IDisposable
{
    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Pages lie 300 apart, so the content rests at -150 or -450. A slow drag of -1 falls back, but
    /// -2 at that pace or -1 within 6 frames turns the page; a swipe the other way finds no page
    /// before 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 40, 0)]
    [InlineData(-2, 0, 40, 1)]
    [InlineData(-1, 0, 6, 1)]
    [InlineData(1, 0, 6, 0)]
    [InlineData(-0.3f, 0.7f, 6, 0)]
    public void A_pager_turns_for_a_long_drag_or_a_quick_swipe_and_leaves_upward_drags_to_its_page(float x, float y, int frames, int page)
    {
        var pager = Pager();

        stage.Drag(stage.Pixel(0), stage.Pixel(x, y), frames);
        stage.Run(2);

        Assert.Equal((page, -150 - 300 * page), (pager.CurrentIndex, pager.Require<ScrollRect>().Position.X));
        Assert.Equal(page, SceneSearch.All<Toggle>().FindIndex(dot => dot.IsOn));
        // The mostly upward drag must move the scroll rect inside the page, whose content then
        // rises above -120 while the pager stays put.
        Assert.Equal(y != 0, SceneSearch.First<UScrollRect>()!.Position.Y > -120);
    }

    [Fact]
    public void A_pager_reports_what_comes_into_view_and_closes_up_when_a_page_goes()
    {
        var (pager, heard) = (Pager(), new List<string>());
        SceneSearch.AllNamed("Page").ElementAt(1).Require<UiRect>().Size = new Vector2(300, 20);
        (pager.onAppearPage, pager.onDisappearPage) = ((i, _) => heard.Add($"+{i}"), (i, _) => heard.Add($"-{i}"));
        for (var i = 0; i < 3; i++)
        {
            pager.MoveNext();
            stage.Step();
        }
        Assert.Equal(["+1", "-0", "+2", "-1"], heard);

        // Index 3 is past the end and gives null; removing the current page 2 detaches it and
        // leaves the pager on page 1 with two dots.
        Assert.Null(pager.RemovePage(3));
        Assert.Null(pager.RemovePage(2)!.Owner.Parent);
        stage.Step();
        Assert.Equal((1, 2), (pager.CurrentIndex, SceneSearch.All<Toggle>().Count));
    }

    /// <summary>
    /// Items lie 2 apart. A drag of -0.1 stays within the 0.2 margin, while -0.4 counts in full.
    /// Pulling 1 past the start moves the row by half, and -2.1 is held at -2, one item away.
    /// Released at -0.4 the row falls back; at -0.8 it goes on to item 1.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0, 0, "begin end")]
    [InlineData(-0.4f, -0.4f, 0, "begin scroll end")]
    [InlineData(-0.8f, -0.8f, 1, "begin scroll scroll end")]
    [InlineData(1, 0.5f, 0, "begin scroll end")]
    [InlineData(-2.1f, -2, 1, "begin scroll scroll end end")]
    public void A_scroll_view_has_a_dead_zone_and_a_rubber_band_and_settles_on_an_item(float drag, float held, int index, string expected)
    {
        SceneObject[] items = [.. Enumerable.Range(0, 3).Select(i => new SceneObject("Item").At(2 * i, 0))];
        var (root, heard) = (new SceneObject("Items").With(items), new List<string>());
        var view = new ScrollView { itemRoot = root, items = [.. items], margin = 0.2f };
        stage.Show(new SceneObject("View", view, new TouchBox { Size = new Vector2(10) }).With(root));
        (view.onScrollBegin, view.onScroll, view.onScrollEnd) = (_ => heard.Add("begin"), _ => heard.Add("scroll"), _ => heard.Add("end"));

        stage.Press(stage.Pixel(0));
        stage.MoveTo(stage.Pixel(drag));
        Assert.Equal(held, root.Transform.LocalX, 0.001f);
        stage.Release();
        stage.Run(1.5f);

        Assert.Equal((index, expected), (view.GetScrollIndex(), string.Join(' ', heard)));
        Assert.Equal(-2 * index, root.Transform.LocalX, 0.001f);
    }

    /// <summary>
    /// Four rows fit without a bar. With 8 rows, 0.03 is still a click but 0.3 scrolls and costs
    /// the row its click; 3 rows have nowhere to scroll, so 0.3 stays a click.
    /// </summary>
    [Theory]
    [InlineData(8, 0.03f, true, false)]
    [InlineData(8, 0.3f, false, true)]
    [InlineData(3, 0.3f, true, false)]
    public void A_list_takes_a_press_from_its_row_once_it_scrolls(int rows, float drag, bool clicked, bool scrolled)
    {
        var (area, clicks) = (List(rows), 0);
        SceneSearch.Named("Row2")!.Require<SpriteUIItem>().OnClick += () => clicks++;

        stage.Drag(stage.Pixel(0, -0.6f), stage.Pixel(0, drag - 0.6f));

        Assert.Equal((clicked, scrolled, rows > 4), (clicks == 1, area.Value > 0, area.scrollBar!.Owner.IsActive));
    }

    /// <summary>
    /// A finger that goes 3.556 past the start pulls the content just 1.0566; with limitScrollRange
    /// the content stays at 0, though the bar still shows.
    /// </summary>
    [Theory]
    [InlineData(false, -1.0566f)]
    [InlineData(true, 0)]
    public void A_list_pulled_past_its_start_gives_less_and_less_and_springs_back(bool limited, float pulled)
    {
        var area = List(8);
        area.limitScrollRange = limited;

        stage.Press(stage.Pixel(0, 1.5f));
        stage.MoveTo(stage.Pixel(0, 1.5f - 3.556f));
        stage.Run(0.3f);
        Assert.Equal(pulled, area.contentContainer!.Transform.LocalY, 0.002f);
        Assert.Equal(0.5f, area.scrollBar!.matColor.A);

        stage.Release();
        stage.Run(2.5f);
        Assert.Equal((0, 0), (area.contentContainer.Transform.LocalY, area.scrollBar.matColor.A));
    }

    [Fact]
    public void A_second_drag_keeps_the_bar_in_view_and_goes_on_when_the_finger_leaves_the_list_and_comes_back()
    {
        var area = List(8);
        stage.Drag(stage.Pixel(0), stage.Pixel(0, 0.5f));
        // Back to the top, so that the final position measures the second drag alone.
        area.Value = 0;

        stage.Press(stage.Pixel(0, -1));
        // The point (5, 0) is outside the list. Counting still runs from the press at -1 to the
        // end at 1, which makes 2.
        foreach (var point in (Vector2[])[new(0, -0.5f), new(5, 0), new(0, 0.5f), new(0, 1)]) stage.MoveTo(stage.Pixel(point.X, point.Y));
        stage.Run(1);

        Assert.Equal(2, area.contentContainer!.Transform.LocalY, 0.001f);
        Assert.Equal(0.5f, area.scrollBar!.matColor.A);
    }

    [Fact]
    public void Dragging_the_thumb_of_a_bar_scrolls_its_list()
    {
        var thumb = new SceneObject("Thumb", new TouchBox(), new SpriteUIItem());
        var bar = new SpriteScrollbarExt { scrollBarLength = 4, thumbLength = 2, thumbTransform = thumb.Transform };
        // Built without the List helper, because the bar must be assigned and the automatic one
        // turned off before the list is shown.
        var area = stage.List(8).Require<SpriteScrollableArea>();
        (bar.thumbItem, area.scrollBar, area.createAutoScrollBar) = (thumb.Require<SpriteUIItem>(), bar, false);
        stage.Show(area.Owner.With(new SceneObject("Bar", bar).At(3, 0).With(thumb)));

        stage.Press(stage.Pixel(3, -0.2f));
        stage.Step();
        stage.MoveTo(stage.Pixel(3, -1.2f));
        stage.Step();

        // The thumb can travel 4 - 2 = 2 and the content 8 - 4 = 4, so moving the thumb by 1, half
        // its way, scrolls the content by 2.
        Assert.Equal(2, area.contentContainer!.Transform.LocalY, 0.001f);
        Assert.Equal(-1, thumb.Transform.LocalY, 0.001f);
    }

    [Fact]
    public void A_flung_list_coasts_half_a_second_of_its_speed()
    {
        var area = List(20);
        stage.Drag(stage.Pixel(0, -1), stage.Pixel(0, 0));
        stage.Run(5);

        // One unit comes from the drag and 6 * 0.5 = 3 from coasting at 6 units a second; twenty
        // rows leave room for it.
        Assert.Equal(1 + 6 * 0.5f, area.contentContainer!.Transform.LocalY, 0.15f);
        Assert.Equal(area.Value, area.scrollBar!.Value, 0.001f);
    }

    /// <summary>
    /// Six levels to a page spread 16 levels as 6, 6 and 4. A slow -0.6 falls back, the same
    /// distance in 6 frames turns one page, and -7.6 goes two pages without Page1 entering the
    /// diary.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 40, 0, "from 0")]
    [InlineData(-0.6f, 6, 1, "to Page1, from 0")]
    [InlineData(-2.4f, 40, 1, "to Page1, from 0")]
    [InlineData(-7.6f, 40, 2, "to Page2, from 0")]
    public void Level_pages_snap_after_a_drag_and_are_filled_as_they_come_round(float drag, int frames, int page, string diary)
    {
        var listener = new LevelNumbers(16);
        var pager = stage.Show(stage.LevelPages(listener).At(3, 0)).Require<SpriteScrollPage>();
        pager.PageCount = 3;
        pager.Invalidate();

        stage.Drag(stage.Pixel(4), stage.Pixel(4 + drag), frames);
        stage.Run(1);

        Assert.Equal((page, diary), (pager.PageIndex, string.Join(", ", listener.Diary)));
        var shown = SceneSearch.Named($"Page{page}")!.GetAllInChildren<SpriteText>();
        Assert.Equal(Enumerable.Range(6 * page + 1, page == 2 ? 4 : 6).Select(level => $"{level}"), shown.Select(text => text.Text));
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 0.5f), shown[0].Transform.Position2D), 0.001f);
        Assert.Equal(0.5f * (page - 1), SceneSearch.Named("Here")!.Transform.LocalX);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_lets_go_of_a_press_that_ends_without_a_release(bool rowIsDestroyed)
    {
        var area = List(8);
        area.backgroundUIItem!.isHoverEnabled = rowIsDestroyed;
        stage.Press(stage.Pixel(0, -0.5f));
        if (rowIsDestroyed) SceneSearch.Named("Row2")!.Destroy();
        else stage.MoveTo(stage.Pixel(4, -0.5f));
        stage.Release();

        // A new drag of 0.5 must move the content by just that, which shows that the list follows
        // this press and not the lost one.
        stage.Press(stage.Pixel(0, -1.5f));
        stage.MoveTo(stage.Pixel(0, -1));

        Assert.Equal(0.5f, area.contentContainer!.Transform.LocalY, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Placed_pages_are_a_screen_apart_and_snap_also_when_the_finger_slides_off(bool backgroundKeepsFinger)
    {
        var pager = stage.LevelPages(new LevelNumbers(0)).Require<SpriteScrollPage>();
        var area = pager.Require<SpriteScrollableArea>();
        (pager.designInEditor, pager.pageLengthIsScreen, pager.useLevelPackage) = (true, true, false);
        pager.customPages = [.. Enumerable.Range(0, 4).Select(_ => area.contentContainer!.Add(new SceneObject("Placed")))];
        area.backgroundUIItem!.isHoverEnabled = backgroundKeepsFinger;
        stage.Show(pager.Owner);

        stage.Drag(stage.Pixel(1.9f), stage.Pixel(-3), 40);
        stage.Run(1);
        AssertShows(1, [true, true, true, false]);

        // The page count grows past the four placed pages, and the request for page 9 ends on the
        // last one, index 4.
        pager.PageCount = 5;
        pager.ChangePage(9, withAnimation: false);
        AssertShows(4, [false, false, false, true, true]);

        pager.GoToPrevPage();
        stage.Run(0.6f);
        AssertShows(3, [false, false, true, true, true]);

        // Comparing the whole array checks the number of pages too. The current page stands at
        // world x 0 because the container moves, while page 1 keeps its local place at 12.8.
        void AssertShows(int index, bool[] active)
        {
            var pages = area.contentContainer!.Children;
            Assert.Equal(index, pager.PageIndex);
            Assert.Equal(active, pages.Select(page => page.IsActive));
            Assert.Equal(0, pages[index].Transform.Position.X, 0.001f);
            Assert.Equal(12.8f, pages[1].Transform.LocalX, 0.001f);
        }
    }

    UScrollPage Pager()
    {
        var pager = Ui.Canvas("Canvas").With(WidgetStage.Pager()).Spawn().GetInChildren<UScrollPage>()!;
        stage.Step();
        return pager;
    }

    SpriteScrollableArea List(int rows) => stage.Show(stage.List(rows).At(0, 2)).Require<SpriteScrollableArea>();
}
