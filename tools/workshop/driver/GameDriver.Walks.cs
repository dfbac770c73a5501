using System.Runtime.CompilerServices;

namespace Tarvine.Workshop;

// The walks that every player takes, by pointer alone.
public partial class GameDriver
{
    const float Patience = 40;

    /// <summary>The button that gets rid of each popup at no cost. The first that is within reach is pressed.</summary>
    static readonly string[] waysOut =
    [
        "QuitPopup/No",
        "StoreUpdatePopup/Close",
        "EnjoyingPopup/NotReally",
        "EnjoyingPopup/NoThanks",
        "ChallengePopup/Close",
        "SkipLevelPanel/No",
        "SettingPopup/Close",
        "HintPopup/No",
        "LevelSkipPopup/No",
        "FreeTryPopup/No",
        "DailyRewardPopup/Get",
        "DailyMissionPopup/Close",
        "LevelRewardPopup/Get",
        "LevelRewardPopup/Box2",
        "GrowingPotNaviPopup/OK",
        "GrowingPopup/Close",
        "ItemPanel/Close",
    ];

    /// <summary>A level is on the screen, has not ended, and takes a line.</summary>
    public bool CanDraw =>
        CanClick("RetryImg") && GameManager.Instance is { GameState: GameState.Playing, pushHintBtn: false } && !GameManager.isShowingPopup;

    /// <summary>From the launch, or from the loading screen, until the main screen shows. Agrees to the terms; leaves popups up.</summary>
    public void ReachMainScreen()
    {
        WaitForScene(MainScene.Name);
        Step();
        if (!Platform.IsTOSAgreed) this.AgreeToTerms();
        RunUntil(() => LevelSelectionUIManager.Instance is not { } screen
            || (screen.fader.Require<Renderer>().Alpha == 0 && !screen.introPanel.ActiveSelf));
    }

    /// <summary>As <see cref="ReachMainScreen"/>, and on through whatever pops up there.</summary>
    public void GoToMainScreen()
    {
        ReachMainScreen();
        AnswerPopupsUntil(() => CanClick("Level/Play"));
    }

    /// <summary>From the launch or the main screen into the level on show, until it takes a line.</summary>
    public void GoIntoLevel()
    {
        GoToMainScreen();
        Click("Level/Play");
        AnswerPopupsUntil(() => CanDraw);
    }

    /// <summary>Draws the running level's stored solution, and waits for the end popup.</summary>
    public void SolveLevel()
    {
        App.MakeCurrent();
        PlayStroke(Solution.Of(GameManager.levelLoaded).Stroke);
    }

    /// <summary>Draws a stroke, given in world units, and waits for the end popup.</summary>
    public void PlayStroke(IReadOnlyList<Vector2> stroke)
    {
        DrawStroke(stroke);
        RunUntil(() => GameplayUIManager.Instance!.gameEndUI.ActiveSelf);
    }

    /// <summary>Draws a stroke, given in world units, with a steady hand.</summary>
    public void DrawStroke(IReadOnlyList<Vector2> stroke)
    {
        App.MakeCurrent();
        Drag(Hand.Steady.Trace(stroke).ConvertAll(Camera.Main!.WorldToScreen));
    }

    /// <summary>Loses a level like the first ones, by a ramp that sends the seed off the left edge, and waits for the end popup.</summary>
    public void LoseLevel()
    {
        App.MakeCurrent();
        var seed = GameManager.Instance!.seed!.Transform.Position2D;
        var foot = Solution.Of(1).Stroke.Min(point => point.Y);
        PlayStroke([new(seed.X + 0.7f, foot), seed + new Vector2(0.7f, -0.9f), new(seed.X - 2, foot)]);
    }

    /// <summary>From a win's end popup into the next level, until it takes a line.</summary>
    public void GoToNextLevel()
    {
        AnswerPopupsUntil(() => CanPress("Win/Next"));
        Press("Win/Next");
        AnswerPopupsUntil(() => CanDraw);
    }

    /// <summary>From a level or its end popup to the main screen, popups answered.</summary>
    public void GoHome()
    {
        AnswerPopupsUntil(() => CanClick("BackImg") || CanPress("EndPopup/Home"));
        Press(CanClick("BackImg") ? "BackImg" : "EndPopup/Home");
        AnswerPopupsUntil(() => CanClick("Level/Play"));
        ReachMainScreen();
    }

    /// <summary>Closes the ad or the popup that is up, if one is, and answers whether there was one.</summary>
    public bool AnswerPopup()
    {
        if (this.CloseAdIfShowing()) return true;
        if ((waysOut.FirstOrDefault(CanPress) ?? (IsShown("GrowYourPot") ? "PotCorner/Pot" : null)) is not { } button) return false;
        if (Within(button) is not { } target) return false;

        // One that is still on the move may be on its way out; the next look will tell.
        var before = Locate(target);
        Step();
        if (target.IsActive && Locate(target) is { } now && (now - before)?.Length() < 1) Click(now);
        return true;
    }

    public void AnswerPopupsUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int framesBetweenLooks = 10;
        App.MakeCurrent();
        for (var deadline = Time.Unscaled + Patience; !condition(); Step(framesBetweenLooks))
        {
            if (Time.Unscaled > deadline) throw new TimeoutException($"In \"{SceneLoader.Active.Name}\", still not: {what}");
            AnswerPopup();
        }
    }

    /// <summary>Whether a button, named as "Popup/Button" however deep it lies in the popup, is within reach.</summary>
    public bool CanPress(string button) => Within(button) != null;

    /// <summary>Waits for a button, named as for <see cref="CanPress"/>, to come to rest within reach, and clicks it.</summary>
    public void Press(string button)
    {
        RunUntil(() => CanPress(button), what: $"\"{button}\" can be pressed");
        Click($"/{Within(button)}");
    }

    /// <summary>Clicks the first of some buttons that is within reach just now, and answers whether there was one.</summary>
    public bool PressAny(params string[] buttons)
    {
        if (buttons.Select(Within).FirstOrDefault(button => button != null) is not { } target) return false;
        Click(Locate(target)!.Value);
        return true;
    }

    /// <summary>Presses a button twice on the same spot, in quick succession.</summary>
    public void DoublePress(string path)
    {
        Press(path);
        Click(Input.PointerPosition);
    }

    /// <summary>Whether an object, named as for <see cref="CanPress"/>, is active.</summary>
    public bool IsShown(string path) => AllWithin(path).Any();

    /// <summary>The text of the first label on or under an object that is named as for <see cref="CanPress"/>.</summary>
    public string? Read(string path) => AllWithin(path).FirstOrDefault()?.GetInChildren<Label>()?.Text;

    SceneObject? Within(string path) => AllWithin(path).FirstOrDefault(node => Locate(node) != null);

    IEnumerable<SceneObject> AllWithin(string path)
    {
        App.MakeCurrent();
        var names = path.Split('/');
        return SceneSearch.AllNamed(names[0])
            .SelectMany(popup => popup.SelfAndDescendants())
            .Where(node => node.Name == names[^1]);
    }
}
