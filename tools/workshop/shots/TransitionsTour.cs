namespace Tarvine.Workshop;

/// <summary>The scene manager's transitions on their way, its popups, its lock and its loading scene.</summary>
public sealed class TransitionsTour : ITour
{
    public void Run(Album album)
    {
        // A window starts far larger than the screen, and is half closed when most of its time is over.
        (string, float)[] halfWay =
            [("Fade", 0.25f), ("Spotlight", 0.34f), ("StarSpotlight", 0.32f), ("HexagonSpotlight", 0.34f), ("Custom", 0.32f)];
        foreach (var (name, seconds) in halfWay)
        {
            using var change = new SceneShowcase();
            change.Settle();
            Scene.TransitionName = name;
            Scene.ChangeTo("Shop");
            change.Run(seconds);
            album.Shoot(change, name);
        }

        using var app = new SceneShowcase();
        app.Settle();
        Scene.ShowOverlay("Bar");
        Scene.ShowPopup("Gift");
        Scene.ShowPopup("News");
        app.Settle();
        album.Shoot(app, "popups");
        app.Click("News/Panel/OK");
        app.Click("Gift/Panel/OK");
        app.Settle();

        Scene.Lock("Saving...");
        album.Shoot(app, "lock");
        Scene.Unlock();

        Scene.ChangeEngineScene("Cellar", "Vault");
        app.RunUntil(() => Scene.LoadingProgress > 0.5f);
        album.Shoot(app, "loading");
    }
}
