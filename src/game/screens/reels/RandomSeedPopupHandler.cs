/*
 * Takes the player through rounds of the slot machine, on top of the reel that SeedReelPopup
 * spins. StartWheel spins it, OnReelStopped presents the won seed, and SeedGettingEffect ends by
 * offering the choice in SetSecondBtnGroup. PlayNextLevel starts the trial and leaves, while
 * PushAgainBtn takes coins or a video and goes through ShowStartBtnAgain back to the start.
 * CurrentPhase guards the loop: a press must get past Leave, and the code that ends an animation
 * opens the next phase.
 */
namespace Tarvine.Game;

/// <summary>The slot machine, which lends a seed for a short trial. The only way out of it is on to the next level.</summary>
public sealed class RandomSeedPopupHandler : SeedReelPopup
{
    public const int AgainPrice = 30, TrialSeconds = 190;

    public const float StartShownY = -417, StartHiddenY = -800, PlayShownY = -411, AgainShownY = -405, ChoiceHiddenY = -700;
    public const float NameShownY = 17, NameHiddenY = 228, TarvineShownX = -522, TarvineHiddenX = -338;
    const float RaisedY = 72;

    public SceneObject seedPart = null!, slotHandleUp = null!, slotHandleDown = null!, backLight = null!;
    public SceneObject twinkleParent = null!;
    public SceneObject startBtn = null!, secondButtonGroup = null!, playBtn = null!, bigPlayBtn = null!;
    public SceneObject againBtn = null!, adSignOnAgainBtn = null!, coinSignOnAgainBtn = null!;
    public Label resultText = null!;

    /// <summary>Slides out beside the machine; then its children pop up.</summary>
    public SceneObject tarvineBody = null!;

    /// <summary>Each button acts only in its own phase, even though it takes a while to slide away.</summary>
    enum Phase { Ready, Busy, Choosing }

    /// <summary>
    /// Ready is the enum's zero, so a new popup begins there without the setter having run.
    /// </summary>
    Phase CurrentPhase
    {
        get;
        set
        {
            field = value;
            startBtn.SetTouchable(value == Phase.Ready);
            foreach (var button in (SceneObject[])[playBtn, bigPlayBtn, againBtn]) button.SetTouchable(value == Phase.Choosing);
        }
    }

    /// <summary>
    /// The draw takes no seed twice, so at least this many must pass CanBeWon, or
    /// MakeRandomCandidateList does not end.
    /// </summary>
    protected override int CandidateCount => 30;

    /// <summary>
    /// The fall time drops from 1 to 0.85, 0.72 and 0.61 seconds, then grows by a fifth per seed
    /// once slowing begins. Nine such steps make about 3.17, the first value not below 3, and the
    /// next seed stops.
    /// </summary>
    protected override float StoppingSpeed => 3;

    public void StartWheel()
    {
        if (!Leave(Phase.Ready)) return;
        SoundController.Play(cues => cues.button);
        startBtn.Slide(StartHiddenY, 1, Ease.OutQuad);
        Spin();
    }

    /// <summary>Starts the trial's clock and goes on.</summary>
    public void PlayNextLevel()
    {
        if (!Leave(Phase.Choosing)) return;
        // The trial runs from this press, not from the win, so time spent at the choice costs
        // nothing.
        Prefs.SetString(ReferenceBook.RANDOM_SEED_ENDTIME, Time.Now.AddSeconds(TrialSeconds).ToString());
        TRELMHelper.logEvent("RandomSeedPlay", GameManager.levelLoaded, seedNum);
        GameplayUIManager.Instance?.NextLevel();
    }

    public void PushAgainBtn()
    {
        if (!Leave(Phase.Choosing)) return;
        SoundController.Play(cues => cues.button);
        // The sign on the button decides, so the player pays in the way it showed even if a video
        // has come or gone since.
        var byVideo = adSignOnAgainBtn.ActiveSelf;
        TRELMHelper.logEvent("RandomSeedAgain", GameManager.levelLoaded, seedNum, byVideo ? "Video" : "Coin");
        if (byVideo)
        {
            ScreenAds.ShowVideo("RandomSeedAgain", OnAgainVideoClosed);
            return;
        }

        ReferenceBook.UpdateCoinRecord(AgainPrice, isMinus: true);
        StartRoutine(ShowStartBtnAgain());
    }

    protected override void OnStart()
    {
        ScreenAds.HideBanner();
        SetUpReel();
    }

    /// <summary>
    /// With no seedInfo the second comparison is with null and holds for every seed, so only the
    /// target list bars any.
    /// </summary>
    protected override bool CanBeWon(Item seed) =>
        !ReferenceBook.nonRandomSeedTarget.Contains(seed.item_num) && seed.item_num != GameManager.seedInfo?.item_num;

