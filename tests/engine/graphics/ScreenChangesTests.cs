/*
 * Checks which rectangles `ScreenChanges` asks to have drawn again when a picture is compared with
 * the one before it. `Frame` runs one picture through `Begin`, an `Add` for each thing and
 * `Finish`. All calls within a test go to the same `changes`, so a call whose result is dropped
 * still sets what the next one is measured against. `Square` turns grid places into pixels and
 * `Squares` turns the returned parts back into grid places, so the expectations read as columns
 * and rows.
 */
using SkiaSharp;

namespace Tarvine.Tests;

/// <summary>What a window whose pixels stay from one picture to the next draws again.</summary>
public sealed class ScreenChangesTests : IDisposable
{
    const int Side = ScreenChanges.Side;
    static readonly SKSizeI screen = new(10 * Side, 6 * Side);

    /// <summary>
    /// Field initialisers run in the order they are written, so the app is there before the
    /// renderers are made.
    /// </summary>
    readonly HeadlessApp app = new();
    readonly ScreenChanges changes = new();
    readonly SpriteRenderer a = new(), b = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_whole_screen_is_drawn_first_after_a_lost_picture_a_new_setting_or_an_unready_sprite()
    {
        Assert.Equal([SKRectI.Create(screen)], Frame(setting: 1, (a, 1, Square(0, 0))));
        Assert.Empty(Frame(setting: 1, (a, 1, Square(0, 0))));
        Assert.Equal([SKRectI.Create(screen)], Frame(setting: 2, (a, 1, Square(0, 0))));
        // Setting and sprite are as before, so the lost picture alone causes the full redraw.
        Assert.Equal([SKRectI.Create(screen)], Frame(setting: 2, kept: false, (a, 1, Square(0, 0))));
        Assert.Equal([SKRectI.Create(screen)], Frame(setting: 2, (a, 1, Square(0, 0)), (a, 1, Square(0, 0))));

        // Brings the list back to a single entry, so that the next check sees the effect of
        // `Unsettle` and nothing else.
        Frame(setting: 2, (a, 1, Square(0, 0)));
        changes.Unsettle();
        Assert.Equal([SKRectI.Create(screen)], Frame(setting: 2, (a, 1, Square(0, 0))));
        // `Unsettle` has been used up by the picture before; it does not keep the screen
        // redrawing.
        Assert.Empty(Frame(setting: 2, (a, 1, Square(0, 0))));
    }

    [Fact]
    public void What_a_still_picture_hides_is_not_drawn_again_and_a_larger_screen_is_drawn_whole()
    {
        // A picture at the camera's third place covers square (3, 2) whole.
        var hidden = Enumerable.Repeat(-1, 10 * 6).ToArray();
        // The grid is stored row by row, 10 squares to a row, so square (3, 2) is entry 23. Places
        // count from zero, and the thing added below at place 1 lies under place 2.
        hidden[2 * 10 + 3] = 2;
        IReadOnlyList<SKRectI> parts = [];
        // The first picture is drawn whole, the second repeats it, and the third moves the sprite
        // from (3, 2) to (5, 4). Only the last result is checked: the square it left would
        // normally be listed too, but is covered.
        foreach (var (x, y) in new[] { (3, 2), (3, 2), (5, 4) })
        {
            changes.Begin(screen, 0, keptLastPicture: true);
            changes.Hide(0, hidden);
            changes.Add(0, a, x, Square(x, y), [], place: 1);
            parts = changes.Finish();
        }
        Assert.Equal("(5,4)", Squares(parts));

        var larger = new SKSizeI(12 * Side, 8 * Side);
        changes.Begin(larger, 0, keptLastPicture: true);
        changes.Add(0, a, 1, Square(11, 7), [], place: 1);
        Assert.Equal([SKRectI.Create(larger)], changes.Finish());
    }

