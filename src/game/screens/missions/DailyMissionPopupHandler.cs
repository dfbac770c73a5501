/*
 * Loads the day's missions whenever the popup is enabled and picks one of two layouts: the wheel,
 * or the mission list, with coin buttons if coins are due. ListMissions and ListItemMission fill
 * the list, and a press on a coin button goes through ClaimCoins to the flying-coin controller,
 * whose callback closes the popup. Both layouts share data and movePanel, which slides in from
 * ParkedY and returns there in Close.
 */
namespace Tarvine.Game;

/// <summary>
/// Shows the day's three missions, and pays for them once all are done: with a spin of the seed wheel on the first seven such days,
/// and with coins after that.
/// </summary>
public sealed partial class DailyMissionPopupHandler : SeedReelPopup
{
    const int WheelDays = 7;
    const float ParkedY = 5700;
    const float GetBesideX = -1552, DoubleGetX = 1420;
    const float SeedIconScale = 0.4f;

    public DailyMissionManager myManager = null!;
    public FreeCoinController flyingCoinCotroller = null!;
    public SceneObject movePanel = null!, backBtn = null!, missionPart = null!, secondMission = null!;
    public SceneObject levelMission = null!, coinPartBtns = null!, getBtn = null!, doubleGetBtn = null!;
    public SceneObject[] checkSigns = null!;
    public Image seedSprite = null!, notSeedSprite = null!;
    public Label secondMissionText = null!, levelMissionText = null!, coinText = null!, remainTime = null!;
    public Label getCoinText = null!, doubleGetCoinText = null!;

    /// <summary>The main screen's own balance, which makes way for the popup's.</summary>
    public SceneObject coinInBack = null!;

    /// <summary>The countdown with its clock, which means nothing once all is done.</summary>
    public SceneObject deadline = null!;

    public DailyMissionData data = new();

    /// <summary>
    /// The balance comes back and the popup is deactivated only after the half-second slide.
    /// Deactivating the owner first would take the panel away before it had moved.
    /// </summary>
    public void Close() => movePanel.Slide(ParkedY, 0.5f).OnComplete(() =>
    {
        coinInBack.SetActive(true);
        Owner.SetActive(false);
    });

    public void PushGetBtn() => ClaimCoins(isDouble: false);

    public void PushDoubleGetBtn() => ClaimCoins(isDouble: true);

    protected override void OnEnabled()
    {
        // With nothing saved, the popup goes on with the data it already holds, at first a new
        // DailyMissionData.
        data = DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA) ?? data;
        SoundController.Play(cues => cues.popup);

        // Once the missions are complete, a count of 0 to 6 brings the wheel, and 7 or more brings
        // coins.
        var showsWheel = data.IsAllComplete && Prefs.GetInt(ReferenceBook.DAILY_MISSION_DAYS) < WheelDays;
        missionPart.ActiveSelf = backBtn.ActiveSelf = !showsWheel;
        randomSeedPart.ActiveSelf = seedPartBtns.ActiveSelf = seedPanelSideDeco.ActiveSelf = showsWheel;
        // ListMissions reads whether these buttons are active, so this has to come before it.
        coinPartBtns.SetActive(!showsWheel && data is { IsAllComplete: true, isRewardReceived: false });
        if (showsWheel) SetUpWheel();
        else ListMissions();

        movePanel.At(0, ParkedY).Slide(0, 0.7f);
        coinText.Text = ReferenceBook.CoinString;
        coinInBack.SetActive(false);
    }

    protected override void OnUpdate() => remainTime.Text = myManager.remainTime;

    void ListMissions()
    {
        checkSigns[0].SetActive(data.isWateringCompleted);
        checkSigns[1].SetActive(data.isSecondMissionComplete);
        checkSigns[2].SetActive(data.isThirdMissionComplete);
        deadline.SetActive(!data.IsAllComplete);
        ListItemMission();
        levelMission.SetActive(data.thirdMissionLevelNum != DailyMissionData.NoMission);
        levelMissionText.Text = $"Get 3 stars at level {data.thirdMissionLevelNum}";

        var hasVideo = coinPartBtns.ActiveSelf && ScreenAds.VideoIsReady;
        (getCoinText.Text, doubleGetCoinText.Text) = ($"{data.Payout(isDouble: false)}", $"{data.Payout(isDouble: true)}");
        // The double button is offered only with a video ready. The pair then stands at -1552 and
        // 1420; otherwise the plain button is centred at 0.
        doubleGetBtn.SetActive(hasVideo);
        (getBtn.Transform.LocalX, doubleGetBtn.Transform.LocalX) = (hasVideo ? GetBesideX : 0, DoubleGetX);
    }

    /// <summary>
    /// Looks up the target on the shelf that its type names. A null Icon marks a seed, which is
    /// drawn with its own face, while pens and backgrounds share one fixed icon per kind.
    /// </summary>
    void ListItemMission()
    {
        (Shelf? Shelf, string Wording, string? Icon) kind = data.secondMissionType switch
        {
            DailyMissionData.SeedMission => (Shelf.Characters, "Win with ", null),
            DailyMissionData.PenMission => (Shelf.Pens, "Win with ", "Rewards/day_icon_bg"),
            DailyMissionData.BackgroundMission => (Shelf.Backgrounds, "Win at ", "Rewards/day_icon_g"),
            _ => default,
        };
        // An unknown type has no shelf, and a number outside the catalogue finds no item. Either
        // way the row is hidden.
        var item = kind.Shelf?.Catalogue.ElementAtOrDefault(data.secondMissionTargetNum);
        secondMission.SetActive(item is not null);
        if (item is null) return;

        secondMissionText.Text = kind.Wording + item.item_showing_name;
        seedSprite.Owner.SetActive(kind.Icon is null);
        notSeedSprite.Owner.SetActive(kind.Icon is not null);
        if (kind.Icon is { } icon)
        {
            notSeedSprite.Sprite = Resources.RequireSprite(icon);
            return;
        }

        seedSprite.Sprite = ReferenceBook.GetSeedFaceSprite(item.item_num, "hit");
        // The size is taken anew from each sprite, and the scale of 0.4 then shrinks it to fit the
        // row.
        seedSprite.UseSpriteSize();
        seedSprite.Owner.Scaled(SeedIconScale);
    }

    /// <summary>
    /// The mission box goes and the popup closes when the controller calls back, not at the press.
    /// Both buttons are handed over whichever was pushed.
    /// </summary>
    void ClaimCoins(bool isDouble) => flyingCoinCotroller.PushGetOnDailyMission([getBtn, doubleGetBtn], isDouble, () =>
    {
        myManager.dailyMissionBox.SetActive(false);
        Close();
    });
}
