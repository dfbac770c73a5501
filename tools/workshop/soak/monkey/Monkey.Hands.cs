namespace Tarvine.Workshop;

// What the monkey does with the pointer and the keys.
public sealed partial class Monkey
{
    const int LongestRow = 25;

    LoadedScene? surveyed;

    Vector2 Anywhere => Screen.Bounds.Grown(20).At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    void PressButton()
    {
        if (AimAtButton() is { } spot) game.Click(spot);
        Hesitate();
    }

    void PressOn() => game.PressAny("Level/Play", "Win/RandomSeed", "Win/Next", "Fail/Retry");

    /// <summary>Presses one spot again and again, whatever comes to lie there.</summary>
    void Hammer()
    {
        var (spot, gap) = (AimAtButton() ?? Anywhere, dice.OneOf(0, 3, 12));
        for (var left = dice.OneIn(2) ? 2 : dice.Next(LongestRow); left > 0; left--)
        {
            game.Click(spot);
            game.Step(gap);
        }
    }

    /// <summary>Leaves the finger down for the moves to come.</summary>
    void Hold() => game.Press(dice.OneIn(2) ? AimAtButton() ?? Anywhere : Anywhere);

    void PressBlindly()
    {
        game.Click(Anywhere);
        Hesitate();
    }

    void Scribble()
    {
        List<Vector2> points = [Anywhere];
        var (heading, stride) = (360 * dice.NextSingle(), dice.OneOf(1f, 12, 40, 400));
        for (var left = dice.Next(40); left > 0; left--) points.Add(points[^1] + stride * Angles.Direction(heading += dice.Next(-50, 50)));
        game.Drag(points);
    }

    void Solve()
    {
        Remember($"level {GameManager.levelLoaded}");
        var shown = GameManager.Instance!.levelData.levelNumber;
        SoakFault.Unless(shown == GameManager.levelLoaded, $"A win of level {shown} would count for level {GameManager.levelLoaded}.");
        game.DrawStroke(Solution.Of(GameManager.levelLoaded).Stroke);
        if (dice.OneIn(5)) return;
        game.TryRunUntil(() => GameManager.Instance is not { GameState: GameState.Playing }, seconds: 8);
        if (GameManager.Instance is { win: true }) report.Count("levels won");
        if (!dice.OneIn(4)) game.Run(2);
    }

    /// <summary>No one stroke loses every level, so the seed is carried off. Often that is the last of many attempts.</summary>
    void Lose()
    {
        for (var retries = dice.OneOf(0, 0, 5, 20 - Director.retryTimes); retries > 0 && game.Locate("RetryImg") is { } retry; retries--)
        {
            game.Click(retry);
            game.Step(3);
        }
        if (!CanDraw) return;
        GameManager.Instance!.StartAllPhysicsByTiltBtn();
        GameManager.Instance.seed!.At(0, -20);
        game.Run(dice.OneOf(0.1f, 2));
    }

    void WatchVideo()
    {
        if (game.TryRunUntil(() => game.CanClick("Footer/Collect"), seconds: 6)) game.Click(game.Locate("Footer/Collect")!.Value);
    }

    void PressBack()
    {
        game.Tap(Key.Back);
        Hesitate();
    }

    void PressOtherKey()
    {
        var key = dice.OneOf(Enum.GetValues<Key>()[1..]);
        game.Send(dice.OneOf<InputEvent>(
            new(InputKind.KeyDown, Key: key), new(InputKind.KeyUp, Key: key), new(InputKind.Wheel, new Vector2(0, dice.Next(-9, 9)))));
    }

    void GoHome()
    {
        LetGo();
        game.FindWayHome();
    }

    void GoIntoLevel()
    {
        LetGo();
        game.FindWayIntoLevel();
    }

    /// <summary>A yes to quitting takes a moment to act.</summary>
    void LetGo()
    {
        game.Release();
        if (!game.IsShown("QuitPopup")) return;
        game.Run(1);
        if (game.App.QuitRequested && MayRestart) Restart();
    }

    void Wait() => game.Step(dice.OneOf(10, 40, 150));

    /// <summary>Mostly long enough for a popup to arrive, but often not.</summary>
    void Hesitate() => game.Step(dice.OneOf(0, 1, 5, 15, 30, 45));

    /// <summary>Picks one of the buttons within reach; null when there is none.</summary>
    Vector2? AimAtButton()
    {
        if (surveyed != SceneLoader.Active || game.IsShown("Paper")) Buttons.Survey();
        surveyed = SceneLoader.Active;
        foreach (var button in SceneSearch.All<Control>().Select(control => control.Owner).OrderBy(Reluctance))
        {
            if (game.Locate(button) is not { } spot) continue;
            Buttons.Press(button);
            Remember($"{button.ToString().Split('/').ElementAtOrDefault(1)}:{button.Name}");
            return spot;
        }
        return null;
    }

    /// <summary>What closes a screen is pressed less gladly, or the monkey would seldom get far into one.</summary>
    double Reluctance(SceneObject button) =>
        dice.NextDouble() * Math.Sqrt(1 + Buttons.PressesOf(button)) * (button.Name is "Close" or "Home" or "BackImg" or "ClickBlocker" ? 3 : 1);
}
