/*
 * Checks the gift boxes that follow a win: one box opens, its prize counts once or doubled, and
 * the way to the next level is then free. RewardWalks.GiftBoxes brings the game to the boxes, and
 * Open picks one and reads its prize. The prize is already in the balance before a box is opened,
 * so the tests work out their expected sums from there.
 */
namespace Tarvine.Tests;

public sealed class LevelRewardTests
{
    const string Get = "LevelRewardPopup/Get", GetDouble = "LevelRewardPopup/GetDouble";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_box_pays_once_and_then_the_way_on_is_open(bool videos)
    {
        using var game = RewardWalks.GiftBoxes(videos);
        var prize = Open(game);
        // The win has already paid the prize, so it is taken off again to get the balance from
        // before.
        var before = ReferenceBook.CoinInt - prize;
        Assert.Equal(videos, game.CanPress(GetDouble));
        if (videos)
        {
            // A video closed early must leave the offer standing, because the same button is
            // pressed again below.
            game.Press(GetDouble);
            game.CloseAd();
            game.Run(0.5f);
        }

        game.DoublePress(videos ? GetDouble : Get);
        if (videos) game.WatchVideo();
        Assert.Equal(before + prize * (videos ? 2 : 1), ReferenceBook.CoinInt);

        // Coins that arrive from elsewhere during the flight are kept.
        ReferenceBook.UpdateCoinRecord(1000, isMinus: false);
        game.RunUntil(() => game.CanPress("Win/Next"));
        Assert.Equal(before + 1000 + prize * (videos ? 2 : 1), ReferenceBook.CoinInt);
    }

    [Fact]
    public void A_promised_video_that_has_gone_still_doubles_the_coins()
    {
        using var game = RewardWalks.GiftBoxes();
        // CoinInt is read before Open runs but already includes the prize, so adding it once more
        // gives the doubled sum: a balance of 120 with a prize of 20 must end at 140.
        var expected = ReferenceBook.CoinInt + Open(game);

        // Its only video is spent elsewhere, and no other comes.
        App.Service<HouseAds>().Failing = true;
        ScreenAds.ShowVideo("Hint", _ => { });
        game.CloseAd();
        game.Press(GetDouble);
        game.AnswerPopupsUntil(() => game.CanPress("Win/Next"));

        Assert.Equal(expected, ReferenceBook.CoinInt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_pays_with_the_win_even_if_the_player_leaves_before_its_coin_has_landed(bool claims)
    {
        using var game = RewardWalks.GiftBoxes();
        var expected = ReferenceBook.CoinInt;
        Open(game);
        // Opening the box only reveals the prize; the balance does not move.
        Assert.Equal(expected, ReferenceBook.CoinInt);

        if (claims) game.Press(Get);
        game.Tap(Key.Back);
        game.WaitForScene(MainScene.Name);

        Assert.Equal(expected, ReferenceBook.CoinInt);
    }

    static int Open(GameDriver game)
    {
        game.Click("Box2");
        // The second box is clicked while the first is opening and must stay shut, so just one
        // "Opened" object may exist, under Place2.
        game.Click("Box1");
        game.Run(1.6f);
        Assert.Equal("Place2", Assert.Single(SceneSearch.AllNamed("Opened")).Parent!.Name);

        var prize = int.Parse(game.TextOf("Place2/Amount")!);
        Assert.Contains(prize, (int[])[10, 20, 30]);
        return prize;
    }
}
