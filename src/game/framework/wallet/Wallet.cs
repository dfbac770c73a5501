namespace Tarvine.Game;

/// <summary>
/// The player's countable items. Everything goes to the <see cref="current"/> wallet, and does nothing while there is none.
/// </summary>
public static class Wallet
{
    sealed class State
    {
        public WalletInstance? _current;
        public Action<InventoryItem, int>? itemChanged;
        public Action? loadingDone;
    }

    static readonly PerRun<State> state = new();

    /// <summary>Raised with the item and the signed change.</summary>
    public static event Action<InventoryItem, int> itemChangedCallback
    {
        add => state.Value.itemChanged += value;
        remove => state.Value.itemChanged -= value;
    }

    public static event Action loadingDoneCallback
    {
        add => state.Value.loadingDone += value;
        remove => state.Value.loadingDone -= value;
    }

    /// <summary>Replacing a loaded wallet saves it first.</summary>
    public static WalletInstance? current
    {
        get
        {
            if (state.Value._current is null)
                Log.Error("Wallet.current is null");
            return state.Value._current;
        }
        set
        {
            if (IsValid())
                Save();
            state.Value._current = value;
        }
    }

    public static IReadOnlyList<InventoryItem>? inventory => current?.inventory;

    public static bool hasNonConsumable => current?.hasNonConsumable ?? false;

    /// <summary>Whether there is a wallet, and it is loaded.</summary>
    public static bool IsValid() => state.Value._current is { IsLoaded: true };

    public static InventoryItem? Get(string id) => current?.Get(id);

    public static int GetItemCount(string id) => current?.GetItemCount(id) ?? 0;

    /// <inheritdoc cref="WalletInstance.Gain(string, int, string?, float)"/>
    public static void Gain(string inventoryItemId, int count, string? where, float unitPrice) =>
        current?.Gain(inventoryItemId, count, where, unitPrice);

    /// <inheritdoc cref="WalletInstance.Gain(ShopItem, string?, float)"/>
    public static void Gain(ShopItem newItem, string? where, float unitPrice) => current?.Gain(newItem, where, unitPrice);

    /// <inheritdoc cref="WalletInstance.Use"/>
    public static bool Use(string id, int count, string? where, float unitPrice) => current?.Use(id, count, where, unitPrice) ?? false;

    public static bool Save() => current?.Save() ?? false;

    /// <inheritdoc cref="WalletInstance.MigrationFromBalanceToInventory"/>
    public static void MigrationFromBalanceToInventory(string inventoryItemId) => current?.MigrationFromBalanceToInventory(inventoryItemId);

    public static void FireItemChangedEvent(InventoryItem item, int count) => state.Value.itemChanged?.Invoke(item, count);

    public static void FireLoadingDoneEvent() => state.Value.loadingDone?.Invoke();
}
