/*
 * Runs the HUD of a level: the hint, the settings, the skip offer and the music. OnStart sets the
 * first state, OnUpdate keeps the switches and the hint button in step with the game, and the
 * GameEnded event, heard between OnEnabled and OnDisabled, leads to the ending. The facts about
 * the last ending live in the static shared object, because the end popup and others read them
 * without an instance. GameManager.isShowingPopup is raised when the settings or the skip offer
 * open, and each way of closing them has to lower it again.
 */
namespace Tarvine.Game;

/// <summary>Everything on the play screen that is not the level: the HUD while it is played, and the ways on when it has ended.</summary>
public sealed partial class GameplayUIManager : Component
{
    public const string HintShake = "HintShake";
    public const float SettingsParkedY = 5600, SkipOfferParkedY = 1300;
    const int RetriesBeforeSkipOffer = 20, RetriesBetweenSkipOffers = 10;

    static readonly PerRun<Shared> shared = new();

    /// <summary>The tutorial levels, whose hint is given unasked.</summary>
    public readonly List<int> hintBtnNotShowingLv = [1, 2, 3, 4, 5, 6, 7, 8, 12, 13, 15, 16];

    public GameManager gameManager = null!;
    public Label levelText = null!;
    public SceneObject btnRestart = null!, btnHint = null!, hintAdIcon = null!, hintCoinIcon = null!;
    public SceneObject UseCoinForHintPopup = null!, levelSkipPopup = null!, levelSkipPopupMovePart = null!;
    public SceneObject settingPanel = null!, btnSoundOn = null!, btnSoundOff = null!, btnMusicOn = null!, btnMusicOff = null!;
    public SceneObject loadingPanel = null!;

    /// <summary>Null while another scene is showing.</summary>
    public static GameplayUIManager? Instance => Exists(shared.Value.Instance) ? shared.Value.Instance : null;

    static int Level => GameManager.levelLoaded;

