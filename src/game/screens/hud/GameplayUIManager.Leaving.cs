namespace Tarvine.Game;

// The ways out of a level: on, again, and home.
public sealed partial class GameplayUIManager
{
    const float NextLevelDelay = 0.5f;
    const int PotTutorialLevel = 6, LevelsAfterTrialStart = 4;

    public SceneObject GrowingPotNaviPopup = null!;

    bool nextBtnPushed;

    /// <summary>Goes on to the next level; from the last one, and from a challenge, it goes home.</summary>
    public void NextLevel()
    {
        if (nextBtnPushed) return;
        nextBtnPushed = true;
        SoundController.Play(cues => cues.button);
        Director.retryTimes = 0;
        if (TryPotTutorial()) return;

        CountFreeTrial(Director.Instance);
        if (Director.Instance.isRandomSeedTime && !ReferenceBook.IsBeforeRandomSeedEndTime) ReferenceBook.ResetRandomSeedInfo();
        AfterInterstitial("Next", Level < ReferenceBook.MAX_LEVEL_NUMBER ? LoadNextLevel : GoLoadingScene);
    }

    public void Retry()
    {
        SoundController.Play(cues => cues.button);
        Director.retryTimes++;
        AfterInterstitial("Retry", Reload);
    }

    /// <summary>Retry, from the win screen.</summary>
    public void RetryWithoutLog()
    {
        if (!TryPotTutorial()) Retry();
    }

    /// <summary>Gives up the level.</summary>
    public void GoToHome()
    {
        gameEndUI.SetActive(false);
        SoundController.Play(cues => cues.button);
        Director.stageStarted = false;
        gameManager.SendEndStageEvent(false, -1);
        GoLoadingScene();
    }

    /// <summary>Home, from a level whose end the analytics have already heard of.</summary>
    public void GoToHomeWithoutLog()
    {
        SoundController.Play(cues => cues.button);
        if (TryPotTutorial()) return;
        gameEndUI.SetActive(false);
        GoLoadingScene();
    }

    /// <summary>Counts the level as solved, with no stars gained, and goes on.</summary>
    public void SkipLevel()
    {
        SoundController.Instance.StopEffectSound();
        GameManager.starCount = 0;
        LevelManager.MarkLevelAsSolved(Level);
        Prefs.Save();
        NextLevel();
    }

    static void CountFreeTrial(Director director)
    {
        if (Director.currentFreeType == Director.FREE_TRY_TYPE.NONE) return;
        if (director.freeTrialTimes < LevelsAfterTrialStart) director.freeTrialTimes++;
        else director.ResetCurrenFreeItemInfo();
    }

    static void AfterInterstitial(string zone, Action then)
    {
        if (ReferenceBook.isAdFree) then();
        else ScreenAds.ShowInterstitial(zone, isEnter: false, then);
    }

    void LoadNextLevel()
    {
        GameManager.levelLoaded++;
        After(NextLevelDelay, Reload);
    }

    static void Reload() => SceneLoader.LoadAsync(SceneLoader.Active.Name);

    /// <summary>Going home ends a free trial.</summary>
    static void GoLoadingScene()
    {
        if (Director.currentFreeType != Director.FREE_TRY_TYPE.NONE) Director.Instance.ResetCurrenFreeItemInfo();
        SoundController.Instance.StopEffectSound();
        LoadingSceneManager.GoTo(Director.SCENE_LIST.FirstScene);
    }

    /// <summary>Answers whether the free pot's tutorial has taken over from the way that the player chose.</summary>
    bool TryPotTutorial()
    {
        if (!isWin || Level != PotTutorialLevel || !CanShowGrowingPotNaviPopup()) return false;
        ShowGrowingPotNaviPopup();
        return true;
    }

    static bool CanShowGrowingPotNaviPopup() =>
        DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME) is not { isGrowing: true }
        && !ArrayPrefs.GetBool(ReferenceBook.DID_SEE_POT_POPUP);

    void ShowGrowingPotNaviPopup() => ShowOverEnding(GrowingPotNaviPopup);
}
