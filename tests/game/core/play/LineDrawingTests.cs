/*
 * Draws with a simulated finger and checks which strokes become lines, where they begin and end,
 * and how the finished lines behave as bodies. Hold and Slide leave the finger down so that a test
 * can look at a stroke halfway, while Draw and Drag carry out a whole stroke. Coordinates are
 * those of the level unless a test converts them to the screen first. The later tests let the
 * physics run on, to see that lines come to rest instead of being hurled about.
 */
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class LineDrawingTests : IDisposable
{
    readonly Playground game = new();

    static bool ShowsMarker => SceneSearch.First<WrongLine>() != null;

    /// <summary>
    /// These are the points as they were drawn; once the line has moved as a body, ToWorld gives
    /// their present place.
    /// </summary>
    IReadOnlyList<Vector2> Points => game.Line.Require<LineRenderer>().Points;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_releases_the_loose_pieces_and_only_a_line_releases_the_seed()
    {
        game.Start(Flat(0, 2).Piece(PieceIds.Crate, 4, 2, loose: true).Data);
        game.Run(0.5f);
        Assert.Equal(2, Piece(PieceIds.Crate).Transform.LocalY);

        // Pressing and letting go on the same spot is a tap, which counts as no line but still
        // frees the loose crate.
        game.Hold(new(-4, 0), new(-4, 0));
        game.Release();
        game.Run(0.5f);
        Assert.True(Piece(PieceIds.Crate).Transform.LocalY < 1);
        Assert.Equal((2, 0), (game.SeedAt.Y, GameManager.lineCount));
        Assert.Empty(SceneSearch.AllTagged(Tags.Line));

        game.Draw(Dab);
        var firstLetGo = Time.Now;
        game.Run(0.5f);
        game.Draw(Dab);
        Assert.True(game.SeedAt.Y < 1);
        // The second line raises the count but must not overwrite the time at which the first one
        // was finished.
        Assert.Equal((2, firstLetGo), (GameManager.lineCount, GameManager.firstDrawingEndTime));
    }

    [Theory]
    [InlineData(0, -3.2f)] // the ground
    [InlineData(-4, 0)] // the seed
    [InlineData(4, -2)] // the Tarvine
    [InlineData(-7, 0)] // a fan
    public void A_stroke_that_begins_on_a_body_starts_where_the_finger_leaves_it(float x, float y)
    {
        game.Start(Flat(-4, 0).TarvineOn(4, Floor).Fan(-7, 0, FAN_DIRECTION.TO_UP, -1, reach: 3).Data);
        // The small nudge of 0.05 stays within the body, so the stroke is under way but may not
        // have a point yet.
        game.Hold(new(x, y), new(x, y), new(x, y), new(x + 0.05f, y));
        Assert.True(ShowsMarker);
        Assert.Empty(Points);

        game.Slide(new(x, y + 1.2f), new(x + 1, y + 1.2f));
        Assert.False(ShowsMarker);
        Assert.Equal(2, Points.Count);
        // The first point lies where the finger came free, not where it was pressed.
        Assert.Equal(y + 1.2f, Points[0].Y, 0.01f);
        Assert.Single(SceneSearch.Roots(), root => root.Tag == Tags.Line);
    }

    [Fact]
    public void A_stroke_that_runs_into_the_ground_waits_until_the_finger_is_back_out()
    {
        game.Start(Flat(-4, 0).Data);
        game.Hold(new(0, -2), new(0, -2.9f), new(0, -3.1f), new(0, -3.1f), new(0, -3.1f), new(0.3f, -4), new(0.5f, -3.05f));
        Assert.True(ShowsMarker);
        // Only -2 and -2.9 lie above the ground; the finger goes on below it without adding
        // points.
        Assert.Equal(2, Points.Count);

        game.Slide(new(1, -2.4f), new(1, -2.4f));
        Assert.False(ShowsMarker);
        // Back in the open the same line goes on, so the two earlier points remain and one is
        // added.
        Assert.Equal(3, Points.Count);
    }

    [Theory]
    [InlineData("HintBtn")]
    [InlineData("SettingImg")]
    [InlineData("BackImg")]
    [InlineData("RetryImg")]
    public void A_press_on_a_button_of_the_HUD_draws_nothing_wherever_the_finger_goes(string button)
    {
        game.Start(Flat(-4, 0).Data);
        // The drag ends in the middle of the level, so only the place of the press can be what
        // rules out a line.
        game.Drag(game.Locate(button)!.Value, game.OnScreen(Vector2.Zero));
        Assert.Equal((0, false), (GameManager.lineCount, GameManager.isOnGaming));
    }

    [Fact]
    public void A_popup_drops_the_line_under_the_finger_once_and_a_pending_hint_blocks_drawing()
    {
        game.Start(Flat(-4, 0).Data);
        game.Hold(new(0, 0), new(1, 0));
        GameManager.isShowingPopup = true;
        game.Slide(new(2, 0), new(3, 0));
        GameManager.isShowingPopup = false;
        // The finger was never lifted, yet the stroke must not resume after the popup: the line
        // keeps its two points and is counted once.
        game.Slide(new(4, 0), new(5, 0));
        game.Release();
        Assert.Equal((1, 2, false), (GameManager.lineCount, Points.Count, game.Manager.pen.Owner.IsActive));

        game.Manager.pushHintBtn = true;
        game.Draw(Dab);
        Assert.Equal(1, GameManager.lineCount);
    }

    [Theory]
    [InlineData(GameManager.BRUSH_NAME.sharpPencil, 0.07f, "sharpPencil_brush")]
    [InlineData(GameManager.BRUSH_NAME.highLighter, 0.4f, "highlighter_brush")]
    [InlineData((GameManager.BRUSH_NAME)42, 0.15f, "basic_brush")]
    public void A_line_is_as_thick_as_its_pen_and_weighs_the_same_with_any(GameManager.BRUSH_NAME pen, float width, string picture)
    {
        // The value 42 names no pen and must fall back to the basic brush with a width of 0.15.
        game.Pen = pen;
        game.Start(Flat(-4, 0).Data);
        game.Draw([new(0, -2), new(6, -2)]);
        Assert.Equal(picture, game.Manager.pen.Require<SpriteRenderer>().Sprite?.Name);

        game.Run(1.5f);
        // A line lying flat has its middle half its width above the floor, so the thickness can be
        // read from its height.
        Assert.Equal(Floor + width / 2, game.Line.Transform.ToWorld(new Vector2(3, -2)).Y, 0.03f);
        // The mass follows the length of 6 alone, so a thick pen gives no heavier line.
        Assert.Equal(6 * Substances.LineMass, game.Line.Require<RigidBody>().Mass, 0.04f);
        Assert.False(game.Manager.pen.Owner.IsActive);
    }

    [Fact]
    public void Under_the_sea_the_seed_the_lines_and_the_barrel_rise_and_the_crate_sinks()
    {
        game.Start(new LevelSketch(underSea: true).Seed(0, 0)
            .Piece(PieceIds.Barrel, 3, 0, loose: true).Piece(PieceIds.Crate, 6, 0, loose: true).Data);
        game.Draw([new(-4, 0), new(-3, 0)]);
        game.Run(1);

        SceneObject[] bodies = [game.Seed, game.Line, Piece(PieceIds.Barrel), Piece(PieceIds.Crate)];
        // After one second, speed divided by 9.81 is the share of gravity that acts: 0.7 rises at
        // seven tenths of it, and -1 falls as on land.
        Assert.Equal([0.7, 0.7, 0.25, -1], bodies.Select(body => Math.Round(body.Require<RigidBody>().Velocity.Y / 9.81, 2)));
    }

    [Fact]
    public void A_scribble_through_a_ledge_drops_out_of_it_but_a_line_that_cuts_its_corner_lies_on_it()
    {
        var level = Flat(-6, 0).Ground(-1, 1, 0, bottom: -0.4f).Data;
        game.Start(level);
        // Even points lie at y = -0.7 and odd ones at 0.3, so each segment passes right through
        // the ledge between -0.4 and 0.
        game.Drag([.. Enumerable.Range(0, 40).Select(i => game.OnScreen(new Vector2(i * 0.04f - 0.8f, i % 2 - 0.7f)))]);
        game.Run(2);
        Assert.True(game.Line.Transform.ToWorld(Points[0]).Y < -1.5f);

        game.Start(level);
        // At the ledge's left edge, x = -1, this stroke is at about -0.03, just under the top, so
        // it only clips the corner.
        game.Drag([game.OnScreen(new(-1.5f, -0.1f)), game.OnScreen(new(1.5f, 0.3f))]);
        game.Run(2);
        Assert.All(Points, point => Assert.InRange(game.Line.Transform.ToWorld(point).Y, 0, 0.2f));
    }

    [Theory]
    [InlineData("scribbles")]
    [InlineData("hatching")]
    [InlineData("through a wall")]
    [InlineData("through the seed")]
    [InlineData("through loose wood")]
    [InlineData("grazing the ground")]
    [InlineData("a speck")]
    public void No_way_of_drawing_flings_anything_away(string way)
    {
        game.Pen = GameManager.BRUSH_NAME.rainbowLine;
        // The tall blocks on both sides wall the level in.
        game.Start(Flat(-5, -2.6f).Ground(4, 4.6f, 0).Piece(PieceIds.Crate, 7, -2.48f, loose: true)
            .Shape(PieceIds.Block, -9.5f, -8.7f, 5, -5).Shape(PieceIds.Block, 8.7f, 9.5f, 5, -5).Data);
        Vector2[][] strokes = way switch
        {
            "scribbles" => [Scribble(1), Scribble(2), Scribble(3)],
            "hatching" => [[.. Enumerable.Range(0, 600).Select(i => new Vector2(MathF.Sin(i * 0.93f), MathF.Sin(i * 0.47f + 3)))]],
            "through a wall" => [[new(2.5f, -1), new(3.5f, -1), new(5, -1), new(5.5f, -1.5f)]],
            "through the seed" => [[new(-7, -2.6f), new(-5.5f, -2.6f), new(-4.5f, -2.6f), new(-3, -2.6f)]],
            "through loose wood" => [[new(5.5f, -2.5f), new(6.2f, -2.5f), new(7.8f, -2.5f), new(8.2f, -2)]],
            "grazing the ground" => [[new(-2, -2.99f), new(0, -2.99f), new(2, -2.99f)]],
            _ => [[new(0, 0), new(0.0001f, 0)]],
        };
        foreach (var stroke in strokes) game.Drag([.. stroke.Select(game.OnScreen)]);

        // Collected after the strokes, so the speed limit covers the new lines as well as the seed
        // and the crate.
        var bodies = SceneSearch.All<RigidBody>();
        game.RunUntilEnded(4, () => Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, 10)));
        // Even the speck of 0.0001 counts as a line, unlike a tap that does not move.
        Assert.Equal((strokes.Length, false), (GameManager.lineCount, game.Manager.gameOver));
        Assert.All(Points, point => Assert.InRange(game.Line.Transform.ToWorld(point).Y, Floor - 0.02f, 5));

        static Vector2[] Scribble(int pace) => [.. Enumerable.Range(0, 600)
            .Select(i => new Vector2(2 * MathF.Sin(i * 0.11f * pace), 1.5f * MathF.Sin(i * 0.173f + pace) - 0.5f))];
    }
}
