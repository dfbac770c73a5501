/*
 * Shows a choice of three boxes over a prize that does not depend on the choice. EarnPrize draws
 * the sum when the level is won, before this popup opens, and the box that is pushed merely
 * displays it. From OnStart the ribbon and the boxes slide in, PushBox opens one and brings in the
 * buttons, and PushGet or PushDoubleReward claims the coins and tosses them to the counter. When
 * they land, the win buttons are released and the popup fades out.
 */
namespace Tarvine.Game;

/// <summary>The bonus of a reward level: three gift boxes, of which the player opens one. The win buttons wait until it has paid.</summary>
public sealed class LevelRewardPopupHandler : Component
{
    const float ParkedY = 900, RibbonY = 350, BoxY = 13, ButtonsY = -400;
    const float LingerTime = 1.5f, FadeTime = 0.25f;

    static readonly int[] amounts = [10, 20, 30];
    /// <summary>
    /// Each step has a start, an angle and a length. The angles swing around 360, which is level:
    /// 15 below, 12 above, 5 below, then level again at 0.65 s. The third step starts at 0.35 s,
    /// before the second has ended at 0.4 s.
    /// </summary>
    static readonly (float At, float Angle, float Seconds)[] wiggle =
        [(0, 345, 0.2f), (0.2f, 372, 0.2f), (0.35f, 355, 0.15f), (0.5f, 360, 0.15f)];

    public SceneObject movePart = null!, ribbon = null!, ribbonAndBoxes = null!, buttons = null!;
    public SceneObject doubleRewardBtn = null!, getBtn = null!, coinIcon = null!, coinTwinkle = null!;
    public SceneObject[] giftBoxes = null!, coinImages = null!, backLights = null!;
    public Label[] giftCoinLabel = null!;
    public Label coinText = null!;
    public Template starPang = null!, flyingCoin = null!;

    /// <summary>
    /// rewardCoin is the sum on the opened box's label, and also what PayDouble adds.
    /// </summary>
    public int rewardCoin, choosenBoxIndex;
    public bool boxPushed, btnPushed;

    /// <summary>The box's coins, which are paid with the win that earns it, and saved with its stars, long before a box is opened.</summary>
    CoinFlight? prize;

    public void PushBox1() => PushBox(0);

    public void PushBox2() => PushBox(1);

    public void PushBox3() => PushBox(2);

    /// <summary>Draws what the box that the player will open holds, and pays it, once. It does not save.</summary>
    public void EarnPrize()
    {
        // The win calls this first and PushBox again; the second call keeps the flight already
        // drawn, so the sum neither changes nor is paid twice.
        prize ??= CoinFlight.Of(Dice.Pick(amounts));
        rewardCoin = prize.Amount;
    }

    public void PushGet()
    {
        if (BeginClaim()) ShowFlyingCoin();
    }

    /// <summary>Doubles the coins for a video or, if the video has gone meanwhile, after an interstitial.</summary>
    public void PushDoubleReward()
    {
        if (!BeginClaim()) return;
        if (!ScreenAds.VideoIsReady)
        {
            ScreenAds.ShowInterstitial("DoubleReward", isEnter: true, PayDouble);
            return;
        }

        ScreenAds.ShowVideo("DoubleReward", watched =>
        {
            // A broken-off video unlocks both buttons, so the player can still take the single sum
            // or try again.
            if (watched) PayDouble();
            else btnPushed = false;
        });
    }

    protected override void OnStart()
    {
        ScreenAds.HideBanner();
        for (var box = 0; box < giftBoxes.Length; box++)
        {
            // The box, light, coin image and label of one gift share an index, so the arrays must
            // match in order and length.
            ShowBox(box, isOpen: false);
            giftBoxes[box].Transform.LocalY = ParkedY;
        }
        coinText.Text = ReferenceBook.CoinString;
        ribbon.Transform.LocalY = ParkedY;
        buttons.At(0, ButtonsY);
        // The ribbon and boxes wait until the panel has arrived.
        movePart.Slide(0, 0.5f).OnComplete(() => StartRoutine(StartAction()));
    }

