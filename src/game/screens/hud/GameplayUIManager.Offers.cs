/*
 * Runs the offers that stand beside the ending's plain buttons. A coroutine slides an offer in, a
 * press shows the video, and the video's callback either grants the offer or puts the plain
 * buttons back. Coroutines and presses overlap, and meet through randomBtnPushed,
 * skipLevelBtnPushed and doubleRewardEntrance, so a press sets its flag or stops the entrance
 * before its video starts. An ignored offer leaves by Withdraw, which slides; a pressed one is
 * cleared by Swap, which jumps.
 */
namespace Tarvine.Game;

// What the end popup offers for a video: twice the coins, a random seed, or a way past the level.
public sealed partial class GameplayUIManager
{
    public const float RandomParkedX = 800, FailParkedX = 500;
    const float SlideSeconds = 0.5f, Beat = 0.3f, OfferSeconds = 3, GaugeSeconds = 2;

    // The row of three while the double reward is on offer.
    const float RetryBesideDoubleX = -438, DoubleX = -132, NextBesideDoubleX = 305, DoubleSlideSeconds = 0.4f;

    // Where the buttons jump to when an offer's video is broken off.
    const float RandomRefusedX = -520, NextAfterRefusalX = 51, SkipRefusedX = 550;

    public SceneObject doubleRewardBtn = null!, btnRandomSeed = null!, btnSkipLevel = null!;
    public Image doubleRewardGauge = null!;
    public SceneObject RandomSeedPopup = null!;

    bool randomBtnPushed, skipLevelBtnPushed;
    /// <summary>
    /// Kept so that a press can stop the entrance halfway.
    /// </summary>
    Routine? doubleRewardEntrance;

    public void ShowDoubleRewardBtn() => doubleRewardEntrance = StartRoutine(CoShowDoubleRewardBtn());

    public void PushDoubleRewardAdBtn()
    {
        doubleRewardBtn.SetTouchable(false);
        // Left running, the entrance would still slide btnSmallRetry to RetryBesideDoubleX,
        // against the slide to RetryX in EndDoubleReward.
        doubleRewardEntrance?.Stop();
        ScreenAds.ShowVideo("DoubleRewardAd", watched =>
        {
            // The button stays up as the place the coins fly from, so EndDoubleReward is passed on
            // to run when they have landed.
            if (watched) EndPopup.FlyingCoinAfterWatchingDoubleRewardAd(doubleRewardBtn, EndDoubleReward);
            else EndDoubleReward();
        });
    }

    public void PushRandomSeedBtn()
    {
        SoundController.Play(cues => cues.button);
        // Tells CoShowRandomSeedBtn, which may still be waiting, not to treat the offer as
        // ignored.
        randomBtnPushed = true;
        TRELMHelper.logEvent("RandomSeedBtn", Level, "Video");
        ScreenAds.ShowVideo("RandomSeed", watched =>
        {
            if (watched) ShowOverEnding(RandomSeedPopup);
            else Swap(btnRandomSeed, RandomRefusedX, btnNext, NextAfterRefusalX);
        });
    }

    public void PushSkipLevelBtn() => SkipForVideo("FailPopup", otherwise: () => Swap(btnSkipLevel, SkipRefusedX, btnRetryWhenFail, 0));

    IEnumerable<Wait> CoShowDoubleRewardBtn()
    {
        doubleRewardBtn.SlideX(DoubleX, DoubleSlideSeconds);
        btnNext.SlideX(NextBesideDoubleX, DoubleSlideSeconds);
        SoundController.Play(cues => cues.popup);
        // The gauge fills with time, a quarter after 0.5 s. The loop ends on the first frame at or
        // past 2 s without drawing it, so the full gauge is set afterwards.
        for (var elapsed = 0f; elapsed < GaugeSeconds; elapsed += Time.Delta)
        {
            doubleRewardGauge.Fill = elapsed / GaugeSeconds;
            yield return Wait.NextFrame;
        }

        doubleRewardGauge.Fill = 1;
        yield return Wait.Seconds(Beat);
        // Retry joins the row only now, about 2.3 s after the other two buttons set off.
        Swish(btnSmallRetry, RetryBesideDoubleX);
    }

