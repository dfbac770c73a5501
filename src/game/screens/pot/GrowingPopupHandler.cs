namespace Tarvine.Game;

/// <summary>
/// The seed pot: plant it, wait, water it, and after five or seven waterings harvest a seed character. What is on show follows
/// from the saved record, so the tab can be left and opened again at any moment.
/// </summary>
public sealed partial class GrowingPopupHandler : Component
{
    public const float TreeY = -728;
    const float DropY = 4300, DropTime = 1.5f;
    const int GrownTree = 7, FirstPlainTree = 3;

    /// <summary>The wait before each watering.</summary>
    public float seedGrowingHours = 2;

    /// <summary>From the sprout to the grown tree; each carries a <see cref="PottedTree"/>.</summary>
    public Template[] growingTrees = [];

    /// <summary>The tree's parent.</summary>
    public SceneObject ground = null!;

    public SceneObject beforeGrowingPanel = null!, afterGrowingPanel = null!, potFallingEffect = null!;
    public SceneObject adVideoButton = null!, coinUseButton = null!, wateringButton = null!, getButton = null!;
    public SceneObject fingerOnWateringBtn = null!, fingerOnGetBtn = null!;

    /// <summary>Pales the button for the plain pot while there is no video to watch.</summary>
    public Opacity videoPotLook = null!;

    GrowingData growingData = new();
    PottedTree? growingTree;
    Routine? offering;
    bool hasGivenFreePot, isWatchingVideo;

    static bool IsTutorial => Director.Instance.isFreePotGivingTime;

    public void Init()
    {
        // Its own tab can be pressed again in the middle of a watering or a harvest, which then play on.
        if (watering is { IsRunning: true } || harvest is { IsRunning: true }) return;

        potFallingEffect.SetActive(false);
        if (IsTutorial && !hasGivenFreePot)
        {
            GiveFreePot();
            return;
        }

        var stored = DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME);
        growingData = stored ?? new GrowingData();
        if (stored == null) Save();

