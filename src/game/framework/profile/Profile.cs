using System.Globalization;

namespace Tarvine.Game;

/// <summary>What is known of the player and of this installation: ids, versions, the user level, and how much has been played.</summary>
public static partial class Profile
{
    const string InstallTimeFormat = "yyyy-MM-dd HH:mm:ss 'GMT'";

    sealed class State
    {
        public int userLv = DEFAULT_USER_LV;
        public double sessionStartTime;
        public double extraDailySessionTime;
        public string? _UUID;
        public string? _ADID;
        public DateTime installTime = DateTime.MinValue;
        public string? installVersion;
        public string? oldVersion;
        public string? currentVersion;
        public bool isVersionChanged;
        public readonly Queue<float> fpsHistory = new();
    }

    // The stored user level holds from the first use on, long before the profile service answers.
    static readonly PerRun<State> state = new(onFirstUse: _ => SetUserLv(Prefs.GetInt(UserLvKey, DEFAULT_USER_LV)));

    static State Current => state.Value;

    /// <summary>The id of this installation.</summary>
    public static string UUID => Current._UUID ??= StoredOrNew("UUID", NewId);

    /// <summary>The id by which the services know the player: the device's, or failing that the installation's.</summary>
    public static string ADID => Current._ADID ??= FindADID();

    /// <summary>The app's version at the very first start.</summary>
    public static string InstallVersion
    {
        get => Current.installVersion ??= StoredOrNew("InstallVersion", NativeInterface.GetBundleVersion);
        set => Current.installVersion = Store("InstallVersion", value);
    }

    /// <summary>Whether the previous run was of another version.</summary>
    public static bool IsVersionChanged => Current.isVersionChanged;

    public static string? OldVersion => Current.oldVersion;

    public static string? CurrentVersion => Current.currentVersion;

    /// <summary>When the game was first started. The value's kind says whether it is local time or UTC.</summary>
    public static DateTime InstallTime
    {
        get
        {
            if (Current.installTime == DateTime.MinValue)
                ReadInstallTime();
            return Current.installTime;
        }
        set
        {
            Current.installTime = value;
            Debugger.Log("Profile.InstallTime is set to " + value);
            Store("InstallTime", InstallTimeStr);
        }
    }

    /// <summary>The install time in UTC, escaped for a query.</summary>
    public static string InstallTimeStr => UrlText.Escape(InstallTimeUtc.ToString(InstallTimeFormat));

    public static short DaysAfterInstall => (short)(Time.UtcNow - InstallTimeUtc.Date).Days;

    public static float UsedMemory => NativeInterface.GetUsedMemoryByMegabytes();

    static DateTime InstallTimeUtc => InstallTime.Kind == DateTimeKind.Utc
        ? InstallTime
        : InstallTime - Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(InstallTime, DateTimeKind.Unspecified));

    public static void Init()
    {
        CheckCurrentVersion();
        UpdateSessionStartTime();
        UpdateExtraDailySessionTime();
    }

    /// <summary>Notices an update since the previous run, and announces it to the scene.</summary>
    public static void CheckCurrentVersion()
    {
        var old = Current.oldVersion = Prefs.GetString("CurrentVersion", InstallVersion);
        var current = Current.currentVersion = NativeInterface.GetBundleVersion();
        if (old != current)
        {
            Debugger.Log($"Profile.OnAppVersionChanged {old} => {current}");
            Platform.BroadcastMessage("OnAppVersionChanged", new[] { old, current });
            Current.isVersionChanged = true;
        }
        Prefs.SetString("CurrentVersion", current);
    }

    /// <summary>A fresh random id, marked as one of our own making.</summary>
    internal static string NewId() => Dice.NewGuid() + "_GUID";

    static string FindADID()
    {
        if (NativeInterface.StaticAdvertiserIdentifier() is { Length: > 0 } id)
            return id;

        Debugger.LogWarning("Profile.ADID not found using UUID");
        return UUID;
    }

    static void ReadInstallTime()
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var text = UrlText.Unescape(Prefs.GetString("InstallTime"));
        if (DateTime.TryParseExact(text, InstallTimeFormat, CultureInfo.InvariantCulture, asUtc, out var time))
        {
            Current.installTime = time;
            return;
        }

        if (text != "")
            Debugger.LogError("Profile.InstallTime parse Error : " + text);
        InstallTime = Time.Now;
    }

    static string StoredOrNew(string key, Func<string> make) => Prefs.HasKey(key) ? Prefs.GetString(key) : Store(key, make());

    static string Store(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
        return value;
    }
}
