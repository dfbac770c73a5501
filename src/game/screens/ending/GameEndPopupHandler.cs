/*
 * Stages an ending whose outcome is already settled. OnStart branches on GameplayUIManager.isWin,
 * which ShowEnding sets just before it activates the popup. For a win, EarnCoins must have run by
 * then, because ShowWin and its followers take starsWon and the coin flights from it. The stars
 * fly in one after another, the last leads to the seed bonus or straight to HandOver, and HandOver
 * opens the gift boxes or lifts the click shield. A loss has no such chain: it sets its scene and
 * lifts the shield after 0.1 s.
 */
namespace Tarvine.Game;

/// <summary>The show at the end of a level: stars, coins and a dance for a win; rain for a loss.</summary>
public sealed partial class GameEndPopupHandler : Component
{
    const float TarvineY = -126, OutOfSightY = 2000;
    const float StarSeconds = 0.22f, StarGap = 0.2f, StarScale = 1.5f, MiddleStarScale = 1.88f;

    /// <summary>Where the stars come to rest.</summary>
    public static readonly IReadOnlyList<Vector2> StarPlaces = [new(-208.8f, 197.8f), new(1.88f, 290), new(214, 190)];

    public Button clickBlocker = null!;
    public Image bg = null!;
    /// <summary>The backdrops of a win and of a loss.</summary>
    public Sprite[] bgList = [];
    public SceneObject endingTarvine = null!, flowerShower = null!;
    public SceneObject oneStar = null!, twoStars = null!, threeStars = null!;
    public SceneObject[] oneStarList = [], twoStarList = [], threeStarList = [];
    public Image failSeed = null!;
    public SceneObject failRainEffect = null!;
    public GameplayUIManager gamePlayUiManager = null!;
    public SceneObject LevelRewardPopup = null!;

    /// <summary>
    /// Falls back to the first character while seedInfo is null, so that the show has a seed to
    /// draw either way.
    /// </summary>
    static Item Seed => GameManager.seedInfo ?? ReferenceBook.characterItems[0];

    /// <summary>Clears the stage for the gift boxes, and opens them.</summary>
    public void ShowRewardPanel()
    {
        // Both are moved away, not switched off, so SetTarvineOriginPos only has to restore their
        // heights.
        endingTarvine.Transform.LocalY = flowerShower.Transform.LocalY = OutOfSightY;
        LevelRewardPopup.SetActive(true);
        TurnOffClickShield();
    }

    /// <summary>Brings the Tarvine back once the gift boxes have had time to go.</summary>
    public void SetTarvineOriginPos() => After(1.5f, () =>
    {
        // The gift box's coins landed on the other popup's counter, so this one has to be read
        // again.
        ShowBalance();
        (endingTarvine.Transform.LocalY, flowerShower.Transform.LocalY) = (TarvineY, 0);
    });

    /// <summary>Lets presses through to the popup's buttons.</summary>
    public void TurnOffClickShield() => Owner.GetInChildren<ClickShield>()?.Owner.SetActive(false);

    protected override void OnCreated()
    {
        ShowBalance();
        seedBonus.SetActive(false);
    }

    protected override void OnStart()
    {
        clickBlocker.Face = null;
        if (GameplayUIManager.isWin) ShowWin();
        else ShowLoss();
    }

    void ShowWin()
    {
        // bgList holds the win's backdrop first and the loss's second; ShowLoss takes index 1.
        bg.Sprite = bgList[0];
        failSeed.Owner.SetActive(false);
        flowerShower.SetActive(true);
        ShowTarvine(0, TarvineY, Seed.seed_aniName);
        endingTarvine.SelfAndDescendants(includeInactive: true).Find(part => part.Tag == TarvineRig.FlowerHatTag)?.SetActive(true);

        // With no star to land, AfterLastStar would not run and the click shield would stay up, so
        // the hand-over happens here.
        if (starsWon == 0)
        {
            HandOver();
            return;
        }

        var (group, stars) = starsWon switch
        {
            1 => (oneStar, oneStarList),
            2 => (twoStars, twoStarList),
            _ => (threeStars, threeStarList),
        };
        group.SetActive(true);
        // The stars start 0.2 s apart and fly for 0.22 s, so three of them land at 0.22, 0.42 and
        // 0.62 s. The last is told by the list's length, not by starsWon.
        foreach (var (index, star) in stars.Index()) After(index * StarGap, () => FlyIn(star, index, isLast: index == stars.Length - 1));
    }

    /// <summary>
    /// The index picks the place, size, sound and coin flight alike, so a star's position in its
    /// list matters: index 1 rests in the middle at scale 1.88, the others at 1.5.
    /// </summary>
    void FlyIn(SceneObject star, int index, bool isLast)
    {
        star.Require<Renderer>().TweenAlpha(1, StarGap);
        star.TweenScale(index == 1 ? MiddleStarScale : StarScale, StarSeconds);
        star.TweenLocalMove(StarPlaces[index].WithZ(), StarSeconds).Ease(Ease.InOutBack).OnComplete(() =>
        {
            SoundController.Play(cues => index switch { 0 => cues.star_achieved1, 1 => cues.star_achieved2, _ => cues.star_achieved3 });
            SetFlyingCoin(starEffectCreatPos[index], index);
            if (isLast) AfterLastStar();
        });
    }

    void AfterLastStar()
    {
        // PayingSeedBonus hands over and brings in the double reward itself, so returning here
        // keeps both from happening twice.
        if (bonusFlight != null)
        {
            StartRoutine(PayingSeedBonus(bonusFlight));
            return;
        }

        HandOver();
        BringInDoubleReward();
    }

    /// <summary>The show is over: on to the gift boxes if they are earned, or else to the buttons.</summary>
    void HandOver()
    {
        if (GameplayUIManager.EarnsLevelReward) After(1, ShowRewardPanel);
        else After(0.5f, TurnOffClickShield);
    }

    void BringInDoubleReward()
    {
        // False means that HideBtnGroupBeforeShowing has parked the win buttons, which would stay
        // out of sight without this call.
        if (!GameplayUIManager.isRandomSeedBtnShow) gamePlayUiManager.ShowDoubleRewardBtn();
    }

    void ShowLoss()
    {
        bg.Sprite = bgList[1];
        foreach (var group in (SceneObject[])[oneStar, twoStars, threeStars]) group.SetActive(false);

        var seed = failSeed.Owner;
        failSeed.Sprite = ReferenceBook.GetSeedFaceSprite(Seed.item_num, "fail");
        failSeed.UseSpriteSize();
        seed.SetActive(true);
        Tweens.Sequence(seed).Append(seed.TweenRotation(-15, 0.5f)).Append(seed.TweenRotation(0, 0.5f)).Loops(Tween.Forever);

        ShowTarvine(146, -141, "fail");
        failRainEffect.SetActive(true);
        After(0.1f, TurnOffClickShield);
    }

    void ShowTarvine(float x, float y, string act)
    {
        endingTarvine.At(x, y).SetActive(true);
        endingTarvine.Require<Animator>().Play(act);
        // After a loss the seed is drawn by failSeed instead, so its place on the Tarvine stays
        // empty.
        TarvineRig.SeedPlaceOf(endingTarvine).Require<Renderer>().Enabled = GameplayUIManager.isWin;
    }
}
