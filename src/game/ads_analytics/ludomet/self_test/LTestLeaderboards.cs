/*
 * Tests score saving and the ways of listing scores. FirstScore and SecondScore fill one table
 * named after the run's number, and HighScores, LowScores and AllScores then read it, so they need
 * those two to have run. FriendsScores and OwnScores fill tables of their own and stand alone.
 * Saves are steps for InTurn, which sends one only after the one before was answered.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Saves scores and lists them. The later tests rely on what the earlier ones saved.</summary>
public sealed class LTestLeaderboards : LTest
{
    /// <summary>
    /// Seconds that InTurn waits after each save, the last one included, so the listing too comes
    /// half a second after the final score.
    /// </summary>
    const float SavePause = 0.5f;

    static string Table => $"scores{rnd}";

    /// <summary>
    /// 10000 must be in place before the rest: 9000 is then no improvement and is turned down with
    /// code 209, though the request itself succeeds. 11000 beats it, and the second 9000 is
    /// accepted because duplicates are allowed.
    /// </summary>
    public static void FirstScore(Action done)
    {
        var section = Begin("TestLeaderboards.FirstScore");
        Action<Action>[] later =
        [
            Saving(section, Score(Table, "person1", 9000), 209, "Rejected duplicate score"),
            Saving(section, Score(Table, "person1", 11000)),
            Saving(section, Score(Table, "person1", 9000, duplicate: true)),
        ];
        InTurn([Saving(section, Score(Table, "person1", 10000))], () => InTurn(later, done), pause: 1);
    }

    public static void SecondScore(Action done) =>
        Saving(Begin("TestLeaderboards.SecondScore"), Score(Table, "person2", 20000, duplicate: true))(done);

    /// <summary>
    /// Person2's 20000 leads and person1 has at most 11000, so a strict comparison holds.
    /// </summary>
    public static void HighScores(Action done) => CheckOrder(
        Begin("TestLeaderboards.Highscores"), new() { table = Table, highest = true, filters = ThisRun },
        "The first score is higher than the second", (first, second) => first.points > second.points, done);

    public static void LowScores(Action done) => CheckOrder(
        Begin("TestLeaderboards.LowScores"), new() { table = Table, lowest = true, perpage = 2, filters = ThisRun },
        "The first score is lower than the second", (first, second) => first.points < second.points, done);

    /// <summary>
    /// Equal dates pass, as two scores may be saved within the same tick of the backend's clock.
    /// </summary>
    public static void AllScores(Action done) => CheckOrder(
        Begin("TestLeaderboards.AllScores"), new() { table = Table, mode = "newest", perpage = 2 },
        "The first score is no older than the second", (first, second) => first.date >= second.date, done);

    public static void FriendsScores(Action done)
    {
        var section = Begin("TestLeaderboards.FriendsScores");
        var options = new LLeaderboardOptions { table = $"friends{rnd}", perpage = 3, friendslist = ["1", "2", "3"] };
        // Players 1 to 10 get 1000 to 10000 points. Only friends 1, 2 and 3 may be listed, highest
        // first, and the total must count those three, not all ten.
        var saves = Enumerable.Range(1, 10).Select(id => Saving(section, Score(options.table, $"{id}", id * 1000)));
        InTurn(saves, () => Ludomet.Leaderboards.List(options, (scores, total, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Scores received", 3, scores.Count);
            AssertEquals(section, "Scores in total", 3, total);
            AssertEach(section, "Players in order", "3, 2, 1", scores, score => score.playerid);
            done();
        }), SavePause);
    }

    public static void OwnScores(Action done)
    {
        var section = Begin("TestLeaderboards.OwnScores");
        // Ten scores from 500 to 9500, all by one player, which is why Own allows duplicates.
        var saves = Enumerable.Range(0, 10).Select(step => Saving(section, Own(500 + step * 1000)));

        // These points are among the ten already, and the backend keeps a player's equal scores as one.
        var submitted = Own(2500);
        // 2500 has rank 8, as seven scores from 3500 to 9500 beat it. The page of five expected
        // around it holds ranks 6 to 10, which puts it third, at index 2.
        submitted.perpage = 5;
        InTurn(saves, () => Ludomet.Leaderboards.SaveAndList(submitted, (scores, total, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Scores received", 5, scores.Count);
            AssertEquals(section, "Scores in total", 10, total);
            AssertEach(section, "Ranks", "6, 7, 8, 9, 10", scores, score => score.rank);
            AssertEach(section, "Points", "4500, 3500, 2500, 1500, 500", scores, score => score.points);
            AssertEquals(section, "The third score is the submitted one", 2, scores.FindIndex(score => score.submitted));
            done();
        }), SavePause);

        static PlayerScore Own(long points) => Score($"personal{rnd}", "test account", points, duplicate: true);
    }

    /// <summary>
    /// The player's name doubles as the id, so the ids in a friends list match the names given
    /// here.
    /// </summary>
    static PlayerScore Score(string table, string player, long points, bool duplicate = false) => new()
    {
        table = table,
        playername = player,
        playerid = player,
        points = points,
        highest = true,
        allowduplicates = duplicate,
        fields = ThisRun,
    };

    /// <summary>
    /// The code is checked on a successful reply, so a score that was turned down, as with 209,
    /// still counts as a request that succeeded.
    /// </summary>
    static Action<Action> Saving(string section, PlayerScore score, int code = 0, string meaning = "No errorcode") =>
        done => Ludomet.Leaderboards.Save(score, response =>
        {
            AssertSucceeded(section, response, code, meaning);
            done();
        });

    /// <summary>
    /// Needs at least two scores in the table: with fewer the pattern does not match, and the
    /// assertion fails without calling the comparison.
    /// </summary>
    static void CheckOrder(string section, LLeaderboardOptions options, string name,
        Func<PlayerScore, PlayerScore, bool> holds, Action done) =>
        Ludomet.Leaderboards.List(options, (scores, total, response) =>
        {
            AssertSucceeded(section, response);
            AssertTrue(section, "Received scores", scores.Count > 0);
            AssertTrue(section, "Received a total", total > 0);
            AssertTrue(section, name, scores is [var first, var second, ..] && holds(first, second));
            done();
        });
}
