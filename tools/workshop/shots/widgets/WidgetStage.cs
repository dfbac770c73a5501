/*
 * Sets up a stage with a camera, a root object and a small sprite collection, and builds sample
 * widgets from them. The factory methods only assemble an object; it comes alive when the caller
 * positions it and passes it to Show, or, for the pager, places it on a canvas. List and
 * LevelPages both get their clipped scrolling window from Area. Sprite sizes are given in pixels,
 * while positions, touch boxes and windows on the stage are in units.
 */
namespace Tarvine.Workshop;

/// <summary>An empty screen for the presentation library's widgets, with ready-made ones to put on it. A unit is 100 pixels.</summary>
public sealed class WidgetStage : HeadlessApp
{
    /// <summary>
    /// SetUp goes to the base constructor, where no instance exists yet, so it has to be static.
    /// The body below already relies on the assets that it registers.
    /// </summary>
    public WidgetStage() : base(SetUp)
    {
        Camera = new Camera { Background = Color.Hex(0x2f5d7c) };
        var lens = new SpriteCamera { NativeResolution = Screen.Size };
        // The root carries the handler and the camera hangs under it, so Camera must be set before
        // this line.
        Root = new SceneObject("Stage", new Handler())
            .With(new SceneObject("Camera", Camera, lens, new SpriteUICamera()).Tagged(Camera.MainTag)).Spawn();
        Art = SpriteCollection.Load(
            "UI/Buttons/White", "UI/Buttons/Green", "UI/Buttons/Pink", "UI/Pill", "UI/Star", "UI/Circle", "UI/Card");
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public SpriteCollection Art { get; }

    public static SceneObject Text(string text, float size = 24) =>
        new("Text", new SpriteText { text = text, Style = new TextStyle { Size = size } });

    /// <summary>
    /// Turns a place on the stage into the screen position that clicks and drags expect.
    /// </summary>
    public Vector2 Pixel(float x, float y = 0) => Camera.WorldToScreen(new Vector2(x, y));

    /// <summary>Puts an object on the stage and lets it start.</summary>
    public SceneObject Show(SceneObject widget)
    {
        // The step lets the widget start before it is returned, so callers can configure it or
        // send it messages at once.
        Root.Add(widget);
        Step();
        return widget;
    }

    /// <summary>
    /// Art is asked for the short name, without the folders: "UI/Buttons/Pink" is found as "Pink".
    /// </summary>
    public T Sprite<T>(string name) where T : BaseSprite, new() => new() { Collection = Art, spriteId = Art.IdOf(name) };

    /// <summary>
    /// Width and height are in pixels, so 200 by 90 covers 2 by 0.9 units. The border is the same
    /// on all four sides.
    /// </summary>
    public SlicedSprite Sliced(string name, float width, float height, float border = 0.4f)
    {
        var sprite = Sprite<SlicedSprite>(name);
        sprite.SetBorder(border, border, border, border);
        sprite.dimensions = new Vector2(width, height);
        return sprite;
    }

    /// <summary>Off, two units wide, and turned by a tap too.</summary>
    public SceneObject Switch()
    {
        // The cover is 12 pixels smaller than the track both ways, which leaves a rim of 6 all
        // round. The handle is anchored at its left edge and placed at -0.9, so it reaches from
        // -0.9 to 0.1 and lies on the left half.
        var (track, cover, handle) = (Sliced("Pill", 200, 70, 0.25f), Sliced("Pill", 188, 58, 0.25f), Sliced("Pill", 100, 50, 0.25f));
        (track.Color, cover.Color) = (Color.Gray, Color.Hex(0xd5dbe0));
        (handle.anchor, handle.CreateBoxCollider) = (SpriteAnchor.MiddleLeft, true);

        // The click is sent by method name, so nameof keeps it in step if the method is renamed.
        var item = new SpriteUIItem { SendMessageOnClickMethodName = nameof(IOSSwitch.Switch) };
        var control = new IOSSwitch { bgBack = track, bgFront = cover, handler = handle, uiItem = item, cam = Camera };
        // The assignment aims the item's message at the finished switch and returns that same
        // object.
        return item.sendMessageTarget = new SceneObject("Switch", control)
            .With(new SceneObject("Track", track), new SceneObject("Cover", cover), new SceneObject("Handle", handle, item).At(-0.9f, 0));
    }

    /// <summary>Rows of one unit in a window of four, which hangs down from the object.</summary>
    public SceneObject List(int rows)
    {
        var content = new SceneObject("Content").At(0, 0, -1);
        for (var i = 0; i < rows; i++)
        {
            // The counterpart of registerPressFromChildren in Area: a press that lands on a row
            // can also count for the list behind it.
            var item = new SpriteUIItem { isChildOfAnotherUIItem = true, isHoverEnabled = false };
            // Row i has its centre at -0.5 - i, so row 0 fills the unit from 0 to -1 and row 7
            // sits at -7.5. At 0.9 high, the rows leave gaps of 0.1.
            content.Add(new SceneObject($"Row{i}", Sliced("Green", 200, 90), new TouchBox { Size = new Vector2(2, 0.9f) }, item)
                .With(Text($"Row {i}")).At(0, -0.5f - i));
        }
        // The window reaches from y = -4 up to 0, so its top edge is at the object's own position,
        // where the rows begin. With eight rows the content is 8 long and 4 of it show. The
        // content length must match the unit-high rows.
        var list = Area(content, new Rect(-1.2f, -4, 2.4f, 4), SpriteScrollableArea.Axes.YAxis);
        var area = list.Require<SpriteScrollableArea>();
        (area.createAutoScrollBar, area.VisibleAreaLength, area.ContentLength) = (true, 4, rows);
        return list;
    }

    /// <summary>Recycled pages of three by two levels, four units apart.</summary>
    public SceneObject LevelPages(Component listener) =>
        Area(new SceneObject("Content"), new Rect(-2, -1, 4, 2), SpriteScrollableArea.Axes.XAxis).With(new SpriteScrollPage
        {
            designInEditor = false,
            pageLengthIsScreen = false,
            PageGap = 4,
            pageCamera = Camera.Require<SpriteCamera>(),
            eventListener = Root.Add(new SceneObject("Listener", listener)),
            useLevelPackage = true,
            packageWidth = 3,
            packageHeight = 2,
            levelSize = new Vector2(0.8f),
            packageMargin = new Vector2(0.2f),
            levelTemplate = new Template("Level", () => new SceneObject("Level", Sprite<PlainSprite>("Pink")).With(Text(""))),
            pageIconAlign = PAGE_ICON_ALIGN.BOTTOM,
            iconMargin = 0.25f,
            activePageIcon = new Template("Here", () => new SceneObject("Here", Sprite<PlainSprite>("Star")).Scaled(0.3f)),
            deactivePageIcon = new Template("Dot", () => new SceneObject("Dot", Sprite<PlainSprite>("Circle")).Scaled(0.12f)),
        });

    /// <summary>For a canvas: three pages of 300 × 160, each a list that scrolls up and down.</summary>
    public static SceneObject Pager()
    {
        var content = Ui.Box("Content", 0, 0);
        foreach (var color in (int[])[0xffd23f, 0xff7a9c, 0x7ed957])
        {
            // The sheet is 400 high in a page of 160. Its centre at -120 puts its top at 80, level
            // with the top of the page, and the star at 120 within it lands in the middle of the
            // page.
            var sheet = Ui.Fill("Sheet", Color.Hex(color), 300, 400).At(0, -120).With(Ui.Image("Star", "UI/Star").At(0, 120));
            content.Add(Ui.Box("Page", 300, 160).With(new TouchArea(), new UScrollRect { Content = sheet.Require<UiRect>() }, sheet));
        }
        // The outer scroll moves only sideways, which leaves the vertical movement to the lists
        // inside the pages.
        var scroll = new ScrollRect { Content = content.Require<UiRect>(), Horizontal = true, Vertical = false };
        var pager = new UScrollPage
        {
            useIndicator = true,
            indicatorFromScroll = 24,
            indicatorSelected = Resources.Sprite("UI/Bulbs/bulb_1"),
            indicatorUnselected = Resources.Sprite("UI/Bulbs/bulb_2"),
        };
        return Ui.Box("Pager", 300, 160).With(new Clip(), scroll, pager, content);
    }

    static SceneObject Area(SceneObject content, Rect window, SpriteScrollableArea.Axes axis)
    {
        var background = new SpriteUIItem { registerPressFromChildren = true };
        var area = new SpriteScrollableArea { contentContainer = content, backgroundUIItem = background, scrollAxes = axis };
        // The pivot is where the object's origin falls within the window, as a fraction of its
        // size. For the list, (1.2, 4) / (2.4, 4) gives (0.5, 1), the middle of the top edge; for
        // the level pages, (2, 1) / (4, 2) gives the centre.
        var frame = new UiRect { Size = window.Size, Pivot = -window.Min / window.Size };
        var clipped = new SceneObject("Window", frame, new Clip()).With(content);
        // The touch box is moved to the middle of the window, for the list to (0, -2), so that it
        // covers the same area as the clip.
        return new SceneObject("Area", new TouchBox { Size = window.Size, Center = window.Center.WithZ() }, background, area).With(clipped);
    }

    static void SetUp()
    {
        Phone.Install();
        PlatformModule.Register();
        PresentationAssets.Register();
    }

    /// <summary>Marks the root, so that widgets find the camera under it.</summary>
    sealed class Handler : Component, IHandlerBase
    {
        public void DoDataExchange() { }
    }
}
