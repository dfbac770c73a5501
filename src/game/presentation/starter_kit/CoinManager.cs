namespace Tarvine.Game.Zemmik;

/// <summary>A stored coin counter for screens built on the starter kit. The game's own coins are <see cref="ReferenceBook"/>'s.</summary>
public sealed class CoinManager : Sole<CoinManager>
{
    public const string PPK_COINS = "ZEMMIK_COINS";

    static readonly PerRun<Listeners> listeners = new();

    public int initialCoins;

    /// <summary>Tells the new total.</summary>
    public static event Action<int> CoinsUpdated
    {
        add => listeners.Value.Coins += value;
        remove => listeners.Value.Coins -= value;
    }

    /// <summary>Setting it stores nothing and tells nobody.</summary>
    public int Coins { get; set; }

    /// <summary>Goes back to the stored total.</summary>
    public void Reset() => Coins = Prefs.GetInt(PPK_COINS, initialCoins);

    public void AddCoins(int amount)
    {
        Coins += amount;
        Prefs.SetInt(PPK_COINS, Coins);
        listeners.Value.Coins?.Invoke(Coins);
    }

    /// <summary>The total may go below zero.</summary>
    public void RemoveCoins(int amount) => AddCoins(-amount);

    protected override void OnStart() => Reset();

    sealed class Listeners
    {
        public Action<int>? Coins;
    }
}
