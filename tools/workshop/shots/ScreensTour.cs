/*
 * Follows one new player through a single session, from the splash to the quit prompt, and
 * photographs the stops on the way. One driver carries the whole road, so each step starts where
 * the last one ended: the level has to be solved before the next can be lost, and going home
 * afterwards gives the solved level to step back to.
 */
namespace Tarvine.Workshop;

/// <summary>A new player's road: the splash, the intro, the main screen, a win, a loss and the way out.</summary>
public sealed class ScreensTour : ITour
{
    public void Run(Album album)
    {
        using var game = new GameDriver();
        album.ShootAfter(2, game, "splash");
        game.AgreeToTerms();
        // The waits add up: the three pictures come 0.95, 1.9 and 2.85 seconds after the terms.
        foreach (var moment in (string[])["pen", "slide", "home"]) album.ShootAfter(0.95f, game, $"intro-{moment}");
        album.ShootAfter(0.45f, game, "intro-closing");
        game.GoToMainScreen();
        album.Shoot(game, "main");
        game.Click("Settings");
        album.ShootAfter(1, game, "settings");
        game.Press("SettingPopup/Close");
        game.Click("Level/Play");
        album.ShootAfter(1.5f, game, "loading");
        game.RunUntil(() => game.CanDraw);
        album.ShootAfter(1, game, "tutorial-level");
        game.SolveLevel();
        album.ShootAfter(0.8f, game, "win-coins");
        album.ShootAfter(3.5f, game, "win-double-reward");
        game.GoToNextLevel();
        game.LoseLevel();
        album.ShootAfter(1, game, "fail");
        game.GoHome();
        game.Click("Level/Before");
        album.ShootAfter(1, game, "main-solved-level");
        game.Tap(Key.Back);
        album.ShootAfter(1, game, "quit");
    }
}
