/*
 * Feeds taps, clicks and strokes through a running app to the input managers and counts what they
 * raise, with attention to pauses made by setting Time.Scale to 0.
 */
namespace Tarvine.Tests;

public sealed class InputManagerTests : IDisposable
{
    readonly LibraryApp app = new();

    public InputManagerTests()
    {
        new SceneObject("Input", new Camera(), new InputManager(), new InputPatternManager()).Tagged(Camera.MainTag).Spawn();
        app.Run(1);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Cells are numbered 1 to 9 by rows. A repeated cell counts once, so "77-4-47" gives 747. A
    /// corner is passed over between cells but spoils a stroke that starts or ends on it.
    /// </summary>
    [Theory]
    [InlineData("159", "159")]
    [InlineData("77-4-47", "747")]
    [InlineData("15-", null)]
    [InlineData("-15", null)]
    public void A_stroke_runs_the_action_of_its_cells(string stroke, string? recognised)
    {
        List<string> ran = [];
        foreach (var pattern in new[] { "159", "747", "15", "159" }) InputPatternManager.RegisterPattern(pattern, () => ran.Add(pattern));
        // Taking 159 away with an action that was not registered for it leaves the pattern
        // working.
        InputPatternManager.UnRegisterPattern("159", () => { });
        app.Drag([.. stroke.Select(PointOf)]);

        // SingleOrDefault throws on two entries, so this also shows that 159, registered twice,
        // ran once.
        Assert.Equal(recognised, ran.SingleOrDefault());

        // A dash is the corner where four cells meet.
        static Vector2 PointOf(char cell) =>
            Screen.Size / 3 * (cell == '-' ? Vector2.One : new Vector2((cell - '1') % 3 + 0.5f, (cell - '1') / 3 + 0.5f));
    }

    [Fact]
    public void The_back_key_is_not_repeated_too_soon_and_nothing_is_raised_during_a_pause()
    {
        var events = 0;
        InputManager.onEscape += () => events++;
        InputManager.onMouseDown += _ => events++;
        app.Tap(Key.Back);
        app.Tap(Key.Back);
        app.Run(1);
        InputManager.Instance.ResetAndroidEscapeKeyState();
        app.Tap(Key.Back);
        app.Run(1);
        Time.Scale = 0;
        app.Tap(Key.Back);
        app.Click(Vector2.One);
        // Three back taps come to one event in spite of the reset, and the tap and click during
        // the pause add none.
        Assert.Equal(1, events);

        Time.Scale = 1;
        app.Tap(Key.Back);
        Assert.Equal(2, events);
    }

    [Fact]
    public void A_release_that_was_missed_during_a_pause_does_not_swallow_the_next_press()
    {
        var presses = 0;
        InputManager.onMouseDown += _ => presses++;

        app.Press(Vector2.One);
        Time.Scale = 0;
        // This release falls in the pause, so the manager does not see it.
        app.Release();
        Time.Scale = 1;
        app.Click(Vector2.One);

        Assert.Equal(2, presses);
    }
}
