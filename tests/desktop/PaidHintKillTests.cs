/*
 * Checks that coins and hint stay in step on disk when the game process is killed. A headless
 * rehearsal, run once for both cases, measures when the level is ready, where the buttons are and
 * how many frames the popup needs. The real game then runs on a virtual display and prints its
 * frame numbers, which time the clicks and the kill. Afterwards a headless app opens the same
 * folder to read the coins that were saved.
 */
namespace Tarvine.Tests;

/// <summary>The real program, killed soon after a player has said yes to a hint for coins, and what it left on disk.</summary>
public sealed class PaidHintKillTests : IDisposable
{
    const int Width = 480, Height = 270, Level = 9, Coins = 500;

    /// <summary>The hint shows this many frames after the yes, once the popup has left.</summary>
    const int FramesUntilHint = 42;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    /// <summary>The frame by which the level takes a line, where the two buttons are, and how long the popup takes to come up.</summary>
    static readonly Lazy<(int Frame, Vector2 Hint, Vector2 Yes, int PopupFrames)> rehearsal = new(Rehearse);

    readonly string folder = Directory.CreateTempSubdirectory("tarvine-").FullName;
    /// <summary>
    /// Written by the output callback and polled by the test, hence volatile. The largest int in
    /// killAt means that no kill is due yet, and -1 in killedAt that none has happened.
    /// </summary>
    volatile int frame, killAt = int.MaxValue, killedAt = -1;
    /// <summary>
    /// The output callback can run before the constructor of GameProcess has returned, so it
    /// reaches the process through this field.
    /// </summary>
    GameProcess? running;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With 42 frames until the hint, a kill 8 frames after the yes must leave all 500 coins, and
    /// one after 132 frames must find the price taken.
    /// </summary>
    [Theory]
    [InlineData(8, Coins)]
    [InlineData(FramesUntilHint + 90, Coins - ReferenceBook.HINT_PRICE)]
    public void A_kill_takes_the_price_of_a_hint_only_if_the_hint_has_shown(int framesAfterYes, int savedCoins)
    {
        var (start, hint, yes, popupFrames) = rehearsal.Value;
        new HeadlessApp(new AppOptions { DataFolder = folder, SetUp = Save }).Dispose();
        using var display = new VirtualDisplay(Width, Height);

        // Level, size and failing ads match the rehearsal, or its frames and positions would not
        // hold here.
        var switches = $"--level {Level} --size {Width}x{Height} --set Window:PrintFrames=true --set Window:Renderer=Raster --set Ads:Fail=true";
        using var game = new GameProcess(display, folder, switches, onOutput: line =>
        {
            frame = int.Parse(line.Split(' ')[0]);
            // Frames printed after the kill are ignored, so killedAt keeps the frame that
            // triggered it.
            if (frame < killAt || killedAt >= 0) return;
            killedAt = frame;
            running?.Process.Kill();
        });
        running = game;

        WaitUntil(() => frame > start, game);
        Click(display, hint);
        var popupUp = frame + popupFrames;
        WaitUntil(() => frame > popupUp, game);
        Click(display, yes);
        var saidYes = frame;
        // Set only after the yes, which arms the callback.
        killAt = saidYes + framesAfterYes;
        game.Process.WaitForExit();

        Assert.True(killedAt >= 0, $"The game ended by itself. {game.Errors}");
        // On a slow machine the early kill could land after the hint, where the expected coins
        // would be wrong; the test then names that cause.
        Assert.True(framesAfterYes > FramesUntilHint || killedAt < saidYes + FramesUntilHint, "The kill came after the hint.");
        using var reader = new HeadlessApp(new AppOptions { DataFolder = folder });
        Assert.Equal(savedCoins, Prefs.GetInt(ReferenceBook.COIN));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories));
    }

    static void Save()
    {
        Prefs.SetString("TOS_Agreed", "yes");
        Prefs.SetInt(ReferenceBook.AD_FREE, 1);
        Prefs.SetInt(ReferenceBook.COIN, Coins);
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, Level - 1);
    }

    static (int, Vector2, Vector2, int) Rehearse()
    {
        // Spare frames after each state is first reached, so that the real game has surely got
        // there too.
        const int slack = 30;
        using var game = new GameDriver(Save, $"Level={Level} Ads:Fail=true", Width, Height);
        game.RunUntil(() => game.CanDraw);
        game.Step(slack);
        var (ready, hint) = (Time.Frame, game.Locate("HintBtn")!.Value);

        game.Click(hint);
        var clicked = Time.Frame;
        game.RunUntil(() => game.CanPress("HintPopup/Yes"));
        game.Step(slack);
        var yes = SceneSearch.Named("HintPopup")!.SelfAndDescendants().Single(node => node.Name == "Yes");
        return (ready, hint, game.Locate(yes)!.Value, Time.Frame - clicked);
    }

    /// <summary>
    /// The scene counts Y from the bottom and the display from the top: at height 270, a Y of 200
    /// becomes 70.
    /// </summary>
    static void Click(VirtualDisplay display, Vector2 spot) => display.Click((int)spot.X, Height - (int)spot.Y);

    void WaitUntil(Func<bool> condition, GameProcess game)
    {
        // A game that has exited fails the wait at once, not only when the time is up.
        for (var deadline = DateTime.UtcNow + patience; !condition(); Thread.Sleep(1))
            Assert.True(DateTime.UtcNow < deadline && !game.Process.HasExited, $"The game ended or stood still. {game.Errors}");
    }
}
