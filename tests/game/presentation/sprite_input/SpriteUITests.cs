/*
 * Checks how sprite items turn touches into down, up, click and release, including overlapping
 * items, several fingers and messages sent to a target. Item wires the four events of an item to
 * the shared list heard, and tests compare that list with the expected order. Touches come from
 * the app's simulated pointer or, for two fingers, are written into SpriteUIManager.Touches before
 * a step. The constructor spawns the main camera that the items are pressed through.
 */
using Phase = Tarvine.Game.SpriteUITouch.Phase;

namespace Tarvine.Tests;

public sealed class SpriteUITests : IDisposable
{
    static readonly Vector2 middle = new(640, 360), corner = new(20, 20);

    readonly FrameworkApp app = AdsApp.Start();
    readonly List<string> heard = [];

    /// <summary>One unit is one pixel, and a millimetre is 6.3 of them.</summary>
    public SpriteUITests() =>
        new SceneObject("Camera", new Camera { HalfHeight = 360 }, new SpriteUICamera()).Tagged(Camera.MainTag).Spawn();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The box reaches 50, and nine millimetres add about 56.7, so a held item keeps the finger at
    /// 100 and loses it at 115. Coming back gives a second down. Without hover the press is over at
    /// 60, and returning to 0 does not revive it.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 100 }, "down up click release")]
    [InlineData(true, new[] { 115 }, "down up release")]
    [InlineData(true, new[] { 115, 100 }, "down up down up click release")]
    [InlineData(false, new[] { 60, 0 }, "down up")]
    public void A_held_item_grows_by_nine_millimetres_and_follows_the_finger_off_and_on(bool hover, int[] stops, string expected)
    {
        var item = Item("", 100, new SpriteUIItem { isHoverEnabled = hover });
        // Spans 60 to 160 and so lies under the finger at 100 and 115, but a press that began
        // elsewhere must not reach it.
        Item("neighbour ", 100, new SpriteUIItem()).Owner.At(110, 0);

        app.Drag([middle, .. stops.Select(x => middle + new Vector2(x, 0))]);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(new Rect(-50, -50, 100, 100), item.boxCollider!.Bounds);
    }

