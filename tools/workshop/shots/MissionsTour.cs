/*
 * Shows the daily missions in several states of progress and then the two rewards for finishing
 * them. RewardWalks.Missions starts a game with the progress that a callback writes into the
 * mission data. List takes a single picture of such a game, while Coins and Wheel go on to claim
 * the reward.
 */
namespace Tarvine.Workshop;

/// <summary>The list of daily missions, the coin claim and the seed wheel.</summary>
public sealed class MissionsTour : ITour
{
    public void Run(Album album)
    {
        List(album, "seed", missions => missions.isWateringCompleted = true);
        List(album, "pen", missions => (missions.secondMissionType, missions.secondMissionTargetNum) = (DailyMissionData.PenMission, 3));
        // The third mission is emptied and also marked as complete, so that no level is left to
        // play for it.
        List(album, "background-and-no-level", missions =>
        {
            (missions.secondMissionType, missions.secondMissionTargetNum) = (DailyMissionData.BackgroundMission, 2);
            (missions.thirdMissionLevelNum, missions.isThirdMissionComplete) = (DailyMissionData.NoMission, true);
        });
        Coins(album);
        Wheel(album);
    }

    static void List(Album album, string name, Action<DailyMissionData> progress)
    {
        using var game = RewardWalks.Missions(progress);
        album.ShootAfter(1, game, name);
    }

    /// <summary>
    /// Seven rewarded days lead to the coin claim; Wheel leaves that argument out and gets the
    /// wheel.
    /// </summary>
    static void Coins(Album album)
    {
        using var game = RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: 7);
        album.ShootAfter(1, game, "claim");
        game.Press("DailyMissionPopup/Close");
        album.ShootAfter(1, game, "box-calling");
        // The popup was closed for the picture of the box, so it has to be opened again before the
        // claim.
        game.Click("MissionBtn");
        game.Press("DailyMissionPopup/GetDouble");
        game.WatchVideo();
        album.ShootAfter(0.75f, game, "claim-flying");

        // A second game without videos shows the claim with no doubling on offer. Both games are
        // disposed at the end of the method, this one first.
        using var offline = RewardWalks.Missions(RewardWalks.AllDone, rewardedDays: 7, videos: false);
        album.ShootAfter(1, offline, "claim-without-a-video");
    }

    static void Wheel(Album album)
    {
        using var game = RewardWalks.Missions(RewardWalks.AllDone);
        album.ShootAfter(1, game, "wheel-ready");
        game.Press("DailyMissionPopup/Start");
        album.ShootAfter(1.5f, game, "wheel-spinning");
        game.RunUntil(() => game.CanClick("Take"));
        album.ShootAfter(1.5f, game, "wheel-result");

        // Ads start to fail only after the first result, which still needs the offer of another
        // spin. The failure stays on, so the second result is shown without a video.
        App.Service<HouseAds>().Failing = true;
        game.Click("OneMore");
        game.WatchVideo();
        album.ShootAfter(0.3f, game, "wheel-turned-down");
        game.Press("DailyMissionPopup/Start");
        game.RunUntil(() => game.CanClick("Take"));
        album.ShootAfter(1.5f, game, "wheel-result-without-a-video");
        game.Click("Take");
        album.ShootAfter(1, game, "wheel-seed-taken");
    }
}