        if (growingData.isGrowing) ShowGrowingPot(isNew: false, isAfterWater: false);
        else ShowNoPot();
        ShowRemainingTime("??:??:??");
    }

    public void PushMakingPotAdBtn() => AfterVideo("MakingPot", () => Plant(isGoldPot: false));

    public void PushMakePotBtnUsingCoin()
    {
        SoundController.Play(cues => cues.button);
        if (isWatchingVideo || !NotEnoughCoinPopupHandler.CanPay(PotRules.GoldPotPrice)) return;

        var pot = new GrowingData(isGoldPot: true);
        if (!PayFor(pot, PotRules.GoldPotPrice)) return;
        growingData = pot;
        ShowGrowingPot(isNew: true, isAfterWater: false);
    }

    /// <summary>Whether the tree is grown.</summary>
    public bool isLastLevelEnd() => growingData.growingLevel >= growingData.GrownLevel();

    protected override void OnUpdate()
    {
        if (coinUseButton.IsActive) UpdatePrice();
        if (beforeGrowingPanel.IsActive) videoPotLook.Alpha = ScreenAds.VideoIsReady ? 1 : 0.4f;
    }

    // Whatever was earned is in the record by the time that the tab is gone.
    protected override void OnDisabled()
    {
        if (watering is { IsRunning: true }) FinishWateringUnseen();
        StopRoutines();
        wateringEffect.SetActive(false);
        resultEffect.SetActive(false);
        areYouSurePanel.SetActive(false);
    }

    void AfterVideo(string zone, Action reward)
    {
        SoundController.Play(cues => cues.button);
        if (isWatchingVideo) return;
        isWatchingVideo = true;
        ScreenAds.ShowVideo(zone, isEarned =>
        {
            isWatchingVideo = false;
            if (isEarned) reward();
        });
    }

    void Plant(bool isGoldPot)
    {
        growingData = new GrowingData(isGoldPot);
        ShowGrowingPot(isNew: true, isAfterWater: false);
    }

    /// <summary>The tutorial's gift: a gold pot whose wait is over already.</summary>
    void GiveFreePot()
    {
        hasGivenFreePot = true;
        growingData = new GrowingData(isGoldPot: true);
        Backdate();
        ShowGrowingPot(isNew: true, isAfterWater: false);
        ArrayPrefs.SetBool(ReferenceBook.DID_SEE_POT_POPUP, true);
    }

    void Backdate() => growingData.growingStartTime = Time.Now.AddHours(-seedGrowingHours).ToString();

    void ShowNoPot()
    {
        beforeGrowingPanel.SetActive(true);
        afterGrowingPanel.SetActive(false);
    }

    void ShowGrowingPot(bool isNew, bool isAfterWater)
    {
        Save();
        beforeGrowingPanel.SetActive(false);
        afterGrowingPanel.SetActive(true);
        countdown?.Stop();

        var tree = ReplaceTree();
        if (isNew)
        {
            potFallingEffect.SetActive(false);
            tree.Drop(DropY, onLanded: () =>
            {
                SoundController.Play(cues => cues.new_Pot);
                potFallingEffect.SetActive(true);
            });
            NotifyingCenter.RegisterGrowingSeedAlarm(0);
        }
        else if (isAfterWater)
        {
            tree.Reveal(PottedTree.EffectTag);
            SoundController.Play(cues => cues.pot_Upgrade);
        }

        if (isLastLevelEnd())
        {
            tree.Reveal(PottedTree.RibbonTag);
            SoundController.Play(cues => cues.showFlag_when_new_seed);
            Offer(getButton, isNew);
            return;
        }

        levelCompleteTime = growingData.ReadyTime(seedGrowingHours);
        if (growingData.havingWater == 1 || Remaining <= TimeSpan.Zero)
        {
            Offer(wateringButton, isNew);
            return;
        }

        countdown = StartRoutine(UpdateTimer());
        Offer(growingData.adWatchingTimes < PotRules.VideosPerStage ? adVideoButton : coinUseButton, isNew);
    }

    PottedTree ReplaceTree()
    {
        var firstTree = growingData.isGoldPot ? 0 : FirstPlainTree;
        var stage = isLastLevelEnd() ? GrownTree : firstTree + Math.Max(0, growingData.growingLevel);
        growingTree?.Owner.Destroy();
        growingTree = growingTrees[stage].Spawn(ground).At(0, TreeY).Require<PottedTree>();
        growingTree.ShowPot(growingData.isGoldPot);
        return growingTree;
    }

    void Offer(SceneObject button, bool isNew = false)
    {
        offering?.Stop();
        offering = StartRoutine(SetButtonActive(button, isNew));
    }

    IEnumerable<Wait> SetButtonActive(SceneObject button, bool isNew)
    {
        if (isNew)
        {
            ShowOnly(null);
            yield return Wait.Seconds(DropTime);
        }

        UpdatePrice();

        // With no video to watch, the coins take its place for as long as this offer stands.
        if (button == adVideoButton && !ScreenAds.VideoIsReady) button = coinUseButton;
        if (button == wateringButton) KeepWater();
        fingerOnWateringBtn.SetActive(IsTutorial);
        fingerOnGetBtn.SetActive(IsTutorial);
        ShowOnly(button);
    }

    void ShowOnly(SceneObject? button)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[adVideoButton, coinUseButton, wateringButton, getButton])
            each.SetActive(each == button);
    }

    bool Save() => DataSaver.saveData(growingData, ReferenceBook.GROWING_DATA_NAME);

    /// <summary>
    /// Takes the price and saves the record that it buys in one write. A record that cannot reach its file is not sold: the
    /// coins are given back, and the answer is false.
    /// </summary>
    bool PayFor(GrowingData bought, int price)
    {
        ReferenceBook.AddCoins(-price);
        if (DataSaver.saveWithPrefs(bought, ReferenceBook.GROWING_DATA_NAME))
        {
            GrowingPopupParentHandler.Instance.ShowPayment();
            return true;
        }

        ReferenceBook.AddCoins(price);
        DataSaver.forgetPending(ReferenceBook.GROWING_DATA_NAME);
        Prefs.Save();
        return false;
    }
}
