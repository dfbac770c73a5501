/*
 * Visits what the play screen offers a player in different situations. Each method starts its own
 * returning player, whose solved levels, coins and settings bring up the offers it wants to show.
 * The methods share nothing but the album, which fixes the order of the pictures.
 */
namespace Tarvine.Workshop;

/// <summary>What the play screen offers: hints, tilting, trials, skips, and the endings of later levels.</summary>
public sealed class OffersTour : ITour
{
    public void Run(Album album)
    {
        Hints(album);
        Trials(album);
        Stuck(album);
        Wins(album);
    }

    static void Hints(Album album)
    {
        // The ads fail and coins are short, so that the hint popup can be shown in two states. It
        // is declined the first time, and the tilt and a retry come between the two pictures.
        using var game = new ReturningPlayer(solved: 8, coins: 105, settings: "Ads:Fail=true");
        game.GoIntoLevel();
        album.ShootAfter(0.5f, game, "hud");
        game.Click("HintBtn");
        album.ShootAfter(1, game, "hint");
        game.Press("HintPopup/No");
        game.Click("TiltBtn");
        album.ShootAfter(0.6f, game, "tilting");
        game.Click("RetryImg");
        game.Step(5);
        game.Click("HintBtn");
        album.ShootAfter(1, game, "hint-not-enough");
        game.Press("HintPopup/No");
        game.Click("SettingImg");
        album.ShootAfter(1, game, "settings");
    }

    static void Trials(Album album)
    {
        using var game = new ReturningPlayer(solved: 20);
        // The levels are read from the offers themselves, so a changed offer needs no change here.
        foreach (var (level, _, _) in FreeTryItemPopupHandler.Offers)
        {
            game.Enter(level);
            album.ShootAfter(1, game, $"free-trial-{level}");
        }
    }

    static void Stuck(Album album)
    {
        using var game = new ReturningPlayer(solved: 8);
        // Nineteen retries are already counted on entry, so the loss and the press on Retry below
        // bring up both offers to skip.
        game.Enter(9, retries: 19);
        game.LoseLevel();
        album.ShootAfter(1.5f, game, "fail-skip");
        game.Press("Fail/Retry");
        album.ShootAfter(1, game, "level-skip");
    }

    static void Wins(Album album)
    {
        // Runs as the player's preparation, so that the rare seed is already in use when the level
        // is won.
        var rareSeed = () => Prefs.SetInt(ReferenceBook.USING_CHARACTER, (int)SEEDS.SOCCERBALL);
        using var game = new ReturningPlayer(solved: 16, prepare: rareSeed);
        game.Enter(17);
        game.WinLevel();
        album.ShootAfter(1.9f, game, "win-random-seed");
        album.ShootAfter(4, game, "win");
        game.Enter(ReferenceBook.MAX_LEVEL_NUMBER);
        game.WinLevel();
        album.ShootAfter(3, game, "last-level");
    }
}