    public static TheoryData<string, int?, int, int, int?, int, int, string> Cases => new()
    {
        // What was drawn, then what is drawn: b's look and square, over a that stays in square (0, 0); the squares drawn again.
        { "still", 7, 3, 2, 7, 3, 2, "" },
        { "moved", 7, 3, 2, 7, 5, 4, "(3,2) (5,4)" },
        { "changed its look", 7, 3, 2, 8, 3, 2, "(3,2)" },
        { "cannot tell its look", null, 3, 2, null, 3, 2, "(3,2)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_moved_or_changed_is_drawn_again_where_it_was_and_is(string what, int? lookBefore, int xBefore, int yBefore, int? look, int x, int y, string squares)
    {
        // The first picture is drawn whole whatever it holds; it serves as the state that the
        // second is compared with.
        Frame(setting: 0, (a, 1, Square(0, 0)), (b, lookBefore, Square(xBefore, yBefore)));
        Assert.True(squares == Squares(Frame(setting: 0, (a, 1, Square(0, 0)), (b, look, Square(x, y)))), what);
    }

    [Fact]
    public void What_came_or_went_is_drawn_again_and_so_is_where_two_changed_places_in_the_order()
    {
        Frame(setting: 0, (a, 1, Square(0, 0)));
        Assert.Equal("(4,1)", Squares(Frame(setting: 0, (a, 1, Square(0, 0)), (b, 1, Square(4, 1)))));
        Assert.Equal("(0,0)", Squares(Frame(setting: 0, (b, 1, Square(4, 1)))));

        // b now lies over a where they meet.
        Frame(setting: 0, (a, 1, Square(2, 2, across: 2)), (b, 1, Square(3, 2, across: 2)));
        // Things are added from back to front. Here a covers columns 2 and 3 and b covers 3 and 4,
        // so swapping them alters column 3 although neither moved nor changed its look.
        Assert.Contains("(3,2)", Squares(Frame(setting: 0, (b, 1, Square(3, 2, across: 2)), (a, 1, Square(2, 2, across: 2)))));
    }

    [Fact]
    public void Things_drawn_apart_are_drawn_again_each_where_it_was_and_is_and_not_between()
    {
        var span = SKRectI.Create(0, 0, screen.Width, Side);
        Frame(setting: 0);
        changes.Begin(screen, 0, keptLastPicture: true);
        // The bounds span the whole top row, but the two listed pieces say where pixels really
        // are. With a null look both are redrawn, which is why (8,0) is expected though it stays
        // put, while columns 3 to 7 are not.
        changes.Add(0, a, null, span, [Square(1, 0), Square(8, 0)]);
        changes.Finish();
        changes.Begin(screen, 0, keptLastPicture: true);
        changes.Add(0, a, null, span, [Square(2, 0), Square(8, 0)]);
        Assert.Equal("(1,0) (2,0) (8,0)", Squares(changes.Finish()));
    }

    [Fact]
    public void Scattered_changes_are_drawn_in_a_few_parts_that_hold_them_all_and_do_not_overlap()
    {
        // Steps of 7 in 10 columns and 5 in 6 rows repeat after 30, so the 60 things fall in pairs
        // on the 30 squares whose column and row add up to an even number, like one colour of a
        // chessboard. Null looks make them all count as changed.
        var scattered = Enumerable.Range(0, 60).Select(i => (Renderer: (Renderer)new SpriteRenderer(), Look: (int?)null, Pixels: Square(i * 7 % 10, i * 5 % 6))).ToArray();
        Frame(setting: 0, scattered);
        var parts = Frame(setting: 0, scattered);

        Assert.InRange(parts.Count, 1, 8);
        Assert.All(scattered, thing => Assert.Contains(parts, part => part.Contains(thing.Pixels)));
        Assert.All(parts, part => Assert.DoesNotContain(parts, other => other != part && other.IntersectsWith(part)));
    }

    IReadOnlyList<SKRectI> Frame(int setting, params (Renderer Renderer, int? Look, SKRectI Pixels)[] drawn) => Frame(setting, kept: true, drawn);

    IReadOnlyList<SKRectI> Frame(int setting, bool kept, params (Renderer Renderer, int? Look, SKRectI Pixels)[] drawn)
    {
        changes.Begin(screen, setting, kept);
        foreach (var (renderer, look, pixels) in drawn) changes.Add(0, renderer, look, pixels, []);
        return changes.Finish();
    }

    /// <summary>
    /// Keeps 8 pixels clear of the grid lines on all sides, so a thing touches none but its own
    /// squares. With `across` 2 it is one piece over two columns.
    /// </summary>
    static SKRectI Square(int column, int row, int across = 1) => SKRectI.Create(column * Side + 8, row * Side + 8, across * Side - 16, Side - 16);

    /// <summary>The squares that the parts hold, from the top left.</summary>
    static string Squares(IReadOnlyList<SKRectI> parts) => string.Join(" ",
        from part in parts
        from row in Enumerable.Range(part.Top / Side, part.Height / Side)
        from column in Enumerable.Range(part.Left / Side, part.Width / Side)
        orderby row, column
        select $"({column},{row})");
}
