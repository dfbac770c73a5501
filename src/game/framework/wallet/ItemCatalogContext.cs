/*
 * Publishes the catalogue for item lookups, then creates, installs and loads the wallet, which it
 * saves on pause and on quit.
 */
namespace Tarvine.Game;

/// <summary>Defines the items and reward packages that exist, and opens and saves the player's wallet.</summary>
public sealed class ItemCatalogContext : Component
{
    public InventoryItem[] inventoryItems = [];
    public ShopItem[] shopItems = [];

    public InventoryItem? GetInventoryItemByID(string id) => Array.Find(inventoryItems, item => item.id == id);

    public ShopItem? GetShopItemByID(string id) => Array.Find(shopItems, package => package.id == id);

    protected override void OnCreated()
    {
        // The order matters: the wallet's constructor copies entries through Context.ItemCatalog,
        // and Wallet.current has to be set before Load raises events through Wallet.
        Context.ItemCatalog = this;
        var wallet = new WalletInstance(this);
        Wallet.current = wallet;
        wallet.Load();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && Wallet.IsValid())
            Wallet.Save();
    }

    protected override void OnQuit() => OnPause(true);
}
