/*
 * Keeps the achievements of the test backend: three fixed ones that can be won, and a growing list
 * of awards. Save checks a request and appends an award, and List and Stream read those awards
 * back per achievement or as a feed. Awards stay in the order they were saved, which Stream relies
 * on.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

sealed class BackendAwards
{
    readonly JsonObject[] achievements =
        [.. Enumerable.Range(1, 3).Select(n => new JsonObject { ["achievement"] = $"Super Mega Achievement #{n}", ["key"] = $"key{n}" })];
    readonly List<JsonObject> awards = [];
    /// <summary>
    /// Counts saves, not awards held, so dates keep rising after an overwrite has removed some.
    /// </summary>
    int saved;

    public JsonObject Save(JsonObject request)
    {
        if (request.Text("playerid") == "") return BackendJson.Refuse(501);
        if (request.Text("playername") == "") return BackendJson.Refuse(502);
        // Name and key must belong to the same achievement; a valid key of another one is refused
        // too.
        if (achievements.FirstOrDefault(known => Same(known, request) && known.Text("key") == request.Text("achievementkey")) is not { } won)
            return BackendJson.Refuse(504);

        var earlier = awards.FindAll(award => Same(award, request) && award.Text("playerid") == request.Text("playerid"));
        if (earlier.Count > 0 && !request.Flag("overwrite") && !request.Flag("allowduplicates")) return BackendJson.Refuse(505);

        // Overwrite takes effect even if duplicates are also allowed: the player's earlier awards
        // of this achievement go before the new one is added.
        if (request.Flag("overwrite")) awards.RemoveAll(earlier.Contains);
        awards.Add(request.Dated(saved++).With("awarded", won));
        // A repeated award succeeds, but with code 506 to tell it from a first one.
        return BackendJson.Accept([], earlier.Count > 0 ? 506 : 0);
    }

    public JsonObject List(JsonObject request)
    {
        var listed = achievements.Select(achievement =>
        {
            var won = awards.Filtered(request).Where(award => Same(award, achievement)).ToList();
            return achievement
                .With("player", won.Find(award => award.Text("playerid") == request.Text("playerid")))
                .With("friends", won.Where(award => request.Friends().Contains(award.Text("playerid"))).ToJson());
        });
        return BackendJson.Accept(new() { ["achievements"] = listed.ToJson() });
    }

    public JsonObject Stream(JsonObject request)
    {
        // With neither friends nor a player named, the list is empty and the stream shows
        // everyone.
        var players = request.Friends().Append(request.Text("playerid")).Where(id => id != "").ToList();
        var stream = awards.Filtered(request).Where(award => players is [] || players.Contains(award.Text("playerid"))).Reverse().ToList();
        // The stream is already newest first, so First is the player's latest award, and "awards"
        // tells how many there are.
        if (request.Flag("group"))
            stream = [.. stream.GroupBy(award => award.Text("playerid")).Select(own => own.First().With("awards", own.Count()))];
        return BackendJson.Accept(new() { ["numachievements"] = stream.Count, ["achievements"] = stream.Page(request) });
    }

    static bool Same(JsonObject a, JsonObject b) => a.Text("achievement") == b.Text("achievement");
}
