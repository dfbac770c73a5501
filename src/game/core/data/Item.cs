namespace Tarvine.Game;

/// <summary>An entry of the catalogue: a pen, a seed character or a background.</summary>
public sealed class Item(
    string name, string showingName, int price, bool isOnSale, int num, bool isGoldPot, SEED_LEVEL seedLevel, string aniName)
{
    /// <summary>The stem of the item's sprite names.</summary>
    public readonly string item_name = name;
    public readonly string item_showing_name = showingName;
    public readonly int item_price = price;

    /// <summary>Sold in the shop. The other characters come from the pot and from rewards.</summary>
    public readonly bool item_isOnSale = isOnSale;

    /// <summary>A character's index in its kit; 0 for every pen and background.</summary>
    public readonly int item_num = num;

    /// <summary>Grows only in the gold pot.</summary>
    public readonly bool item_isGoldPot = isGoldPot;
    public readonly SEED_LEVEL seed_level = seedLevel;

    /// <summary>The animation that the Tarvine plays after a win with this character.</summary>
    public readonly string seed_aniName = "win" + aniName;
}
