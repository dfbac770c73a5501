/*
 * Fills one stage with the presentation library's widgets and takes two pictures of it.
 * ShowSprites lays out the still exhibits in the upper part, and Run adds the switches, buttons,
 * pagers and list below. After the first picture, Run drags, clicks and presses at fixed stage
 * positions, so moving a widget means moving the gesture that is meant for it.
 */
namespace Tarvine.Workshop;

/// <summary>Every widget of the presentation library that shows, at rest and then under the finger.</summary>
public sealed class WidgetsTour : ITour
{
    public void Run(Album album)
    {
        using var stage = new WidgetStage();
        ShowSprites(stage);

        stage.Show(stage.Switch().At(-5, -0.6f));
        // The state is set after Show, once the switch has started.
        stage.Show(stage.Switch().At(-5, -1.6f)).Require<IOSSwitch>().InitWithOnState(true);
        var button = stage.Sprite<PlainSprite>("White");
        var press = new SpriteUIItem();
        stage.Show(new SceneObject("Tinted", button, new TouchBox(), press,
            new SpriteColorUpDown { UpColor = Color.Hex(0x7ed957) }).At(-5.5f, -2.7f))
            .SendMessage(nameof(SpriteColorUpDown.OnChangeTheme));
        stage.Show(new SceneObject("Button", stage.Sprite<PlainSprite>("Pink"), new SpriteButton()).At(-4.5f, -2.7f));

        // Three pages of six make 18 cells for 16 levels, so LevelNumbers hides the last two. The
        // page count is set before Invalidate, which has the pages built from it.
        var levels = stage.Show(stage.LevelPages(new LevelNumbers(16)).At(-1.6f, -1.4f)).Require<SpriteScrollPage>();
        levels.PageCount = 3;
        levels.Invalidate();
        stage.Show(stage.List(8).At(5, 0.6f));
        Ui.Canvas("Canvas").With(new SceneObject("Place").At(210, -140).With(WidgetStage.Pager())).Spawn();
        stage.Run(1);
        album.Shoot(stage, "rest");

        // The first drag moves the level pages by two units, half a page. The second is for the
        // canvas pager, whose place at (210, -140) pixels is (2.1, -1.4) on the stage.
        stage.Drag(stage.Pixel(-1, -1.4f), stage.Pixel(-3, -1.4f));
        stage.Drag(stage.Pixel(3, -1.4f), stage.Pixel(1, -1.4f));
        // Lands on the handle of the upper switch, which reaches from -5.9 to -4.9 while it is
        // off.
        stage.Click(stage.Pixel(-5.5f, -0.6f));
        stage.Run(1);
        // The finger goes down on the list and moves two units, but is not lifted before the
        // picture, so the list is caught while still held.
        stage.Press(stage.Pixel(5, 0));
        stage.MoveTo(stage.Pixel(5, -2));
        stage.Run(0.5f);
        album.Shoot(stage, "worked");
    }

    static void ShowSprites(WidgetStage stage)
    {
        var (frame, tiled, fitted) =
            (stage.Sliced("Green", 170, 110), stage.Sliced("Star", 190, 150, 0.3f), stage.Sliced("Star", 190, 150, 0.3f));
        (frame.BorderOnly, tiled.IsTiled, fitted.IsTiled, fitted.IsFit) = (true, true, true, true);
        var (wallpaper, growing, sliding) =
            (stage.Sprite<TiledSprite>("Star"), stage.Sprite<ProgressSprite>("Star"), stage.Sprite<ProgressSprite>("Star"));
        (wallpaper.dimensions, growing.Percent, sliding.Percent, sliding.IsLeftDraw) = (new Vector2(190, 130), 60, 60, true);
        // The plane takes one colour per corner, and the ring and the gradient below reuse two of
        // the four.
        Color[] corners = [.. ColorButton.colors.Take(4)];

        // The order decides the place: the first six go into the upper row, the other eight into
        // the lower.
        SceneObject[] exhibits =
        [
            new("Sliced", stage.Sliced("Green", 170, 110)),
            new("Border only", frame),
            new("Tiled middle", tiled),
            new("Whole tiles", fitted),
            new("Tiled", wallpaper),
            new SceneObject("Expanded", stage.Sprite<PlainSprite>("Pink"),
                new SpriteExpand { marginRate = new Rect(0.35f, 0.45f, 0.3f, 0.1f) }).Scaled(2.2f, 1.3f),
            new("Across", stage.Sprite<PlainSprite>("Star"), new SpriteProgress { value = 6 }),
            new("Upwards", stage.Sprite<PlainSprite>("Star"), new SpriteProgress { value = 6, eStyle = SpriteProgress.eSTYLE.ePORTRATE }),
            new("Growing", growing),
            new("Sliding", sliding),
            new SceneObject("Plane", new PlaneMeshObject { colors = corners }).Scaled(0.4f),
            new("Disc", new PlaneRoundSpotObject { outerRadius = 0.45f }),
            new("Ring",
                new PlaneRoundSpotObject { innerRadius = 0.25f, outerRadius = 0.45f, innerColor = corners[3], outerColor = Color.Clear }),
            new("Gradient",
                new SpriteText { text = "Aug", Style = new TextStyle { Size = 56 }, HasGradient = true, BottomColor = corners[0] }),
        ];
        foreach (var (i, exhibit) in exhibits.Index())
        {
            // The upper row runs from x = -5.25 to 5.25 in steps of 2.1, the lower from -5.6 to
            // 3.15 in steps of 1.25. The drop is how far below its exhibit the label hangs.
            var (place, drop) = i < 6 ? (new Vector2(-5.25f + 2.1f * i, 2.7f), 0.95f) : (new Vector2(-5.6f + 1.25f * (i - 6), 1), 0.65f);
            stage.Show(exhibit.At(place));
            // The label is an object of its own rather than a child, so the scale of an exhibit
            // does not reach it.
            stage.Show(WidgetStage.Text(exhibit.Name, 18).At(place.X, place.Y - drop));
        }
    }
}
