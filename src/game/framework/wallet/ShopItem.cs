namespace Tarvine.Game;

/// <summary>A reward package of the catalogue: a named bundle of item counts.</summary>
public sealed class ShopItem
{
    public string id = "";
    public string name = "";
    public string description = "";
    public bool enabled = true;
    public Package[] rewards = [];

    /// <summary>Whether the first reward is one without end.</summary>
    public bool IsInfinite
    {
        get
        {
            if (rewards.Length == 0)
                Log.Error($"ShopItem {id} : rewards are not set");
            return rewards is [{ IsInfinite: true }, ..];
        }
    }

    public sealed class Package
    {
        public string itemId = "";
        public int count;

        public bool IsInfinite => InventoryItem.IsInfiniteCount(count);

        public InventoryItem? GetItem() => Wallet.Get(itemId);
    }
}
