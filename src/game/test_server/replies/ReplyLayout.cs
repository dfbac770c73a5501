using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik;

/// <summary>
/// JSON as drivers get it, blank for blank: a line for each member, a blank after every opening bracket and comma, and the closing
/// bracket as far in as the members. Every plain value is written as a text.
/// </summary>
static class ReplyLayout
{
    const int IndentWidth = 2;

    public static string Write(JsonNode? node, int depth = 0) => node switch
    {
        JsonObject members => Enclose('{', members.Select(member => $"{Quote(member.Key)}: {Write(member.Value, depth + 1)}"), '}', depth),
        JsonArray items => Enclose('[', items.Select(item => Write(item, depth + 1)), ']', depth),
        _ => Quote($"{node}"),
    };

    static string Enclose(char open, IEnumerable<string> entries, char close, int depth)
    {
        var newLine = "\n" + new string(' ', IndentWidth * (depth + 1));
        return $"{open} {string.Join(", ", entries.Select(entry => newLine + entry))}{newLine}{close}";
    }

    static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    static string Escape(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\b' => @"\b",
        '\f' => @"\f",
        < ' ' => $"\\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
