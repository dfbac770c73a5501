/*
 * Tests how the wallet gains, uses, saves and restores item counts. Open starts an app with a
 * stored inventory and a catalogue of two items, the consumable gem and the permanent adfree. The
 * stored form is a flat JSON list in which each id is followed by its count, and the tests compare
 * it as text.
 */
namespace Tarvine.Tests;

public sealed class WalletTests
{
    const string Stored = "wallet_inventory";

    [Fact]
    public void Gains_are_saved_when_the_app_is_paused()
    {
        using var app = Open();

        Wallet.Gain("adfree", 1, "", 0);
        // Nothing calls Save here, so the stored text can only come from the pause.
        app.App.SetPaused(true);

        Assert.Equal("""["gem",0,"adfree",1]""", Prefs.GetString(Stored));
        Assert.True(Wallet.hasNonConsumable);
    }

    /// <summary>
    /// Each row asks for 5. Holding 2 still succeeds and leaves 0, while holding none fails. Both
    /// -1 and the greatest int stand for an infinite supply and stay as they are.
    /// </summary>
    [Theory]
    [InlineData(7, true, 2)]
    [InlineData(2, true, 0)]
    [InlineData(0, false, 0)]
    [InlineData(-1, true, -1)]
    [InlineData(int.MaxValue, true, int.MaxValue)]
    public void Using_takes_what_there_is_and_never_runs_down_an_infinite_item(int held, bool succeeds, int left)
    {
        using var app = Open($"""["gem",{held}]""");
        Assert.Equal((succeeds, left), (Wallet.Use("gem", 5, "", 0), Wallet.GetItemCount("gem")));
    }

    [Fact]
    public void A_package_adds_its_rewards_and_an_infinite_one_stays_so()
    {
        using var app = Open("""["gem",2]""");
        var changes = new List<string>();
        Wallet.itemChangedCallback += (item, change) => changes.Add($"{item.id} {change} {item.count}");
        var package = new ShopItem { rewards = [new() { itemId = "gem", count = 3 }, new() { itemId = "adfree", count = -1 }] };

        Wallet.Gain(package, "", 0);
        // Adding 1 to -1 would give 0 and end the infinite supply; the count stays at -1, though
        // the callback still reports the change of 1.
        Wallet.Gain("adfree", 1, "", 0);

        Assert.Equal(["gem 3 5", "adfree -1 -1", "adfree 1 -1"], changes);
    }

    /// <summary>
    /// Counts are rounded and held to the range of int, so 2.6 becomes 3 and 1e999 becomes
    /// 2147483647. An unknown id goes with its count, and an id whose count is unreadable or absent
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData("""["gem",2.6,"adfree",1e999]""", """["gem",3,"adfree",2147483647]""")]
    [InlineData("{", """["gem",0]""")]
    [InlineData("""["gone",3,"gem","many","adfree",1,"gem"]""", """["gem",0,"adfree",1]""")]
    public void What_cannot_be_read_is_dropped_and_the_rest_is_kept(string stored, string saved)
    {
        using var app = Open(stored);
        Wallet.Save();
        Assert.Equal(saved, Prefs.GetString(Stored));
    }

    /// <summary>
    /// The inventory is stored before the catalogue is spawned, all within the app's setup, so both
    /// are there when a test first touches the wallet.
    /// </summary>
    static HeadlessApp Open(string stored = "") => new(() =>
    {
        Phone.Install();
        Prefs.SetString(Stored, stored);
        var catalogue = new ItemCatalogContext { inventoryItems = [new() { id = "gem", consumable = true }, new() { id = "adfree" }] };
        new SceneObject("Catalogue", catalogue).Spawn();
    });
}
