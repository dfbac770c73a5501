namespace Tarvine.Game;

/// <summary>A moment as the saves hold it: local time, as text.</summary>
public static class SavedTime
{
    /// <summary>Stands where there is no moment to remember.</summary>
    public const string Never = "NONE";

    /// <summary>A text that cannot be read lies as far back as can be.</summary>
    public static DateTime OrLongAgo(string? text) => DateTime.TryParse(text, out var time) ? time : DateTime.MinValue;
}