    /// <summary>
    /// With level 9 as the highest solved, this holds for level 10 alone; replays of older levels
    /// do not count.
    /// </summary>
    static bool IsFirstUnsolvedLevel => Level == Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) + 1;

    bool IsTutorialLevel => hintBtnNotShowingLv.Contains(Level);

    /// <summary>Gives the hint: free on a tutorial level, otherwise for what the button's badge promised.</summary>
    public void ShowHint()
    {
        // Checked before anything is asked of the player, so a hint with nothing to follow costs
        // neither coins nor a video.
        if (!gameManager.HintCanBeFollowed)
        {
            btnHint.SetActive(false);
            return;
        }
        if (IsTutorialLevel)
        {
            FinishHint(earned: true);
            return;
        }

        // Stays raised while the coin popup or the ad is up; FinishHint lowers it if no hint comes
        // of it.
        gameManager.pushHintBtn = true;
        // SetHintBtn chose the badge at the start of the level. Without the ad icon the coin popup
        // opens, even if a video has become ready since; with it, a video that has gone since is
        // replaced by an interstitial.
        if (!hintAdIcon.ActiveSelf)
        {
            LogHint("Coin");
            UseCoinForHintPopup.SetActive(true);
        }
        else if (ScreenAds.VideoIsReady)
        {
            LogHint("Video");
            ScreenAds.ShowVideo("Hint", FinishHint);
        }
        else
        {
            LogHint("Interstitial");
            ScreenAds.ShowInterstitial("Hint", isEnter: true, () => FinishHint(earned: true));
        }
    }

    public void ShakeHintBtn() => btnHint.Require<Animator>().Play(HintShake);

    public void ShowSettingPopup()
    {
        GameManager.isShowingPopup = true;
        SettingPanelHandler.Open(settingPanel, 0);
    }

    public void CloseSettingPopup() => SettingPanelHandler.Close(settingPanel, SettingsParkedY, () => GameManager.isShowingPopup = false);

    public void PushSkipLevelBtnOnPlayScene() => SkipForVideo("PlayScene", otherwise: HideLevelSkipPopup);

    /// <summary>
    /// Slides the panel out before hiding it, whereas a video broken off hides it at once.
    /// </summary>
    public void CloseLevelSkipPopup() => levelSkipPopupMovePart.Slide(SkipOfferParkedY, 0.6f).OnComplete(HideLevelSkipPopup);

    /// <summary>Starts the level's music, unless it is playing already or music is switched off.</summary>
    public void PlayBGM(bool isOn)
    {
        var sound = SoundController.Instance;
        var isSea = ReferenceBook.isSeaLevel(Level);
        // A sea level is told by the music state alone. Elsewhere the track must also match the
        // chosen background, so another background counts as not playing and starts the music
        // anew.
        var isPlaying = isSea
            ? sound.MusicState == SoundController.PlayingState.PlayingSeaGameBgm
            : sound.MusicState == SoundController.PlayingState.PlayingGameSceneBgm
                && sound.currentPlayingBGMIndex == SkyDecorationManager.ChosenBackground;
        if (!isPlaying) sound.PlayGameSceneMusic(isSea);
    }

    /// <summary>A way home that covers the level instead of passing through the loading scene.</summary>
    public IEnumerable<Wait> ShowLoadingPanel()
    {
        yield return Wait.Seconds(0.3f);
        loadingPanel.SetActive(true);
        SoundController.Instance.FadeOutVolume();
        yield return Wait.Seconds(2);
        SceneLoader.LoadAsync(MainScene.Name);
    }

    /// <summary>
    /// Both are static and outlive the scene, so a level reloaded by Retry would otherwise begin
    /// with the last attempt's values.
    /// </summary>
    protected override void OnCreated() => (isFirstWin, GameManager.isShowingPopup) = (false, false);

    protected override void OnEnabled()
    {
        GameManager.GameEnded += OnGameEnded;
        SoundController.MusicStatusChanged += PlayBGM;
    }

    protected override void OnDisabled()
    {
        GameManager.GameEnded -= OnGameEnded;
        SoundController.MusicStatusChanged -= PlayBGM;
    }

    protected override void OnStart()
    {
        // An instance that still exists keeps its place; one that is gone reads as null, and this
        // component takes over.
        shared.Value.Instance = Instance ?? this;
        Utilities.SetCameraAsect();
        gameEndUI.SetActive(false);
        btnRestart.SetActive(true);
        loadingPanel.SetActive(false);
        PlayBGM(false);
        // Has to follow OnCreated, which lowers isShowingPopup, since the skip offer may raise it
        // here.
        SetHintBtn();
    }

    protected override void OnUpdate()
    {
        // A hint that would show nothing to follow is not offered, for coins or for a video.
        if (btnHint.ActiveSelf && !gameManager.HintCanBeFollowed) btnHint.SetActive(false);
        SettingPanelHandler.ShowSwitch(btnSoundOn, btnSoundOff, SoundController.Instance.IsSFXOff());
        SettingPanelHandler.ShowSwitch(btnMusicOn, btnMusicOff, SoundController.Instance.IsMusicOff());
    }

    void SetHintBtn()
    {
        btnHint.SetActive(!IsTutorialLevel);
        // Leaving here also keeps the skip offer away from tutorial levels.
        if (IsTutorialLevel) return;

        var hasVideo = ScreenAds.VideoIsReady;
        hintAdIcon.SetActive(hasVideo);
        hintCoinIcon.SetActive(!hasVideo);

        // True at 20, 30, 40 retries and so on, but not at 25, so a refused offer does not return
        // on the very next try.
        var isStuck = Director.retryTimes >= RetriesBeforeSkipOffer && Director.retryTimes % RetriesBetweenSkipOffers == 0;
        // The skip is paid for with a video, so without one there is nothing to offer.
        if (!hasVideo || !isStuck || !IsFirstUnsolvedLevel) return;
        GameManager.isShowingPopup = true;
        levelSkipPopup.SetActive(true);
    }

    static void LogHint(string way) => TRELMHelper.logEvent("HintBtn", Level, Director.retryTimes, way);

    void FinishHint(bool earned)
    {
        // An ad can call back after the player has left the level, when the button and the game
        // manager are no longer there to use.
        if (!IsAlive) return;
        // The level may have changed while the ad ran, so the hint is checked again. The button
        // goes whatever the outcome.
        if (earned && gameManager.HintCanBeFollowed) gameManager.ShowHint();
        else gameManager.pushHintBtn = false;
        btnHint.SetActive(false);
    }

    void HideLevelSkipPopup()
    {
        // After the closing slide the panel is already parked; after a broken-off video it is not.
        levelSkipPopupMovePart.At(0, SkipOfferParkedY);
        levelSkipPopup.SetActive(false);
        GameManager.isShowingPopup = false;
    }

    /// <summary>
    /// Has to be a class with fields, because isWin and its fellows return references into it,
    /// through which callers also assign.
    /// </summary>
    sealed class Shared
    {
        public GameplayUIManager? Instance;
        public bool IsWin, IsFirstWin, IsRandomSeedBtnShow = true;
    }
}
