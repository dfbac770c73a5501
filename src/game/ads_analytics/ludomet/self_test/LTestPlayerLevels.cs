/*
 * Tests the life of a level on the backend. Create, Load and Rate each save a level of their own
 * through the private Save, which checks the reply and passes the new id on. Their names differ
 * and carry the run's number, because the backend refuses a name that is already used. List saves
 * nothing and needs a level to exist, which Create has seen to when it runs first.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Saves, lists, loads and rates levels.</summary>
public sealed class LTestPlayerLevels : LTest
{
    const string LevelData = "a seed, a ramp and three stars";

    public static void Create(Action done)
    {
        var section = Begin("LTestLudomet.PlayerLevels.Create");
        var name = $"create level{rnd}";
        // The id is not needed here; what counts is that the second save starts only after the
        // first was answered.
        Save(section, name, _ => Ludomet.PlayerLevels.Save(Level(name), (_, response) =>
        {
            AssertFailed(section, response, 405, "Refused the second level of that name");
            done();
        }));
    }

    public static void List(Action done)
    {
        var section = Begin("LTestLudomet.PlayerLevels.List");
        InTurn([Listing(withData: false), Listing(withData: true)], done);

        // Asks for the same page twice, and the data may be there only when requested. No filter
        // is set, so the first level may stem from another run.
        Action<Action> Listing(bool withData) => next =>
            Ludomet.PlayerLevels.List(new() { page = 1, perpage = 10, data = withData }, (levels, _, response) =>
            {
                AssertSucceeded(section, response);
                // A failed assertion does not throw, so its result guards the access to the first
                // level when the list is empty.
                if (AssertTrue(section, "Received levels", levels.Count > 0))
                    AssertEquals(section, "The first level has data", withData, !string.IsNullOrEmpty(levels[0].data));
                next();
            });
    }

    public static void Load(Action done)
    {
        var section = Begin("TestLudomet.PlayerLevels.Load");
        var name = $"sample loading level {rnd}";
        Save(section, name, levelid => Ludomet.PlayerLevels.Load(levelid, (level, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Name as saved", name, level?.name);
            AssertEquals(section, "Data as saved", LevelData, level?.data);
            done();
        }));
    }

    public static void Rate(Action done)
    {
        var section = Begin("TestLudomet.PlayerLevels.Rate");
        // The order matters: the refused 70 must not count as a rating, or 7 would fail too, and 6
        // is refused only because 7 was accepted.
        Save(section, $"rate {rnd}", levelid => InTurn(
        [
            Rating(levelid, 70, response => AssertFailed(section, response, 401, "Refused the rating out of range")),
            Rating(levelid, 7, response => AssertSucceeded(section, response)),
            Rating(levelid, 6, response => AssertFailed(section, response, 402, "Refused the second rating")),
        ], done));

        static Action<Action> Rating(string levelid, int rating, Action<LResponse> check) =>
            next => Ludomet.PlayerLevels.Rate(levelid, rating, check + (_ => next()));
    }

    static PlayerLevel Level(string name) =>
        new() { name = name, playername = "person1", playerid = "1", data = LevelData, fields = ThisRun };

    /// <summary>Saves a new level and goes on with its id.</summary>
    static void Save(string section, string name, Action<string> then) => Ludomet.PlayerLevels.Save(Level(name), (level, response) =>
    {
        // The test goes on even when saving failed, with "" as the id, so that the following
        // requests record their own failures and done is still reached.
        AssertSucceeded(section, response);
        AssertTrue(section, "The level has an id", !string.IsNullOrEmpty(level?.levelid));
        AssertEquals(section, "The level has its name", name, level?.name);
        then(level?.levelid ?? "");
    });
}
