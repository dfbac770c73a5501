namespace Tarvine.Game.GameServices;

/// <summary>
/// Put on an object, it tries every section of the client against a test backend and logs a report.
/// The backend's keys are the settings "Ludomet:TestPublicKey" and "Ludomet:TestPrivateKey".
/// </summary>
public sealed class LTests : Component
{
    public string testURL = "http://127.0.0.1:3000";

    readonly Queue<Action<Action>> _tests = new(
    [
        LTestGameVars.All, LTestGameVars.Single,
        LTestGeoIP.Lookup,
        LTestNewsletter.Subscribe,
        LTestLeaderboards.FirstScore, LTestLeaderboards.SecondScore, LTestLeaderboards.HighScores, LTestLeaderboards.LowScores,
        LTestLeaderboards.AllScores, LTestLeaderboards.FriendsScores, LTestLeaderboards.OwnScores,
        LTestPlayerLevels.Create, LTestPlayerLevels.List, LTestPlayerLevels.Load, LTestPlayerLevels.Rate,
        LTestAchievements.List, LTestAchievements.ListWithFriends, LTestAchievements.ListWithPlayer,
        LTestAchievements.ListWithPlayerAndFriends, LTestAchievements.Stream, LTestAchievements.StreamWithFriends,
        LTestAchievements.StreamWithPlayerAndFriends, LTestAchievements.Save,
    ]);

    public static int RND() => Dice.Range(0, int.MaxValue);

    /// <summary>Runs the next test, or writes the report when none is left.</summary>
    public void Next()
    {
        if (_tests.TryDequeue(out var test)) test(Next);
        else LTest.Render();
    }

    protected override void OnStart()
    {
        var publicKey = Settings.Get("Ludomet:TestPublicKey", "testpublickey");
        var privateKey = Settings.Get("Ludomet:TestPrivateKey", "testprivatekey");
        Ludomet.Initialize(publicKey, privateKey, testURL);
        LTest.Setup();
        LTest.rnd = RND();
        Next();
    }
}
