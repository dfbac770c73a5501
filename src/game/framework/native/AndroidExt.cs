/*
 * Reads facts from Android and passes commands to it, by naming Java classes and methods across
 * the bridge. NativeInterface picks this back end when IsAvailable is true, and many methods here
 * rely on that choice instead of checking again. Calls on a class go through CallStatic and
 * CallExtension, while the rest create an object or start from the current activity. Each bridge
 * object is held only for the length of a call and then disposed, except the display metrics,
 * which are handed to the caller. One state object keeps the country and the callbacks of pending
 * requests.
 */
namespace Tarvine.Game;

/// <summary>The back end on Android: asks the system and the maker's native extension, across the platform bridge.</summary>
public static partial class AndroidExt
{
    sealed class State
    {
        /// <summary>
        /// "" stands for not yet read, which is what makes GetCurrentLocaleID ask the system.
        /// </summary>
        public string _locale = "";
        /// <summary>
        /// The label that a click is compared with, so it must belong to the alert on screen.
        /// </summary>
        public string? _positiveButton;
        public Action<bool>? _alertCallback;
        public Action<bool>? _showShareCallback;
        public Action<string>? _takePhotoCallback;
        public Action<string>? _selectAlbumCallback;
        public Action<int>? _permissionGrantedCallback;
    }

    static readonly PerRun<State> state = new();

    /// <summary>Whether the game runs on Android, which is the only platform to have the bridge.</summary>
    public static bool IsAvailable => App.FindService<IPlatformBridge>() is { IsAndroid: true };

    /// <summary>
    /// Looked up at each use and not checked for Android, so test IsAvailable first wherever the
    /// code may run elsewhere.
    /// </summary>
    public static IPlatformBridge Bridge => App.Service<IPlatformBridge>();

    public static bool IsMusicPlaying() => false;

    public static bool IsCloudAvailable() => false;

    public static bool SaveUserDataToCloud() => false;

    public static bool LoadUserDataFromCloud() => false;

    public static void InitWebReloadManager() => Debugger.Log("AndroidExt.InitWebGLManager no implemented");

    public static string GetCurrentLocaleID()
    {
        var known = state.Value;
        if (!IsAvailable)
        {
            // Set at each call off Android, so the system is not asked there and the answer is the
            // same as DummyExt's.
            known._locale = "KR";
        }
        else if (known._locale == "")
        {
            using var locale = CallStatic<IBridgeObject>(NativeClasses.Locale, "getDefault");
            // The country part of the default locale, such as "US" for en-US. A locale without a
            // country gives "", which counts as unread and is asked for again at the next call.
            known._locale = locale.Call<string>("getCountry");
        }

        Log.Info("Current Locale : " + known._locale);
        return known._locale;
    }

    /// <returns>"empty" when the device has none to give.</returns>
    public static string AdvertiserIdentifier()
    {
        try
        {
            using var activity = Bridge.Activity();
            using var info = CallStatic<IBridgeObject?>(NativeClasses.AdvertisingIdClient, "getAdvertisingIdInfo", activity);
            // A missing info object and a missing id both become a BridgeException, so they end in
            // the same handler as a failed call. NativeInterface turns the resulting NoIdentifier
            // into null and falls back to another id.
            return info?.Call<string>("getId") ?? throw new BridgeException("The device has no advertising id");
        }
        catch (BridgeException error)
        {
            Log.Warning("AndroidExt.AdvertiserIdentifier fail : " + error.Message);
            return NativeInterface.NoIdentifier;
        }
    }

    public static string GetBundleVersion()
    {
        if (!IsAvailable)
            return "1.0";

        using var activity = Bridge.Activity();
        using var packages = activity.Call<IBridgeObject>("getPackageManager");
        // The 0 is an empty set of flags: it asks for no optional details, and the version name
        // comes without them.
        using var package = packages.Call<IBridgeObject>("getPackageInfo", activity.Call<string>("getPackageName"), 0);
        return package.Get<string>("versionName");
    }

    public static string GetBundleIdentifier()
    {
        if (!IsAvailable)
            return "com.vantorel.unknown";

        using var activity = Bridge.Activity();
        return activity.Call<string>("getPackageName");
    }

