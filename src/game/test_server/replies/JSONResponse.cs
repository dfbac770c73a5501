using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik;

/// <summary>A reply whose value is an object or an array.</summary>
public sealed class JSONResponse(JsonNode value) : JobResponse(value)
{
    public delegate object ArrayEntryFormatter<in T>(T item);

    /// <summary>One member for each public property, with the property's value as text.</summary>
    public static JSONResponse FromObject(object record) => new(Describe(record));

    /// <summary>One such object for each item, or for what the formatter makes of it.</summary>
    public static JSONResponse FromArray<T>(IEnumerable<T> items, ArrayEntryFormatter<T>? formatter = null) where T : notnull =>
        new(new JsonArray([.. items.Select(item => Describe(formatter?.Invoke(item) ?? item))]));

    static JsonObject Describe(object record) => new(record.GetType().GetProperties(TypeNames.PublicInstance)
        .OrderBy(property => property.MetadataToken)
        .Select(property => KeyValuePair.Create(property.Name, (JsonNode?)$"{property.GetValue(record)}")));
}
