namespace Tarvine.Workshop;

/// <summary>
/// Follows the hint of a timed level in the real window, as a person would: buys it, watches the finger lift once, draws the stroke, holds
/// it, and lets go when the window shows the sign again. The twin tells what the sign looks like and where it stands; when it shows is
/// seen in the window alone.
/// </summary>
public sealed class HintWatcher
{
    const float SignWidth = 2.8f, SignHeight = 0.7f, Changed = 0.25f, Same = 0.15f, Showing = 0.6f;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly TwinnedGame game;
    readonly List<Vector2> stroke;
    readonly List<(int X, int Y, Vector4 Colour)> sign = [];
    readonly int height;

    public HintWatcher(TwinnedGame game)
    {
        this.game = game;
        var twin = game.Twin;
        game.RunUntil(() => twin.CanDraw);
        game.Press("HintBtn");
        // The window's popup may not have come to rest yet when the twin's has.
        game.Run(1);
        game.Press("HintPopup/Yes");
        twin.RunUntil(() => twin.CanDraw && SceneSearch.First<TimedHint>() is { Moment: not null });

        var (manager, hint) = (GameManager.Instance!, SceneSearch.First<TimedHint>()!);
        height = Screen.Height;
        stroke = Hand.Steady.Trace(manager.levelData.hintData.stroke).ConvertAll(Camera.Main!.WorldToScreen);
        twin.Press(stroke[0]);
        stroke.ForEach(twin.MoveTo);
        if (hint.Moment - manager.SinceBuilt < 0.2f) twin.RunUntil(() => !hint.SaysLetGo);
        twin.RunUntil(() => manager.SinceBuilt >= hint.Moment - 0.1f);
        using var before = twin.Picture();
        twin.RunUntil(() => hint.SaysLetGo);
        twin.Run(0.3f);
        using var showing = twin.Picture();

        var (centre, unit) = (Camera.Main.WorldToScreen(hint.sign.Transform.Position2D), height / 10f);
        for (var x = (int)(centre.X - unit * SignWidth / 2); x < centre.X + unit * SignWidth / 2; x++)
        {
            for (var y = (int)(centre.Y - unit * SignHeight / 2); y < centre.Y + unit * SignHeight / 2; y++)
            {
                if (x < 0 || y < 0 || x >= showing.Width || y >= showing.Height) continue;
                if (Vector4.Distance(before[x, y].ToVector(), showing[x, y].ToVector()) > Changed) sign.Add((x, y, showing[x, y].ToVector()));
            }
        }
        if (sign.Count == 0) throw new InvalidOperationException("The twin shows no sign to let go.");
    }

    /// <summary>Whether the window shows the sign to let go just now.</summary>
    public bool SignShows
    {
        get
        {
            using var shown = game.Display.Picture();
            return sign.Count(pixel => Vector4.Distance(shown[pixel.X, pixel.Y].ToVector(), pixel.Colour) < Same) > Showing * sign.Count;
        }
    }

    /// <summary>Watches one lift, draws and holds the stroke, and lets go at the next sign.</summary>
    /// <param name="onSign">Gets the window's picture at the moment when it said to let go.</param>
    public void Follow(Action<Texture>? onSign = null)
    {
        WaitUntil(() => SignShows, "the hint says to let go");
        WaitUntil(() => !SignShows, "the sign is gone");
        game.Display.Hold(stroke.ConvertAll(point => point with { Y = height - point.Y }), secondsPerPoint: 1f / Time.FramesPerSecond);
        WaitUntil(() => SignShows, "the hint says to let go again");
        game.Display.LetGo();
        if (onSign != null)
        {
            using var picture = game.Display.Picture();
            onSign(picture);
        }
    }

    void WaitUntil(Func<bool> condition, string what)
    {
        for (var deadline = DateTime.UtcNow + patience; !condition();)
        {
            if (DateTime.UtcNow > deadline || game.Game.Process.HasExited) throw new TimeoutException($"Still not: {what}\n{game.Game.Errors}");
        }
    }
}
