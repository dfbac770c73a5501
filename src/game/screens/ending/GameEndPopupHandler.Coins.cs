namespace Tarvine.Game;

// The coins of a win, and their flights to the counter. Only the stars that a level has never given before pay.
public sealed partial class GameEndPopupHandler
{
    const int Stars = 3;

    /// <summary>What each star pays, and what a rarer seed adds to it.</summary>
    static readonly int[] starCoins = [2, 3, 5], bronzeBonus = [0, 1, 1], silverBonus = [1, 1, 1], goldBonus = [2, 2, 1];

    /// <summary>Where each star's coin starts.</summary>
    public SceneObject[] starEffectCreatPos = [];
    public Template starPang = null!, flyingCoin = null!;
    public SceneObject coinTwinkle = null!, coinIcon = null!, seedBonus = null!;
    public Label coinText = null!, seedBonusText = null!;

    /// <summary>For each star, whether this attempt is the first to win it.</summary>
    readonly bool[] isNewRecord = [true, true, true];
    readonly CoinFlight?[] starFlights = new CoinFlight?[Stars];
    CoinFlight? bonusFlight;
    int starsWon;

    /// <summary>The balance on the counter, which goes up as the coins land.</summary>
    public int tempCoinCount { get; private set; }

    /// <summary>
    /// Pays the win's coins, the seed bonus and, on the first win of a reward level, the gift box, as soon as the stars are on
    /// record and before they are saved, so that all of it reaches the disk in one write. The counter counts them as they land.
    /// </summary>
    public void EarnCoins()
    {
        starsWon = GameManager.starCount;
        for (var star = 0; star < Stars; star++)
        {
            isNewRecord[star] = star >= GameManager.previousStarRecord && star < starsWon;
            if (!isNewRecord[star]) continue;
            starFlights[star] = CoinFlight.Of(starCoins[star]);
            Report(starCoins[star]);
        }

        var bonus = GetBonusCoin(starsWon);
        if (bonus > 0) bonusFlight = CoinFlight.Of(bonus);
        if (GameplayUIManager.EarnsLevelReward) LevelRewardPopup.Require<LevelRewardPopupHandler>().EarnPrize();
    }

    /// <summary>Pays and saves the new stars' coins a second time, and calls back when they have landed.</summary>
    public void FlyingCoinAfterWatchingDoubleRewardAd(SceneObject createPosObj, Action? callBack)
    {
        var flight = CoinFlight.Of(SumOfNewStars(starCoins, starsWon));
        Prefs.Save();
        Toss(flight, createPosObj, () =>
        {
            SoundController.Play(cues => cues.coinGetting);
            callBack?.Invoke();
        });
    }

    static void Report(int coins) =>
        App.Service<IGameAnalytics>().NewResourceEvent(GAResourceFlowType.Source, "coin", coins, "reward", "stageClear");

    int GetBonusCoin(int gettingStar) => Seed.seed_level switch
    {
        SEED_LEVEL.BLONZE => SumOfNewStars(bronzeBonus, gettingStar),
        SEED_LEVEL.SILVER => SumOfNewStars(silverBonus, gettingStar),
        SEED_LEVEL.GOLD => SumOfNewStars(goldBonus, gettingStar),
        _ => 0,
    };

    int SumOfNewStars(int[] perStar, int stars) => perStar.Take(stars).Where((_, star) => isNewRecord[star]).Sum();

    void SetFlyingCoin(SceneObject startCoin, int starNum)
    {
        if (starFlights[starNum] is { } flight) Toss(flight, startCoin);
    }

    IEnumerable<Wait> PayingSeedBonus(CoinFlight flight)
    {
        yield return Wait.Seconds(flight.Amount switch { 1 => 0.4f, 2 => 0.65f, _ => 0.7f });
        seedBonusText.Text = $"+{flight.Amount}";
        seedBonus.SetActive(true);
        SoundController.Play(cues => cues.bonusCoin);
        SoundController.Play(cues => cues.applause);
        Toss(flight, seedBonus, () =>
        {
            HandOver();
            SoundController.Play(cues => cues.coinGetting);
        });
        yield return Wait.Seconds(CoinFlight.TossSeconds / 2);
        BringInDoubleReward();
    }

    void Toss(CoinFlight flight, SceneObject from, Action? then = null) => flight.Toss(flyingCoin, starPang, Owner, from, coinIcon, () =>
    {
        ShowBalance();
        coinTwinkle.SetActive(true);
        coinTwinkle.Require<ParticleEmitter>().Play();
        then?.Invoke();
    });

    void ShowBalance()
    {
        tempCoinCount = ReferenceBook.ShownCoins;
        coinText.Text = $"{tempCoinCount}";
    }
}
