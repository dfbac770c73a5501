namespace Tarvine.Workshop;

/// <summary>Gets out of wherever the game is, by pointer alone and without spending. Where there is no way, it throws.</summary>
public static class WayFinding
{
    const float Patience = 60;

    /// <summary>A goal has to hold this long, since a popup or a change of scene may be on its way.</summary>
    const float SettlingTime = 0.7f;

    /// <summary>The way on from each screen that cannot simply be closed. The first that is within reach is pressed.</summary>
    static readonly string[] waysThrough =
    [
        "Paper/Save",
        "HelpPage/Close",
        "Alert/Button1",
        "GrowingPopup/No",
        "DailyMissionPopup/Start",
        "DailyMissionPopup/Take",
        "RandomSeedPopup/Start",
        "RandomSeedPopup/Play",
        "RandomSeedPopup/BigPlay",
    ];

    static readonly string[] mainScreenButtons = ["Level/Play", "Pens", "TopBar/Settings", "PotCorner/Pot"];

    /// <summary>To the main screen, with nothing in front of it.</summary>
    public static void FindWayHome(this GameDriver game) =>
        game.FindWay("home", () => IsHome(game), () => game.PressAny("EndPopup/Home", "BackImg"));

    /// <summary>To a level that takes a line, without giving up the one that is running. Home is only for the end of the last level.</summary>
    public static void FindWayIntoLevel(this GameDriver game) => game.FindWay("into a level", () => game.CanDraw, () =>
    {
        if (IsHome(game)) game.PressAny("Level/Play");
        else game.PressAny("Win/Next", "Fail/Retry", game.IsShown("ComingSoon") ? "EndPopup/Home" : "Win/Next");
    });

    static bool IsHome(GameDriver game) =>
        LevelSelectionUIManager.Instance is { introPanel.ActiveSelf: false, coinText.Owner.IsActive: true } && mainScreenButtons.All(game.CanClick);

    static void FindWay(this GameDriver game, string where, Func<bool> isThere, Action moveOn)
    {
        game.App.MakeCurrent();
        var (deadline, lastAway) = (Time.Unscaled + Patience, Time.Unscaled);
        for (; Time.Unscaled - lastAway < SettlingTime || !isThere(); game.Step(10))
        {
            if (isThere() && Time.Scale == 1) continue;
            lastAway = Time.Unscaled;
            if (lastAway > deadline) throw new SoakFault($"No way {where} from \"{SceneLoader.Active.Name}\".\nIn reach: {InReach(game)}");
            if (game.CanClick("Paper/Terms")) AgreeToTerms(game);
            else if (!game.PressAny(waysThrough) && !game.AnswerPopup()) moveOn();
        }
    }

    /// <summary>The boxes may be ticked already.</summary>
    static void AgreeToTerms(GameDriver game)
    {
        foreach (var box in SceneSearch.All<Toggle>().Where(box => !box.IsOn))
        {
            if (game.Locate(box.Owner) is { } spot) game.Click(spot);
        }
        game.PressAny("Paper/Start");
    }

    static string InReach(GameDriver game) =>
        string.Join(", ", SceneSearch.All<Control>().Select(control => control.Owner).Where(button => game.Locate(button) != null));
}
