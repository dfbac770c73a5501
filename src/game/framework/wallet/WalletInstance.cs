/*
 * Holds the player's stock as a list of items copied from the catalogue, and stores it in one
 * preference as a flat JSON array of alternating ids and counts. The constructor stocks the
 * consumables; Load then overwrites their counts and appends stored items that the list lacks.
 * Load has to come before reads and Save, which log an error until then. Gain and Use work on the
 * items in memory and announce changes through Wallet's event and the analytics log.
 */
using System.Text.Json;

namespace Tarvine.Game;

/// <summary>The counts of the player's items. Changes stay in memory until <see cref="Save"/>.</summary>
public sealed class WalletInstance
{
    const string InventoryKey = "wallet_inventory";
    const string OldBalanceKey = "wallet_balance";

    readonly ItemCatalogContext _cntx;
    readonly List<InventoryItem> _items;
    bool _loaded;

    public WalletInstance(ItemCatalogContext catalogue)
    {
        _cntx = catalogue;
        // Each item is a fresh copy, so changes to the stock leave the catalogue's entries alone.
        // The copy is looked up through Context.ItemCatalog, which must already be set.
        _items = [.. catalogue.inventoryItems.Where(item => item.consumable).Select(item => new InventoryItem(item.id))];
    }

    public bool IsLoaded => _loaded;

    public IReadOnlyList<InventoryItem> inventory
    {
        get
        {
            if (!_loaded)
                Log.Error("Accessing Unloaded Wallet");
            return _items;
        }
    }

    public bool hasNonConsumable => inventory.Any(item => !item.consumable && item.count > 0);

    public bool Load()
    {
        // Set before the counts are restored, because Restore looks items up through inventory,
        // which logs an error while this is false.
        _loaded = true;
        if (ReadStored() is { } stored)
        {
            foreach (var pair in stored.Chunk(2))
            {
                // A stored array of a, 5, b, 2 arrives as the pairs a/5 and b/2, and a leftover
                // last element fails this pattern. Counts are rounded and held within int, so
                // 3000000000 becomes int.MaxValue, which means infinite.
                if (pair is [{ ValueKind: JsonValueKind.String } id, { ValueKind: JsonValueKind.Number } count])
                    Restore(id.GetString()!, int.CreateSaturating(Math.Round(count.GetDouble())));
                else
                    Log.Warning("Wallet.Load unreadable pair : " + string.Join(", ", pair));
            }
        }
        else
        {
            Log.Warning("Error loading wallet_inventory");
        }

        Wallet.FireLoadingDoneEvent();
        return true;
    }

    public bool Save()
    {
        if (!_loaded)
        {
            Log.Error("Can't Save non initialized Wallet");
            return false;
        }

        Prefs.SetString(InventoryKey, JsonSerializer.Serialize(_items.SelectMany(item => new object[] { item.id, item.count })));
        Prefs.Save();
        return true;
    }

    public InventoryItem? Get(string id) => inventory.FirstOrDefault(item => item.id == id);

    public int GetItemCount(string id) => Get(id)?.count ?? 0;

    /// <summary>Adds to an item's count, unless that is infinite.</summary>
    /// <param name="where">The source of the gain, for analytics.</param>
    public void Gain(string inventoryItemId, int count, string? where, float unitPrice)
    {
        Log.Info($"wallet.Gain : {inventoryItemId}  count:{count}");
        // An item new to the wallet starts from its catalogue count, so an entry of 3 and a gain
        // of 2 make 5.
        var item = Get(inventoryItemId) ?? Append(inventoryItemId);
        Add(item, count);
        ReportGain(item, count, where, unitPrice);
    }

    /// <summary>Adds every reward of a package. An infinite reward makes its item infinite.</summary>
    /// <param name="where">The source of the gain, for analytics.</param>
    public void Gain(ShopItem newItem, string? where, float unitPrice)
    {
        Log.Info("wallet.Gain : " + newItem.id);
        foreach (var reward in newItem.rewards)
        {
            // GetItem searches Wallet.current, so this wallet must be the current one for the item
            // found to be its own.
            var item = reward.GetItem() ?? Append(reward.itemId);
            // An infinite count is a marker, negative or int.MaxValue, so it is assigned; adding
            // -1 would take one away.
            if (reward.IsInfinite)
                item.count = reward.count;
            else
                Add(item, reward.count);
            ReportGain(item, reward.count, where, unitPrice);
        }
    }

    /// <summary>Takes from an item's count. Asking for more than there is takes it all, and still succeeds.</summary>
    /// <returns>False when there was none at all.</returns>
    public bool Use(string id, int count, string? where, float unitPrice)
    {
        if (Get(id) is not { } item)
        {
            Log.Error($"Wallet Error : Use of non-existing item [{id}]");
            return false;
        }

        if (item.count == 0)
            return false;
        // Infinite stock is left untouched, and neither the event nor the log follows.
        if (item.IsInfinite)
            return true;

        item.count = Math.Max(0, item.count - count);
        Wallet.FireItemChangedEvent(item, -count);
        TRELMHelper.logItemUse(id, count, item.count, where, MathF.Round(unitPrice, 2));
        return true;
    }

    /// <summary>Moves the single balance of earlier versions into an item that has no count yet. Nothing is saved.</summary>
    public void MigrationFromBalanceToInventory(string inventoryItemId)
    {
        if (Get(inventoryItemId) is not { } item)
        {
            Debugger.Assert(
                false, "MigrationFromBalanceToInventory : you must prepare Inventory Item at Context _ Id : " + inventoryItemId);
            return;
        }

        // Any existing count, infinite included, ends the move here, so the old balance is not
        // added on top of it.
        if (item.count != 0)
        {
            Debugger.Log("MigrationFromBalanceToInventory : inventoryItemId Already exist _ now count is : " + item.count);
            return;
        }

        Debugger.Assert(item.consumable, "MigrationFromBalaceToInventory : plz set GameMoney's consumable to true ");
        item.count += Prefs.GetInt(OldBalanceKey);
    }

    InventoryItem Append(string id)
    {
        _items.Add(new InventoryItem(id));
        return _items[^1];
    }

    void Restore(string id, int count)
    {
        // A stored id that neither the list nor the catalogue knows is skipped, and so is absent
        // from the next Save.
        var item = Get(id) ?? (_cntx.GetInventoryItemByID(id) is null ? null : Append(id));
        if (item is null)
        {
            Log.Warning("Wallet.Load ItemID Not Found : " + id);
            return;
        }

        item.count = count;
        Wallet.FireItemChangedEvent(item, count);
    }

    static void Add(InventoryItem item, int count)
    {
        // The sum is taken in long, so 2147483000 plus 1000 stops at int.MaxValue instead of
        // wrapping, and the item is infinite from then on.
        if (!item.IsInfinite)
            item.count = int.CreateSaturating((long)item.count + count);
    }

    static void ReportGain(InventoryItem item, int count, string? where, float unitPrice)
    {
        Wallet.FireItemChangedEvent(item, count);
        TRELMHelper.logItemEarn(item.id, count, item.count, where, MathF.Round(unitPrice, 2));
    }

    /// <summary>
    /// Null means nothing to restore: the default text deserializes to null, and malformed JSON or
    /// a value that is not an array ends in the catch. Load then keeps the counts set by the
    /// constructor.
    /// </summary>
    static JsonElement[]? ReadStored()
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement[]>(Prefs.GetString(InventoryKey, "null"));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
