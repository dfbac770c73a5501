/*
 * Checks how long notices hold the home screen: gifts are queued on the shared Director or a skip
 * is pressed, game time is run forward, and captions and button states are read at set moments.
 */
namespace Tarvine.Tests;

public sealed class CoinNoticeTests
{
    [Fact]
    public void Gifts_are_announced_one_after_another()
    {
        using var game = new HomeDriver();
        int[] gifts = [250, 40, 7];
        Array.ForEach(gifts, Director.Instance.notifyRewardQueue.Enqueue);

        // A gift gets 4.2 seconds and is read halfway, so the captions are checked at 2.1, 6.3 and
        // 10.5 seconds.
        foreach (var gift in gifts)
        {
            game.Run(2.1f);
            Assert.Equal(($"{gift}", false), (game.TextOf("Gift/Coins/Caption"), Director.Instance.CanRecall));
            game.Run(2.1f);
        }

        game.Run(0.2f);
        Assert.True(Director.Instance.CanRecall && game.CanClick("Level/Play"));
    }

    [Fact]
    public void A_notice_that_is_cut_off_with_its_scene_does_not_hold_up_the_next()
    {
        using var game = new HomeDriver();
        Array.ForEach([250, 40], Director.Instance.notifyRewardQueue.Enqueue);
        game.Run(1);

        // By now 250 has left the queue, so the reloaded scene must go on with 40.
        SceneLoader.LoadAsync(MainScene.Name);
        game.Run(1);
        Assert.Equal("40", game.TextOf("Gift/Coins/Caption"));
    }

    [Fact]
    public void A_lack_of_coins_holds_the_screen_for_a_moment_only()
    {
        using var game = new HomeDriver();

        game.Click("Level/Skip");
        game.Run(2);
        // Still held at 2 seconds and free at 2.15, which pins the length from both sides.
        Assert.False(game.CanClick("Level/Play"));
        game.Run(0.15f);
        Assert.True(game.CanClick("Level/Play"));
    }
}
