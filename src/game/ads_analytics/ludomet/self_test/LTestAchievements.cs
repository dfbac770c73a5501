/*
 * Tests the saving and reading of awards, where one test's data is another's input. List saves
 * five awards one at a time, and the other listing and streaming tests expect exactly those, so it
 * has to run first. Save adds awards with the same run mark and must come after Stream, whose
 * count they would raise. CheckList and CheckStream filter by that mark, compare the reply with
 * the expected rows and call done even after failed assertions.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Awards the test backend's achievements to three players, then reads them back in every way.</summary>
public sealed class LTestAchievements : LTest
{
    /// <summary>
    /// The order of the awards matters: later tests expect friends in the order saved and the
    /// stream in reverse. Nobody gets achievement 3, which must still be listed, with no player and
    /// no friends.
    /// </summary>
    public static void List(Action done)
    {
        var section = Begin("LTestAchievements.List");
        (int Number, string Player)[] awards = [(1, "1"), (1, "2"), (1, "3"), (2, "3"), (2, "2")];
        var saves = awards.Select(award => Saving(Award(award.Number, award.Player), response => AssertSucceeded(section, response)));
        InTurn(saves, () => CheckList(section, [], own: ["", "", ""], friends: ["", "", ""], done));
    }

    /// <summary>
    /// Player 3 earned achievement 2 before player 2 did, hence "3, 2". The own column stays empty
    /// because no playerid is asked for.
    /// </summary>
    public static void ListWithFriends(Action done) => CheckList(
        Begin("LTestAchievements.ListWithFriends"), new() { friendslist = ["1", "2", "3"] },
        own: ["", "", ""], friends: ["1, 2, 3", "3, 2", ""], done);

    public static void ListWithPlayer(Action done) => CheckList(
        Begin("LTestAchievements.ListWithPlayer"), new() { playerid = "1" },
        own: ["1", "", ""], friends: ["", "", ""], done);

    public static void ListWithPlayerAndFriends(Action done) => CheckList(
        Begin("LTestAchievements.ListWithPlayerAndFriends"), new() { playerid = "1", friendslist = ["2", "3"] },
        own: ["1", "", ""], friends: ["2, 3", "3, 2", ""], done);

    /// <summary>
    /// Without grouping all five awards come back, the last one saved first.
    /// </summary>
    public static void Stream(Action done) => CheckStream(
        Begin("LTestAchievements.Stream"), [], [("2", 2), ("3", 2), ("3", 1), ("2", 1), ("1", 1)], done);

    /// <summary>
    /// Grouping leaves each player's latest award: 2 and 3 both hold achievements 1 and 2, so two
    /// rows remain of four, and the total counts rows after grouping.
    /// </summary>
    public static void StreamWithFriends(Action done) => CheckStream(
        Begin("LTestAchievements.StreamWithFriends"), new() { group = true, friendslist = ["2", "3"] }, [("2", 2), ("3", 2)], done);

    public static void StreamWithPlayerAndFriends(Action done) => CheckStream(
        Begin("LTestAchievements.StreamWithPlayerAndFriends"), new() { group = true, playerid = "1", friendslist = ["2", "3"] },
        [("2", 2), ("3", 2), ("1", 1)], done);

    public static void Save(Action done)
    {
        var section = Begin("LTestAchievements.Save");
        // A fresh random player holds no award yet, so the first save must pass without a code.
        // Each later save relies on that award being there: a plain repeat fails, while
        // overwriting and duplicating succeed but still report 506.
        var player = $"new{LTests.RND()}";
        InTurn(
        [
            Saving(Award(1, player), response => AssertSucceeded(section, response)),
            Saving(Award(1, player), response => AssertFailed(section, response, 505, "Refused the second award")),
            Saving(Award(1, player, overwrite: true), response => AssertSucceeded(section, response, 506, "Overwrote the award")),
            Saving(Award(1, player, duplicate: true), response => AssertSucceeded(section, response, 506, "Saved a duplicate")),
        ], done);
    }

    static string Title(int number) => $"Super Mega Achievement #{number}";

    static PlayerAchievement Award(int number, string player, bool overwrite = false, bool duplicate = false) => new()
    {
        achievement = Title(number),
        achievementkey = $"key{number}",
        playerid = player,
        playername = $"person{player}",
        fields = ThisRun,
        overwrite = overwrite,
        allowduplicates = duplicate,
    };

    /// <summary>
    /// Nothing is sent until InTurn calls the step. Combined delegates run in the order they were
    /// added, so the check is recorded before the next step is released.
    /// </summary>
    static Action<Action> Saving(PlayerAchievement award, Action<LResponse> check) =>
        next => Ludomet.Achievements.Save(award, check + (_ => next()));

    /// <summary>Lists the three achievements and compares the ids of the player and of the friends under each.</summary>
    static void CheckList(string section, LAchievementOptions options, string[] own, string[] friends, Action done)
    {
        options.filters = ThisRun;
        Ludomet.Achievements.List(options, (achievements, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Achievements received", own.Length, achievements.Count);
            // A wrong count is already recorded above; Take keeps a longer reply from indexing
            // past the expected arrays.
            foreach (var (i, listed) in achievements.Take(own.Length).Index())
            {
                AssertEquals(section, $"Achievement {i + 1}", Title(i + 1), listed.achievement);
                // A missing player reads as "", which is how the expected arrays write "not earned
                // or not asked for".
                AssertEquals(section, $"Player of achievement {i + 1}", own[i], listed.player?.playerid ?? "");
                AssertEach(section, $"Friends of achievement {i + 1}", friends[i], listed.friends, friend => friend.playerid);
            }
            done();
        });
    }

    static void CheckStream(string section, LAchievementStreamOptions options, (string Player, int Number)[] expected, Action done)
    {
        options.filters = ThisRun;
        Ludomet.Achievements.Stream(options, (awards, total, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Awards received", expected.Length, awards.Count);
            AssertEquals(section, "Awards in total", expected.Length, total);
            // Zip stops at the shorter list, so a reply of the wrong length fails the counts above
            // but does not throw here.
            foreach (var (i, (award, (player, number))) in awards.Zip(expected).Index())
            {
                AssertEquals(section, $"Person of award {i + 1}", player, award.playerid);
                AssertEquals(section, $"Achievement of award {i + 1}", Title(number), award.awarded?.achievement);
            }
            done();
        });
    }
}
