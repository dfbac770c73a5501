namespace Tarvine.Tests;

public sealed class FreeCoinTests
{
    [Fact]
    public void Each_video_watched_on_the_main_screen_pays_what_it_shows()
    {
        using var game = RewardWalks.MainScreen();
        game.Click("FreeCoinBtn");
        game.CloseAd();

        // Each video is asked for while the coin of the one before is still flying, and the game is quit under the last.
        var gains = new List<int>();
        for (var video = 0; video < 3; video++)
        {
            game.PressTwice("FreeCoin/FreeCoinBtn");
            game.WatchVideo();
            gains.Add(int.Parse(game.TextOf("Gain")!));
        }
        game.Relaunch();

        Assert.Subset(new HashSet<int> { 10, 15, 20 }, gains.ToHashSet());
        Assert.Equal(gains.Sum(), ReferenceBook.CoinInt);
    }
}
