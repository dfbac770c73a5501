/*
 * Gives callers and the bridge one spelling for each class name. DesktopBridge uses these both as
 * keys of its class table and as patterns in New, and patterns need compile-time constants, so
 * they must stay const. A name without an entry in that table, such as DisplayMetrics, makes Class
 * throw unless it has been added with Define.
 */
namespace Tarvine.Services;

/// <summary>The names by which classes and interfaces are known on the platform's side of the bridge.</summary>
public static class NativeClasses
{
    public const string Extension = "com.vantorel.vantorelext.vantorelext";
    public const string ExtensionListener = "com.vantorel.vantorelext.NativeInterfaceListener";
    public const string MemoryListener = "com.vantorel.vantorelext.MemoryListener";
    public const string AdMobHelper = "com.vantorel.externallibwrapper.AdMobHelper";
    public const string LocalNotification = "com.vantorel.LocalNotification";
    public const string SharedData = "com.vantorel.common.SharedData";
    public const string AdvertisingIdClient = "com.google.android.gms.ads.identifier.AdvertisingIdClient";
    public const string Camera = "android.hardware.Camera";
    public const string DisplayMetrics = "android.util.DisplayMetrics";
    public const string Intent = "android.content.Intent";
    public const string Uri = "android.net.Uri";
    public const string File = "java.io.File";
    public const string Locale = "java.util.Locale";
}
