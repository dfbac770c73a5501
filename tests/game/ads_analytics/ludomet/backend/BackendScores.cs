/*
 * Keeps the leaderboard scores of the test backend and ranks them on request. Save decides whether
 * a score is kept, Ranked filters, sorts and numbers copies of the scores, and Listing cuts out a
 * page. SaveAndList joins these and picks the page that shows the submitted score.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

sealed class BackendScores
{
    readonly List<JsonObject> scores = [];
    int saved;

    public JsonObject Save(JsonObject request)
    {
        if (request.Text("playername") == "") return BackendJson.Refuse(201);
        if (request.Text("table") == "") return BackendJson.Refuse(207);

        var own = scores.FindAll(score => SamePlayer(score, request));
        var duplicates = request.Flag("allowduplicates");
        // Without duplicates, 90 after a stored 100 is not kept, yet the reply is a success with
        // code 209.
        if (!duplicates && own.Exists(score => Points(score) >= Points(request))) return BackendJson.Accept([], 209);

        // Without duplicates, a better score replaces all the player's own in this table. With
        // them, just those with equal points give way.
        scores.RemoveAll(score => own.Contains(score) && (!duplicates || Points(score) == Points(request)));
        scores.Add(request.Dated(saved++));
        return BackendJson.Accept([]);
    }

    public JsonObject List(JsonObject request) => Listing(Ranked(request), request);

    public JsonObject SaveAndList(JsonObject request)
    {
        if (Save(request) is var outcome && !outcome.Flag("success")) return outcome;

        var ranked = Ranked(request);
        var index = Math.Max(0, ranked.FindIndex(score => SamePlayer(score, request) && Points(score) == Points(request)));
        // Ranked returns copies, so this mark shows in the reply and is not stored.
        ranked[index]["submitted"] = true;
        // Index 20 with 20 per page is the first score of page 2: 20 / 20 + 1.
        return Listing(ranked, request.With("page", index / request.PageSize() + 1));
    }

    /// <summary>
    /// Ranks are given after filtering, so they count among the listed scores. The sort key is
    /// negated for descending order, and the sort is stable, so ties stay in the order they were
    /// saved.
    /// </summary>
    List<JsonObject> Ranked(JsonObject request) =>
    [
        .. scores.Filtered(request)
            .Where(score => score.Text("table") == request.Text("table"))
            .Where(score => request.Friends() is [] || request.Friends().Contains(score.Text("playerid")))
            .OrderBy(score => request.Text("mode") == "newest" ? -(int)score["date"]! : Points(score) * (request.Flag("lowest") ? 1 : -1))
            .Select((score, index) => score.With("rank", index + 1)),
    ];

    static JsonObject Listing(List<JsonObject> ranked, JsonObject request) =>
        BackendJson.Accept(new() { ["numscores"] = ranked.Count, ["scores"] = ranked.Page(request) });

    static long Points(JsonObject score) => (long)score["points"]!;

    static bool SamePlayer(JsonObject a, JsonObject b) => a.Text("table") == b.Text("table") && a.Text("playerid") == b.Text("playerid");
}
