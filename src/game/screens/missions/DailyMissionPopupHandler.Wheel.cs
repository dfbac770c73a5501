/*
 * Runs the wheel from its start button to the seed being the player's own. OnEnabled calls
 * SetUpWheel, PushStartBtn spins, and OnReelStopped slides the wheel aside and has PresentSeed
 * show the name and the result buttons. TakingSeed then saves the seed and closes the popup, or
 * ResettingWheel, after a watched video, puts the parts back for another spin. The stages are
 * chained by tween completions and timed waits, so a changed duration in one can upset the next.
 */
namespace Tarvine.Game;

// The seed wheel, which gives away one of the seeds that the shop does not sell. It is left only by taking a seed.
public sealed partial class DailyMissionPopupHandler
{
    public const float ResultButtonsY = -1799, TarvineHiddenX = 2000;
    const float WheelButtonsY = -45, TakeBesideX = -1759, OneMoreX = 960;
    const float ShufflerAsideX = -1350, TarvineShownX = 1010, NameScale = 3;

    public SceneObject randomSeedPart = null!, seedPanelSideDeco = null!, seedShuffler = null!, seedBackLight = null!;
    public SceneObject tarvineDeco = null!;
    public SceneObject seedPartBtns = null!, wheelStartBtn = null!, seedGetBtn = null!, oneMoreTimeBtn = null!;
    public Label seedNameText = null!;

    /// <summary>
    /// Shared by both result buttons, so that a press on one shuts out the other while a seed is
    /// being taken or a video is on.
    /// </summary>
    public bool canBtnPush = true;

    protected override int CandidateCount => 20;

    protected override float StoppingSpeed => 2.8f;

    public void PushStartBtn()
    {
        // Hidden before the spin, so that a second press cannot start another.
        wheelStartBtn.SetActive(false);
        SoundController.Play(cues => cues.button);
        Spin();
    }

    public void PushGetThisSeedBtn()
    {
        if (!canBtnPush) return;
        canBtnPush = false;
        StartRoutine(TakingSeed());
    }

    public void PushOneMoreTimeBtn()
    {
        if (!canBtnPush) return;
        canBtnPush = false;
        ScreenAds.ShowVideo("ReplaySeedWheelOnDailyMission", watched =>
        {
            // A watched video leaves the buttons locked until ResettingWheel has finished.
            // Otherwise the player may choose again at once.
            if (watched) StartRoutine(ResettingWheel());
            else canBtnPush = true;
        });
    }

    protected override bool CanBeWon(Item seed) => !seed.item_isOnSale;

    protected override void OnReelStopped()
    {
        SoundController.Play(cues => cues.tada);
        seedBackLight.SetActive(true);
        seedShuffler.TweenLocalX(ShufflerAsideX, 1).OnComplete(PresentSeed);
    }

    /// <summary>
    /// Undoes what an earlier spin left behind, such as the wheel standing at -1350 and the name at
    /// full size.
    /// </summary>
    void SetUpWheel()
    {
        seedShuffler.At(0, 0);
        seedBackLight.SetActive(false);
        seedPartBtns.At(0, WheelButtonsY);
        wheelStartBtn.SetActive(true);
        HideResultButtons();
        seedNameText.Owner.Scaled(0);
        SetUpReel();
    }

    void PresentSeed()
    {
        seedNameText.Text = WonSeedName;
        seedNameText.Owner.Scaled(0).TweenScale(NameScale, 0.7f).Ease(Ease.OutBack).OnComplete(() =>
        {
            tarvineDeco.SetActive(true);
            tarvineDeco.SlideX(TarvineShownX, 0.5f);
            SoundController.Play(cues => cues.whistle);
        });

        var hasVideo = ScreenAds.VideoIsReady;
        // Without a video the take button stands alone in the middle, at 0. With one it moves to
        // -1759, and the other button joins it at 960.
        seedGetBtn.At(hasVideo ? TakeBesideX : 0, ResultButtonsY).SetActive(true);
        oneMoreTimeBtn.At(OneMoreX, ResultButtonsY).SetActive(hasVideo);
    }

    void HideResultButtons() => seedGetBtn.ActiveSelf = oneMoreTimeBtn.ActiveSelf = false;

    IEnumerable<Wait> TakingSeed()
    {
        HideResultButtons();
        SoundController.Play(cues => cues.applause);
        seedNameText.Text = "I'm yours\nfrom today\uFE0E!";

        // The buttons appear while the name is still growing, and the pulse must start from its full size.
        var label = seedNameText.Owner;
        Tweens.Complete(label);
        // The pulse loops without end, so it has to be killed before the popup closes.
        var pulse = Tweens.Sequence(label)
            .Append(label.TweenScale(0.8f * NameScale, 0.5f).Ease(Ease.OutBack))
            .Append(label.TweenScale(NameScale, 0.5f).Ease(Ease.OutBack))
            .Loops(Tween.Forever);
        yield return Wait.Seconds(1);

        // The seed, the day's count and the record reach the disk in one write.
        ReferenceBook.OwnSeed(seedNum);
        data.TakeReward();
        DataSaver.saveWithPrefs(data, ReferenceBook.DAILY_MISSION_DATA);
        myManager.dailyMissionBox.SetActive(false);
        yield return Wait.Seconds(2);

        pulse.Kill();
        Close();
    }

    IEnumerable<Wait> ResettingWheel()
    {
        MakeRandomCandidateList();
        TurnDownResult();
        Tweens.Kill(seedNameText.Owner);
        seedNameText.Text = "";
        HideResultButtons();
        SoundController.Play(cues => cues.popup);

        tarvineDeco.SlideX(TarvineHiddenX, 0.5f).OnComplete(() => tarvineDeco.SetActive(false));
        seedShuffler.TweenLocalX(0, 0.8f).OnComplete(() =>
        {
            seedBackLight.SetActive(false);
            InitMovingSeeds();
        });
        // The wheel takes 0.8 seconds to slide back, and InitMovingSeeds runs when it arrives.
        // Waiting a full second keeps the start button away until then, so a spin cannot begin on
        // a wheel that is still moving.
        yield return Wait.Seconds(1);

        wheelStartBtn.SetActive(true);
        canBtnPush = true;
    }
}
