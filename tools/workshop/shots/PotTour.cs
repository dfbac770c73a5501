/*
 * Plays the growing pot in three separate sessions and photographs each stage into the album.
 * Every session builds its own driver with the state it needs and disposes it at the end. Within a
 * session the order matters, since each press counts on the state that the earlier presses and
 * waits have led to.
 */
namespace Tarvine.Workshop;

/// <summary>A gold pot from planting to harvest, a clay one without videos, and the free pot's tutorial.</summary>
public sealed class PotTour : ITour
{
    public void Run(Album album)
    {
        GoldPot(album);
        ClayPot(album);
        Tutorial(album);
    }

    static void GoldPot(Album album)
    {
        using var game = new HomeDriver(coins: 1200);
        game.Open("Pot");
        Shoot("choice");
        game.Press("PlantForCoins");
        Shoot("falling", 0.68f);
        Shoot("landing", 0.3f);
        Shoot("video-offer", 1.2f);
        for (var video = 0; video < PotRules.VideosPerStage; video++)
        {
            // Until the tab is shown again, the coins stand in for the next video, which is still loading.
            if (video > 0) game.Press("PotTab");
            game.Press("ShortenWait");
            game.WatchVideo();
        }
        Shoot("coin-offer", 0.5f);
        game.Press("SkipWait");
        Shoot("question", 1);
        game.Press("AreYouSurePanel/Yes");
        Shoot("thirsty", 1);

        // Each round waters once, then returns six hours later and opens the pot again for the
        // next. The test for the last level is a constant pattern, so GoldPotWaterings has to stay
        // a compile-time constant.
        for (var level = 1; level <= PotRules.GoldPotWaterings; level++)
        {
            game.Press("Garden/Water");
            game.Run(1.4f);
            if (level is 1 or PotRules.GoldPotWaterings) Shoot("watering");
            Shoot($"tree-{level}", 1.4f);
            game.ComeBack(hours: 6);
            game.Open("Pot");
        }

        Shoot("grown");
        game.Press("Harvest");
        Shoot("harvest", 0.4f);
        Shoot("new-seed", 1.4f);

        void Shoot(string name, float seconds = 0)
        {
            game.Run(seconds);
            album.Shoot(game, name);
        }
    }

    static void ClayPot(Album album)
    {
        using var game = new HomeDriver(coins: 30, videos: false, () => HomeDriver.SavePot(gold: false, level: 4, hoursAgo: 5));
        game.Open("Pot");
        album.Shoot(game, "clay-pot");
        // The saved pot was five hours old in the picture above; one more hour makes six, the same
        // gap as between waterings of the gold pot.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Press("Garden/Water");
        game.Press("Harvest");
        game.Run(5);
        album.Shoot(game, "choice-without-videos");
    }

    static void Tutorial(Album album)
    {
        using var game = HomeDriver.AtFreePotPrompt();
        foreach (var (name, button) in (ReadOnlySpan<(string, string)>)
            [("prompt", "GrowingPotNaviPopup/OK"), ("way", "PotCorner/Pot"), ("water", "Garden/Water"), ("harvest", "Harvest")])
        {
            // The picture comes before the press, so it shows the screen with the button ready to
            // be pressed.
            game.RunUntil(() => game.CanPress(button));
            game.Run(1);
            album.Shoot(game, "tutorial-" + name);
            game.Press(button);
        }
    }
}
