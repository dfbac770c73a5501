namespace Tarvine.Game;

/// <summary>
/// Coins on their way to the balance. They are paid exactly once: when they land or, failing that, when the scene is left or the
/// game quits. Make one as soon as the coins are earned, and let it fly when the show is ready for it.
/// </summary>
public sealed class CoinFlight : Component
{
    public const float TossSeconds = 0.8f;
    const float BurstSeconds = 1, SwollenScale = 90, LandingScale = 30;

    bool paid;
    Action? onPaid;

    CoinFlight() { }

    /// <summary>It can be raised until the coins are paid.</summary>
    public int Amount { get; set; }

    /// <param name="onPaid">The bookkeeping that goes with the payment. It may run while the scene is torn down.</param>
    public static CoinFlight Of(int amount, Action? onPaid = null)
    {
        var flight = new CoinFlight { Amount = amount, onPaid = onPaid };
        new SceneObject(nameof(CoinFlight), flight).Spawn();
        return flight;
    }

    /// <summary>Moves a coin to where the target stands now. The landing is silent: any cue is for the callback to play.</summary>
    /// <param name="onLanded">Runs after the payment, and only if the coin gets there.</param>
    public void Fly(SceneObject coin, SceneObject target, float seconds, Ease ease, Action? onLanded = null) =>
        Tweens.To(this, () => coin.Transform.Position2D, at => coin.Transform.Position2D = at, target.Transform.Position2D, seconds)
            .Ease(ease)
            .OnComplete(() =>
            {
                Owner.Destroy();
                onLanded?.Invoke();
            });

    /// <summary>A burst at the source, out of which a new coin swells and shrinks again into the target.</summary>
    /// <param name="parent">Holds the burst and the coin.</param>
    public void Toss(
        Template coinTemplate, Template burst, SceneObject parent, SceneObject source, SceneObject target, Action? onLanded = null)
    {
        burst.Spawn(source.Transform.Position, parent: parent).DestroyAfter(BurstSeconds);
        var coin = coinTemplate.Spawn(source.Transform.Position, parent: parent);
        Tweens.Sequence(coin).Append(coin.TweenScale(SwollenScale, TossSeconds / 2)).Append(coin.TweenScale(LandingScale, TossSeconds / 2));
        Fly(coin, target, TossSeconds, Ease.OutQuad, coin.Destroy + onLanded);
    }

    protected override void OnQuit() => Pay();

    protected override void OnDestroyed() => Pay();

    void Pay()
    {
        if (paid) return;
        paid = true;
        ReferenceBook.AddCoins(Amount);
        onPaid?.Invoke();
        Prefs.Save();
    }
}
