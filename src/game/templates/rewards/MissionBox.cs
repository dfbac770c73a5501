namespace Tarvine.Game;

/// <summary>The main screen's way into the daily missions.</summary>
public static class MissionBox
{
    /// <param name="coinInBack">The main screen's balance.</param>
    /// <returns>The manager, on the box's object. Its popup is to be placed apart, over the rest of the screen.</returns>
    public static DailyMissionManager Build(SceneObject coinInBack)
    {
        var light = RewardParts.BackLight(210).Inactive();
        var time = Kit.Heading("Time", "", 20, 126).At(0, -42);
        var button = Ui.Button("MissionBtn", 96, 96, null,
            RewardParts.Art("Box", "mission_box", 0.68f).At(0, 4).With(new IdleMotion { Rock = 3, Period = 2.4f }),
            time).With(new HoverLift());
        var box = new SceneObject("Box").With(light, button).Inactive();

        var popup = MissionPopup.Build(coinInBack);
        popup.myManager = new SceneObject("DailyMission").With(box).Add(new DailyMissionManager
        {
            dailyMissionBox = box,
            backLight = light,
            remainTimeText = time.Require<Label>(),
            dailyMissionPopup = popup.Owner,
        });
        button.Require<Button>().OnClick = popup.myManager.PushDailyMissionBox;
        return popup.myManager;
    }
}
