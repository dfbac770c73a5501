/*
 * Plays touch, mouse and pointer gestures on buttons, a switch and other widgets, and checks the
 * events, colours, sizes and positions that follow. The tests put scene objects on the WidgetStage
 * held in a field; xUnit builds a new instance of the class for each case, so no case inherits the
 * stage of another, and Dispose takes it down. Visit is the shared gesture, with places given in
 * stage units from the middle. Results that take time to arrive are read after stage.Run or
 * stage.Step, so the run times must outlast the tweens they wait for.
 */
using Phase = Tarvine.Game.SpriteUITouch.Phase;

namespace Tarvine.Tests;

public sealed class WidgetButtonTests : IDisposable
{
    static readonly Color red = new(1, 0, 0);

    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The stops follow a first press at 0, on the button. Going to 2 leaves it, which raises the
    /// up event at once with the rest sprite; coming back to 0 while still held raises down again,
    /// and only a release on the button adds pressed. By then the sprite is already Pink, so even
    /// the up event of a completed press reports Pink.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, false, "down Green, up Pink, pressed Pink")]
    [InlineData(new[] { 2f }, false, "down Green, up White")]
    [InlineData(new[] { 2f, 0 }, false, "down Green, up White, down Green, up Pink, pressed Pink")]
    [InlineData(new[] { 0f }, true, "")]
    public void A_sprite_button_follows_the_finger_and_comes_back_to_rest(float[] stops, bool covered, string expected)
    {
        var sprite = stage.Sprite<PlainSprite>("White");
        var button = new SpriteButton { ButtonDownSprite = "Green", ButtonUpSprite = "White", ButtonPressedSprite = "Pink" };
        var heard = new List<string>();
        // The sprite's name is read while the event is being raised, so the list records the order
        // of the events and also which picture was on show at each.
        button.ButtonDownEvent += _ => heard.Add($"down {sprite.Definition!.name}");
        button.ButtonUpEvent += _ => heard.Add($"up {sprite.Definition!.name}");
        button.ButtonPressedEvent += _ => heard.Add($"pressed {sprite.Definition!.name}");
        stage.Show(new SceneObject("Button", sprite, button));
        // A smaller z is nearer to the camera. One unit in front, the lid swallows the press and
        // no event is heard; 0.005 in front, it must not get in the way.
        stage.Show(new SceneObject("Lid", new TouchBox()).At(0, 0, covered ? -1 : -0.005f));

        Visit([0, .. stops]);
        // The pressed sprite and the shrunken size outlast the release for a while, so time has to
        // pass before the rest state can be checked.
        stage.Run(0.4f);

        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal(("White", Vector3.One), (sprite.Definition!.name, button.Transform.LocalScale));
    }

