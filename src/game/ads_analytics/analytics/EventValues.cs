using System.Globalization;

namespace Tarvine.Game;

/// <summary>How the positional values of an analytics event are written.</summary>
static class EventValues
{
    public static string TextOf(object? value) => value switch
    {
        float or double => ((IFormattable)value).ToString("G7", CultureInfo.CurrentCulture),
        _ => value?.ToString() ?? "",
    };

    /// <summary>Names the values "v1", "v2" and so on.</summary>
    public static KeyValuePair<string, string>[] AsParameters(IReadOnlyList<object?> values) =>
        [.. values.Select((value, index) => KeyValuePair.Create($"v{index + 1}", TextOf(value)))];

    /// <summary>The event as a log line shows it. The push token is a secret, so only its first characters appear.</summary>
    public static string Describe(string eventName, IReadOnlyList<object?> values)
    {
        var parameters = AsParameters(values);
        if (eventName == "devicetoken" && parameters.Length > 0)
            return $"{eventName} v1:{PushToken.Masked(parameters[0].Value)}";

        return eventName + string.Concat(parameters.Select(parameter => $" {parameter.Key}:{parameter.Value}"));
    }
}