    /// <summary>
    /// Ten pixels a frame is movement and reaches the area alone; two pixels a frame counts as
    /// resting, and so do three still frames after a fast move.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "area down")]
    [InlineData(2, 0, "area down, down")]
    [InlineData(10, 3, "area down, down")]
    public void A_child_item_goes_down_only_under_a_finger_that_rests(int pixelsPerFrame, int restingFrames, string expected)
    {
        ChildInArea(hover: false);

        app.Press(middle);
        for (var frame = 1; frame <= 5; frame++) app.MoveTo(middle + new Vector2(frame * pixelsPerFrame, 0));
        app.Step(restingFrames);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_whose_press_was_taken_for_a_scroll_is_not_clicked(bool hover)
    {
        var area = ChildInArea(hover);
        app.Press(middle);
        Assert.Equal(middle, area.Touch.position);
        // The child goes down after the finger has rested, so these steps are needed before there
        // is a child press to cancel.
        app.Step(5);

        SpriteUIManager.Instance.OverrideClearAllChildrenPresses(area);
        app.Step(5);
        app.Release();

        Assert.Equal(["down", "up"], heard.Where(line => !line.StartsWith("area")));
        // Clearing the children's presses leaves the area's own press alive, so it still gets its
        // release.
        Assert.Contains("area release", heard);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("input off")]
    [InlineData("disabled")]
    [InlineData("other layer")]
    public void An_item_that_is_out_of_play_is_not_pressed(string why)
    {
        Item("", 100, new SpriteUIItem { Enabled = why != "disabled" });
        Time.Scale = why == "paused" ? 0 : 1;
        SpriteUIManager.Instance.InputEnabled = why != "input off";
        if (why == "other layer") Camera.Main!.PointerLayers = ["Hud"];

        app.Drag(middle, middle, 3);

        // A release may be reported in some of these cases and is let through; down, up and click
        // may not.
        Assert.Empty(heard.Except(["release"]));
    }

    [Fact]
    public void The_first_touch_and_the_first_press_are_each_reported_once()
    {
        Item("", 100, new SpriteUIItem());
        // Misses the item, so it counts as the first touch but not as the first press on an item.
        app.Click(corner);
        Assert.Empty(AdsApp.Events("firstPressingUIItemTime"));

        app.Click(middle);
        app.Click(middle);

        Assert.Single(AdsApp.Events("firstTouchTime"));
        Assert.Single(AdsApp.Events("firstPressingUIItemTime"));
    }

    [Fact]
    public void A_routine_message_holds_up_all_messages_until_it_ends_or_is_stopped()
    {
        var target = new SceneObject("Target").Spawn().Add<Receiver>();
        Item("", 100, new SpriteUIItem
        {
            sendMessageTarget = target.Owner,
            sendMessageTargetComponent = target,
            SendMessageOnDownMethodName = "OnTap",
            SendMessageOnClickMethodName = "CoOnBuy",
        });
        var updates = 0;
        app.Click(middle);
        SpriteUIManager.Instance.OnInputUpdate += () => updates++;

        app.Click(middle);
        // The first click started CoOnBuy, which waits half a second. During that time the second
        // click sends neither message, and the input update event stays silent.
        Assert.Equal((1, 1, 0), (target.Taps, target.Purchases, updates));

        app.Run(1);
        app.Click(middle);
        Assert.Equal((2, 2), (target.Taps, target.Purchases));

        // The last click has left a routine waiting. Deactivating its target stops it, and the
        // static flag must then clear, or messages would stay held up.
        target.Owner.SetActive(false);
        app.Step();
        Assert.False(SpriteUIItem.IsExcuteButton);
    }

    /// <summary>
    /// With one touch allowed, the second finger ends the first press with up and release but no
    /// click. With two, both items run their full course side by side.
    /// </summary>
    [Theory]
    [InlineData(true, "a down, b down, a up, a click, a release, b up, b click, b release")]
    [InlineData(false, "a down, a up, a release, b down, b up, b click, b release")]
    public void A_second_finger_holds_an_item_of_its_own_or_takes_over(bool multiTouch, string expected)
    {
        Item("a ", 100, new SpriteUIItem());
        Item("b ", 100, new SpriteUIItem()).Owner.At(300, 0);
        SpriteUIManager.Instance.UseMultiTouch = multiTouch;
        SpriteUITouch A(Phase phase) => new(phase, 0, middle);
        SpriteUITouch B(Phase phase) => new(phase, 1, middle + new Vector2(300, 0));

        SpriteUITouch[][] frames =
            [[A(Phase.Began)], [A(Phase.Stationary), B(Phase.Began)], [A(Phase.Ended), B(Phase.Moved)], [B(Phase.Ended)]];
        foreach (var touches in frames)
        {
            SpriteUIManager.Instance.Touches = touches;
            app.Step();
        }

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_finger_that_lands_on_an_item_that_another_has_slid_off_takes_it_over_without_growing_it_twice()
    {
        var item = Item("", 100, new SpriteUIItem());
        SpriteUITouch A(Phase phase, float x) => new(phase, 0, middle + new Vector2(x, 0));
        SpriteUITouch B(Phase phase) => new(phase, 1, middle);
        SpriteUITouch[][] frames = [[A(Phase.Began, 0)], [A(Phase.Moved, 200)], [A(Phase.Stationary, 200), B(Phase.Began)]];
        foreach (var touches in frames)
        {
            SpriteUIManager.Instance.Touches = touches;
            app.Step();
        }
        // The item had grown for the first finger and is taken over by the second, so the
        // threshold must be added to the original 100 once.
        Assert.Equal(new Vector2(100 + 2 * SpriteUIManager.buttonExpandThreshold), item.boxCollider!.Size);

        SpriteUIManager.Instance.Touches = [A(Phase.Stationary, 200), B(Phase.Ended)];
        app.Step();

        Assert.Equal("down up down up click release", string.Join(' ', heard));
        Assert.Equal(new Vector2(100), item.boxCollider.Size);
    }

    /// <summary>
    /// Both items share a centre, and the child is set apart in depth by z -1. Through
    /// registerPressFromChildren the area also takes part in presses that land on the child.
    /// </summary>
    SpriteUIItem ChildInArea(bool hover)
    {
        var area = Item("area ", 600, new SpriteUIItem { registerPressFromChildren = true });
        Item("", 200, new SpriteUIItem { isChildOfAnotherUIItem = true, isHoverEnabled = hover }, area.Owner).Owner.At(0, 0, -1);
        return area;
    }

    /// <summary>
    /// Handlers are attached before the object enters the scene, and one step is run so that the
    /// item is ready when the test begins to press.
    /// </summary>
    SpriteUIItem Item(string prefix, float size, SpriteUIItem item, SceneObject? parent = null)
    {
        item.OnDown += () => heard.Add($"{prefix}down");
        item.OnUp += () => heard.Add($"{prefix}up");
        item.OnClick += () => heard.Add($"{prefix}click");
        item.OnRelease += () => heard.Add($"{prefix}release");
        var owner = new SceneObject("Item", new TouchBox { Size = new Vector2(size) }, item);
        _ = parent?.Add(owner) ?? owner.Spawn();
        app.Step();
        return item;
    }

    /// <summary>
    /// Its methods are found by the names given to the item, so renaming them breaks the test.
    /// CoOnBuy counts at once and then keeps its routine alive for half a second.
    /// </summary>
    sealed class Receiver : Component
    {
        public int Taps, Purchases;

        public void OnTap(SpriteUIItem item) => Taps++;

        public IEnumerable<Wait> CoOnBuy(SpriteUIItem item)
        {
            Purchases++;
            yield return Wait.Seconds(0.5f);
        }
    }
}
