/*
 * Photographs the main screen and its popups from the saves of returning players. Popups and
 * Rating each start a player of their own, since they need different progress and settings. A last
 * loop starts a fresh game for each window shape and follows it from the main screen to a win.
 */
namespace Tarvine.Workshop;

/// <summary>The main screen of a seasoned player, its popups, and the screen in windows of other shapes.</summary>
public sealed class MenusTour : ITour
{
    public void Run(Album album)
    {
        Popups(album);
        Rating(album);
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (1680, 720)])
        {
            using var game = new ReturningPlayer(solved: 3, width: width, height: height);
            album.Shoot(game, $"main-{width}x{height}");
            game.GoIntoLevel();
            game.SolveLevel();
            album.ShootAfter(4, game, $"win-{width}x{height}");
        }
    }

    static void Popups(Album album)
    {
        // Every fourth level gets two stars and the others three, so the 24 solved levels show
        // both ratings: 6 with two stars and 18 with three.
        using var game = new ReturningPlayer(solved: 24, coins: 1240, settings: "Country=DE", prepare: () =>
            ReturningPlayer.SaveStars([.. Enumerable.Range(1, 24).Select(level => level % 4 == 0 ? 2 : 3)]));
        game.Click("JumpBack");
        album.ShootAfter(1, game, "main");
        game.Click("Settings");
        game.Click("MusicOn");
        album.ShootAfter(1, game, "settings-eu");
        game.Press("SettingPopup/Close");
        game.Click("JumpForward");
        game.Click("Level/Skip");
        album.ShootAfter(1, game, "skip");
        game.Press("SkipLevelPanel/Yes");
        game.Click("Challenge");
        album.ShootAfter(0.55f, game, "challenge-title");
        // The times add up: this picture is taken 3.55 seconds after the click, the title at 0.55.
        album.ShootAfter(3, game, "challenge");
        game.Press("ChallengePopup/Close");

        // What the director does when the store has a newer version.
        Director.Instance.ShowStoreUpdatePopup();
        album.ShootAfter(1.5f, game, "store-update");
    }

    static void Rating(Album album)
    {
        // The reward number is set back before the game starts, and the walk then begins by
        // claiming the daily reward. The popup that asks about enjoyment is waited for, as it
        // comes some time after that.
        using var game = new ReturningPlayer(solved: 12, prepare: () => Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, 0));
        game.Press("DailyRewardPopup/Get");
        game.RunUntil(() => game.CanPress("EnjoyingPopup/LoveIt"));
        album.ShootAfter(1, game, "enjoying");
        game.Press("EnjoyingPopup/LoveIt");
        album.ShootAfter(1.2f, game, "review");
    }
}
