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
    /// <remarks>A plain loop: the runtime's generic queries over pairs are compiled on their first call, in the frame that wins a level.</remarks>
    public static KeyValuePair<string, string>[] AsParameters(IReadOnlyList<object?> values)
    {
        var parameters = new KeyValuePair<string, string>[values.Count];
        for (var i = 0; i < parameters.Length; i++) parameters[i] = new KeyValuePair<string, string>($"v{i + 1}", TextOf(values[i]));
        return parameters;
    }

    /// <summary>The event as a log line shows it. The push token is a secret, so only its first characters appear.</summary>
    public static string Describe(string eventName, IReadOnlyList<object?> values)
    {
        var parameters = AsParameters(values);
        if (eventName == "devicetoken" && parameters.Length > 0)
            return $"{eventName} v1:{PushToken.Masked(parameters[0].Value)}";

        return eventName + string.Concat(parameters.Select(parameter => $" {parameter.Key}:{parameter.Value}"));
    }
}