    [Fact]
    public void A_sprite_button_answers_to_its_own_finger_alone_and_sends_its_message()
    {
        var target = stage.Show(new SceneObject("Target")).Add<Receiver>();
        var button = new SpriteButton { targetObject = target.Owner, messageName = nameof(Receiver.OnTap), targetScale = 1 };
        var shots = 0;
        (button.buttonPressedSound, SpriteUIManager.Instance.UseMultiTouch) = (Resources.Audio("Audio/button"), true);
        button.ButtonAutoFireEvent += _ => shots++;
        stage.Show(new SceneObject("Button", stage.Sprite<PlainSprite>("White"), button));

        SpriteUITouch Off(Phase phase) => new(phase, 0, stage.Pixel(3));
        SpriteUITouch On(Phase phase) => new(phase, 1, stage.Pixel(0));
        // Finger 0 begins and ends beside the button while finger 1 holds it. The end of finger 0
        // in the second frame must not count as the release, which comes from finger 1 in the
        // third.
        SpriteUITouch[][] frames = [[Off(Phase.Began), On(Phase.Began)], [Off(Phase.Ended), On(Phase.Stationary)], [On(Phase.Ended)]];
        foreach (var touches in frames)
        {
            // Checked before each frame is played, so the message can have come from the last
            // frame and from no earlier one.
            Assert.Empty(target.Senders);
            SpriteUIManager.Instance.Touches = touches;
            stage.Step();
        }

        Assert.Equal([button.Owner], target.Senders);
        Assert.Equal((2, true), (shots, button.Require<AudioSource>().IsPlaying));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_finger_presses_a_sprite_button_only_in_multi_touch_mode_and_the_mouse_in_either(bool multiTouch, int byFinger)
    {
        var button = new SpriteButton { targetScale = 1, pressedWaitTime = 0 };
        var downs = 0;
        button.ButtonDownEvent += _ => downs++;
        stage.Show(new SceneObject("Button", stage.Sprite<PlainSprite>("White"), button));
        SpriteUIManager.Instance.UseMultiTouch = multiTouch;

        SpriteUIManager.Instance.Touches = [new(Phase.Began, 0, stage.Pixel(0))];
        stage.Step();
        Assert.Equal(byFinger, downs);

        // The finger is taken away and two frames pass, so that the mouse press starts on a button
        // at rest. It adds one down event in both modes: 1 + 1 = 2 with multi-touch, 0 + 1 = 1
        // without.
        SpriteUIManager.Instance.Touches = [];
        stage.Step(2);
        stage.Press(stage.Pixel(0));
        Assert.Equal(byFinger + 1, downs);
    }

    [Fact]
    public void A_hit_test_stops_at_the_first_box_unless_it_asks_for_all()
    {
        SpriteButton near = new(), far = new();
        stage.Show(new SceneObject("Near", near));
        stage.Show(new SceneObject("Far", far).At(0.5f, 0, 1));
        stage.Show(new SceneObject("Lid", new TouchBox()).At(1.2f, 0, -1));

        // At 0.2 both buttons lie under the point and the nearer wins; at 0.6 there is just the
        // far one; at 0.9 the lid is in front of it, and as the lid is no button the answer is
        // null. HitTestAll looks past the lid and lists the buttons from near to far.
        Assert.Equal([near, far, null], ((float[])[0.2f, 0.6f, 0.9f]).Select(x => SpriteButton.HitTest(stage.Camera, stage.Pixel(x))));
        Assert.Equal([near, far], SpriteButton.HitTestAll(stage.Camera, stage.Pixel(0.2f)));
        Assert.Equal([far], SpriteButton.HitTestAll(stage.Camera, stage.Pixel(0.9f)));
    }

    [Fact]
    public void A_held_sprite_button_tints_its_target_and_keeps_its_size_through_being_hidden()
    {
        var (sprite, button, text) = (stage.Sprite<PlainSprite>("White"), new SpriteButton(), new SpriteText { Color = Color.Gray });
        var owner = new SceneObject("Button", sprite, text, button);
        stage.Show(owner.With(new ColorButton { button = button, targetObject = owner, downColor = red, upColorOriginal = true }));

        // The button is hidden while held and the finger lifts while it is inactive, so the
        // release cannot reach it in the usual way. The second, complete press then shows whether
        // red or 0.95 was wrongly kept as the state to return to.
        Visit([0], release: false);
        Assert.Equal((red, red, 0.95f), (sprite.Mesh!.Colors[0], text.Color, owner.Transform.LocalScale.X));
        owner.SetActive(false);
        stage.Release();
        owner.SetActive(true);
        Visit([0]);
        stage.Run(0.1f);

        Assert.Equal((Color.Gray, 1), (sprite.Color, owner.Transform.LocalScale.X));
    }

    [Fact]
    public void A_pointer_button_is_large_only_while_pressed_and_under_the_pointer()
    {
        var button = Ui.Fill("Button", red, 100, 100).Touchable().With(new UButtonScale());
        Ui.Canvas("Canvas").With(button).Spawn();
        Action[] gestures = [() => stage.MoveTo(stage.Pixel(0)), () => stage.Press(stage.Pixel(0)), () => stage.MoveTo(stage.Pixel(2)),
            () => stage.MoveTo(stage.Pixel(0)), stage.Release];

        // The size is wanted after moving on, pressing, sliding off, sliding back and releasing,
        // with 0.15 s for the scaling to finish. ToList plays the gestures exactly once; a lazy
        // sequence would play them again if the assertion enumerated it twice.
        Assert.Equal([1, 1.1f, 1, 1.1f, 1], gestures.Select(gesture =>
        {
            gesture();
            stage.Run(0.15f);
            return button.Transform.LocalScale.X;
        }).ToList());
    }

    /// <summary>
    /// The switch starts off, with its handle on the left. A press without movement toggles it,
    /// while a drag goes by the side where it ends: 0.5 and then -0.9 ends on the left and leaves
    /// it off. The last case drags left from off, which must not be taken for a tap.
    /// </summary>
    [Theory]
    [InlineData(new[] { -0.5f }, true)]
    [InlineData(new[] { -0.5f, 0.5f }, true)]
    [InlineData(new[] { -0.5f, 0.5f, -0.9f }, false)]
    [InlineData(new[] { -0.1f, -0.8f }, false)]
    public void The_switch_turns_on_a_tap_or_to_the_side_that_it_is_dragged_to(float[] stops, bool on)
    {
        var control = stage.Show(stage.Switch()).Require<IOSSwitch>();

        Visit(stops);
        stage.Run(0.5f);

        Assert.Equal((on, on ? control.bgBackOnColor : Color.Gray), (control.IsOn, control.bgBack.Color));
        Assert.Equal(on ? 0.4f : -0.4f, control.handler.WorldBounds.Center.X, 0.001f);
        // The handle changes its width under a finger, so its touch box has to match its bounds
        // again once it has come to rest.
        Assert.Equal(control.handler.Bounds, control.handler.Require<TouchBox>().Bounds);
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 100)]
    public void The_handle_stays_wide_under_the_finger_only_if_it_can_be_held_down(bool canBeHeld, float width)
    {
        var control = stage.Switch().Require<IOSSwitch>();
        control.canButtonBeHeldDown = canBeHeld;
        stage.Show(control.Owner);

        Visit([-0.5f], release: false);

        // The tween check shows that the width has settled and is not caught on its way between
        // 100 and 120.
        Assert.Equal((width, false), (MathF.Round(control.handler.dimensions.X), Tweens.IsTweening(control)));
    }

