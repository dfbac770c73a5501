/*
 * Builds the catalogue of pens, characters and backgrounds in memory and hands it out as three
 * lists. The lists start empty, so Init or SetItemKit has to run before anything looks an item up
 * by index. Each fill method clears its list and adds the entries in a fixed order, through small
 * helpers that set the fields its kind of item does not vary. The lists live in one Kits object,
 * reached through a per-run holder.
 */
namespace Tarvine.Game;

// The three item kits. An item's place in its kit is the number that the saves know it by, so entries are only ever appended.
public static partial class ReferenceBook
{
    static readonly PerRun<Kits> kits = new();

    /// <summary>
    /// Hands out the live list, not a copy, so a caller that adds, removes or sorts changes the kit
    /// for all its readers.
    /// </summary>
    public static List<Item> lineItems => kits.Value.Pens;
    public static List<Item> characterItems => kits.Value.Characters;
    public static List<Item> bgItems => kits.Value.Backgrounds;

    /// <summary>
    /// Can be called again without doubling entries, because each fill clears first. The lists stay
    /// the same objects, but the items in them are new, so an Item kept from before no longer
    /// equals its successor by reference.
    /// </summary>
    public static void Init() => SetItemKit();

    /// <summary>Fills the three kits afresh.</summary>
    public static void SetItemKit()
    {
        FillPens();
        FillCharacters();
        FillBackgrounds();
    }

    static void FillPens()
    {
        // Pens all carry item_num 0, so a pen's index has to come from its position in this list,
        // not from the item.
        lineItems.Clear();
        lineItems.Add(ShopEntry("basic_Line", "Basic", 0));
        lineItems.Add(ShopEntry("sharpPencil_Line", "Sharp pencil", 50));
        lineItems.Add(ShopEntry("crayon_Line", "Crayon", 100));
        lineItems.Add(ShopEntry("highlighter_Line", "Highlighter", 100));
        lineItems.Add(ShopEntry("brush_Line", "Brush", 200));
        lineItems.Add(ShopEntry("rainbow_Line", "Rainbow", 300));
    }

    static void FillBackgrounds()
    {
        bgItems.Clear();
        bgItems.Add(ShopEntry("bg_store_01", "Blue Sky", 0));
        bgItems.Add(ShopEntry("bg_store_02", "Purple Sky", 50));
        bgItems.Add(ShopEntry("bg_store_03", "Sudden Shower", 100));
        bgItems.Add(ShopEntry("bg_store_04", "Evening-glow", 100));
        bgItems.Add(ShopEntry("bg_store_05", "Mid-night", 200));
        bgItems.Add(ShopEntry("bg_store_06", "Galaxy", 300));
    }

