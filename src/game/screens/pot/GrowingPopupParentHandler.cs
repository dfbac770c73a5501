/*
 * Slides the pot's frame in and out and switches between the pot and collection tabs. Init opens
 * the pot tab, slides movePart to 0 and, when that ends, may bring in the free-coin offer. Both
 * tab buttons end in ShowTab, which activates one popup before calling its Init, so a tab is set
 * up again at every showing. Close parks movePart at ParkedY and only then switches the owner off.
 */
using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>The frame around the pot and the seed collection, with a tab for each.</summary>
public sealed class GrowingPopupParentHandler : Component
{
    public const float ParkedY = 6000;
    const float SlideTime = 0.7f;

    /// <summary>
    /// OnCreated fills the box, so Instance gives null before that.
    /// </summary>
    static readonly PerRun<StrongBox<GrowingPopupParentHandler>> instance = new();

    public SceneObject movePart = null!, darkShield = null!;

    /// <summary>Covers the frame while it leaves.</summary>
    public SceneObject closingShield = null!;

    public Label coinText = null!;
    public GrowingPopupHandler growingPopup = null!;
    public CollectionPopupHandler collectionPopup = null!;
    public FolderTab tab1 = null!, tab2 = null!;
    public FreeCoinController freeCoinPart = null!;

    public static GrowingPopupParentHandler Instance => instance.Value.Value!;

    public void Init()
    {
        SoundController.Play(cues => cues.popup);
        closingShield.SetActive(false);
        // An offer left from the last opening is hidden, so that it can slide in anew after the
        // frame has arrived.
        if (FreeCoinSign.IsShown(freeCoinPart)) freeCoinPart.Owner.SetActive(false);
        ShowTab(pot: true);
        movePart.Slide(0, SlideTime).OnComplete(() =>
        {
            // No offer comes while the player is being given the free pot. Close clears that flag,
            // so a later opening can have one.
            if (ScreenAds.VideoIsReady && !Director.Instance.isFreePotGivingTime) ResetFreeCoinPart();
        });
    }

    public void ResetFreeCoinPart() => FreeCoinSign.SlideIn(freeCoinPart, new Vector3(-130, 251, 0), new Vector3(-130, -3726, 0));

    public void PushGrowingTab() => PushTab(pot: true);

    public void PushCollectionTab() => PushTab(pot: false);

    /// <summary>Tells of coins that the pot has just taken.</summary>
    public void ShowPayment()
    {
        SoundController.Play(cues => cues.coinGetting);
        coinText.Text = ReferenceBook.CoinString;
    }

    public void Close()
    {
        Director.Instance.isFreePotGivingTime = false;
        closingShield.SetActive(true);
        SoundController.Play(cues => cues.button);
        SoundController.Play(cues => cues.popup);
        movePart.Slide(ParkedY, SlideTime).OnComplete(() =>
        {
            // The pattern also covers a missing main screen, which counts as no popup due.
            if (LevelSelectionUIManager.Instance is { isAfterFreeGivePot: true } mainScreen) mainScreen.ShowDailyPopupAfterFreePot();
            Owner.SetActive(false);
        });
    }

    protected override void OnCreated() => instance.Value.Value = this;

    void PushTab(bool pot)
    {
        SoundController.Play(cues => cues.button);
        SoundController.Play(cues => cues.tick);
        ShowTab(pot);
    }

    void ShowTab(bool pot)
    {
        (tab1.IsChosen, tab2.IsChosen) = (pot, !pot);
        growingPopup.Owner.SetActive(pot);
        collectionPopup.Owner.SetActive(!pot);
        if (pot) growingPopup.Init();
        else collectionPopup.Init();
    }
}
