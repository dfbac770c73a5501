/*
 * Loads the saved missions at the start and rolls new ones if there are none or they date from an
 * earlier day. After that, each update only refreshes the countdown and the light, reading the
 * save again whenever its revision has moved on.
 */
namespace Tarvine.Game;

/// <summary>The main screen's mission box: rolls the day's missions, counts down to midnight and opens the mission popup.</summary>
public sealed class DailyMissionManager : Component
{
    public required SceneObject dailyMissionBox, backLight, dailyMissionPopup;
    public required Label remainTimeText;

    public DailyMissionData? data;
    public DateTime missionDate;

    /// <summary>The countdown as it was last shown.</summary>
    public string remainTime = "";

    /// <summary>
    /// The save's revision at the last load; a different one means that data may be out of date.
    /// </summary>
    int? loadedRevision;

    public void SetNewDailyMission()
    {
        missionDate = Time.Now;
        data = MissionRoll.For(Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL));
        DataSaver.saveData(data, ReferenceBook.DAILY_MISSION_DATA);
    }

    public void PushDailyMissionBox() => dailyMissionPopup.SetActive(true);

    protected override void OnStart()
    {
        backLight.SetActive(false);
        Reload();
        // Only the dates are compared, so missions from 23:59 are already old a minute later.
        if (data is null || data.missionDate.Date < Time.Now.Date)
        {
            SetNewDailyMission();
            dailyMissionBox.SetActive(true);
            return;
        }

        // Missions from the future mean that the clock was set back: they wait for their day.
        missionDate = data.missionDate;
        var isOpen = data.IsForToday && !data.isRewardReceived;
        dailyMissionBox.SetActive(isOpen);
        backLight.SetActive(isOpen);
    }

    protected override void OnUpdate()
    {
        if (loadedRevision != DataSaver.Revision) Reload();

        // The order matters: a received reward leaves the box as it is, and finished missions must
        // be caught before the countdown case, which would match them too.
        switch (data)
        {
            case null:
                remainTime = "";
                break;
            case { isRewardReceived: true }:
                break;
            case { IsAllComplete: true }:
                backLight.SetActive(data.IsForToday);
                if (data.IsForToday) remainTimeText.Text = "Touch Me!";
                break;
            case { IsForToday: true }:
                // The time left until midnight: at 21:30:15 the label reads 02:29:45.
                var left = TimeSpan.FromHours(24) - Time.Now.TimeOfDay;
                remainTimeText.Text = remainTime = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
                break;
        }
    }

    void Reload() => (data, loadedRevision) = (DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA), DataSaver.Revision);
}
