/*
 * Small objects that answer the calls the game would make to Android. DesktopBridge holds them and
 * reaches their public members by reflection, so a member may be in use without any direct caller,
 * and renaming it breaks calls by name. Static members are found through an instance as well,
 * which lets one object serve as both a class and its object. Screen figures come from Screen, and
 * intents and the memory listener are passed on to NativeExtension.
 */
namespace Tarvine.Services;

/// <summary>As much of Android's own classes as the game asks for. The bridge calls their members by name.</summary>
static class Android
{
    /// <summary>The activity, which also plays its package manager, its application, its window and that window's views.</summary>
    public sealed class Activity(Device device, NativeExtension extension)
    {
        public string VersionName => device.AppVersion;

        public string GetPackageName() => Device.PackageName;

        /// <summary>
        /// Returning the activity itself lets a chain such as package manager, package info,
        /// version name run on one object.
        /// </summary>
        public Activity GetPackageManager() => this;

        public Activity GetPackageInfo(string name, int flags) => this;

        public bool HasSystemFeature(string feature) =>
            feature is "android.hardware.touchscreen" or "android.hardware.sensor.accelerometer";

        public Activity GetApplication() => this;

        public Activity GetApplicationContext() => this;

        /// <summary>
        /// Reached through the application context, this sets the memory listener, not the one that
        /// gets the extension's answers.
        /// </summary>
        public void SetListener(BridgeListener listener) => extension.MemoryListener = listener;

        public void StartActivity(Intent intent) => extension.StartActivity(intent);

        public Activity GetWindow() => this;

        public Activity GetDecorView() => this;

        public Activity GetRootView() => this;

        public int GetWidth() => Screen.Width;

        public int GetHeight() => Screen.Height;

        public Activity GetWindowManager() => this;

        public Activity GetDefaultDisplay() => this;

        /// <summary>
        /// Fills in the caller's object instead of returning one, so the caller must keep its
        /// reference and read the fields from it afterwards.
        /// </summary>
        public void GetMetrics(DisplayMetrics metrics) =>
            (metrics.WidthPixels, metrics.HeightPixels, metrics.Xdpi, metrics.Ydpi) = (Screen.Width, Screen.Height, Screen.Dpi, Screen.Dpi);
    }

    public sealed class DisplayMetrics
    {
        /// <summary>At this density, one of Android's layout units is one pixel.</summary>
        public const float BaseDpi = 160;

        public int WidthPixels, HeightPixels;
        public float Xdpi, Ydpi;

        public int DensityDpi => (int)Ydpi;

        /// <summary>
        /// At 320 dpi this is 2: one layout unit covers two pixels.
        /// </summary>
        public float Density => Ydpi / BaseDpi;

        public float ScaledDensity => Density;
    }

    public sealed class Intent
    {
        public static string ActionSend => "android.intent.action.SEND";
        public static string ExtraSubject => "android.intent.extra.SUBJECT";
        public static string ExtraTitle => "android.intent.extra.TITLE";
        public static string ExtraText => "android.intent.extra.TEXT";
        public static string ExtraStream => "android.intent.extra.STREAM";

        /// <summary>
        /// Action, type and extras share this one dictionary, which StartActivity writes to the
        /// journal; setting a name again replaces its value.
        /// </summary>
        public Dictionary<string, object> Values { get; } = [];

        public void SetAction(string action) => Values["action"] = action;

        public void SetType(string type) => Values["type"] = type;

        public void PutExtra(string name, object value) => Values[name] = value;
    }

    public sealed record File(string Path)
    {
        public bool Exists() => System.IO.File.Exists(Path);
    }

    public sealed class Uri(string text)
    {
        public static Uri FromFile(File file) => new("file://" + file.Path);

        public override string ToString() => text;
    }

    public sealed class Locale(string country, string language)
    {
        /// <summary>
        /// Called on the class, but an instance method, since the registered object already holds
        /// the device's country and language.
        /// </summary>
        public Locale GetDefault() => this;

        public string GetCountry() => country;

        public string GetLanguage() => language;
    }

    public sealed class Camera
    {
        public static int GetNumberOfCameras() => 0;
    }

    public sealed class AdvertisingIdClient(string? id)
    {
        /// <summary>
        /// Without an id the answer is null, which crosses the bridge as a null reference, so
        /// callers must check before asking for the id.
        /// </summary>
        public AdvertisingIdClient? GetAdvertisingIdInfo(Activity activity) => id is null ? null : this;

        public string? GetId() => id;
    }

    /// <summary>The extension's store for values shared between apps. It can be set up, and the game asks nothing more of it.</summary>
    public sealed class SharedData
    {
        public SharedData GetInstance() => this;

        /// <summary>
        /// The bridge forgives differences in case but not in spelling, so callers must use this
        /// name exactly.
        /// </summary>
        public static void Inititialize(Activity context) { }
    }

    public sealed class AdMobHelper
    {
        const float BannerHeight = 50;

        /// <summary>
        /// The size is not read: 50 units at 320 dpi give 100 pixels, and at 420 dpi 131.25 is
        /// rounded to 131.
        /// </summary>
        public static int GetBannerHeightInPixel(AdSize size) => (int)MathF.Round(BannerHeight * Screen.Dpi / DisplayMetrics.BaseDpi);
    }
}
