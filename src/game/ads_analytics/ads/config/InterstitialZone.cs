using System.Text.Json.Serialization;

namespace Tarvine.Game;

/// <summary>A place in the game at which an interstitial may appear.</summary>
public sealed class InterstitialZone
{
    [JsonConverter(typeof(JsonStringEnumConverter<WHEN>))]
    public enum WHEN { NONE = 0, IN = 1, OUT = 2 }

    public string? Name { get; set; }

    /// <summary>On entering the place, or on leaving it.</summary>
    public WHEN When { get; set; }

    /// <summary>The seconds that must have passed since the last full-screen ad.</summary>
    public int Interval { get; set; }

    public bool IsStatusMatch(string condition, WHEN when) => Name == condition && When == when;

    public override string ToString() => $"Zone ({Name}) When ({When}) Interval ({Interval})";
}
