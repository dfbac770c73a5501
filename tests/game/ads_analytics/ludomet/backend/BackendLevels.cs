/*
 * Keeps the player-made levels of the test backend in memory, by id. Save stores a level and
 * answers through Load, List gives filtered pages, and Rate writes a vote into the stored record.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

sealed class BackendLevels
{
    readonly Dictionary<string, JsonObject> levels = [];

    public JsonObject Save(JsonObject request)
    {
        if (request.Text("name") == "") return BackendJson.Refuse(403);
        if (levels.Values.Any(level => level.Text("name") == request.Text("name"))) return BackendJson.Refuse(405);

        // Levels are never removed, so the count gives a fresh id each time: level0, level1 and so
        // on.
        var id = $"level{levels.Count}";
        return Load(levels[id] = request.Dated(levels.Count).With("levelid", id));
    }

    public JsonObject Load(JsonObject request) => levels.TryGetValue(request.Text("levelid"), out var level)
        ? BackendJson.Accept(new() { ["level"] = level.DeepClone() })
        : BackendJson.Refuse(404);

    public JsonObject List(JsonObject request)
    {
        // The level data is blanked in a copy unless asked for; the stored level keeps it.
        var listed = levels.Values.Filtered(request).Select(level => request.Flag("data") ? level : level.With("data", null)).ToList();
        return BackendJson.Accept(new() { ["numlevels"] = listed.Count, ["levels"] = listed.Page(request) });
    }

    /// <summary>Every request comes from the one player, so a level takes one vote.</summary>
    public JsonObject Rate(JsonObject request)
    {
        if (!levels.TryGetValue(request.Text("levelid"), out var level)) return BackendJson.Refuse(404);
        // TryAdd is check and mark in one: it fails if the level already has its vote.
        if (!level.TryAdd("votes", 1)) return BackendJson.Refuse(402);

        level["rating"] = (int)request["rating"]!;
        return BackendJson.Accept([]);
    }
}