    protected override void ShowHandle(bool pulled) => (slotHandleDown.ActiveSelf, slotHandleUp.ActiveSelf) = (pulled, !pulled);

    protected override void OnReelStopped()
    {
        StartRoutine(SeedGettingEffect());
        resultText.Text = WonSeedName;
        seedPart.TweenLocalY(RaisedY, 1).OnComplete(() => resultText.Owner.TweenLocalY(NameShownY, 0.5f));
    }

    /// <summary>
    /// Moves to Busy at the first accepted press, so a second one, or one on the neighbouring
    /// button, has no effect.
    /// </summary>
    bool Leave(Phase expected)
    {
        if (CurrentPhase != expected) return false;
        CurrentPhase = Phase.Busy;
        return true;
    }

    /// <summary>
    /// The loan is recorded before the show, but Shelf.InUse honours it only while the saved end
    /// time lies ahead.
    /// </summary>
    IEnumerable<Wait> SeedGettingEffect()
    {
        (Director.Instance.isRandomSeedTime, Director.Instance.randomSeedIndex) = (true, seedNum);
        SoundController.Play(cues => cues.tada);
        SoundController.Play(cues => cues.applause);
        backLight.SetActive(true);
        foreach (var twinkle in twinkleParent.Children)
        {
            twinkle.SetActive(true);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(0.2f);

        SoundController.Play(cues => cues.popup);
        yield return Wait.For(tarvineBody.SlideX(TarvineShownX, 0.5f));

        const float growTime = 0.4f;
        foreach (var part in tarvineBody.Children)
        {
            part.Scaled(0).SetActive(true);
            SoundController.Play(cues => cues.whistle);
            part.TweenScale(1, growTime).Ease(Ease.OutBack);
        }
        yield return Wait.Seconds(growTime);
        SetSecondBtnGroup();
    }

    void SetSecondBtnGroup()
    {
        CurrentPhase = Phase.Choosing;
        secondButtonGroup.SetActive(true);

        var hasVideo = ScreenAds.VideoIsReady;
        // With 29 coins and no video another round cannot be paid for, and only the big play
        // button comes; 30 coins are enough. A ready video goes before coins.
        if (!hasVideo && ReferenceBook.CoinInt < AgainPrice)
        {
            SlideIn(bigPlayBtn, PlayShownY, delay: 0);
            return;
        }

        (adSignOnAgainBtn.ActiveSelf, coinSignOnAgainBtn.ActiveSelf) = (hasVideo, !hasVideo);
        SlideIn(playBtn, PlayShownY, delay: 0);
        SlideIn(againBtn, AgainShownY, delay: 0.3f);

        static void SlideIn(SceneObject button, float y, float delay) =>
            button.TweenLocalY(y, 0.6f).Ease(Ease.OutBack).Delay(delay).OnStart(() => SoundController.Play(cues => cues.popup));
    }

    void OnAgainVideoClosed(bool watched)
    {
        // The buttons take presses while they still slide in, so a running tween would fight the
        // positions set below or in ShowStartBtnAgain.
        Tweens.Kill(playBtn);
        Tweens.Kill(againBtn);
        if (watched)
        {
            StartRoutine(ShowStartBtnAgain());
            return;
        }

        playBtn.Transform.LocalY = againBtn.Transform.LocalY = ChoiceHiddenY;
        bigPlayBtn.Transform.LocalY = PlayShownY;
        CurrentPhase = Phase.Choosing;
    }

    IEnumerable<Wait> ShowStartBtnAgain()
    {
        MakeRandomCandidateList();
        SoundController.Play(cues => cues.popup);
        playBtn.Slide(ChoiceHiddenY, 0.5f, Ease.OutQuad);
        againBtn.Slide(ChoiceHiddenY, 0.5f, Ease.OutQuad);
        yield return Wait.Seconds(0.3f);

        backLight.SetActive(false);
        TurnDownResult();
        resultText.Owner.TweenLocalY(NameHiddenY, 0.5f);
        foreach (var part in tarvineBody.Children) part.Scaled(0).SetActive(false);
        tarvineBody.TweenLocalX(TarvineHiddenX, 0.6f);
        foreach (var twinkle in twinkleParent.Children) twinkle.SetActive(false);
        yield return Wait.Seconds(0.4f);

        // The pictures go blank only once the seed is back in place. Start accepts presses from
        // then, about 0.2 seconds after it begins to slide in.
        seedPart.TweenLocalY(0, 0.6f).OnComplete(() =>
        {
            InitMovingSeeds();
            CurrentPhase = Phase.Ready;
        });
        yield return Wait.Seconds(0.4f);

        SoundController.Play(cues => cues.popup);
        startBtn.Slide(StartShownY, 0.5f);
    }
}
