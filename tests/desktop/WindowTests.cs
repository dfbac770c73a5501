/*
 * Runs the real program on a virtual display and judges it from outside: by its pixels, recorded
 * sound, saved prefs, error stream and exit code. Where a test must know what the window should
 * show, a headless game in the test process supplies the picture or the positions. WaitUntil polls
 * for each state before the next input is sent, since the game runs at its own pace. The alert is
 * read and clicked through the game's test server over HTTP.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

/// <summary>The real program in a real window. These wait for things to happen; none of them asks how long that took.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// A limit for a game that hangs, not a measure of speed.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly string folder = Directory.CreateTempSubdirectory("tarvine-").FullName;

    string PrefsFile => Path.Combine(folder, Prefs.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("OpenGL")]
    [InlineData("Raster")]
    public void The_first_level_is_shown_heard_and_won_with_the_mouse(string renderer)
    {
        File.WriteAllText(PrefsFile, """{ "TOS_Agreed": "yes" }""");
        var recording = Path.Combine(folder, "sound.raw");
        // Brought to the same level as the window, this game supplies both the expected picture
        // and the camera that turns the solution into screen points.
        using var expected = new GameDriver(() => Prefs.SetString("TOS_Agreed", "yes"), "Level=1");
        expected.AnswerPopupsUntil(() => expected.CanDraw);
        using var level = expected.Picture();
        // Y is turned over, because the display counts it from the top.
        var stroke = Solution.Of(1).Stroke.Select(Camera.Main!.WorldToScreen).Select(point => point with { Y = Screen.Height - point.Y }).ToList();

        using var display = new VirtualDisplay();
        // SDL's disk driver writes the sound to a file instead of a device, so it can be checked
        // without hearing it.
        using var game = new GameProcess(
            display, folder, $"--level 1 --set Window:Renderer={renderer}", [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)]);
        WaitUntil(() => Likeness(display, level) > 0.9f, "the window shows level 1", game);
        Assert.NotEmpty(display.Do("search --name ^Tarvine$"));

        display.Drag(stroke, secondsPerPoint: 0.25f);
        // The prefs file was written without "LevelsSolved", so its appearance shows that the win
        // has reached the disk.
        WaitUntil(() => File.ReadAllText(PrefsFile).Contains("LevelsSolved"), "the win is saved", game);
        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain("Exception", game.Errors);
        // Silence would leave nothing but zero bytes.
        Assert.Contains(File.ReadAllBytes(recording), sample => sample != 0);
    }

    [Fact]
    public void A_timed_level_is_won_in_the_window_by_drawing_what_its_hint_shows_and_letting_go_when_it_says()
    {
        var coins = () =>
        {
            Prefs.SetInt(ReferenceBook.COIN, 500);
            LevelDriver.DeclineTrials();
        };
        using var game = new TwinnedGame(coins, level: 66, settings: "Ads:Fail=true");
        new HintWatcher(game).Follow();

        // The save may come after the watcher has finished, so the win is polled for. An exit of
        // the game ends the wait early.
        for (var deadline = DateTime.UtcNow + patience; !game.SavedPrefs.Contains("LevelsSolved"); Thread.Sleep(200))
            Assert.True(DateTime.UtcNow < deadline && !game.Game.Process.HasExited, $"Level 66 is still not won\n{game.Game.Errors}");
        Assert.Equal(0, game.Game.Quit());
    }

    [Fact]
    public void A_damaged_settings_file_is_named_on_the_error_stream_and_in_the_window_which_opens_without_it()
    {
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, "{\n  \"Country\": \"DE\"\n  \"Ads\": {}\n}\n");
        var port = ServedGame.FreePort();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, folder, $"--test-server --set TestServer:Port={port}");
        // A proxy from the environment must not come between the test and the local server.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = patience };

        // The server may not listen yet, and the alert may not be up yet.
        string? Find(string xpath)
        {
            try
            {
                var reply = Ask("FindElement", $"'strategy':'xpath','selector':'{xpath}'");
                // Any status but "0" counts as not found, so the caller can simply ask again.
                return reply["status"]!.ToString() == "0" ? reply["value"]!["ELEMENT"]!.ToString() : null;
            }
            catch (HttpRequestException)
            {
                // A refused connection counts as not found as well; otherwise the first poll could
                // end the test before the server listens.
                return null;
            }
        }
        JsonNode Ask(string action, string parameters)
        {
            var body = new StringContent(ServedGame.Body(action, parameters));
            using var reply = client.Send(new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{port}/action/") { Content = body });
            return JsonNode.Parse(reply.Content.ReadAsStream())!;
        }

        const string message = "/Alert/Panel/Message";
        WaitUntil(() => Find(message) is not null, "the window shows an alert", game);
        var said = $"The settings file {settings} is left out: at line 3, column 3: ";
        // Only the beginning is compared, as the parser's own words follow the position.
        Assert.StartsWith(said, Ask("GetElementText", $"'elementId':'{Find(message)}'")["value"]!.ToString());
        Assert.StartsWith("tarvine: " + said, game.Errors);

        Ask("ClickElement", $"'elementId':'{Find("/Alert/Panel/Buttons/Button0")}'");
        // The alert's absence is the sign that the click was taken; only then is the game asked to
        // quit.
        WaitUntil(() => Find(message) is null, "the alert is answered", game);
        Assert.Equal(0, game.Quit());
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(display: null, folder);
        game.Process.WaitForExit();
        // The whole error text is compared, so a stack trace or a second line would fail the test.
        Assert.Equal((1, "tarvine: There is no display to open a window on."), (game.Process.ExitCode, game.Errors));
    }

    static void WaitUntil(Func<bool> condition, string what, GameProcess game)
    {
        for (var deadline = DateTime.UtcNow + patience; !condition(); Thread.Sleep(200))
            Assert.True(DateTime.UtcNow < deadline && !game.Process.HasExited, $"Still not: {what}\n{game.Errors}");
    }

    /// <summary>The share of a grid of points at which the display has about the picture's colour.</summary>
    static float Likeness(VirtualDisplay display, Texture picture)
    {
        // The grid has 64 by 36 points, 20 pixels apart and starting at 10: point 65 is (30, 30)
        // and the last is (1270, 710), so both pictures must reach that far. A likeness above 0.9
        // takes at least 2074 of the 2304 points.
        using var shown = display.Picture();
        var points = Enumerable.Range(0, 64 * 36).Select(i => (X: i % 64 * 20 + 10, Y: i / 64 * 20 + 10)).ToList();
        return (float)points.Count(at => Vector4.Distance(shown[at.X, at.Y].ToVector(), picture[at.X, at.Y].ToVector()) < 0.1f) / points.Count;
    }
}
