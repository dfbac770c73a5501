/*
 * Spoils JSON text and remembers each deed, so that a failure can be explained and the damage
 * counted. Damage either hands the bytes to Break or parses the text and calls Replace for a few
 * values. WrongValueFor picks the new value by the kind of the old one, and WrongTextFor may call
 * Damage again for JSON held inside a text. All choices come from the dice passed in, so the order
 * of the draws decides the result.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvine.Workshop;

/// <summary>Damages JSON files: mostly by putting wrong values into sound JSON, sometimes by breaking the bytes.</summary>
public sealed class Vandal(Random dice)
{
    /// <summary>
    /// Held as JSON text, so that 1e999, too large for a double, reaches the reader as written. An
    /// entry listed twice is twice as likely.
    /// </summary>
    static readonly string[] numbers =
    [
        "0", "0", "1", "-1", "-2", "2", "5", "6", "7", "8", "49", "50", "99", "100", "365", "366", "999", "-999", "3001", "10001", "10006",
        "0.5", "0.001", "-0.00001", "1e-30", "1e-45", "1e6", "1e12", "-1e20", "3.4e38", "-3.4e38", "1e39", "1e308", "1e999",
        "2147483647", "2147483646", "-2147483648", "2147483648", "1073741824",
    ];

    static readonly string[] texts =
    [
        "", " ", "NONE", "null", "yes", "NaN", "-1", "99999999999999999999", "%", "%zz", "|", ";;", "1;x;-4;1", "../../x", "\0", "é\U0001F331",
        "0001/01/01 00:00:00", "9999/12/31 23:59:59", "9999-12-31T23:59:59-14:00", "0001-01-01T00:00:00+14:00", "2026/02/30", "13/13/2026",
        "1969/12/31", "2027/01/01 00:00:00", "23:59", "1.2.3.4.5", "[]", "{}", "[null]", "[{}]", "[[]]", "{\"a\":null}", "AA==", "Ag==",
        "Av////8=", "Av///38=", "Wire", "Trampoline", new('9', 5000),
    ];

    static readonly string[] strangers = ["null", "true", "false", "[]", "{}", "[null]", "[{}]"];

    readonly List<string> deeds = [];

    /// <summary>How many values or files it has damaged.</summary>
    public int Count => deeds.Count;

    public override string ToString() => $"Damaged: {string.Join("; ", deeds)}";

    /// <param name="mostValues">How many values are replaced at most.</param>
    public byte[] Damage(string json, int mostValues)
    {
        if (dice.OneIn(8)) return Break(Encoding.UTF8.GetBytes(json));
        var root = JsonNode.Parse(json)!;
        // Runs once more than the number drawn: with mostValues 4 the draw is 0 to 3, giving 1 to
        // 4 replacements. A later one may hit what an earlier one put in.
        for (var left = dice.Next(mostValues); left >= 0; left--) Replace(root);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    byte[] Break(byte[] bytes)
    {
        // Needs at least one byte. The index is then at most the last one, and the slices from at
        // + 1 stay within the array.
        var at = dice.Next(bytes.Length);
        var (deed, broken) = dice.OneOf<(string, byte[])>(
            ("cut off", bytes[..at]),
            ("zeros", [.. bytes[..at], .. new byte[bytes.Length - at]]),
            ("a byte changed", [.. bytes[..at], (byte)dice.Next(256), .. bytes[(at + 1)..]]),
            ("a byte missing", [.. bytes[..at], .. bytes[(at + 1)..]]),
            ("nothing left", Encoding.UTF8.GetBytes(dice.OneOf(strangers))));
        deeds.Add($"{deed} at {at}");
        return broken;
    }

    void Replace(JsonNode root)
    {
        var wholeParts = dice.OneIn(8);
        // Usually only single values qualify; one time in eight whole objects and arrays do too.
        // An empty document has nothing to replace and adds no deed.
        if (Descendants(root).Where(node => wholeParts || node is JsonValue).ToList() is not [_, ..] nodes) return;
        var victim = dice.OneOf(nodes);
        // The path is taken before the replacement, which cuts the victim off from its parent.
        var (path, wrong) = (victim.GetPath(), WrongValueFor(victim));
        if (victim.Parent is JsonArray list) list[victim.GetElementIndex()] = wrong;
        else victim.Parent![victim.GetPropertyName()] = wrong;
        deeds.Add($"{path} = {string.Concat((wrong?.ToJsonString() ?? "null").Take(60))}");
    }

    /// <summary>Mostly of the right kind, for a value of the wrong kind seldom gets past the reader.</summary>
    JsonNode? WrongValueFor(JsonNode value) => (dice.OneIn(30) ? dice.OneOf(Enum.GetValues<JsonValueKind>()) : value.GetValueKind()) switch
    {
        JsonValueKind.Number => JsonNode.Parse(dice.OneOf(numbers)),
        JsonValueKind.String => WrongTextFor(value.ToString()),
        JsonValueKind.True => false,
        JsonValueKind.False => true,
        _ => JsonNode.Parse(dice.OneOf(strangers)),
    };

    /// <summary>Some texts hold records or arrays of their own, which are damaged from within.</summary>
    string WrongTextFor(string text)
    {
        if (dice.OneIn(3)) return dice.OneOf(texts);
        if (Json.TryRead<JsonNode>(text) is JsonArray or JsonObject) return Encoding.UTF8.GetString(Damage(text, mostValues: 2));

        var bytes = new byte[text.Length];
        // Words can pass as Base64 too: "Wire" decodes to three bytes. Fewer than two bytes leave
        // nothing to change behind the first.
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < 2) return dice.OneOf(texts);
        // Keeps the first byte and changes a run right after it. With 5 bytes the run is 0 to 4
        // long, so it never passes the end.
        dice.NextBytes(bytes.AsSpan(1, dice.Next(length)));
        return Convert.ToBase64String(bytes, 0, dice.OneIn(4) ? dice.Next(length) : length);
    }

    /// <summary>
    /// Leaves out the root, so each node returned has a parent in which it can be replaced. JSON
    /// nulls are null references here, and OfType drops them.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        var children = node switch { JsonObject record => record.Select(member => member.Value), JsonArray list => list, _ => [] };
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }
}
