namespace Tarvine.Game;

/// <summary>A countable item: its definition in the catalogue, or the player's own stock of it in the wallet.</summary>
public sealed class InventoryItem
{
    public string id = "";

    /// <summary>What the player is told; when it is empty they see the id.</summary>
    public string name = "";

    public int count;

    /// <summary>Consumables are in the wallet from the start, even when there are none.</summary>
    public bool consumable;

    public bool hidden = true;

    public InventoryItem()
    {
    }

    /// <summary>A copy of the catalogue's entry, for the wallet.</summary>
    public InventoryItem(string id)
    {
        this.id = id;
        var entry = Context.ItemCatalog?.GetInventoryItemByID(id);
        Debugger.Assert(entry is not null, "Inventory Item Not Found : " + id);
        if (entry is null)
        {
            hidden = false;
            return;
        }

        name = entry.name;
        count = entry.count < 0 ? int.MaxValue : entry.count;
        consumable = entry.consumable;
        hidden = entry.hidden;
    }

    public bool IsInfinite => IsInfiniteCount(count);

    internal static bool IsInfiniteCount(int count) => count is int.MaxValue or < 0;
}
