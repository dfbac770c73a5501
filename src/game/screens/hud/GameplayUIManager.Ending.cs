namespace Tarvine.Game;

// The end of a level: which buttons the end popup gets.
public sealed partial class GameplayUIManager
{
    public const float RetryX = -228, NextX = 120, RetryParkedX = -650, NextParkedX = 770, DoubleParkedX = -770;
    const float EndPopupDelay = 1;
    const int RetriesBeforeFailSkip = 5, FirstRandomSeedLevel = 15, WinsPerRandomSeedOffer = 3;

    public SceneObject gameEndUI = null!;
    public SceneObject winBtns = null!, btnHome = null!, btnNext = null!, btnSmallRetry = null!, comingSoonGroup = null!;
    public SceneObject failBtns = null!, btnRetryWhenFail = null!;

    /// <summary>The last ending that was shown was a win.</summary>
    public static ref bool isWin => ref shared.Value.IsWin;

    /// <summary>This attempt won a level above the highest solved one.</summary>
    public static ref bool isFirstWin => ref shared.Value.IsFirstWin;

    /// <summary>False while the win buttons wait out of sight for the double reward to slide in with them.</summary>
    public static ref bool isRandomSeedBtnShow => ref shared.Value.IsRandomSeedBtnShow;

    /// <summary>This win earns the gift boxes.</summary>
    public static bool EarnsLevelReward => isFirstWin && IsRewardLevel;

    static bool IsRewardLevel => ReferenceBook.rewardLevels.Contains(Level);

    GameEndPopupHandler EndPopup => gameEndUI.Require<GameEndPopupHandler>();

    public void ShowUIWhenGameOver()
    {
        ShowEnding(won: false);
        btnRetryWhenFail.SetActive(true);
        if (!IsTutorialLevel && Director.retryTimes >= RetriesBeforeFailSkip && IsFirstUnsolvedLevel) StartRoutine(CoShowSkipLevelBtn());
        else btnRetryWhenFail.Transform.LocalX = 0;
    }

    public void ShowUIWhenWin()
    {
        isRandomSeedBtnShow = true;
        ShowEnding(won: true);
        if (EarnsLevelReward) ChangeWinButtonsClickable(false);

        if (Level == ReferenceBook.MAX_LEVEL_NUMBER) comingSoonGroup.SetActive(true);
        else if (IsRewardLevel) SetWinDefaultBtns();
        else if (Level < FirstRandomSeedLevel) OfferDoubleReward();
        else TakeTurnsWithRandomSeed(Director.Instance);
    }

    public void ChangeWinButtonsClickable(bool clickable)
    {
        btnHome.SetTouchable(clickable);
        btnSmallRetry.SetTouchable(clickable);
        btnNext.SetTouchable(clickable);
    }

    void OnGameEnded(bool isWin, bool firstWin)
    {
        if (settingPanel.ActiveSelf) CloseSettingPopup();
        LogManager.SendClearLog(isWin, false);
        SoundController.Instance.StopEffectSound();
        After(EndPopupDelay, isWin ? ShowUIWhenWin : ShowUIWhenGameOver);
        if (!isWin) return;
        isFirstWin = firstWin;
        EndPopup.EarnCoins();
    }

    void ShowEnding(bool won)
    {
        isWin = won;
        gameEndUI.SetActive(true);
        winBtns.SetActive(won);
        failBtns.SetActive(!won);
    }

    /// <summary>Outside a random seed's trial, every third win offers one, and the wins between offer the double reward.</summary>
    void TakeTurnsWithRandomSeed(Director director)
    {
        if (director.isRandomSeedTime)
        {
            OfferDoubleReward();
            if (ReferenceBook.IsBeforeRandomSeedEndTime) return;
            director.isRandomSeedTime = false;
            Prefs.SetString(ReferenceBook.RANDOM_SEED_ENDTIME, SavedTime.Never);
        }
        else if ((Level == FirstRandomSeedLevel && isFirstWin) || director.randomseedBtnShowingCount % WinsPerRandomSeedOffer == 0)
        {
            if (ScreenAds.VideoIsReady) StartRoutine(CoShowRandomSeedBtn());
            else SetWinDefaultBtns();
        }
        else
        {
            OfferDoubleReward();
            director.randomseedBtnShowingCount++;
        }
    }

    void OfferDoubleReward()
    {
        if (canShowDoubleRewardBtn()) HideBtnGroupBeforeShowing();
        else SetWinDefaultBtns();
    }

    // Without a star there is nothing to double, and no last star to bring the buttons in.
    static bool canShowDoubleRewardBtn() =>
        ScreenAds.VideoIsReady && GameManager.starCount > (isFirstWin ? 0 : GameManager.previousStarRecord);

    void SetWinDefaultBtns()
    {
        btnSmallRetry.At(RetryX, 0).SetActive(true);
        btnNext.At(NextX, 0).SetActive(true);
    }

    void HideBtnGroupBeforeShowing()
    {
        isRandomSeedBtnShow = false;
        btnSmallRetry.Transform.LocalX = RetryParkedX;
        doubleRewardBtn.Transform.LocalX = DoubleParkedX;
        btnNext.Transform.LocalX = NextParkedX;
    }
}
