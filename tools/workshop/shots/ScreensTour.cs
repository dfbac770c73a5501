namespace Tarvine.Workshop;

/// <summary>A new player's road: the splash, the intro, the main screen, a win, a loss and the way out.</summary>
public sealed class ScreensTour : ITour
{
    public void Run(Album album)
    {
        using var game = new GameDriver();
        game.Run(2);
        album.Shoot(game, "splash");
        game.AgreeToTerms();
        foreach (var moment in (string[])["pen", "slide", "home"])
        {
            game.Run(0.95f);
            album.Shoot(game, $"intro-{moment}");
        }

        game.GoToMainScreen();
        album.Shoot(game, "main");
        game.Click("Settings");
        Settled("settings");
        game.Press("SettingPopup/Close");
        game.Click("Level/Play");
        Settled("loading", 1.5f);
        game.RunUntil(() => game.CanDraw);
        Settled("tutorial-level");
        game.SolveLevel();
        Settled("win-coins", 0.8f);
        Settled("win-double-reward", 3.5f);
        game.GoToNextLevel();
        game.DropSeed();
        Settled("fail");
        game.GoHome();
        game.Click("Level/Before");
        Settled("main-solved-level");
        game.Tap(Key.Back);
        Settled("quit");

        void Settled(string name, float seconds = 1)
        {
            game.Run(seconds);
            album.Shoot(game, name);
        }
    }
}
