/*
 * Extends JsonObject with tolerant readers, copying writers, filtering and paging, on which the
 * score, level and award stores build. A JsonNode can have just one parent, so whatever is put
 * into another object or array is cloned first. That also keeps stored records unchanged when a
 * reply adds to them.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

/// <summary>Reading requests and writing replies in the <see cref="LudometBackend"/>.</summary>
static class BackendJson
{
    public static JsonObject Accept(JsonObject reply, int code = 0) => reply.With("success", true).With("errorcode", code);

    public static JsonObject Refuse(int code) => new() { ["success"] = false, ["errorcode"] = code };

    /// <summary>
    /// A missing or null value reads as empty text, so callers test for both at once; a value of
    /// another type throws.
    /// </summary>
    public static string Text(this JsonObject json, string key) => (string?)json[key] ?? "";

    public static bool Flag(this JsonObject json, string key) => (bool?)json[key] ?? false;

    /// <summary>
    /// Returns a changed copy and leaves the original as it was, so a caller must use the result.
    /// </summary>
    public static JsonObject With(this JsonObject json, string key, JsonNode? value)
    {
        var copy = json.DeepClone().AsObject();
        copy[key] = value?.DeepClone();
        return copy;
    }

    /// <summary>A record as it is kept: dated a second after the one before it.</summary>
    public static JsonObject Dated(this JsonObject request, int sequence) => request.With("date", 1_700_000_000 + sequence);

    public static JsonArray ToJson(this IEnumerable<JsonObject> records) => [.. records.Select(record => record.DeepClone())];

    public static string[] Friends(this JsonObject request) => [.. request["friendslist"]?.AsArray().GetValues<string>() ?? []];

    /// <summary>The records whose fields pass the request's filters.</summary>
    public static IEnumerable<JsonObject> Filtered(this IEnumerable<JsonObject> records, JsonObject request) => records.Where(record =>
        (request["filters"]?.AsObject() ?? []).All(filter => JsonNode.DeepEquals(record["fields"]?[filter.Key], filter.Value)));

    public static int PageSize(this JsonObject request) => (int?)request["perpage"] ?? 20;

    /// <summary>
    /// Pages count from 1: page 3 with 10 per page skips 20 records. A page past the end is empty.
    /// </summary>
    public static JsonArray Page(this IEnumerable<JsonObject> records, JsonObject request) =>
        records.Skip((((int?)request["page"] ?? 1) - 1) * request.PageSize()).Take(request.PageSize()).ToJson();
}