    public static Vector2 GetContentSize()
    {
        using var activity = Bridge.Activity();
        using var window = activity.Call<IBridgeObject>("getWindow");
        using var decor = window.Call<IBridgeObject>("getDecorView");
        // Measures the topmost view of the activity's window, not the display. Android views
        // report 0 until they have been laid out, so a very early call can return a zero size.
        using var root = decor.Call<IBridgeObject>("getRootView");
        return new Vector2(root.Call<int>("getWidth"), root.Call<int>("getHeight"));
    }

    public static Vector2 GetDeviceSize()
    {
        // Called on a new extension object, where CallExtension would call on the class. Keep to
        // the form that each method uses, because the bridge tells the two apart.
        using var extension = Bridge.New(NativeClasses.Extension);
        using var size = extension.Call<IBridgeObject>("GetDeviceSize");
        return new Vector2(size.Get<int>("x"), size.Get<int>("y"));
    }

    public static bool HasCamera()
    {
        var cameras = CallStatic<int>(NativeClasses.Camera, "getNumberOfCameras");
        Log.Info("AndroidExt.Camera.getNumberOfCameras : " + cameras);
        return cameras > 0;
    }

    public static bool HasSystemFeature(string feature)
    {
        using var activity = Bridge.Activity();
        using var packages = activity.Call<IBridgeObject>("getPackageManager");
        var present = packages.Call<bool>("hasSystemFeature", feature);
        Log.Info($"AndroidExt.hasSystemFeature for {feature} returned {present}");
        return present;
    }

    public static int GetBannerHeightInPixel(AdSize adSize) => CallStatic<int>(NativeClasses.AdMobHelper, "GetBannerHeightInPixel", adSize);

    public static bool IsRotationLock() => CallStatic<bool>(NativeClasses.Extension, "isRotationLock");

    public static float GetUsedMemoryByMegabytes() => CallStatic<long>(NativeClasses.Extension, "getPSS");

    public static int GetMediaVolume() => CallStatic<int>(NativeClasses.Extension, "GetMediaVolume");

    public static void SetMediaVolume(int volume) => CallExtension("SetMediaVolume", volume);

    public static bool CanOpenURL(string url)
    {
        using var extension = Bridge.New(NativeClasses.Extension);
        return extension.Call<bool>("CanOpenURL", url);
    }

    public static void OpenURL(string url)
    {
        using var extension = Bridge.New(NativeClasses.Extension);
        extension.Call("OpenURL", url);
    }

    public static void OpenStore(string appid)
    {
        using var extension = Bridge.New(NativeClasses.Extension);
        extension.Call("OpenStore", appid);
    }

    /// <summary>
    /// Opens the same store page as OpenStore.
    /// </summary>
    public static void OpenReviewPage(string appid) => OpenStore(appid);

    public static void ShowWebPage(string url) => Log.Error("ShowWebPage need Etcetera Module Installed");

    public static void MakePlusOneButton(string url, int annotation, int size, int x, int y)
    {
        if (IsAvailable)
            CallExtension("makePlusOneButton", url, annotation, size, x, y);
    }

    public static void RemovePlusOneButton()
    {
        if (IsAvailable)
            CallExtension("removePlusOneButton");
    }

    /// <summary>A fresh description of the default display, which the caller owns.</summary>
    internal static IBridgeObject ReadDisplayMetrics()
    {
        using var activity = Bridge.Activity();
        using var windows = activity.Call<IBridgeObject>("getWindowManager");
        using var display = windows.Call<IBridgeObject>("getDefaultDisplay");
        // Not a using declaration, because the object outlives this method. Android fills it in
        // through getMetrics, so it is worth returning only after that call; if the call fails,
        // the handler disposes it, as no caller will receive it.
        var metrics = Bridge.New(NativeClasses.DisplayMetrics);
        try
        {
            display.Call("getMetrics", metrics);
            return metrics;
        }
        catch (BridgeException)
        {
            metrics.Dispose();
            throw;
        }
    }

    static T CallStatic<T>(string className, string method, params object?[] arguments)
    {
        // Only the class handle is released here. A bridge object that comes back as the result
        // belongs to the caller, who disposes it.
        using var type = Bridge.Class(className);
        return type.Call<T>(method, arguments);
    }

    static void CallExtension(string method, params object?[] arguments)
    {
        using var extension = Bridge.Class(NativeClasses.Extension);
        extension.Call(method, arguments);
    }
}
