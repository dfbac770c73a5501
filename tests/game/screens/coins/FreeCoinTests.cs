/*
 * Checks that coins offered for a video are paid once and match the amount shown. HomeDriver
 * starts with no coins, so the balance can be compared directly with the gains read from the
 * screen. Buttons are pressed twice to show that a hasty second press earns nothing more.
 */
namespace Tarvine.Tests;

public sealed class FreeCoinTests
{
    const string Watch = "FreeCoin/Watch";

    [Fact]
    public void Each_video_watched_on_the_main_screen_pays_what_it_shows()
    {
        using var game = new HomeDriver();
        game.Click("FreeCoinBtn");
        // This first ad is not among the gains below, so closing it must pay nothing.
        game.CloseAd();

        // Each video is asked for while the coin of the one before is still flying, and the game is quit under the last.
        var gains = new List<int>();
        for (var video = 0; video < 3; video++)
        {
            game.DoublePress("FreeCoin/FreeCoinBtn");
            game.WatchVideo();
            gains.Add(int.Parse(game.TextOf("Gain")!));
        }
        // Quitting here shows that the payment does not wait for the coin to land.
        game.Relaunch();

        Assert.Subset(new HashSet<int> { 10, 15, 20 }, gains.ToHashSet());
        Assert.Equal(gains.Sum(), ReferenceBook.CoinInt);
    }

    [Fact]
    public void The_offer_beside_a_panel_pays_once_and_is_back_at_the_next_opening()
    {
        using var game = new HomeDriver();
        game.Click("Pens");
        game.DoublePress(Watch);
        game.WatchVideo();
        var gain = int.Parse(game.TextOf("Gain")!);
        game.Run(3);

        // The offer stays away while the panel is open, even after the three seconds; opening the
        // panel anew brings it back.
        Assert.Equal((gain, false), (ReferenceBook.CoinInt, game.CanPress(Watch)));
        game.Press("ItemPanel/Close");
        game.Click("Pens");
        Assert.True(game.TryRunUntil(() => game.CanPress(Watch), seconds: 3));
    }
}
