namespace Tarvine.Game;

/// <summary>Facts about the device and the app, and what the device can do. Call it on the main thread, where it also answers.</summary>
public static partial class NativeInterface
{
    /// <summary>What a back end answers for an id that it cannot read.</summary>
    internal const string NoIdentifier = "empty";

    const string DeviceIdKey = "DeviceUniqueId";
    const float TabletInches = 6;

    sealed class State
    {
        public string _currentLocaleID = "";
        public IBridgeObject? displayMetrics;
        public float _screenDPI;
    }

    static readonly PerRun<State> state = new();

    /// <summary>The platform's description of the display, as it was at first use; null off Android.</summary>
    public static IBridgeObject? DisplayMetrics => OnAndroid ? state.Value.displayMetrics ??= AndroidExt.ReadDisplayMetrics() : null;

    public static float ScreenDPI => state.Value._screenDPI != 0 ? state.Value._screenDPI : state.Value._screenDPI = GetScreenDPI();

    static bool OnAndroid => AndroidExt.IsAvailable;

    /// <summary>Whether another app is playing music.</summary>
    public static bool IsMusicPlaying() => OnAndroid ? AndroidExt.IsMusicPlaying() : DummyExt.IsMusicPlaying();

    /// <summary>The device's country, in two capital letters.</summary>
    public static string GetCurrentLocaleID()
    {
        var known = state.Value;
        if (known._currentLocaleID == "")
            known._currentLocaleID = OnAndroid ? AndroidExt.GetCurrentLocaleID() : DummyExt.GetCurrentLocaleID();
        return known._currentLocaleID;
    }

    public static string GetBundleVersion() => OnAndroid ? AndroidExt.GetBundleVersion() : DummyExt.GetBundleVersion();

    public static string GetBundleIdentifier() => OnAndroid ? AndroidExt.GetBundleIdentifier() : DummyExt.GetBundleIdentifier();

    /// <summary>The size of the game's own view, in pixels.</summary>
    public static Vector2 GetContentSize() => OnAndroid ? AndroidExt.GetContentSize() : DummyExt.GetContentSize();

    /// <summary>The size of the display, in pixels.</summary>
    public static Vector2 GetDeviceSize() => OnAndroid ? AndroidExt.GetDeviceSize() : DummyExt.GetDeviceSize();

    public static float GetScreenDPI() => DisplayMetrics?.Get<float>("ydpi") ?? DummyExt.GetScreenDPI();

    public static bool IsTablet() => DisplayMetrics is { } display && TabletInches <= new Vector2(
        display.Get<int>("widthPixels") / display.Get<float>("xdpi"),
        display.Get<int>("heightPixels") / display.Get<float>("ydpi")).Length();

    public static bool IsCloudAvailable() => OnAndroid ? AndroidExt.IsCloudAvailable() : DummyExt.IsCloudAvailable();

    public static bool HasCamera() => OnAndroid ? AndroidExt.HasCamera() : DummyExt.HasCamera();

    public static float GetUsedMemoryByMegabytes() =>
        OnAndroid ? AndroidExt.GetUsedMemoryByMegabytes() : DummyExt.GetUsedMemoryByMegabytes();

    public static int GetBannerHeightInPixel(AdSize adSize)
    {
        var height = OnAndroid ? AndroidExt.GetBannerHeightInPixel(adSize) : DummyExt.GetBannerHeightInPixel(adSize);
        Debugger.Log($"NativeInterface.GetBannerHeightInPixel : {adSize} => {height}");
        return height;
    }

    /// <summary>The device's advertising id as it is now, or else the installation's id.</summary>
    public static string AdvertiserIdentifier() => ReadAdvertisingId() ?? Profile.UUID;

    /// <summary>An id that never changes: the advertising id as it was when first asked for, or else a random one.</summary>
    public static string StaticAdvertiserIdentifier()
    {
        if (!Prefs.HasKey(DeviceIdKey))
        {
            Prefs.SetString(DeviceIdKey, ReadAdvertisingId() ?? Profile.NewId());
            Prefs.Save();
        }
        return Prefs.GetString(DeviceIdKey);
    }

    static string? ReadAdvertisingId()
    {
        var id = OnAndroid ? AndroidExt.AdvertiserIdentifier() : DummyExt.AdvertiserIdentifier();
        return id == NoIdentifier ? null : id;
    }
}
