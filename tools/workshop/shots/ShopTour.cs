/*
 * Visits the pens, the seeds and the skies of the shop, then leafs through the seed collection,
 * all in one session. The local Press and Shoot pair each button with a wait and a picture, and
 * the purchases share one balance of 420 coins, so their order decides what can still be paid for.
 */
namespace Tarvine.Workshop;

/// <summary>The shop's three tabs with an item in each state, and every page of the seed collection.</summary>
public sealed class ShopTour : ITour
{
    public void Run(Album album)
    {
        using var game = new HomeDriver(coins: 420, prepare: () =>
        {
            foreach (var seed in (int[])[2, 9, 15, 16, 21, 28, 33, 44, 49]) ReferenceBook.UpdateHavingSeedRecord(seed);
        });

        game.Open("Pens");
        Shoot("pen-in-use");
        Press("ItemPanel/Before", "pen-for-sale");
        Press("ItemPanel/Buy", "buying", 0.2f);
        Press("ItemPanel/Next", "pen-owned");
        Press("SeedsTab", "seed-in-use");
        Press("ItemPanel/Before", "bonus-seed");
        Press("ItemPanel/Buy", "too-dear");
        Press("SkiesTab", "sky-in-use");
        Press("ItemPanel/Next", "sky-for-sale");
        game.Press("ItemPanel/Watch");
        game.WatchVideo();
        Shoot("free-coins", 0.8f);
        game.Close("ItemPanel");

        game.Open("Pot");
        Press("CollectionTab", "collection-1");
        // The tab itself shows page 1, so six presses of Next reach page 7.
        for (var page = 2; page <= 7; page++) Press("Collection/Next", $"collection-{page}");

        void Press(string button, string name, float seconds = 0.6f)
        {
            game.Press(button);
            Shoot(name, seconds);
        }

        void Shoot(string name, float seconds = 0)
        {
            game.Run(seconds);
            album.Shoot(game, name);
        }
    }
}
