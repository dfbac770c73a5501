using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tarvine.Game.GameServices;

/// <summary>
/// JSON to and from plain values: text-keyed maps, lists, texts, doubles, bools and null.
/// It throws nothing at bad text, but remembers where the last decoding went wrong.
/// </summary>
public sealed class LJSON
{
    const int BuilderCapacity = 5000;
    const int SnippetBefore = 5, SnippetAfter = 15;

    string lastDecode = "";

    /// <summary>The index of the character at which the last decoding failed; -1 when it did not.</summary>
    public int LastErrorIndex { get; private set; } = -1;

    public bool LastDecodeSuccessful => LastErrorIndex < 0;

    /// <summary>The text around <see cref="LastErrorIndex"/>; empty after a good decoding.</summary>
    public string LastErrorSnippet => LastDecodeSuccessful
        ? ""
        : lastDecode[Math.Max(0, LastErrorIndex - SnippetBefore)..Math.Min(lastDecode.Length, LastErrorIndex + SnippetAfter)];

    public static string Encode(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>(BuilderCapacity);
        using (var writer = new Utf8JsonWriter(buffer)) JsonSerializer.Serialize(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The value of a JSON text; null also when it is not JSON.</summary>
    public object? Decode(string json)
    {
        (lastDecode, LastErrorIndex) = (json, -1);
        try
        {
            return PlainJson.Read(json, onlyDoubles: true);
        }
        catch (JsonException error)
        {
            LastErrorIndex = IndexOf(json, (int)(error.LineNumber ?? 0), (int)(error.BytePositionInLine ?? 0));
            return null;
        }
    }

    static int IndexOf(string text, int line, int byteInLine)
    {
        var lines = text.Split('\n');
        var bytes = Encoding.UTF8.GetBytes(lines[line]);
        return lines.Take(line).Sum(before => before.Length + 1) + Encoding.UTF8.GetCharCount(bytes, 0, Math.Min(byteInLine, bytes.Length));
    }
}
