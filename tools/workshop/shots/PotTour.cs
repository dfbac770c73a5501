namespace Tarvine.Workshop;

/// <summary>A gold pot from planting to harvest, and a clay one without videos.</summary>
public sealed class PotTour : ITour
{
    public void Run(Album album)
    {
        GoldPot(album);
        ClayPot(album);
    }

    static void GoldPot(Album album)
    {
        using var game = new HomeDriver(coins: 1200);
        game.Open("PotBtn");
        Shoot("choice");
        game.Click("PlantForCoins");
        Shoot("falling", 0.68f);
        Shoot("landing", 0.3f);
        Shoot("video-offer", 1.2f);
        for (var video = 0; video < PotRules.VideosPerStage; video++)
        {
            game.Click("ShortenWait");
            game.WatchVideo();
        }
        Shoot("coin-offer", 0.5f);
        game.Click("SkipWait");
        Shoot("question", 1);
        game.Click("AreYouSurePanel/Yes");
        Shoot("thirsty", 1);

        for (var level = 1; level <= PotRules.GoldPotWaterings; level++)
        {
            game.Click("Garden/Water");
            game.Run(1.4f);
            if (level is 1 or PotRules.GoldPotWaterings) Shoot("watering");
            Shoot($"tree-{level}", 1.4f);
            game.Clock.Advance(TimeSpan.FromHours(6));
        }

        Shoot("grown", 1.5f);
        game.Click("Harvest");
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
        game.Open("PotBtn");
        album.Shoot(game, "clay-pot");
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Click("Garden/Water");
        game.Click("Harvest");
        game.Run(5);
        album.Shoot(game, "choice-without-videos");
    }
}
