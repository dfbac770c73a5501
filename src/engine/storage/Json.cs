using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvine.Engine;

/// <summary>
/// Records to JSON and back: public fields and settable properties under their own names, enumerations as numbers, vectors as
/// "x", "y", "z" and "w". A key that is absent or null leaves the member as a new record has it. The text is plain ASCII.
/// </summary>
public static class Json
{
    /// <summary>The format itself, for a caller that needs more of the serializer than the methods below offer.</summary>
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Adjust } },
    };

    static readonly JsonSerializerOptions indented = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    public static string Write<T>(T value, bool indent = false) => JsonSerializer.Serialize(value, indent ? indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The record is null.");

    /// <summary>Null when the text is not such a record.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return text == null ? null : Read<T>(text);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static void Adjust(JsonTypeInfo type)
    {
        var isVector = type.Type.Namespace == typeof(Vector2).Namespace;
        foreach (var member in type.Properties)
        {
            if (isVector) member.Name = member.Name.ToLowerInvariant();
            if (member.PropertyType.IsValueType || member.Set is not { } set) continue;
            member.Set = (record, value) =>
            {
                if (value != null) set(record, value);
            };
        }
    }
}
