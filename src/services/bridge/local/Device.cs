namespace Tarvine.Services;

/// <summary>What the phone says about itself and about the game installed on it.</summary>
/// <param name="Country">Two capital letters.</param>
/// <param name="AdvertisingId">Null on a device that has none, which a desktop does not.</param>
public sealed record Device(string Country, string AppVersion, string? AdvertisingId = null)
{
    public const string PackageName = "com.vantorel.tarvine";
    public const string Company = "Vantorel";

    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static string Model => System.Runtime.InteropServices.RuntimeInformation.OSArchitecture + " desktop";

    /// <summary>Two small letters.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The desktop as a phone. The settings "Country", "Language", "AppVersion" and "AdvertisingId" overrule it.</summary>
    public static Device Of(IDesktop? desktop) => new(
        (Setting("Country") ?? (desktop?.Country is { Length: > 0 } country ? country : "US")).ToUpperInvariant(),
        Setting("AppVersion") ?? typeof(Device).Assembly.GetName().Version!.ToString(3),
        Setting("AdvertisingId"))
    {
        Language = (Setting("Language") ?? desktop?.Language ?? "en").ToLowerInvariant(),
    };

    static string? Setting(string key) => Settings.Get(key) is { Length: > 0 } value ? value : null;
}
