/*
 * Runs the main screen from its start to the launch of a level. OnCreated publishes the instance,
 * OnStart picks the intro or a plain fade and then loads progress and shows what is due, and
 * OnUpdate copies the sound, coin, arrow and video states to the widgets frame by frame, so code
 * that changes them need not notify the screen. The way to a level is PlayGame or GoStraightTo,
 * both of which set GameManager.levelLoaded before they start the scene change.
 */
using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>The main screen: one level at a time, the player's stars and coins, and the way into every menu.</summary>
public sealed partial class LevelSelectionUIManager : Component
{
    const float ReturnFadeSeconds = 0.3f, IntroFadeSeconds = 0.5f;

    /// <summary>
    /// Holds the latest screen created. Instance checks IsAlive as well, because this class does
    /// not empty the box when the screen goes.
    /// </summary>
    static readonly PerRun<StrongBox<LevelSelectionUIManager?>> instance = new();

    public FadeController fader = null!;
    public SceneObject introPanel = null!;
    public Label coinText = null!;
    public SceneObject btnSoundOn = null!, btnSoundOff = null!, btnMusicOn = null!, btnMusicOff = null!;
    /// <summary>The picture of the free-coin button. Its touch area is on the same object or above.</summary>
    public Image freeCoinbtn = null!;
    /// <summary>The screen started during the free-pot tutorial, so the first daily reward waits for the pot to be closed.</summary>
    public bool isAfterFreeGivePot;

    /// <summary>
    /// Set by the first accepted press and not cleared, so further presses during the loading start
    /// nothing.
    /// </summary>
    bool isPlayBtnClicked;

    /// <summary>Null while another scene is showing.</summary>
    public static LevelSelectionUIManager? Instance => instance.Value.Value is { IsAlive: true } screen ? screen : null;

    static int MaxSolvedOnRecord => Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL);

    public void PlayGame()
    {
        if (isPlayBtnClicked || ItemSettingUI.ActiveSelf || SettingUI.ActiveSelf) return;
        isPlayBtnClicked = true;
        GameManager.levelLoaded = showingLevel;
        SoundController.Play(cues => cues.play);
        LoadingSceneManager.GoTo(Director.SCENE_LIST.PlayScene);
    }

    protected override void OnCreated()
    {
        instance.Value.Value = this;
        fader.Owner.SetActive(true);
    }

    protected override void OnStart()
    {
        cheatSection.SetActive(false);
        if (Director.isGameStarted) ShowWithoutIntro();
        else BeginWithIntro();

        isAfterFreeGivePot = Director.Instance.isFreePotGivingTime;
        if (!ArrayPrefs.GetBool(ReferenceBook.DAILY_MESSAGE_REGISTERED)) NotifyingCenter.RegisterDaily();
        SettingUI.SetActive(false);
        // This fills maxSolvedLevel, which the next call reads. In the other order it would still
        // be 0, and the first daily reward would be withheld.
        ShowProgress();
        ShowDailyRewardPopup(maxSolvedLevel);
        UpdateWateringNotiIcon();
    }

    protected override void OnUpdate()
    {
        UpdateSFXButtons();
        UpdateMusicButtons();
        UpdateArrows();
        UpdateFreeCoinBtnStatus();
        levelText.Text = $"Level {showingLevel}";
        ScreenAds.HideBanner();
        if (Input.KeyPressed(Key.Back)) OnEscape();
        UpdateNotifyQueue();
    }

    void ShowWithoutIntro()
    {
        introPanel.SetActive(false);
        fader.FadeOut(ReturnFadeSeconds);
        StartMusic();
    }

    void BeginWithIntro()
    {
        introPanel.SetActive(true);
        // Set before consent is settled, so that a later start of this screen finds it and skips
        // the intro.
        Director.isGameStarted = true;
        VTConsent.Begin(() =>
        {
            // A configured level above 0 bypasses both the intro and the level selection.
            if (TypedSettings.Level.Value is > 0 and var level) GoStraightTo(level, PlayScene.Name);
            else StartRoutine(IntroAction());
        });
    }

    static void GoStraightTo(int level, string scene)
    {
        GameManager.levelLoaded = level;
        SceneLoader.Load(scene);
    }

    IEnumerable<Wait> IntroAction()
    {
        yield return Wait.Seconds(0.2f);
        introPanel.Require<Animator>().Play(IntroPanel.Story);
        fader.FadeOut(IntroFadeSeconds);
        yield return Wait.Seconds(3);
        fader.FadeIn(IntroFadeSeconds);
        // The fade gets its full half second, so that the panel is removed while the screen is
        // covered.
        yield return Wait.Seconds(IntroFadeSeconds);
        introPanel.SetActive(false);
        fader.FadeOut(IntroFadeSeconds);
        yield return Wait.Seconds(0.3f);
        StartMusic();
    }

    static void StartMusic()
    {
        var sound = SoundController.Instance;
        // Main-screen music that is already playing goes on from where it is instead of starting
        // over.
        if (sound.MusicState != SoundController.PlayingState.PlayingMainSceneBgm) sound.PlayMainSceneMusic(loop: true);
    }

    void UpdateSFXButtons() => SettingPanelHandler.ShowSwitch(btnSoundOn, btnSoundOff, SoundController.Instance.IsSFXOff());

    void UpdateMusicButtons() => SettingPanelHandler.ShowSwitch(btnMusicOn, btnMusicOff, SoundController.Instance.IsMusicOff());

    void UpdateFreeCoinBtnStatus()
    {
        coinText.Text = ReferenceBook.CoinString;
        var ready = ScreenAds.VideoIsReady;
        freeCoinbtn.Color = ready ? Color.White : Color.Gray;
        // If neither the picture's object nor one above it had a TouchArea, this line would throw.
        freeCoinbtn.Owner.GetInParents<TouchArea>()!.Enabled = ready;
    }

    void UpdateNotifyQueue()
    {
        // Queued notices wait until the intro panel is gone and the director reports CanRecall.
        // The pattern also fails quietly on a null director.
        if (!introPanel.ActiveSelf && Director.Instance is { HasNotifyQueue: true, CanRecall: true } director)
            director.ProcessNotifyPopup();
    }
}
