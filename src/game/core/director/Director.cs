namespace Tarvine.Game;

/// <summary>The game's lasting root: it starts everything in order, and holds what the screens and level play share during a run.</summary>
public sealed partial class Director : Component
{
    /// <summary>Each name is the name of its scene.</summary>
    public enum SCENE_LIST
    {
        FirstScene = 0,
        PlayScene = 1,
    }

    public enum FREE_TRY_TYPE
    {
        NONE = 0,
        CHARACTER = 1,
        LINE = 2,
        BG = 3,
    }

    const int FirstRunAdFreeSeconds = 60;

    sealed class State
    {
        public Director? instance;
        public int retryTimes;
        public bool isGameStarted;
        public string nextSceneName = nameof(SCENE_LIST.FirstScene);
        public bool stageStarted;
        public FREE_TRY_TYPE currentFreeType;
    }

    static readonly PerRun<State> state = new();

    /// <summary>The main screen's update popup, for as long as that screen is loaded.</summary>
    public SceneObject? storeUpdatePanel;

    public SceneObject? gameAnalytics;

    /// <summary>The character, pen or background on trial; -1 once a trial has ended.</summary>
    public int freeTrialItemIndex;

    /// <summary>How many levels have been played with the item on trial.</summary>
    public int freeTrialTimes;

    /// <summary>The seed that the slot machine has lent.</summary>
    public int randomSeedIndex;

    public bool isRandomSeedTime;

    /// <summary>Counts wins, so that every third one offers the slot machine.</summary>
    public int randomseedBtnShowingCount;

    /// <summary>The tutorial that gives the first pot away is running.</summary>
    public bool isFreePotGivingTime;

    /// <summary>The live director. It is there before any scene of the game starts.</summary>
    public static Director Instance => state.Value.instance!;

    /// <summary>How often in a row the current level has been retried.</summary>
    public static int retryTimes { get => state.Value.retryTimes; set => state.Value.retryTimes = value; }

    /// <summary>The main screen has been shown in this run.</summary>
    public static bool isGameStarted { get => state.Value.isGameStarted; set => state.Value.isGameStarted = value; }

    /// <summary>Where the loading screen leads.</summary>
    public static string nextSceneName { get => state.Value.nextSceneName; set => state.Value.nextSceneName = value; }

    /// <summary>Analytics have been told of the start of the current attempt, and not yet of its end.</summary>
    public static bool stageStarted { get => state.Value.stageStarted; set => state.Value.stageStarted = value; }

    /// <summary>The kind of item that is on free trial.</summary>
    public static FREE_TRY_TYPE currentFreeType { get => state.Value.currentFreeType; set => state.Value.currentFreeType = value; }

    /// <summary>Ends the free trial of an item.</summary>
    public void ResetCurrenFreeItemInfo()
    {
        currentFreeType = FREE_TRY_TYPE.NONE;
        freeTrialTimes = 0;
        freeTrialItemIndex = -1;
    }

    protected override void OnCreated()
    {
        if (state.Value.instance is not null)
        {
            Owner.Destroy();
            return;
        }

        state.Value.instance = this;
        Owner.MakePersistent();

        Root.SetPostfix("MASTER");
        Platform.Init();
        ActivateFacebook();
        SetDataSet();
        ControlCenter.OnMessageArrived = OnMessageArrived;
        gameAnalytics?.MakePersistent();
    }

    protected override void OnStart()
    {
        Context.AdManager?.Run(ReferenceBook.isAdFree ? AdManagerMode.Video : AdManagerMode.All);
        if (Context.VTPlatform is { isFirstRun: true })
            Context.AdManager?.SkipInterstitial(FirstRunAdFreeSeconds);

        ReferenceBook.Init();
        if (!ArrayPrefs.GetBool(ReferenceBook.DAILY_MESSAGE_REGISTERED))
            NotifyingCenter.RegisterDaily();

        CheckStoreVersion();
        App.Service<IGameAnalytics>().Initialize();
    }

    protected override void OnUpdate()
    {
        // A way to look at the popup while working on the game: in a run of the editor, once its tool has started the game.
        if (Input.KeyReleased(Key.A) && TypedSettings.Editor.IsOn)
            OpenStoreUpdatePanel();
    }

    static void ActivateFacebook()
    {
        var facebook = App.Service<IFacebookApp>();
        if (facebook.IsInitialized)
            facebook.ActivateApp();
        else
            facebook.Init(facebook.ActivateApp);
    }
}