    [Fact]
    public void A_switch_that_is_set_up_during_a_slide_takes_the_given_state()
    {
        var control = stage.Show(stage.Switch()).Require<IOSSwitch>();
        // Switch starts the slide towards on, and no frame runs before the assertions, so
        // InitWithOnState has to put the handle in its place at once instead of sliding it back.
        control.Switch();
        control.InitWithOnState(false);

        Assert.False(control.IsOn);
        Assert.Equal(-0.9f, control.handler.Transform.LocalX, 0.001f);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Ask")]
    [InlineData("Bar")]
    public void A_switch_is_dragged_through_the_camera_of_the_screen_that_it_is_on(string screen)
    {
        // The camera is cleared so that the switch must find one by itself; the assertion at the
        // end compares what it found with the camera of the screen it was put on.
        var control = stage.Switch().Require<IOSSwitch>();
        (control.cam, control.useOnOverlay) = (null, screen == "Bar");
        using var app = Showcase.AtHome();
        Scene.ShowOverlay("Bar");
        if (screen == "Ask") Scene.ShowPopup("Ask");
        var member = SceneSearch.Named(screen)!;
        var camera = member.GetInChildren<Camera>()!;

        // Far from the other screens, so that only this camera puts the finger right of the switch's middle.
        member.At(5000, 0).Add(control.Owner.At(0, 0, -1));
        // A view 7.2 units high suits a switch built in stage units; the drag of 50 pixels to
        // either side then starts and ends on it.
        camera.HalfHeight = 3.6f;
        app.Step();
        app.Drag(Showcase.Pixel(-50, 0), Showcase.Pixel(50, 0));

        Assert.Equal((camera, true), (control.cam, control.IsOn));
    }

    [Fact]
    public void A_held_item_is_squeezed_and_tinted_and_returns_to_its_theme()
    {
        var (own, child) = (stage.Sprite<PlainSprite>("White"), new SpriteText { Color = Color.Gray });
        var themed = new VTThemeColorUpDown { themeItems = [new() { themeName = "Night", color = Color.Black, downColor = red }] };
        var item = stage.Show(new SceneObject("Item", own, new TouchBox(), new SpriteUIItem(),
            new ButtonTween(), new SpriteColorUpDown { isChildTween = true }, themed)
            .With(new SceneObject("Text", child)));
        VTThemeHelper.ThemeName = "Night";

        stage.Press(stage.Pixel(0));
        stage.Run(1.4f);
        // The child is tinted by multiplying: its gray of 0.5 times the red (1, 0, 0) gives (0.5,
        // 0, 0). After the release the item goes to Black, the theme's own colour, and not to the
        // colour it had before the theme was set.
        Assert.Equal((red, new Color(0.5f, 0, 0), 0.9f), (own.Color, child.Color, item.Transform.LocalScale.X));
        stage.Release();
        stage.Run(1.4f);
        Assert.Equal((Color.Black, Color.Gray, 1), (own.Color, child.Color, item.Transform.LocalScale.X));
    }

    [Fact]
    public void A_panel_pops_row_by_row_and_ends_at_full_size_even_when_shown_twice()
    {
        SceneObject[] items = [.. ((float[])[2, 5, 5, 9]).Select(y => new SceneObject($"Item{y}", new SpriteUIItem()).At(0, y))];
        var chain = new ChainPopBuilder { popIntervalSec = 0.1f, ignoreList = [items[3]] };
        var panel = stage.Show(new SceneObject("Panel", chain).With(items));
        // The upper row starts first, so the item at height 2 is still at zero while the two at
        // height 5 grow together with equal scales. The item at 9 is on the ignore list and keeps
        // its full size.
        Assert.Equal([0, 1, 1, 1], items.Select(item => Math.Sign(item.Transform.LocalScale.X)));
        Assert.Equal((items[1].Transform.LocalScale, Vector3.One), (items[2].Transform.LocalScale, items[3].Transform.LocalScale));

        stage.Run(0.25f);
        // Hiding the panel in the middle of the pop leaves some items half grown. Showing it again
        // must still aim at full size, not at the scale found at that moment.
        panel.SetActive(false);
        panel.SetActive(true);
        stage.Run(0.6f);
        Assert.All(items, item => Assert.Equal(Vector3.One, item.Transform.LocalScale));
    }

    [Fact]
    public void A_clicked_button_stays_shrunk_and_a_bulb_blinks()
    {
        var (button, bulb) = (Ui.Button("Button", 100, 100, null).With(new ButtonPressEffect()),
            Ui.Image("Bulb", "UI/Star").With(new randomPanelLights()));
        Ui.Canvas("Canvas").With(button, bulb).Spawn();

        // Repeated clicks must not add up: a second one leaves 0.8 and not 0.8 * 0.8 = 0.64.
        foreach (var lit in (string[])["bulb_1", "bulb_2", "bulb_1"])
        {
            stage.Click("Button");
            stage.Run(1);
            Assert.Equal((0.8f, lit), (button.Transform.LocalScale.X, bulb.Require<Image>().Sprite!.Name));
        }
    }

    /// <summary>Presses on the first place along the middle line, and rests on each.</summary>
    void Visit(float[] stops, bool release = true)
    {
        stage.Press(stage.Pixel(stops[0]));
        // The first stop is visited again right after the press, which gives it the same 0.3 s
        // rest as the others. The array needs at least one stop, since stops[0] is read first.
        foreach (var x in stops)
        {
            stage.MoveTo(stage.Pixel(x));
            stage.Run(0.3f);
        }
        if (release) stage.Release();
    }

    sealed class Receiver : Component
    {
        public List<SceneObject> Senders { get; } = [];

        /// <summary>
        /// Reached through the name in messageName, not by a direct call.
        /// </summary>
        public void OnTap(SceneObject sender) => Senders.Add(sender);
    }
}
