namespace Tarvine.Tests;

public sealed class CoinNoticeTests
{
    [Fact]
    public void Gifts_are_announced_one_after_another()
    {
        using var game = RewardWalks.MainScreen();
        int[] gifts = [250, 40, 7];
        Array.ForEach(gifts, Director.Instance.notifyRewardQueue.Enqueue);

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
    public void A_lack_of_coins_holds_the_screen_for_a_moment_only()
    {
        using var game = RewardWalks.MainScreen();

        game.Click("Level/Skip");
        game.Run(2);
        Assert.False(game.CanClick("Level/Play"));
        game.Run(0.15f);
        Assert.True(game.CanClick("Level/Play"));
    }
}
