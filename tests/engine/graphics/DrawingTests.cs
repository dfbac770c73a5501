/*
 * Renders small scenes without a window and checks them by their pixels or by how often a renderer
 * was drawn. Scene tests spawn objects and read Picture, which draws afresh, or WindowPicture,
 * which draws again only where something changed; comparing the two brings out stale pixels. The
 * window tests step the app after each change and before they look. Counting renderers tell
 * whether work was spared, and as a fresh picture raises the counts too, they are read or reset
 * around the drawing under test. Other tests paint straight into a Texture, whose rows count
 * upwards.
 */
namespace Tarvine.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a scene of its own. A
    /// plain camera shows 10 units of height, which is 12 pixels to a unit here, with the origin at
    /// (80, 60).
    /// </summary>
    readonly HeadlessApp app = new(new AppOptions { ScreenWidth = 160, ScreenHeight = 120 });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_texture_that_was_disposed_of_shows_nothing_and_refuses_its_pixels()
    {
        // Hides the field of the same name. On its larger screen, (640, 360) lies inside the unit
        // square at the centre.
        using var app = new HeadlessApp();
        var texture = new Texture(1, 1) { [0, 0] = Color.White };
        new SceneObject("Camera", new Camera()).Spawn();
        new SceneObject("Square", new SpriteRenderer { Sprite = texture, Size = Vector2.One }).Spawn();
        using var before = app.Picture();
        // The sprite still holds the texture, so the second picture meets a disposed one and must
        // leave the black background showing.
        texture.Dispose();
        using var after = app.Picture();

        Assert.Equal((Color.White, Color.Black), (before[640, 360], after[640, 360]));
        Assert.Throws<ObjectDisposedException>(() => texture[0, 0]);
    }

    [Fact]
    public void The_world_is_sorted_by_layer_order_and_depth_under_the_canvas_and_between_black_bars()
    {
        // A 16:9 view on 160 by 120 pixels is 90 rows high, with bars of 15 rows above and below.
        // That makes 9 pixels to a unit, so x = -6 is column 80 - 54 = 26.
        new SceneObject("Camera", new Camera { FitAspect = 16f / 9, Background = Color.White }).Spawn();
        // Red must win at x = -6 although it is deeper and green has order 9: the layer is
        // compared first.
        Square(red, x: -6, z: 5).Sorted(new SortingLayer("Front", 1));
        Square(green, x: -6).Sorted(SortingLayer.Default, order: 9);
        // Layer and order are equal here, so depth decides: z = -1 is nearer than 0, and green
        // stays on top although red is spawned later.
        Square(green, x: -3, z: -1);
        Square(red, x: -3);
        Square(red, x: 0).Sorted(new SortingLayer("Front", 1));
        // The dot must cover even the Front layer at the centre. The parked fill sits 420 above
        // it, and row 112, in the upper bar, must be black all the same.
        Ui.Canvas("Canvas").With(Ui.Fill("Dot", blue, 100, 100), Ui.Fill("Parked", blue, 100, 100).At(0, 420)).Spawn();

        using var picture = app.Picture();
        Assert.Equal([red, green, blue, Color.White, Color.Black], new[] { picture[26, 60], picture[53, 60], picture[80, 60], picture[120, 60], picture[80, 112] });
    }

    [Fact]
    public void The_window_shows_a_still_layers_pieces_move_and_go()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        // Both squares share one still layer, so moving or removing one must show while the other
        // stays as it was.
        var still = new SortingLayer("Ground", 0, IsStill: true);
        var (wall, lift) = (Square(red, x: -4).Sorted(still), Square(green, x: 0).Sorted(still));
        Assert.Equal(["red", "green", "black"], Shown());
        lift.At(4, 0);
        Assert.Equal(["red", "black", "green"], Shown());
        wall.Destroy();
        Assert.Equal(["black", "black", "green"], Shown());
    }

    [Fact]
    public void The_window_keeps_still_things_as_pictures_and_shows_each_change_to_them()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        var texture = new Texture(1, 1) { [0, 0] = red };
        var sprite = new SpriteRenderer { Sprite = texture, Size = new Vector2(2, 2) };
        new SceneObject("Sprite", sprite).At(-4, 0).Spawn();
        var shape = Square(green, x: 0).Require<ShapeRenderer>();
        Settle();
        Assert.Equal(["red", "green", "black"], Shown());

        // One change at a time, each to a still picture, which an unchanged neighbour would not have made again.
        var other = new Texture(1, 1) { [0, 0] = green };
        // Here the sprite gets another texture object.
        sprite.Sprite = other;
        Assert.Equal(["green", "green", "black"], Shown());
        Settle();
        // Here the texture object stays the same and only its pixel changes, which comparing
        // references would miss.
        other[0, 0] = blue;
        Assert.Equal(["blue", "green", "black"], Shown());
        Settle();
        shape.Fill = red;
        Assert.Equal(["blue", "red", "black"], Shown());

        // Lets six seconds pass with a drawing after each 30 frames, so that things left alone
        // come to be shown from kept pictures.
        void Settle()
        {
            for (var frame = 0; frame < 6 * Time.FramesPerSecond; frame += 30) Shown(frames: 30);
        }
    }

    [Fact]
    public void The_window_leaves_out_what_a_still_picture_covers_whole_and_shows_what_a_fresh_drawing_shows()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        var (back, between, front) = (new SortingLayer("Back", 0, IsStill: true), new SortingLayer("Between", 1), new SortingLayer("Front", 2, IsStill: true));
        Block(red, -8, -6, 8, 6).Sorted(back);
        // In frame n the mover spans -7 + 0.3n to -3 + 0.3n. It is wholly behind the wall up to
        // frame 5, when its right edge reaches -1.5, and clear of the wall from frame 19.
        var mover = Block(green, -7, -1, -3, 1).Sorted(between);

        // The wall covers the left squares whole, the mover's way among them; the veil shows the sky and the mover through it, and so
        // does a patch on the corner of four squares, which only a sliver of each holds. A speck low in the square beside the veil's
        // foot is laid on apart from it.
        Block(blue, -8, -6, -1.5f, 6).Sorted(front);
        Block(Color.White.WithAlpha(0.5f), -1.5f, -2, 2.5f, 6).Sorted(front);
        Block(Color.White.WithAlpha(0.5f), 4.2f, -0.6f, 5.1f, 0.3f).Sorted(front);
        Block(Color.White.WithAlpha(0.5f), 4.5f, -4.8f, 5.5f, -4.2f).Sorted(front);
        // Allows three steps of an 8-bit channel, room for rounding where translucent colours are
        // laid over others.
        EachFrameShowsAsFresh(40, frame => mover.At(frame * 0.3f, 0), tolerance: 3 / 255f);
    }

    [Fact]
    public void A_slanting_line_that_falls_touches_only_the_boxes_around_runs_of_its_points_and_is_drawn_as_fresh()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        Block(red, -8, -6, 8, 6);
        // Runs from (-6, -4) to (5.6, 4.7), with neighbouring points 0.5 apart.
        var line = new LineRenderer { Points = [.. Enumerable.Range(0, 30).Select(i => new Vector2(-6 + 0.4f * i, -4 + 0.3f * i))], Width = 0.3f };
        var falling = new SceneObject("Line", line).Spawn();

        List<Rect> pieces = [];
        Assert.True(line.ReachInPieces(pieces));
        // Half the line's width is 0.15, so each point must lie nearly that deep inside some
        // piece, not merely on its edge.
        Assert.All(line.Points, point => Assert.Contains(pieces, piece => piece.Grown(-0.14f).Contains(point)));
        // The pieces must be tight as well: a single box around the whole line, about 12 by 9,
        // would fail.
        Assert.InRange(pieces.Sum(piece => piece.Width * piece.Height), 0, line.Bounds.Width * line.Bounds.Height / 3);

        // Falls 1.56 pixels a frame, so the line keeps landing on other fractions of a pixel.
        EachFrameShowsAsFresh(20, frame => falling.At(0, -0.13f * frame), tolerance: 3 / 255f);
    }

    [Fact]
    public void A_veil_over_two_parts_that_change_apart_is_drawn_in_each_over_what_lies_under_it_and_under_what_lies_over_it()
    {
        // Wide enough that the two ends change in parts of their own, which are not joined across the middle.
        using var wide = new HeadlessApp(new AppOptions { ScreenWidth = 640, ScreenHeight = 128 });
        new SceneObject("Camera", new Camera()).Spawn();
        var (back, under, over) = (new SortingLayer("Back", 0, IsStill: true), new SortingLayer("Under", 1), new SortingLayer("Over", 3));
        Block(red, -25, -5, 25, 5).Sorted(back);
        // Both blocks overlap the veil's strip, which runs from y = -1 to 1: green shows through
        // it, blue lies on top of it.
        var (left, right) = (Block(green, -24, -2, -22, 0).Sorted(under), Block(blue, 22, -2, 24, 0).Sorted(over));
        var veil = new CountedVeil();
        new SceneObject("Veil", veil).Sorted(new SortingLayer("Veil", 2)).Spawn();
        for (var frame = 0; frame < 12; frame++)
        {
            (left.Transform.Position, right.Transform.Position) = (new Vector3(0, frame * 0.2f, 0), new Vector3(0, -frame * 0.2f, 0));
            wide.Step();
            // Reset after the step and read before the fresh picture, which draws the veil as
            // well.
            veil.Draws = 0;
            using var window = wide.WindowPicture();
            // Frame 0 has no earlier window to build on. After it, the veil is drawn once for each
            // moving end; a single draw would mean that the ends had been joined.
            if (frame > 0) Assert.Equal(2, veil.Draws);
            using var fresh = wide.Picture();
            ShowsAsFresh(window, fresh, frame, tolerance: 3 / 255f);
        }
    }

    [Fact]
    public void What_moves_under_a_still_picture_that_covers_its_squares_whole_is_not_drawn_again_until_it_comes_out()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        var (between, front) = (new SortingLayer("Between", 1), new SortingLayer("Front", 2, IsStill: true));
        var mover = new CountedRenderer();
        var moving = new SceneObject("Mover", mover).Sorted(between).Spawn();
        // Spans x = -7 to -1 and reaches past the top and bottom of the view, so a mover 2 wide
        // and centred near -5 is wholly behind it.
        Block(blue, -7, -6, -1, 6).Sorted(front);

        var drawnUnder = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // Under the wall it only shifts within the leftmost squares; then it comes out from under it.
            moving.At(frame < 50 ? -5 + 0.2f * MathF.Sin(frame) : -5 + frame - 50, 0);
            app.Step();
            // Read here so that the previous frame's fresh picture, which also draws the mover, is
            // not counted.
            var before = mover.Draws;
            using var window = app.WindowPicture();
            // The first 20 frames are left out, which gives the wall time to become a kept
            // picture.
            if (frame is >= 20 and < 50) drawnUnder += mover.Draws - before;
            using var fresh = app.Picture();
            ShowsAsFresh(window, fresh, frame);
        }
        Assert.Equal(0, drawnUnder);
    }

    [Fact]
    public void A_veil_laid_on_by_whole_pixels_is_drawn_again_only_once_it_lands_on_other_pixels()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        Block(red, -8, -6, 8, 6);
        using var stripes = new Texture(40, 80);
        for (var y = 0; y < 80; y++)
        {
            // Stripes two pixels wide, so that a shift by a single pixel can be seen.
            for (var x = 0; x < 40; x++) stripes[x, y] = x % 4 < 2 ? Color.White : blue;
        }
        // At 12 pixels to a unit, this size gives each pixel of the texture exactly one on the
        // screen.
        var veil = new CountedSprite { Sprite = stripes, Size = new Vector2(40, 80) / 12, Color = Color.White.WithAlpha(0.5f) };
        var mover = new SceneObject("Veil", veil).Spawn();

        // A pixel is a twelfth of a unit here; the veil creeps a fifth of one a frame.
        var redrawn = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            mover.At(frame * 0.2f / 12, 0);
            app.Step();
            var before = veil.Draws;
            using var window = app.WindowPicture();
            // Frames 10 to 29 are counted: 20 steps of a fifth of a pixel make 4 pixels, hence
            // about 4 redraws, give or take one for where the rounding falls.
            if (frame >= 10 && veil.Draws > before) redrawn++;
            using var fresh = app.Picture();
            ShowsAsFresh(window, fresh, frame);
        }
        Assert.InRange(redrawn, 3, 5);
    }

    [Fact]
    public void A_canvas_that_covers_the_screen_in_an_opaque_colour_spares_the_drawing_of_what_lies_under_it()
    {
        new SceneObject("Camera", new Camera()).Spawn();
        var counted = new CountedRenderer();
        new SceneObject("Counted", counted).Spawn();
        var cover = Ui.Canvas("Cover", depth: 20).With(Ui.Fill("Dot", blue, 100, 100)).Spawn();
        var canvas = cover.Require<Tarvine.Engine.UI.Canvas>();

        // A translucent colour, and a canvas that leaves bars on a screen of another shape, let what lies under them show.
        foreach (var (background, height, hides) in new[] { (green.WithAlpha(0.5f), 90, false), (green, 120, false), (green, 90, true) })
        {
            (canvas.Background, counted.Draws) = (background, 0);
            Screen.Resize(160, height);
            using var _ = app.Picture();
            Assert.Equal(hides ? 0 : 1, counted.Draws);
        }
        using (var covered = app.Picture()) Assert.Equal((green, blue), (covered[20, 45], covered[80, 45]));

        // With the cover gone, the red square whose drawing was spared must come back, on the
        // camera's black.
        cover.Destroy();
        app.Step();
        using var uncovered = app.Picture();
        Assert.Equal((Color.Black, red), (uncovered[20, 45], uncovered[80, 45]));
    }

    /// <summary>
    /// Steps, draws the window and names the colours at columns 32, 80 and 128 of the middle row,
    /// which are x = -4, 0 and 4. The first channel above zero decides, red before green before
    /// blue, so this suits pure colours only: white would be called red.
    /// </summary>
    string[] Shown(int frames = 1)
    {
        app.Step(frames);
        using var window = new SkiaSharp.SKBitmap(160, 120);
        using (var canvas = new SkiaSharp.SKCanvas(window)) Stage.Draw(canvas);
        return [.. new[] { 32, 80, 128 }.Select(x => window.GetPixel(x, 60)).Select(c => c.Red > 0 ? "red" : c.Green > 0 ? "green" : c.Blue > 0 ? "blue" : "black")];
    }

    /// <summary>
    /// The first case meets all the conditions for sparing; each of the others breaks one: the
    /// opaque flag, full alpha or no turn.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0, 0)]
    [InlineData(false, 1f, 0, 1)]
    [InlineData(true, 0.5f, 0, 1)]
    [InlineData(true, 1f, 10, 1)]
    public void An_opaque_picture_over_the_whole_screen_spares_the_drawing_of_what_lies_under_it(bool isOpaque, float alpha, float turn, int draws)
    {
        Screen.Resize(160, 90);
        new SceneObject("Camera", new Camera()).Spawn();
        var counted = new CountedRenderer();
        new SceneObject("Counted", counted).Spawn();
        using var green = new Texture(1, 1) { [0, 0] = DrawingTests.green };
        var cover = Ui.Box("Cover", Canvas.Width + 200, Canvas.Height + 200).Turned(turn).With(new Image { Sprite = green, IsOpaque = isOpaque, Alpha = alpha });
        Ui.Canvas("Canvas").With(Ui.Fill("Under", blue, 100, 100), cover, Ui.Fill("Over", red, 100, 100).At(400, 0)).Spawn();

        using var picture = app.Picture();
        Assert.Equal(draws, counted.Draws);
        // This fill comes after the cover in the canvas, so it must show whether or not the things
        // below were spared.
        Assert.Equal(red, picture[130, 45]);
    }

    /// <summary>
    /// Drawn 300 wide, sides of 160 and 290 are stretched 1.875 and about 1.03 times.
    /// </summary>
    [Theory]
    [InlineData("plain", 160)]
    [InlineData("clipped to the top", 160)]
    [InlineData("in a layer rubbed out below", 160)]
    [InlineData("plain", 290)]
    [InlineData("clipped to the top", 290)]
    [InlineData("in a layer rubbed out below", 290)]
    public void A_large_picture_turned_lands_where_it_would_have_and_keeps_its_tint(string how, int side)
    {
        // Left half red, right half blue, turned a quarter to the left, so that red comes to the bottom: stretched to nearly twice its
        // size, or at about its own size over most of the surface. Either is large enough to be drawn in bands.
        using var halves = new Texture(side, side);
        for (var x = 0; x < side; x++)
        {
            for (var y = 0; y < side; y++) halves[x, y] = x < side / 2 ? red : blue;
        }
        using var drawn = new Texture(400, 400);
        drawn.Paint(painter =>
        {
            // Opened before the matrix is set, so that the clip is given in the surface's own
            // pixels and does not turn with the picture.
            Painter.Scope? layer = how == "in a layer rubbed out below" ? painter.Layer()
                : how == "clipped to the top" ? painter.Clip(new Rect(0, 200, 400, 200)) : null;
            // Turns about the picture's centre, then moves it to the middle: (x, y) goes to (200 -
            // y, 200 + x), so the red half, where x < 0, lands below row 200.
            painter.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(200, 200);
            painter.Sprite(halves, new Rect(-150, -150, 300, 300), new Color(1, 1, 1, 0.5f));
            if (how == "in a layer rubbed out below")
            {
                // Without this the rubbed out rectangle would be turned and moved like the
                // picture.
                painter.Matrix = Matrix3x2.Identity;
                using (painter.Layer(erases: true)) painter.Fill(new Rect(0, 0, 400, 200), Color.White);
            }
            // Ends the clip or the layer while the painter is still in use; the plain case has
            // neither.
            layer?.Dispose();
        });

        var below = how == "plain" ? red.WithAlpha(0.5f) : Color.Clear;
        // The picture spans 50 to 350 both ways, so row 385 lies outside it and must be clear in
        // each case.
        Assert.Equal([below, blue.WithAlpha(0.5f), Color.Clear], new[] { drawn[200, 120], drawn[200, 280], drawn[200, 385] }.Select(Rounded));
    }

    [Fact]
    public void A_faint_slanted_veil_at_its_own_size_shows_where_it_has_light_and_nowhere_else()
    {
        // A band of light that leans right as it rises and fades towards its foot, with bare pixels on either side.
        using var veil = new Texture(60, 120);
        for (var y = 0; y < veil.Height; y++)
        {
            // y / 3 is a whole number: the band covers columns 0 to 14 in the bottom row and 39 to
            // 53 in the top one, while alpha climbs from 0.2 to nearly 0.8.
            for (var x = y / 3; x < y / 3 + 15; x++) veil[x, y] = Color.White.WithAlpha(0.2f + 0.6f * y / veil.Height);
        }
        using var drawn = new Texture(100, 200);
        drawn.Paint(painter => painter.Sprite(veil, new Rect(20, 40, 60, 120), Color.White.WithAlpha(0.5f)));

        var wrong = new List<(int X, int Y, float Alpha, float Drawn)>();
        for (var x = 0; x < drawn.Width; x++)
        {
            for (var y = 0; y < drawn.Height; y++)
            {
                var (u, v) = (x - 20, y - 40);
                // Works out the alpha to expect: the veil's foot at (20, 40) gives 0.2 * 0.5 =
                // 0.1, and anything beyond the veil gives 0.
                var alpha = u >= 0 && u < veil.Width && v >= 0 && v < veil.Height ? veil[u, v].A * 0.5f : 0;
                // Bare pixels must be exactly 0, while lit ones may be off by 0.01, between two
                // and three 8-bit steps. Misses are gathered so that a failure shows where they
                // lie.
                if (Math.Abs(drawn[x, y].A - alpha) > (alpha == 0 ? 0 : 0.01f)) wrong.Add((x, y, alpha, drawn[x, y].A));
            }
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_stretched_picture_with_bare_edges_lands_where_it_would_have()
    {
        // A small red and blue patch far from the corner of a larger bare picture, stretched to twice its size.
        using var patch = new Texture(100, 60);
        for (var x = 60; x < 80; x++)
        {
            for (var y = 10; y < 20; y++) patch[x, y] = x < 70 ? red : blue;
        }
        using var drawn = new Texture(400, 300);
        // Doubled from (50, 30), the patch lands on columns 170 to 210, changing colour at 190,
        // and on rows 50 to 70.
        drawn.Paint(painter => painter.Sprite(patch, new Rect(50, 30, 200, 120), new Color(1, 1, 1, 0.5f)));

        // The outer samples keep two pixels or more away from the patch, so a softened edge passes
        // but a patch out of place by several pixels does not.
        var (inside, outside) = (new[] { drawn[180, 60], drawn[200, 60], drawn[172, 52], drawn[207, 67] }, new[] { drawn[167, 60], drawn[180, 72], drawn[213, 60], drawn[180, 47] });
        Assert.Equal([red.WithAlpha(0.5f), blue.WithAlpha(0.5f), red.WithAlpha(0.5f), blue.WithAlpha(0.5f)], inside.Select(Rounded));
        Assert.All(outside, pixel => Assert.Equal(0, pixel.A));
    }

    [Fact]
    public void A_texture_is_drawn_upright_and_tinted_and_survives_being_a_png()
    {
        // Row 0 is the bottom one: white below, blue above.
        using var flag = new Texture(2, 2) { [0, 0] = Color.White, [1, 0] = Color.White, [0, 1] = blue, [1, 1] = blue };
        using var drawn = new Texture(20, 20);
        drawn.Paint(painter => painter.Sprite(flag, new Rect(0, 0, 20, 20), new Color(0, 1, 1)));
        using var copy = Texture.Decode(drawn.ToPng())!;
        // The tint multiplies: white becomes (0, 1, 1) and blue stays blue. Rows 1 and 18 keep
        // away from the border at row 10, where the two may blend.
        Assert.Equal((new Color(0, 1, 1), blue), (copy[10, 1], copy[10, 18]));
        // Bytes that are no image give null, not an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Theory]
    [InlineData("Hi", false, false)]
    [InlineData("A much longer line of text", false, true)]
    [InlineData("Two short lines", true, false)]
    public void Text_shrinks_only_as_far_as_it_must_to_fit(string text, bool wraps, bool shrinks)
    {
        var block = new TextBlock(text, new TextStyle { Size = 30, Wraps = wraps }, new Vector2(200, 80));
        Assert.Equal(shrinks, block.Shrinkage < 1);
        // A line that had to shrink must still fill at least 180 of the 200 units, so shrinking
        // too far fails as well.
        Assert.InRange(block.Size.X, shrinks ? 180 : 1, 200);
    }

    [Fact]
    public void An_animation_poses_from_rest_sends_its_event_once_and_hands_over()
    {
        var animator = new Animator
        {
            Animations = [new Animation("Jump", 1) { Next = "Rest" }.Move("Body", (0, 0, 0), (1, 0, 2)).Event(0.5f, "Hear"), new Animation("Rest", 1)],
        };
        var (body, ear) = (new SceneObject("Body").At(0, 10), new Ear());
        new SceneObject("Rig", animator, ear).With(body).Spawn();

        animator.Play("Jump");
        app.Run(0.5f);
        // Halfway through, the move adds 1 of its 2 units to the rest height of 10; a pose that
        // replaced the rest height would give 1.
        Assert.Equal(11, body.Transform.LocalY, 0.01f);
        app.Run(1);
        // At 1.5 s Jump has ended and Rest, which moves nothing, is playing: the body is back at
        // 10, and the event from 0.5 s has not come again.
        Assert.Equal(("Rest", 10, 1), (animator.State, body.Transform.LocalY, ear.Heard));
    }

    /// <summary>Moves things for each frame, steps, and compares the window, drawn again only where it changed, with a fresh picture.</summary>
    void EachFrameShowsAsFresh(int frames, Action<int> move, float tolerance)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            move(frame);
            app.Step();
            // Both pictures show the same step, so a difference comes from how the window was
            // brought up to date.
            using var window = app.WindowPicture();
            using var fresh = app.Picture();
            ShowsAsFresh(window, fresh, frame, tolerance);
        }
    }

    /// <summary>Checks that the window shows each pixel as a fresh drawing does, to within so much in each channel.</summary>
    static void ShowsAsFresh(Texture window, Texture fresh, int frame, float tolerance = 0)
    {
        for (var y = 0; y < fresh.Height; y++)
        {
            for (var x = 0; x < fresh.Width; x++)
            {
                var (a, b) = (window[x, y], fresh[x, y]);
                // The channel that is furthest apart decides; with a tolerance of 0 the pixels
                // must be equal.
                Assert.True(MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A))) <= tolerance,
                    $"({x}, {y}) in frame {frame}");
            }
        }
    }

    /// <summary>
    /// The points hold the place and the object stays at the origin, so a later At shifts the block
    /// by that much.
    /// </summary>
    static SceneObject Block(Color color, float left, float bottom, float right, float top) =>
        new SceneObject("Block", new ShapeRenderer { Points = [new(left, bottom), new(right, bottom), new(right, top), new(left, top)], Fill = color }).Spawn();

    /// <summary>
    /// The points lie around the origin and the object holds the place, so a later At sets the
    /// square's centre outright.
    /// </summary>
    static SceneObject Square(Color color, float x, float z = 0) =>
        new SceneObject("Square", new ShapeRenderer { Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], Fill = color }).At(x, 0, z).Spawn();

    sealed class CountedSprite : SpriteRenderer
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }

    /// <summary>A translucent band across the screen that always looks the same, and counts how often it is drawn.</summary>
    sealed class CountedVeil : Renderer
    {
        public int Draws { get; set; }

        public override Rect Bounds => new(-25, -1, 50, 2);

        /// <summary>
        /// Answers the same number in every frame, as the veil's look never changes; what changes
        /// around it is then the reason to draw it again.
        /// </summary>
        internal override int? Appearance => 1;

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.Fill(Bounds, Color.White.WithAlpha(0.5f));
        }
    }

    sealed class CountedRenderer : Renderer
    {
        public int Draws { get; set; }

        public override Rect Bounds => new(-1, -1, 2, 2);

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.Fill(Bounds, red);
        }
    }

    sealed class Ear : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Reached through the string given to the animation's Event, so renaming it here alone
        /// would break that test.
        /// </summary>
        public void Hear() => Heard++;
    }

    /// <summary>
    /// In 8 bits half alpha is 127 or 128 of 255, about 0.498 or 0.502. Rounded to tenths both are
    /// 0.5, so colours can be compared exactly.
    /// </summary>
    static Color Rounded(Color c) => new(MathF.Round(c.R * 10) / 10, MathF.Round(c.G * 10) / 10, MathF.Round(c.B * 10) / 10, MathF.Round(c.A * 10) / 10);
}
