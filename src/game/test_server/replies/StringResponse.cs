using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarvine.Game.Zorvik;

/// <summary>A reply whose value is a text.</summary>
public class StringResponse(string? text = null) : JobResponse(JsonValue.Create(text ?? ""))
{
    static readonly JsonSerializerOptions compact = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>A text that is itself compact JSON, of the record's public properties.</summary>
    public static StringResponse OfJson(object record) => new(JsonSerializer.Serialize(record, compact));
}