    void EndDoubleReward()
    {
        doubleRewardBtn.SetActive(false);
        // A press during the entrance finds Retry still parked, a later one finds it in the row;
        // the slide ends at RetryX from either place.
        btnSmallRetry.SlideX(RetryX, SlideSeconds, Ease.OutQuad);
        btnNext.SlideX(NextX, SlideSeconds, Ease.OutQuad);
    }

    IEnumerable<Wait> CoShowRandomSeedBtn()
    {
        doubleRewardBtn.SetActive(false);
        btnSmallRetry.At(-670, -3).SetActive(true);
        btnRandomSeed.At(RandomParkedX, 1).SetActive(true);
        // The offer will take the place of Next, so Next waits out of sight until the offer is
        // over.
        btnNext.At(RandomParkedX, 1);
        yield return Wait.Seconds(Beat);
        Swish(btnSmallRetry, RetryX);
        yield return Wait.Seconds(0.2f);
        Swish(btnRandomSeed, NextX);
        yield return Wait.Seconds(OfferSeconds);
        // Only an ignored offer moves the count on here. From 0 it goes to 1, the next two wins
        // offer the double reward and raise it to 3, and the win after that offers a random seed
        // again.
        if (randomBtnPushed) Swap(btnRandomSeed, RandomParkedX, btnNext, NextX);
        else Withdraw(btnRandomSeed, RandomParkedX, btnNext, NextX).OnComplete(() => Director.Instance.randomseedBtnShowingCount++);
    }

    IEnumerable<Wait> CoShowSkipLevelBtn()
    {
        // Both start out of sight at 500, so for the first 3.3 s the skip is the only button to
        // come in.
        Swap(btnSkipLevel, FailParkedX, btnRetryWhenFail, FailParkedX);
        yield return Wait.Seconds(Beat);
        Swish(btnSkipLevel, 0);
        yield return Wait.Seconds(OfferSeconds);
        if (skipLevelBtnPushed) Swap(btnSkipLevel, -FailParkedX, btnRetryWhenFail, 0);
        else Withdraw(btnSkipLevel, -FailParkedX, btnRetryWhenFail, 0);
    }

    void SkipForVideo(string place, Action otherwise)
    {
        // One flag serves the skip buttons of the play screen and of the fail popup, so a second
        // press on either is dropped.
        if (skipLevelBtnPushed) return;
        SoundController.Play(cues => cues.button);
        skipLevelBtnPushed = true;
        TRELMHelper.logEvent("LevelSkipBtn", Level, place, Director.retryTimes);
        ScreenAds.ShowVideo("LevelSkipBtn", watched =>
        {
            if (watched) SkipLevel();
            else otherwise();
        });
    }

    /// <summary>Slides a passed-up offer away, and its plain button in. Neither can be pressed on its way.</summary>
    Tween Withdraw(SceneObject offer, float offerX, SceneObject plain, float plainX)
    {
        offer.SetTouchable(false);
        plain.SetTouchable(false);
        // The plain button sets off 0.3 s after the offer and can be pressed after 0.8 s. The
        // tween returned is the offer's, which ends after 0.5 s.
        After(Beat, () => Swish(plain, plainX).OnComplete(() => plain.SetTouchable(true)));
        return Swish(offer, offerX);
    }

    /// <summary>Places an offer and its plain button at once.</summary>
    static void Swap(SceneObject offer, float offerX, SceneObject plain, float plainX)
    {
        // A slide still running on the offer would overwrite the position set next.
        Tweens.Kill(offer);
        (offer.Transform.LocalX, plain.Transform.LocalX) = (offerX, plainX);
    }

    static Tween Swish(SceneObject button, float x)
    {
        SoundController.Play(cues => cues.popup);
        return button.SlideX(x, SlideSeconds);
    }

    void ShowOverEnding(SceneObject popup)
    {
        // Unlike ShowRewardPanel, this switches them off, and SetTarvineOriginPos, which only
        // moves them, would not bring them back.
        EndPopup.endingTarvine.SetActive(false);
        EndPopup.flowerShower.SetActive(false);
        popup.SetActive(true);
        SoundController.Play(cues => cues.popup);
    }
}
