using System.Text;
using System.Text.Json;

namespace Tarvine.Engine;

/// <summary>JSON of no known shape, as plain values: dictionaries by text, lists, texts, longs, doubles, bools and null.</summary>
public static class PlainJson
{
    /// <param name="onlyDoubles">Reads whole numbers as doubles too.</param>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Read(string text, bool onlyDoubles = false)
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text));
        try
        {
            return ValueOf(document.RootElement, onlyDoubles);
        }
        catch (InvalidOperationException error)
        {
            // An escape that stands for half a character passes the parser, and fails only when its text is read.
            throw new JsonException(error.Message, error);
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object?> ReadObject(string text) =>
        Read(text) as Dictionary<string, object?> ?? throw new JsonException("The text holds no object.");

    static object? ValueOf(JsonElement element, bool onlyDoubles) => element.ValueKind switch
    {
        JsonValueKind.Object => MembersOf(element, onlyDoubles),
        JsonValueKind.Array => element.EnumerateArray().Select(item => ValueOf(item, onlyDoubles)).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when !onlyDoubles && element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    /// <summary>Of two members of one name, the last counts.</summary>
    static Dictionary<string, object?> MembersOf(JsonElement element, bool onlyDoubles)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in element.EnumerateObject()) members[member.Name] = ValueOf(member.Value, onlyDoubles);
        return members;
    }
}