    IEnumerable<Wait> StartAction()
    {
        SoundController.Play(cues => cues.giftPopupShow);
        ribbon.Slide(RibbonY, 0.6f);
        yield return Wait.Seconds(0.6f);

        foreach (var box in giftBoxes)
        {
            SoundController.Play(cues => cues.popup);
            // The boxes set off 0.2 s apart and take 0.5 s each, so one is still sliding when the
            // next starts, and each wiggles as it lands.
            box.Slide(BoxY, 0.5f).OnComplete(() => Wiggle(box));
            yield return Wait.Seconds(0.2f);
        }
    }

    static void Wiggle(SceneObject box)
    {
        var sequence = Tweens.Sequence(box);
        foreach (var (at, angle, seconds) in wiggle) sequence.Insert(at, box.TweenRotation(angle, seconds));
    }

    void PushBox(int boxNum)
    {
        // Only the first box counts; later pushes must not move choosenBoxIndex, which the label
        // and the coins' starting place depend on.
        if (boxPushed) return;
        (boxPushed, choosenBoxIndex) = (true, boxNum);
        SoundController.Play(cues => cues.button);
        // Makes sure that prize and rewardCoin are set before ShowReward and the claim read them.
        EarnPrize();
        Prefs.Save();
        ShowReward();
        SoundController.Play(cues => cues.applause);
        ShowBox(boxNum, isOpen: true);
        StartRoutine(CoShowButtons());
    }

    void ShowBox(int box, bool isOpen)
    {
        giftBoxes[box].SetActive(!isOpen);
        backLights[box].ActiveSelf = coinImages[box].ActiveSelf = giftCoinLabel[box].Owner.ActiveSelf = isOpen;
    }

    void ShowReward() => giftCoinLabel[choosenBoxIndex].Text = $"{rewardCoin}";

    IEnumerable<Wait> CoShowButtons()
    {
        if (!ScreenAds.VideoIsReady)
        {
            // Without a video only the plain claim is left, and it moves to the middle.
            doubleRewardBtn.SetActive(false);
            getBtn.Transform.LocalX = 0;
        }
        yield return Wait.Seconds(0.5f);

        ribbonAndBoxes.TweenLocalY(0, 1);
        buttons.SetActive(true);
    }

    /// <summary>
    /// Both claims pass through here, so once one has begun the other is turned away until
    /// btnPushed is lowered.
    /// </summary>
    bool BeginClaim()
    {
        if (btnPushed) return false;
        btnPushed = true;
        SoundController.Play(cues => cues.button);
        return true;
    }

    void PayDouble()
    {
        // With 20 drawn, 20 more are added and the label goes to 40. rewardCoin is the amount to
        // add, so it may only be updated afterwards. Saving comes before the toss, so the extra
        // coins do not depend on the animation finishing.
        prize!.Add(rewardCoin);
        Prefs.Save();
        rewardCoin = prize.Amount;
        ShowReward();
        ShowFlyingCoin();
    }

    void ShowFlyingCoin()
    {
        buttons.SetActive(false);
        SoundController.Play(cues => cues.bonusCoin);
        prize!.Toss(flyingCoin, starPang, Owner, coinImages[choosenBoxIndex], coinIcon, () =>
        {
            SoundController.Play(cues => cues.coinGetting);
            coinText.Text = ReferenceBook.CoinString;
            coinTwinkle.SetActive(true);
            // SetTarvineOriginPos waits 1.5 s, as long as LingerTime, so the Tarvine returns just
            // as this popup goes. Change the two together.
            SceneSearch.First<GameEndPopupHandler>()?.SetTarvineOriginPos();
            StartRoutine(TurnOffThisPopup());
        });
    }

    IEnumerable<Wait> TurnOffThisPopup()
    {
        // Undoes the lock that ShowUIWhenWin put on the win buttons for a reward level.
        GameplayUIManager.Instance?.ChangeWinButtonsClickable(true);
        // The fade starts after 1.25 s and lasts 0.25 s, so it ends when the popup is switched off
        // at 1.5 s.
        Require<Opacity>().TweenAlpha(0, FadeTime).Delay(LingerTime - FadeTime);
        yield return Wait.Seconds(LingerTime);
        Owner.SetActive(false);
    }
}