    static void FillCharacters()
    {
        // Has to come before the first entry: the helpers number a character by the list's current
        // count, so filling on top of the old 50 would start again at 50 instead of 0.
        characterItems.Clear();
        Sold("seed_", "Tav", 0, SEED_LEVEL.BASIC);
        Sold("seed_cap_", "Baby Tav", 50, SEED_LEVEL.BASIC);
        Sold("seed_Fedora_", "Gentle Tav", 50, SEED_LEVEL.BASIC);
        Sold("seed_cowboy_", "Western Tav", 50, SEED_LEVEL.BASIC, "Western");
        Sold("seed_smile_", "Smile Tav", 100, SEED_LEVEL.BASIC);
        Sold("seed_sunglass_", "Grooven", 150, SEED_LEVEL.BLONZE, "Grooven");
        Sold("seed_mustache_", "Mr.Whiskley", 170, SEED_LEVEL.BLONZE, "Whiskley");
        Sold("seed_Velora_", "Glamora", 170, SEED_LEVEL.BLONZE, "Glamora");
        Sold("seed_pinkidol_", "Twinkla", 190, SEED_LEVEL.BLONZE, "Twinkla");
        Sold("seed_cat_", "Elizabeth", 200, SEED_LEVEL.BLONZE, "Cat");
        Sold("seed_chicken_", "William", 200, SEED_LEVEL.BLONZE, "Chicken");
        Sold("seed_racoon_", "Lucas", 200, SEED_LEVEL.BLONZE, "Racoon");
        Sold("seed_boss_", "Boss", 300, SEED_LEVEL.SILVER, "Grandor");
        Sold("seed_marvok_", "Mr.Marvok", 300, SEED_LEVEL.SILVER, "MrMarvok");
        // Characters 0 to 13 are sold and 14 to 45 are grown, but this split does not hold to the
        // end of the list, so test item_isOnSale rather than an index range.
        Grown("seed_drunk_", "Dizzy Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_Dracula_", "Luke", goldPot: true, SEED_LEVEL.GOLD, "Luke");
        Grown("seed_gold_", "Golden Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_heart_", "Tav-in-Love", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_leaf_", "Grown-up Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_lip_", "Charming Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_girl_", "Charlotte", goldPot: true, SEED_LEVEL.GOLD, "Shallot");
        Grown("seed_pig_", "Oinkla", goldPot: true, SEED_LEVEL.GOLD, "Oinkla");
        Grown("seed_Tinsley_", "Tinsley", goldPot: true, SEED_LEVEL.GOLD, "Frosk");
        Grown("seed_snake_", "Allen", goldPot: true, SEED_LEVEL.GOLD, "Allen");
        Grown("seed_mask_", "Weak Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_pink_", "Pinky Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_purple_", "Violet Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_sleep_", "Sleepy Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_lion_", "Maneo", goldPot: true, SEED_LEVEL.GOLD, "Maneo");
        Grown("seed_bear_", "Kuma", goldPot: true, SEED_LEVEL.GOLD, "Kuma");
        // Animations may be shared: this character, the next one and William at index 11 all play
        // "winChicken".
        Grown("seed_duck_", "George", goldPot: true, SEED_LEVEL.GOLD, "Chicken");
        Grown("seed_owl_", "Vincent", goldPot: true, SEED_LEVEL.GOLD, "Chicken");
        Grown("seed_nerd_", "Nerdy Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_flower_", "Ribbon Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_party_", "Party Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_beret_", "Artist Tav", goldPot: false, SEED_LEVEL.SILVER);
        Grown("seed_panda_", "Manshu", goldPot: true, SEED_LEVEL.GOLD, "Manshu");
        Grown("seed_avata_", "Tavtar", goldPot: true, SEED_LEVEL.GOLD, "Tavtar");
        Grown("seed_mummy_", "Nicole", goldPot: true, SEED_LEVEL.GOLD, "Nicole");
        Grown("seed_shorthair_", "Monica", goldPot: true, SEED_LEVEL.GOLD, "Monica");
        // Pot and level are set independently: this entry needs the gold pot yet is SILVER, so
        // neither can be worked out from the other.
        Grown("seed_space_", "Space Tav", goldPot: true, SEED_LEVEL.SILVER);
        Grown("seed_skinhead_", "Shaolin Tav", goldPot: true, SEED_LEVEL.SILVER);
        Grown("seed_monky_", "Ooh-eeh Tav", goldPot: true, SEED_LEVEL.SILVER);
        Grown("seed_pumpkin_", "Jack", goldPot: true, SEED_LEVEL.GOLD, "Jack");
        Grown("seed_bee_", "Jenny", goldPot: true, SEED_LEVEL.GOLD, "Jenny");
        Grown("seed_alien_", "Maggie", goldPot: true, SEED_LEVEL.GOLD, "Maggie");
        // Sold again, at index 46, after the grown ones. Moving it up beside the other sold
        // characters would shift the number of each entry in between, and saved flags would then
        // point at the wrong characters.
        Sold("soccerball", "Kickaro", 1000, SEED_LEVEL.GOLD, "Kickaro");
        Sold("baseball", "Hurlox", 1500, SEED_LEVEL.GOLD, "Pitchov");
        Sold("basketball", "Dunkaro", 2000, SEED_LEVEL.GOLD, "Dunkaro");
        Grown("seed_india_", "Shanaya", goldPot: true, SEED_LEVEL.GOLD, "Shanaya");

        // The count is read before Add runs, so it equals the index the new item is about to get:
        // 0 for the first, 49 for the last. Without an animation, seed_aniName is plain "win".
        static void Sold(string name, string shownName, int price, SEED_LEVEL level, string animation = "") =>
            characterItems.Add(new Item(name, shownName, price, true, characterItems.Count, false, level, animation));

        // The price of 0 means only that there is none to pay in the shop. The first character
        // also costs 0 but is on sale, so price alone does not tell the two kinds apart.
        static void Grown(string name, string shownName, bool goldPot, SEED_LEVEL level, string animation = "") =>
            characterItems.Add(new Item(name, shownName, 0, false, characterItems.Count, goldPot, level, animation));
    }

    /// <summary>
    /// Serves pens and backgrounds, for which the number, pot, level and animation are fixed
    /// fillers. Characters must not be built with it, since each would get number 0.
    /// </summary>
    static Item ShopEntry(string name, string shownName, int price) => new(name, shownName, price, true, 0, false, SEED_LEVEL.BASIC, "");

    sealed class Kits
    {
        /// <summary>
        /// Readonly fixes which list the field holds, not its contents, which is why refilling
        /// clears the list instead of replacing it.
        /// </summary>
        public readonly List<Item> Pens = [];
        public readonly List<Item> Characters = [];
        public readonly List<Item> Backgrounds = [];
    }
}
