/*
 * Opens the screen's popups and decides which one is due when the screen starts. OnStart calls
 * ShowDailyRewardPopup, where the free-pot tutorial goes before a daily reward; the first reward
 * can then follow through ShowDailyPopupAfterFreePot. UpdateWateringNotiIcon judges from the saved
 * pot whether to light the watering icon, and ShowGrowingPopup puts it out. Popups with a handler
 * of their own are activated before the handler is told what to show.
 */
namespace Tarvine.Game;

// The popups: those that the player opens, and those that fall due.
public sealed partial class LevelSelectionUIManager
{
    const float SettingsOpenY = -5600, SettingsExitDelay = 0.2f;
    const int LevelsBeforeDailyReward = 6, LastDailyReward = 6, HoursBetweenDailyRewards = 22, HoursUntilThirsty = 12;
    /// <summary>A pot's start time from this year or before means that none is growing.</summary>
    const int YearOfNoPot = 2017;

    public SceneObject SettingUI = null!, ItemSettingUI = null!, skipLevelPanel = null!, quitPopup = null!, enjoyingPopup = null!;
    public SceneObject dailyRewardPanel = null!, notifyRewardPanel = null!;
    public SceneObject growingPopup = null!, wateringNotofyingIcon = null!, growUpYourPotPopup = null!, clickShieldOnGrowingBtn = null!;

    GrowingData? myPotData;

    public void ShowSettingPopup()
    {
        if (!ItemSettingUI.ActiveSelf) SettingPanelHandler.Open(SettingUI, SettingsOpenY);
    }

    public void CloseSettingPopup() => SettingPanelHandler.Close(SettingUI, 0);

    /// <summary>Activates the settings where they stand, without sliding them in.</summary>
    public void HandleMenuButton()
    {
        // The shield stays up until the title card has gone, and the menu stays shut as long.
        if (clickShield.ActiveSelf) return;
        SoundController.Play(cues => cues.button);
        SettingUI.SetActive(true);
    }

    public void HandleExitButton() => StartRoutine(HideMenuPanel());

    public void HandleSwitchButton() => SoundController.Play(cues => cues.button);

    public void PushBrushBtn() => ShowItemSettingPopup(ItemSettingPenelManager.PenTab);

    public void PushCharacterBtn() => ShowItemSettingPopup(ItemSettingPenelManager.CharacterTab);

    public void PushBgBtn() => ShowItemSettingPopup(ItemSettingPenelManager.BackgroundTab);

    public void ShowItemSettingPopup(int tab)
    {
        // A press while the popup is open leaves its tab as it is and plays no sound.
        if (ItemSettingUI.ActiveSelf) return;
        SoundController.Play(cues => cues.button);
        SoundController.Play(cues => cues.popup);
        ItemSettingUI.SetActive(true);
        ItemSettingUI.Require<ItemSettingPenelManager>().Activate(tab);
    }

    public void ShowGrowingPopup()
    {
        wateringNotofyingIcon.SetActive(false);
        // In the tutorial this press is the one that PointAtPot was asking for, so the hint and
        // its click shield go away together.
        if (Director.Instance.isFreePotGivingTime) PointAtPot(false);
        else SoundController.Play(cues => cues.button);
        growingPopup.SetActive(true);
        growingPopup.Require<GrowingPopupParentHandler>().Init();
    }

    public void PushSkipLevelBtn()
    {
        if (!NotEnoughCoinPopupHandler.CanPay(SkipLevelPanelHandler.Price)) return;
        skipLevelPanel.SetActive(true);
        skipLevelPanel.Require<SkipLevelPanelHandler>().Init();
    }

    public void ShowEnjoyingPopup() => enjoyingPopup.SetActive(true);

    public void ShowDailyPopupAfterFreePot()
    {
        // Day 0 is the first reward, which ShowDailyRewardPopup passed over in favour of the pot.
        OpenDailyReward(0);
        isAfterFreeGivePot = false;
    }

    IEnumerable<Wait> HideMenuPanel()
    {
        yield return Wait.Seconds(SettingsExitDelay);
        SettingUI.SetActive(false);
    }

    void OnEscape()
    {
        // Without this, a second press of Back would run Init again on the open popup.
        if (quitPopup.ActiveSelf) return;
        quitPopup.SetActive(true);
        quitPopup.Require<QuitPopupHandler>().Init();
    }

    void ShowDailyRewardPopup(int maxSolvedLevel)
    {
        if (Director.Instance.isFreePotGivingTime)
        {
            PointAtPot(true);
            SoundController.Play(cues => cues.popup);
        }
        else if (DueDailyReward(maxSolvedLevel) is { } day)
        {
            OpenDailyReward(day);
        }
    }

    /// <summary>
    /// Gives the number of the reward to offer, 0 to 6, or null for none. Day 0 needs six solved
    /// levels and no earlier taking. After that the next day falls due once more than 22 hours have
    /// passed: a last day of 2 gives 3, and 6 gives null, since the series has ended.
    /// </summary>
    static int? DueDailyReward(int maxSolvedLevel)
    {
        var lastTime = Prefs.GetString(ReferenceBook.LAST_DAILY_REWARD_TIME, SavedTime.Never);
        if (lastTime == SavedTime.Never) return maxSolvedLevel >= LevelsBeforeDailyReward ? 0 : null;

        // A time of taking means that at least the first day was taken, whatever the day's number says.
        var lastDay = Math.Max(0, Prefs.GetInt(ReferenceBook.LAST_DAILY_REWARD_NUM));
        var hoursSince = (Time.Now - SavedTime.OrLongAgo(lastTime)).TotalHours;
        return hoursSince > HoursBetweenDailyRewards && lastDay < LastDailyReward ? lastDay + 1 : null;
    }

    void OpenDailyReward(int day)
    {
        dailyRewardPanel.SetActive(true);
        dailyRewardPanel.Require<DailyRewardPopupHandler>().ShowPopup(day);
    }

    void PointAtPot(bool pointing)
    {
        growUpYourPotPopup.SetActive(pointing);
        clickShieldOnGrowingBtn.SetActive(pointing);
    }

    void UpdateWateringNotiIcon()
    {
        myPotData = DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME);
        if (myPotData == null) return;
        var start = SavedTime.OrLongAgo(myPotData.growingStartTime);
        // With havingWater at 0 the wait is 12 hours from the start, at 1 it is none, and each
        // count of adWatchingTimes takes HoursPerVideo off.
        var hoursToWait = HoursUntilThirsty * (1 - myPotData.havingWater) - PotRules.HoursPerVideo * myPotData.adWatchingTimes;
        var isThirsty = start.Year > YearOfNoPot && (Time.Now - start).TotalHours > hoursToWait;
        // An icon already lit may stay lit under the open popup, but a new one lights up only
        // while the popup is closed.
        wateringNotofyingIcon.SetActive(isThirsty && (wateringNotofyingIcon.ActiveSelf || !growingPopup.ActiveSelf));
    }
}
