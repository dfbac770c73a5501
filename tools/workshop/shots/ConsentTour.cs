namespace Tarvine.Workshop;

/// <summary>
/// The terms as each part of the world sees them, before the first tick, pressed too soon and after it, with every tick, and the
/// choice of personalised ads.
/// </summary>
sealed class ConsentTour : ITour
{
    public void Run(Album album)
    {
        foreach (var country in new[] { "US", "KR", "DE" })
        {
            using var game = new GameDriver(settings: "Country=" + country);
            game.RunUntil(() => game.CanClick("Paper/Terms"));
            album.Shoot(game, country);
            game.Click("Paper/Start");
            album.ShootAfter(0.15f, game, country + "-pressed-too-soon");
            game.Run(0.5f);
            game.Click("Paper/Terms");
            album.Shoot(game, country + "-ticked");
            if (!Platform.IsEU())
                continue;

            game.Click("Paper/Targeting");
            album.Shoot(game, country + "-both-ticked");
            game.Click("Paper/Start");
            game.GoToMainScreen();
            game.Click("Settings");
            game.Click("Consent");
            album.Shoot(game, "targeting");
        }
    }
}
