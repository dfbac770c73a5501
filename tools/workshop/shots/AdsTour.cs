/*
 * Walks one game session round a set of house ads, shooting the banner first and then the video at
 * two moments of its run. After that come the interstitial with its page and the busy indicator.
 */
namespace Tarvine.Workshop;

/// <summary>Every house ad as a banner and as a video, an interstitial with its page, and the busy indicator.</summary>
sealed class AdsTour : ITour
{
    const int Campaigns = 4;

    public void Run(Album album)
    {
        using var game = new GameDriver();
        game.GoIntoLevel();
        var ads = Context.AdManager!;

        for (var campaign = 0; campaign < Campaigns; campaign++)
        {
            ads.ShowBanner();
            game.Step();
            album.Shoot(game, "banner");
            ads.HideBanner();

            game.RunUntil(ads.IsPossibleToShowVideo);
            ads.ShowVideo("Hint", null);
            game.Run(1.2f);
            album.Shoot(game, "video");
            // The first two rounds take the second picture 3.2 seconds into the video, the last
            // two at 5.6 seconds.
            game.Run(campaign < Campaigns / 2 ? 2 : 4.4f);
            album.Shoot(game, "video-later");
            game.WatchVideo();
        }

        game.Clock.Advance(TimeSpan.FromHours(1));
        ads.ShowInterstitial("Retry", false, null);
        game.Run(2);
        album.Shoot(game, "interstitial");
        game.Click("HouseAd/More");
        album.Shoot(game, "page");
        game.CloseAd();

        // The lock comes last because nothing here lifts it again before the game is disposed.
        Scene.Lock(enableCurtain: true);
        album.Shoot(game, "busy");
    }
}
