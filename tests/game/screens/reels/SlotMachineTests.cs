/*
 * Spins the seed machine, which lends a seed for a limited time, and checks what another spin
 * costs and what the reel may hold. RewardWalks brings the game to the machine, Spin starts it and
 * waits for a way on, and the tests then read the buttons, coins and the Director's loan.
 */
namespace Tarvine.Tests;

public sealed class SlotMachineTests
{
    const string Again = "RandomSeedPopup/Again", Play = "RandomSeedPopup/Play", BigPlay = "RandomSeedPopup/BigPlay";

    [Fact]
    public void The_seed_of_the_last_spin_is_lent_until_its_time_is_up()
    {
        using var game = RewardWalks.SlotMachine();
        Spin(game);
        game.DoublePress(Again);
        game.WatchVideo();
        var won = Spin(game);
        Assert.False(ReferenceBook.IsBeforeRandomSeedEndTime);

        game.DoublePress(Play);
        // The loan lasts 190 seconds, and up to 1.5 of them may pass during the presses.
        Assert.InRange((DateTime.Parse(Prefs.GetString(ReferenceBook.RANDOM_SEED_ENDTIME)) - Time.Now).TotalSeconds, 188.5, 190);
        game.AnswerPopupsUntil(() => game.CanDraw);
        Assert.Equal((16, won), (GameManager.levelLoaded, GameManager.seedInfo!.item_num));

        // The time runs out during the level. The lent seed may finish it, but the retry goes back
        // to seed 0 and nothing is owned.
        game.Clock.Advance(TimeSpan.FromSeconds(190));
        game.SolveLevel();
        game.AnswerPopupsUntil(() => game.CanPress("Win/Retry"));
        game.Press("Win/Retry");
        game.AnswerPopupsUntil(() => game.CanDraw);
        Assert.Equal((0, false), (GameManager.seedInfo!.item_num, Director.Instance.isRandomSeedTime));
        Assert.Empty(OwnedItems.Under(ReferenceBook.HAVING_CHARACTERS));
    }

    [Fact]
    public void Without_a_video_another_spin_costs_thirty_coins_for_as_long_as_they_last()
    {
        using var game = RewardWalks.SlotMachine(videos: false, coins: 89);

        // 89 coins pay for two spins, to 59 and 29. The 29 left are under the price, so only
        // BigPlay remains.
        foreach (var left in (int[])[59, 29])
        {
            Spin(game);
            game.DoublePress(Again);
            Assert.Equal(left, ReferenceBook.CoinInt);
        }

        Spin(game);
        Assert.Equal((false, false, true), (game.CanPress(Again), game.CanPress(Play), game.CanPress(BigPlay)));
    }

    [Fact]
    public void A_broken_off_video_leaves_only_the_way_on()
    {
        using var game = RewardWalks.SlotMachine(coins: 100);
        Spin(game);

        game.Press(Again);
        game.CloseAd();

        Assert.Equal((100, false, false), (ReferenceBook.CoinInt, game.CanPress(Again), game.CanPress(Play)));
        game.Press(BigPlay);
        Assert.True(ReferenceBook.IsBeforeRandomSeedEndTime);
    }

    [Fact]
    public void The_reel_holds_no_common_seed_nor_the_one_just_played()
    {
        using var game = RewardWalks.SlotMachine();
        var machine = SceneSearch.First<RandomSeedPopupHandler>()!;
        GameManager.seedInfo = ReferenceBook.characterItems[30];

        var seen = new HashSet<int>();
        for (var draw = 0; draw < 30; draw++)
        {
            machine.MakeRandomCandidateList();
            Assert.Equal(30, machine.candidateSeedList.Distinct().Count());
            seen.UnionWith(machine.candidateSeedList);
        }

        // One draw holds 30 seeds, so the missing ones show only over many draws. Seed 30 is
        // absent because it was just played.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 24, 30], Enumerable.Range(0, 50).Except(seen));
    }

    /// <returns>The seed whose name is shown in the end.</returns>
    static int Spin(GameDriver game)
    {
        // Either button may end a spin, as Play is missing when no further spin can be had.
        game.DoublePress("RandomSeedPopup/Start");
        game.RunUntil(() => game.CanPress(Play) || game.CanPress(BigPlay));
        game.Run(1);
        return ReferenceBook.characterItems.Single(seed => seed.item_showing_name == game.TextOf("NameTrack/Name")).item_num;
    }
}
