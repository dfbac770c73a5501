/*
 * Drives the UI without a window: a test puts controls on one canvas, sends pointer and key input
 * through the app, and compares the names that callbacks have added to the clicks list. xUnit
 * builds a new instance for each test, so canvas and list start empty. The app is created by a
 * field initialiser, which runs before the constructor spawns the canvas into it. At turns canvas
 * units into the screen points that the input calls take.
 */
namespace Tarvine.Tests;

public sealed class UiTests : IDisposable
{
    readonly HeadlessApp app = new(new AppOptions { ScreenWidth = 1024, ScreenHeight = 768 });
    readonly List<string> clicks = [];
    readonly SceneObject canvas;

    public UiTests() => canvas = Ui.Canvas("Canvas").Spawn();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_click_needs_its_press_and_release_on_the_frontmost_button()
    {
        // Buttons are 80 wide around their centre: Back covers 560 to 640 and Front 520 to 600. So
        // 590 lies on both and goes to Front, added later, while 630 reaches Back. The drag starts
        // on Other and ends on Front, so neither may answer.
        canvas.With(Button("Back").At(600, 300), Button("Front").At(560, 300), Button("Other"));
        app.Click(At(590, 300));
        app.Click(At(630, 300));
        app.Drag(At(0, 0), At(560, 300));
        Assert.Equal(["Front", "Back"], clicks);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_not_lost()
    {
        canvas.Add(Button("Quick"));
        // Both pairs are queued before a frame runs, so code that only looked at the held state
        // once a frame would miss them.
        for (var i = 0; i < 2; i++)
        {
            Input.Send(new InputEvent(InputKind.PointerDown, At(0, 0)));
            Input.Send(new InputEvent(InputKind.PointerUp, At(0, 0)));
        }
        app.Step(4);
        Assert.Equal(["Quick", "Quick"], clicks);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_what_is_clipped_cannot_be_touched()
    {
        var content = Ui.Box("Content", 200, 1000).With(Button("Top").At(0, 450), Button("Bottom").At(0, -450), Button("Below").At(0, 200));
        canvas.Add(Ui.Scroll("List", 200, 200, content));
        Assert.False(app.CanClick("Below"));

        // The press lands on Top, which must not count as a click. The drag covers 300 of the 800
        // units of travel; the list coasts the rest in the three seconds that follow.
        app.Drag(At(0, 50), At(0, 350), frames: 4);
        app.Run(3);
        Assert.Equal(0, canvas.GetInChildren<ScrollRect>()!.NormalizedPosition.Y, 0.001f);
        app.Click("Bottom");
        Assert.Equal(["Bottom"], clicks);
    }

    [Fact]
    public void A_modal_layer_takes_the_pointer_and_the_back_key_from_everyone()
    {
        canvas.Add(Button("Game"));
        var alert = Ui.Canvas("Alert", depth: 50).With(new ModalLayer { OnBack = () => clicks.Add("back") }).Spawn();
        app.Press(At(0, 0));
        Assert.False(Input.PointerHeld);
        app.Release();
        app.KeyDown(Key.Back);
        Assert.False(Input.KeyHeld(Key.Back));

        alert.Destroy();
        app.Click("Game");
        Assert.Equal(["back", "Game"], clicks);
    }

    [Fact]
    public void Toggles_of_a_group_exclude_each_other_and_typing_goes_to_the_clicked_field()
    {
        var (one, two, field) = (new Toggle { IsOn = true }, new Toggle(), new TextInput { OnEndEdit = clicks.Add });
        canvas.With(new ToggleGroup(), Area("One", one).At(-200, 0), Area("Two", two), Area("Field", field).At(200, 0));
        app.Click("Two");
        // A second click would switch a lone toggle off; in a group the chosen one stays on.
        app.Click("Two");
        Assert.Equal((false, true), (one.IsOn, two.IsOn));

        // No field has been clicked yet, so this text must go nowhere. Later 127 loses its 7 to
        // Backspace, and Enter hands over 12.
        app.Type("unheard");
        app.Click("Field");
        app.Type("127");
        app.Tap(Key.Backspace);
        app.Tap(Key.Enter);
        Assert.Equal(["12"], clicks);
    }

    static SceneObject Area(string name, Control control) => Ui.Box(name, 100, 100).With(new TouchArea(), control);

    SceneObject Button(string name) => Ui.Button(name, 80, 80, () => clicks.Add(name));

    Vector2 At(float x, float y) => canvas.Require<Canvas>().WorldToScreen(new Vector2(x, y));
}
