/*
 * Covers buying, choosing and previewing pens, seeds and skies in the item panel and the
 * collection tab. The tests open a panel from the home screen, press its buttons and compare the
 * marks and prices on show with the stored coins, the index in use and the owned items. Those
 * values live in static preferences, so a restart or a second visit to the panel shows whether
 * they were really kept.
 */
namespace Tarvine.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The index is what gets stored as in use and owned, while the place is what the journal
    /// reports. They are equal for pens and skies, but seed 48 stands at place 16.
    /// </summary>
    [Theory]
    [InlineData("Pens", "Rainbow", 300, ReferenceBook.USING_LINE, ReferenceBook.HAVING_LINES, 5, "BuyingLine", 5)]
    [InlineData("Seeds", "Dunkaro", 2000, ReferenceBook.USING_CHARACTER, ReferenceBook.HAVING_CHARACTERS, 48, "BuyingCh", 16)]
    [InlineData("Skies", "Galaxy", 300, ReferenceBook.USING_BG, ReferenceBook.HAVING_BG, 5, "BuyingBG", 5)]
    public void A_purchase_is_charged_once_taken_into_use_and_kept(
        string button, string name, int price, string usingKey, string havingKey, int index, string eventName, int place)
    {
        // Money for two, so that a double press that was charged twice would succeed and show up
        // as 0 coins left.
        using var game = new HomeDriver(coins: 2 * price);
        game.Open(button);
        // Item 0 is in use at first, and one step back from it wraps round to the last item.
        game.Press("ItemPanel/Before");
        Assert.Equal((name, $"{price}"), (game.Read("ItemName"), game.Read("ItemPanel/Buy")));

        game.DoublePress("ItemPanel/Buy");
        game.Run(1);
        Assert.Equal($"{price}", game.Read("ItemPanel/Coins"));
        Assert.Equal($"{place}", Assert.Single(App.Service<Journal>().Entries, entry => entry.Name == eventName).Values["v1"]);

        game.ComeBack();
        Assert.Equal((price, index), (ReferenceBook.CoinInt, Prefs.GetInt(usingKey)));
        Assert.Equal([0, index], OwnedItems.Under(havingKey));

        game.Open(button);
        Assert.Equal(name, game.Read("ItemName"));
        Assert.True(game.IsShown("ItemPanel/InUse"));
        // One step forward wraps from the last item to item 0, which is owned and so is taken into
        // use for free.
        game.Press("ItemPanel/Next");
        game.Press("ItemPanel/Use");
        Assert.Equal((price, 0), (ReferenceBook.CoinInt, Prefs.GetInt(usingKey)));
    }

    [Theory]
    [InlineData("Seeds", "ItemPanel/Next", "ItemPanel/Buy")]
    [InlineData("Pot", "CollectionTab", "Card1/Buy")]
    [InlineData("Pot", "PotTab", "PlantForCoins")]
    public void Too_few_coins_buy_nothing(string button, string way, string buy)
    {
        using var game = new HomeDriver(coins: 49);
        game.Open(button);
        game.Press(way);
        game.Press(buy);

        Assert.True(NotEnoughCoinPopupHandler.Instance.panel.IsActive);
        Assert.Equal((49, false, false), (ReferenceBook.CoinInt, Shelf.Characters.Owns(1), game.Pot.isGrowing));
    }

    [Fact]
    public void A_gift_received_after_the_first_visit_is_neither_sold_again_nor_erased()
    {
        using var game = new HomeDriver(coins: 100);
        game.Open("Pens");
        game.Close("ItemPanel");
        // The gift is written while the panel is closed. The second visit must read the shelf
        // again, or buying item 2 would save the old list and wipe out item 1.
        ArrayPrefs.SetBoolArray(ReferenceBook.HAVING_LINES, [true, true]);

        game.Open("Pens");
        game.Press("ItemPanel/Next");
        Assert.True(game.CanPress("ItemPanel/Use"));
        game.Press("ItemPanel/Next");
        game.Press("ItemPanel/Buy");

        Assert.Equal([0, 1, 2], OwnedItems.Under(ReferenceBook.HAVING_LINES));
        Assert.Equal(0, ReferenceBook.CoinInt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leafing_through_the_skies_previews_their_music_and_leaves_the_volume_as_it_was(bool musicOn)
    {
        using var game = new HomeDriver(coins: 0, prepare: () => Prefs.SetInt(SoundController.MUSIC_PREF_KEY, musicOn ? 1 : 0));
        var sounds = SoundController.Instance;
        game.Open("Skies");
        // There are six skies, so eight steps from the first wrap round to index 2, and only the
        // track of that last stop may play.
        for (var i = 0; i < 8; i++) game.Press("ItemPanel/Next");
        game.Run(1.1f);
        Assert.Equal(1, Mixer.Volume);
        Assert.Equal(musicOn ? [sounds.gameBGM[2].clip] : [], Music());

        // A press on a tab of the leaving panel must not start the preview again.
        var tab = game.Locate("SkiesTab")!.Value;
        game.Press("ItemPanel/Close");
        // The point was taken while the tab was still in place, so the click lands on the panel as
        // it leaves.
        game.Click(tab);
        game.Run(1.1f);
        Assert.Equal(musicOn ? [sounds.background.clip] : [], Music());

        // Gives the clips that are playing now, game tracks first and the background last. An
        // empty list therefore means silence, and two entries mean that a preview and the
        // background overlap.
        AudioClip?[] Music() => [.. sounds.gameBGM.Append(sounds.background).Select(track => track.clip).Intersect(Mixer.Playing)];
    }

    [Theory]
    [InlineData("Pens", "ItemPanel")]
    [InlineData("Pot", "GrowingPopup")]
    public void A_panel_does_without_its_free_coins_once_their_video_has_failed(string button, string panel)
    {
        using var game = new HomeDriver(coins: 0);
        game.Open(button);
        game.Press(panel + "/Watch");
        // Closing the ad early pays nothing, and the offer must stay away when the panel is opened
        // again.
        game.CloseAd();
        game.Close(panel);

        game.Open(button);
        Assert.False(game.IsShown(panel + "/Watch"));
        game.Close(panel);
        Assert.Equal(0, ReferenceBook.CoinInt);
    }

    [Fact]
    public void The_collection_shows_each_seeds_state_and_sells_those_on_sale()
    {
        // A page has eight cards, so seed 15 is the last card of the second page.
        using var game = new HomeDriver(coins: 2500, prepare: () => ReferenceBook.UpdateHavingSeedRecord(15));
        game.Open("Pot");
        game.Press("CollectionTab");
        game.Press("Collection/Next");
        Assert.Equal("Buy Buy Buy Buy Buy Buy Blank Use", Marks(game));

        // Two steps back go from the second page to the first and then wrap to the last, which has
        // two marked cards. Seed 48 costs 2000 of the 2500 coins there.
        game.Press("Collection/Before");
        game.Press("Collection/Before");
        Assert.Equal("Buy Blank", Marks(game));
        game.DoublePress("Card0/Buy");
        Assert.Equal("InUse Blank", Marks(game));
        Assert.Equal((500, 48), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.USING_CHARACTER)));

        game.Press("Collection/Next");
        Assert.Equal("Use Buy Buy Buy Buy Buy Buy Buy", Marks(game));
    }

    [Fact]
    public void A_seed_on_trial_counts_as_in_use_until_the_player_chooses_one()
    {
        using var game = new HomeDriver(coins: 0);
        // Seed 7 is the eighth card of the first page. It shows InUse although seed 0 is the
        // stored choice, and choosing seed 0 ends the loan.
        LendSeed();
        game.Open("Pot");
        game.Press("CollectionTab");
        Assert.Equal("Use Buy Buy Buy Buy Buy Buy InUse", Marks(game));
        game.Press("Card0/Use");
        Assert.Equal("InUse Buy Buy Buy Buy Buy Buy Buy", Marks(game));
        game.Close("GrowingPopup");

        // The loan is set up again to check that the item panel ends it as the collection does.
        LendSeed();
        game.Open("Seeds");
        game.Press("ItemPanel/Use");
        Assert.False(Director.Instance.isRandomSeedTime);

        static void LendSeed()
        {
            (Director.Instance.isRandomSeedTime, Director.Instance.randomSeedIndex) = (true, 7);
            Prefs.SetString(ReferenceBook.RANDOM_SEED_ENDTIME, Time.Now.AddMinutes(3).ToString());
        }
    }

    /// <summary>
    /// Lists the marks card by card, so a card with no mark adds no word and a page may give fewer
    /// than eight.
    /// </summary>
    static string Marks(HomeDriver game) => string.Join(' ',
        from card in Enumerable.Range(0, CollectionPopupHandler.GROUP_NUM)
        from mark in (string[])["InUse", "Use", "Buy", "Blank"]
        where game.IsShown($"Card{card}/{mark}")
        select mark);
}
