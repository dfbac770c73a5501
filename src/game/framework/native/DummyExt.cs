/*
 * Stands in for AndroidExt when NativeInterface finds no Android bridge. Most answers are
 * constants that need no device, while the screen density and web pages come from the game's own
 * services.
 */
namespace Tarvine.Game;

/// <summary>The back end of a platform without the native extension: fixed answers. What is missing here does nothing there.</summary>
public static class DummyExt
{
    public static bool IsMusicPlaying() => false;

    public static string GetCurrentLocaleID() => "KR";

    public static string GetBundleVersion() => "1.0";

    public static string GetBundleIdentifier() => "com.vantorel.platform";

    public static Vector2 GetContentSize() => Vector2.Zero;

    public static Vector2 GetDeviceSize() => Vector2.Zero;

    public static bool CanOpenURL(string url) => true;

    public static bool IsCloudAvailable() => false;

    public static bool SaveUserDataToCloud() => false;

    public static bool LoadUserDataFromCloud() => false;

    /// <summary>
    /// NativeInterface reads this as no id, and uses the profile's id or a new one instead.
    /// </summary>
    public static string AdvertiserIdentifier() => NativeInterface.NoIdentifier;

    public static string VendorIdentifier() => NativeInterface.NoIdentifier;

    public static bool HasCamera() => true;

    public static int HasPermission(string permission) => 0;

    public static int GetBannerHeightInPixel(AdSize adSize) => 60;

    public static float GetUsedMemoryByMegabytes() => 0;

    /// <summary>
    /// Used when there are no Android display metrics to read the density from.
    /// </summary>
    public static float GetScreenDPI() => Screen.Dpi;

    public static void SystemAlert() => Log.Error("DummyExt.SystemAlert Fail : Not Impl.");

    public static void ShowWebPage(string url) => App.Service<Browser>().Open(url);

    public static void ChoosePhotoAlbum(Action<Texture?>? callback)
    {
        Log.Error("ChoosePhotoAlbum is not implemented here");
        // Answers null, so that the caller is not left waiting for a picture.
        Platform.SafeCallback(callback, null);
    }
}
