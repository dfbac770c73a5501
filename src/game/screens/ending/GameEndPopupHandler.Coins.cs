namespace Tarvine.Game;

// The coins of a win, and their flights to the counter.
public sealed partial class GameEndPopupHandler
{
    /// <summary>Where each star's coin starts.</summary>
    public SceneObject[] starEffectCreatPos = [];
    public Template starPang = null!, flyingCoin = null!;
    public SceneObject coinTwinkle = null!, coinIcon = null!, seedBonus = null!;
    public Label coinText = null!, seedBonusText = null!;

    WinPayout payout;
    CoinFlight?[] starFlights = [];
    CoinFlight? bonusFlight;

    /// <summary>Sets the win's coins aside as soon as its stars are on record, so that leaving before they have flown loses nothing.</summary>
    public void EarnCoins()
    {
        payout = new WinPayout(GameManager.starCount, GameManager.previousStarRecord, Seed.seed_level);
        starFlights = [.. Enumerable.Range(0, StarPlaces.Count).Select(star => StarFlight(payout.CoinsFor(star)))];
        bonusFlight = payout.SeedBonus > 0 ? CoinFlight.Of(payout.SeedBonus) : null;
    }

    /// <summary>Pays the new stars' coins a second time, and calls back when they have landed.</summary>
    public void FlyingCoinAfterWatchingDoubleRewardAd(SceneObject createPosObj, Action? callBack) =>
        Toss(CoinFlight.Of(payout.StarCoins), createPosObj, Chime + callBack);

    static CoinFlight? StarFlight(int coins) => coins == 0 ? null : CoinFlight.Of(coins, () => Report(coins));

    static void Report(int coins) =>
        App.Service<IGameAnalytics>().NewResourceEvent(GAResourceFlowType.Source, "coin", coins, "reward", "stageClear");

    void SetFlyingCoin(SceneObject startCoin, int star)
    {
        if (starFlights[star] is { } flight) Toss(flight, startCoin);
    }

    IEnumerable<Wait> PayingSeedBonus(CoinFlight flight)
    {
        yield return Wait.Seconds(payout.SeedBonus switch { 1 => 0.4f, 2 => 0.65f, _ => 0.7f });
        seedBonusText.Text = $"+{payout.SeedBonus}";
        seedBonus.SetActive(true);
        SoundController.Play(cues => cues.bonusCoin);
        SoundController.Play(cues => cues.applause);
        Toss(flight, seedBonus, (Action)HandOver + Chime);
        yield return Wait.Seconds(0.4f);
        BringInDoubleReward();
    }

    void Toss(CoinFlight flight, SceneObject from, Action? then = null) => flight.Toss(flyingCoin, starPang, Owner, from, coinIcon, () =>
    {
        ShowBalance();
        coinTwinkle.SetActive(true);
        coinTwinkle.Require<ParticleEmitter>().Play();
        then?.Invoke();
    });

    void ShowBalance() => coinText.Text = ReferenceBook.CoinString;

    static void Chime() => SoundController.Play(cues => cues.coinGetting);
}
