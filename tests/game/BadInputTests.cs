/*
 * Runs a table of bad inputs, each a call paired with the value it must answer. The theory passes
 * only the key, and the test looks the pair up, runs the call inside a fresh LibraryApp and
 * compares. It also demands a log line above Info, so a silent fallback fails as well.
 */
using System.Text;
using Tarvine.Game.Vantorel.MultiPlayer;
using Tarvine.Game.VTCommon;
using GameData = Tarvine.Game.Data.GameData;

namespace Tarvine.Tests;

/// <summary>Operations that are handed what they cannot use say so in the log and answer their neutral value.</summary>
public sealed class BadInputTests
{
    /// <summary>
    /// The lambdas run only once their test has started an app, so they may use preferences, files
    /// and the match. Tuples are compared by value, which lets one case check several results.
    /// </summary>
    static readonly Dictionary<string, (Func<LibraryApp, object?> Call, object? Neutral)> cases = new()
    {
        ["a point clamped to an empty range"] = (_ => new Point(5, -3, 4, 0), Point.Empty),
        ["a sheet without columns"] = (_ =>
        {
            var sheet = VTTool.CreateDummyTexture(2, 2, Color.White);
            VTTool.MergeTextures(sheet, [VTTool.CreateDummyTexture(1, 1, Color.Black)], 0, 1);
            return sheet[0, 0];
        }, Color.White),
        ["the canvas rate without a scaler"] = (_ => VTTool.GetRateUICanvasPixel(null), -1f),
        ["a recycler without a template"] = (_ =>
        {
            var recycler = new ObjectRecycler { totalObjectsAtStart = 2 };
            recycler.Init();
            return recycler.nextFree;
        }, null),
        ["the profile service's veil with an empty key"] = (_ => Encryptor.EncodeWithKey("text", ""), ""),
        ["the log service's veil with an empty key"] = (_ => TRELMLight.EncodeWithKey("text", ""), ""),
        ["a damaged record"] = (_ =>
        {
            // Loading must fail, leave a record with sound enabled, and keep the damaged text in
            // the preferences instead of overwriting it.
            JsonFileSystem.SetFileSystem(new ResourceFileSystem());
            Prefs.SetString("save", "{oops");
            var holder = new GameData { key = "save" };
            return (holder.LoadContext(), holder.record!.enableSound, Prefs.GetString("save"));
        }, (false, true, "{oops")),
        ["a data file that cannot be read"] = (_ =>
        {
            // A directory in the file's place makes reading fail although the path exists.
            Directory.CreateDirectory(DataFolder.PathOf("Data/text/Data.Root.txt"));
            return Root.Load();
        }, null),
        ["a time that is no number"] = (_ => TimeStoredAs("soon"), DateTime.MaxValue),
        ["a time beyond the calendar"] = (_ => TimeStoredAs(long.MaxValue.ToString()), DateTime.MaxValue),
        ["a match payload that was not allowed"] = (_ => MatchImplBase.ObjectToByteArray(2, new StringBuilder()), null),
        ["a ready record that was not allowed"] = (app =>
        {
            // Opening takes time, hence the run before Ready. The refused record must leave both
            // players unready and the match still OPENED.
            Match.SetActive(new MatchEditor101());
            Match.Open(0, _ => { });
            app.Run(1.5f);
            Match.Ready(new StringBuilder("me"), 7, (_, _) => { });
            app.Run(1.5f);
            return (Match.Me!.ready, Match.Opponent!.ready, MatchImplBase.state);
        }, (false, false, MatchImplBase.STATE.OPENED)),
    };

    public static TheoryData<string> Cases => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bad_input_is_logged_and_gets_the_neutral_answer(string kind)
    {
        using var app = new LibraryApp();
        // Counted before the call, so that warnings from start-up cannot satisfy the check.
        var linesBefore = app.LogLines.Count;

        var (call, neutral) = cases[kind];
        Assert.Equal(neutral, call(app));
        Assert.Contains(app.LogLines.Skip(linesBefore), line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// The fallback passed to GetTime is the neutral value of both time cases. "soon" does not
    /// parse as a number; long.MaxValue does, but lies beyond what a DateTime can hold.
    /// </summary>
    static DateTime TimeStoredAs(string text)
    {
        Prefs.SetString("when", text);
        return Utilities.GetTime("when", DateTime.MaxValue);
    }
}
