namespace Tarvine.Game;

/// <summary>English texts for how long ago, or how far ahead, a moment is.</summary>
public static class DateTimeHelper
{
    /// <summary>"Yesterday", "In 3 Hours" and the like, for a moment given in UTC.</summary>
    public static string GetFriendlyRelativeTime(DateTime time)
    {
        var ago = Time.UtcNow - time;
        if (ago == TimeSpan.Zero) return "Right Now!";

        var past = ago > TimeSpan.Zero;
        var span = ago.Duration();
        return span.TotalSeconds switch
        {
            < 60 when past => Relative(Count(span.Seconds, "Second")),
            < 60 => span.Seconds == 1 ? "in one second" : $"in {span.Seconds} seconds",
            < 120 => Relative("A Minute"),
            < 2_700 => Relative($"{span.Minutes} Minutes"),
            < 5_400 => Relative("An Hour"),
            < 86_400 => Relative($"{span.Hours} Hours"),
            < 172_800 => past ? "Yesterday" : "Tomorrow",
            < 2_592_000 => Relative($"{span.Days} Days"),
            < 31_104_000 => Relative(Count(span.Days / 30, "Month")),
            _ => Relative(Count(Math.Max(1, span.Days / 365), "Year")),
        };

        string Relative(string amount) => past ? $"{amount} Ago" : $"In {amount}";

        static string Count(int count, string unit) => count == 1 ? $"One {unit}" : $"{count} {unit}s";
    }

    /// <summary>The short text for a moment given in local time.</summary>
    public static string ToRelativeDate(DateTime time) => ToRelativeDate(Time.Now - time);

    /// <summary>"5 Min", "2 Hrs" and the like for time gone by; a negative span ends in " from Now".</summary>
    public static string ToRelativeDate(TimeSpan span)
    {
        var length = span.Duration();
        var text = length.TotalMinutes switch
        {
            < 0.75 => "Seconds",
            < 1.5 => "1 Min",
            < 45 => $"{Math.Round(length.TotalMinutes)} Min",
            < 90 => "1 Hr",
            < 1_440 => $"{Math.Round(length.TotalHours)} Hrs",
            < 2_880 => "1 Day",
            < 43_200 => $"{length.Days} Days",
            < 86_400 => "a Month",
            < 525_600 => $"{length.Days / 30} Months",
            < 1_051_200 => "a Year",
            _ => $"{length.Days / 365} Years",
        };
        return span < TimeSpan.Zero ? text + " from Now" : text;
    }

    /// <summary>Midnight of the last <paramref name="startOfWeek"/> on or before <paramref name="dt"/>.</summary>
    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) => dt.Date.AddDays(-((dt.DayOfWeek - startOfWeek + 7) % 7));
}
