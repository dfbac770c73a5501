/*
 * Walks through the game's rewards in four independent sessions and photographs each stage. Each
 * method starts from a driver prepared for its subject, and two of them open a second driver
 * without videos to show the same place offline. Inside a session every wait adds to the ones
 * before it, so changing one shifts all the later pictures.
 */
namespace Tarvine.Workshop;

/// <summary>The calendar, the free coins, the notices, the gift boxes and the slot machine.</summary>
public sealed class RewardsTour : ITour
{
    public void Run(Album album)
    {
        Calendar(album);
        Coins(album);
        GiftBoxes(album);
        SlotMachine(album);
    }

    static void Calendar(Album album)
    {
        using var game = new HomeDriver(solved: 6);
        // One round is one day: take the gift, then relaunch a day later and return to the main
        // screen, where the next gift is due. The gift is photographed every day, the calendar
        // itself only on days 1, 4 and 7.
        for (var day = 1; day <= DailyGift.Week.Count; day++)
        {
            if (day is 1 or 4 or 7) album.Shoot(game, $"calendar-day-{day}");
            game.Press("DailyRewardPopup/Get");
            album.ShootAfter(1.2f, game, $"gift-of-day-{day}");
            game.Relaunch(after: TimeSpan.FromDays(1));
            game.ReachMainScreen();
        }
    }

    static void Coins(Album album)
    {
        using var game = new HomeDriver();
        game.Click("Level/Skip");
        album.ShootAfter(0.8f, game, "not-enough-coins");
        game.Click("FreeCoinBtn");
        game.WatchVideo();
        album.ShootAfter(0.65f, game, "free-coins-flying");
        game.Run(1);
        // The notice is handed straight to the director as a message, with its amount as text, so
        // no server is involved.
        Director.Instance.OnMessageArrived(new ControlCenter.Msg { idx = "gift", item = "coin", amount = "250" });
        album.ShootAfter(1.2f, game, "gift-notice");

        using var offline = new HomeDriver(videos: false);
        album.Shoot(offline, "free-coins-without-a-video");
    }

    static void GiftBoxes(Album album)
    {
        using var game = RewardWalks.GiftBoxes();
        album.Shoot(game, "boxes");
        game.Click("Box1");
        album.ShootAfter(1.6f, game, "box-opened");
        game.Press("LevelRewardPopup/GetDouble");
        game.WatchVideo();
        album.ShootAfter(0.3f, game, "box-doubled");
        album.ShootAfter(2.5f, game, "boxes-gone");

        using var offline = RewardWalks.GiftBoxes(videos: false);
        offline.Click("Box2");
        album.ShootAfter(1.6f, offline, "box-without-a-video");
    }

    static void SlotMachine(Album album)
    {
        using var game = RewardWalks.SlotMachine(coins: 40);
        album.ShootAfter(1, game, "slot-ready");
        game.Press("RandomSeedPopup/Start");
        album.ShootAfter(0.15f, game, "slot-pulled");
        album.ShootAfter(1.5f, game, "slot-spinning");
        ShootResult("slot-result");

        // Set only after the first result, so that the first spin is untouched and the video asked
        // for by the next press meets failing ads.
        App.Service<HouseAds>().Failing = true;
        game.Press("RandomSeedPopup/Again");
        game.WatchVideo();
        album.ShootAfter(0.6f, game, "slot-turned-down");
        game.Press("RandomSeedPopup/Start");
        ShootResult("slot-again-for-coins");
        game.Press("RandomSeedPopup/Again");
        game.Press("RandomSeedPopup/Start");
        ShootResult("slot-play-only");

        void ShootResult(string name)
        {
            // A spin may end with either button on offer, so waiting for just one of them could
            // wait in vain.
            game.RunUntil(() => game.CanClick("Again") || game.CanClick("BigPlay"));
            album.ShootAfter(1, game, name);
        }
    }
}
