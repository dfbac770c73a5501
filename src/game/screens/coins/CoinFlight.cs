using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>
/// Coins on their way to a balance on screen. They are added to the balance when the flight is made, and the caller saves them at
/// once with whatever they are paid for; the flight itself is only show. Until its coin lands, or the flight is gone with its
/// scene, the balance that the counters show (<see cref="ReferenceBook.ShownCoins"/>) leaves its coins out.
/// </summary>
public sealed class CoinFlight : Component
{
    public const float TossSeconds = 0.8f;
    const float BurstSeconds = 1, SwollenScale = 90, LandingScale = 30;

    static readonly PerRun<StrongBox<long>> airborne = new();

    bool landed;

    CoinFlight() { }

    /// <summary>The coins of all flights that have yet to land.</summary>
    public static long Airborne => airborne.Value.Value;

    public int Amount { get; private set; }

    /// <summary>Adds the coins to the balance, without saving, and holds them back from the counters until they land.</summary>
    public static CoinFlight Of(int amount)
    {
        var flight = new CoinFlight();
        new SceneObject(nameof(CoinFlight), flight).Spawn();
        flight.Add(amount);
        return flight;
    }

    /// <summary>Adds more coins to the balance and to this flight, without saving. Nothing is added once the coin has landed.</summary>
    public void Add(int amount)
    {
        if (landed || amount <= 0) return;
        var before = ReferenceBook.CoinInt;
        ReferenceBook.AddCoins(amount);
        var added = ReferenceBook.CoinInt - before;
        Amount += added;
        airborne.Value.Value += added;
    }

    /// <summary>Moves a coin to where the target stands now. The landing is silent: any cue is for the callback to play.</summary>
    /// <param name="onLanded">Runs once the counters count the coins, and only if the coin gets there.</param>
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

    protected override void OnQuit() => Land();

    protected override void OnDestroyed() => Land();

    void Land()
    {
        if (landed) return;
        landed = true;
        airborne.Value.Value -= Amount;
    }
}
