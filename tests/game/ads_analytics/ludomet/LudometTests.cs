/*
 * Runs the Ludomet client against a real HTTP backend on loopback and checks both good and bad
 * replies. Connect starts an app and initializes the client, ListScores sends one leaderboard
 * request and waits for its callback, and RunSelfTest spawns the client's own self-tests and waits
 * for their summary. Replies arrive through the network in real time, so all waiting goes through
 * RunOnline, which keeps running the app until a condition holds.
 */
using System.Diagnostics;
using Tarvine.Game.GameServices;

namespace Tarvine.Tests;

public sealed class LudometTests : IDisposable
{
    readonly LudometBackend backend = new();

    /// <summary>
    /// Called after each test case, when the app of the test is already disposed, so the backend
    /// outlives its client.
    /// </summary>
    public void Dispose() => backend.Dispose();

    [Fact]
    public void The_self_test_passes_against_a_backend()
    {
        using var app = RunSelfTest(LudometBackend.PrivateKey);

        Assert.Empty(LTest.failures);
        // The text before the first ']' serves as the key, so several lines from one self-test
        // count once.
        Assert.Equal(23, LTest.successes.Select(line => line[..line.IndexOf(']')]).Distinct().Count());
    }

    [Fact]
    public void With_a_wrong_private_key_every_self_test_fails_and_the_run_still_ends()
    {
        using var app = RunSelfTest("wrong");

        Assert.Equal(23, LTest.failures.Select(line => line[..line.IndexOf(']')]).Distinct().Count());
        // The 2 is the code the backend refuses a wrong hash with.
        Assert.True(app.Logged("[Ludomet.LTest] [LTestGeoIP.Lookup] No errorcode (0 vs 2)"));
    }

    /// <summary>
    /// A reply that is no JSON object or does not decode gives -1 and an assertion. One that
    /// decodes but lacks an errorcode gives -1 quietly. A stated failure keeps its code, 200, yet
    /// its scores are dropped.
    /// </summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("""{"success": true}""", -1, false)]
    [InlineData("""{"success": false, "errorcode": 200, "numscores": 1, "scores": [{}]}""", 200, false)]
    [InlineData("<html>", -1, true)]
    [InlineData("[1]", -1, true)]
    [InlineData("""{"success": "\ud800", "errorcode": 0}""", -1, true)]
    public void A_bad_reply_is_a_failure_with_empty_results(string reply, int code, bool asserted)
    {
        using var app = Connect(backend.Url);
        backend.Canned = reply;
        var (scores, total, response) = ListScores(app);

        Assert.Equal((0, 0, false, code), (scores.Count, total, response.success, response.errorcode));
        Assert.Equal(asserted, app.Asserted("LRequest.Process json decode error"));
    }

    [Fact]
    public void Records_take_what_they_can_from_an_odd_reply()
    {
        // The extra slash must not be doubled in the request, because the backend compares the raw
        // path exactly.
        using var app = Connect(backend.Url + "/");
        backend.Canned = """
            {"success": true, "errorcode": 0, "scores": [{"points": 9007199254740993, "date": 86400}, 5, {"points": "many", "date": 1e99}]}
            """;
        var (scores, total, _) = ListScores(app);

        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so points must be read as
        // whole numbers. 86400 seconds is one day after the epoch. The entry 5 is skipped, while
        // unusable points become 0 and an unusable date becomes the present.
        Assert.Equal([(9007199254740993, new DateTime(1970, 1, 2)), (0, Time.Now)], scores.Select(score => (score.points, score.date)));
        Assert.Equal(0, total);
    }

    [Fact]
    public void A_request_that_cannot_be_made_says_why()
    {
        using var app = Connect("nowhere");
        var response = ListScores(app).Response;

        Assert.Equal((1, "Not a web address"), (response.errorcode, response.errormessage));
    }

    [Fact]
    public void Nothing_is_sent_from_the_EU()
    {
        // The refusal happens in the client: Prepare gives null, the callback still gets an answer
        // with code 1, and the backend sees nothing.
        using var app = Connect(backend.Url, country: "DE");

        Assert.Null(LRequest.Prepare("geoip", "lookup"));
        Assert.Equal(1, ListScores(app).Response.errorcode);
        Assert.Empty(backend.Requests);
    }

    [Fact]
    public void The_plain_decoder_remembers_where_it_failed()
    {
        var json = new LJSON();
        Assert.Null(json.Decode("{\"å\": 1,\n \"b\": oops}"));
        // Index 15 is the "o" of oops, counted in characters; "å" counts once although it takes
        // two bytes in UTF-8. The snippet starts five characters earlier, at index 10.
        Assert.Equal((15, "\"b\": oops}"), (json.LastErrorIndex, json.LastErrorSnippet));

        Assert.Equal("""{"a":[1.5,true,null]}""", LJSON.Encode(json.Decode("""{"a": [1.5, true, null]}""")));
        Assert.True(json.LastDecodeSuccessful);
    }

    static LibraryApp Connect(string url, string country = "US")
    {
        var app = new LibraryApp(("Country", country));
        Ludomet.Initialize(LudometBackend.PublicKey, LudometBackend.PrivateKey, url);
        // If this second call took effect, the address "counts" would break every test that gets a
        // reply.
        Ludomet.Initialize("only the", "first call", "counts");
        return app;
    }

    static (List<PlayerScore> Scores, int Total, LResponse Response) ListScores(LibraryApp app)
    {
        (List<PlayerScore>, int, LResponse)? answer = null;
        Ludomet.Leaderboards.List(new() { table = "any" }, (scores, total, response) => answer = (scores, total, response));
        RunOnline(app, () => answer != null);
        return answer!.Value;
    }

    /// <summary>Replies take real time, so frames are no measure of how long to wait.</summary>
    static void RunOnline(LibraryApp app, Func<bool> done)
    {
        // Each round runs the app for a tenth of a second, then yields to the backend's thread.
        // The limit is on real time and turns a lost reply into a failed test instead of a hang.
        for (var watch = Stopwatch.StartNew(); !app.TryRunUntil(done, seconds: 0.1f); Thread.Yield())
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(2), "The backend never answered.");
    }

    LibraryApp RunSelfTest(string privateKey)
    {
        var app = new LibraryApp(("Ludomet:TestPublicKey", LudometBackend.PublicKey), ("Ludomet:TestPrivateKey", privateKey));
        new SceneObject("Self-test", new LTests { testURL = backend.Url }).Spawn();
        RunOnline(app, () => app.Logged("tests passed out of"));
        return app;
    }
}
