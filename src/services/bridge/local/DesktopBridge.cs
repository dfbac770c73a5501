/*
 * Answers bridge calls with ordinary objects, found by class name in a table or made by New. Each
 * is handed out inside a Reference, which forwards calls by name through ByName, unwraps
 * references among the arguments and wraps results that are objects. A shared counter rises with
 * each Reference made and falls when it is first disposed of, so a count that keeps growing shows
 * callers that forget to dispose.
 */
namespace Tarvine.Services;

/// <summary>An Android that is answered from the desktop: each class that the game names is a small object of ours.</summary>
public sealed class DesktopBridge : IPlatformBridge
{
    readonly Android.Activity activity;
    readonly Dictionary<string, object> classes;
    int openReferences;

    public DesktopBridge(Device device, NativeExtension extension, LocalNotifier notifier)
    {
        Extension = extension;
        activity = new Android.Activity(device, extension);
        // DisplayMetrics and File are left out because they have no static members here; New makes
        // them on request.
        classes = new()
        {
            [NativeClasses.Extension] = extension,
            [NativeClasses.LocalNotification] = notifier,
            [NativeClasses.AdMobHelper] = new Android.AdMobHelper(),
            [NativeClasses.AdvertisingIdClient] = new Android.AdvertisingIdClient(device.AdvertisingId),
            [NativeClasses.Camera] = new Android.Camera(),
            [NativeClasses.Intent] = new Android.Intent(),
            [NativeClasses.Locale] = new Android.Locale(device.Country, device.Language),
            [NativeClasses.SharedData] = new Android.SharedData(),
            [NativeClasses.Uri] = new Android.Uri(""),
        };
    }

    public bool IsAndroid => true;

    public NativeExtension Extension { get; }

    /// <summary>How many references have been handed out and not yet disposed of.</summary>
    public int OpenReferences => openReferences;

    /// <summary>Adds a class, or replaces one: calls by that name go to the object's public members.</summary>
    public void Define(string className, object members) => classes[className] = members;

    public IBridgeObject Activity() => new Reference(this, activity);

    /// <summary>
    /// Each call gives a new Reference to the same object, so state kept in that object is shared
    /// by its users and outlives the Reference.
    /// </summary>
    public IBridgeObject Class(string name) =>
        new Reference(this, classes.GetValueOrDefault(name) ?? throw new BridgeException("There is no class " + name));

    /// <summary>
    /// Both the name and the number and types of the arguments must match. The extension is the
    /// exception to making something new: its one shared instance is returned, so that its listener
    /// and permissions stay in one place.
    /// </summary>
    public IBridgeObject New(string className, params object?[] arguments) => (className, arguments) switch
    {
        (NativeClasses.Extension, []) => Class(className),
        (NativeClasses.DisplayMetrics, []) => new Reference(this, new Android.DisplayMetrics()),
        (NativeClasses.Intent, []) => new Reference(this, new Android.Intent()),
        (NativeClasses.File, [string path]) => new Reference(this, new Android.File(path)),
        _ => throw new BridgeException($"{className} has no such constructor"),
    };

    sealed class Reference : IBridgeObject
    {
        readonly DesktopBridge bridge;
        /// <summary>
        /// Null once disposed of; any later use, even as an argument, throws through Target.
        /// </summary>
        object? target;

        public Reference(DesktopBridge bridge, object target)
        {
            (this.bridge, this.target) = (bridge, target);
            Interlocked.Increment(ref bridge.openReferences);
        }

        object Target => target ?? throw new BridgeException("The reference has been released");

        public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

        public T Call<T>(string method, params object?[] arguments) => CarryBack<T>(Invoke(method, arguments));

        public T Get<T>(string field) => CarryBack<T>(ByName.Get(Target, field));

        public void Dispose()
        {
            // The exchange lets just one Dispose see the target, so disposing twice, even from two
            // threads, lowers the count once.
            if (Interlocked.Exchange(ref target, null) is not null)
                Interlocked.Decrement(ref bridge.openReferences);
        }

        /// <summary>
        /// Members expect the real objects, as GetMetrics does its DisplayMetrics, so references
        /// are replaced by their targets.
        /// </summary>
        object? Invoke(string method, object?[] arguments) =>
            ByName.Call(Target, method, [.. arguments.Select(argument => argument is Reference reference ? reference.Target : argument)]);

        /// <summary>
        /// The order matters: a result already of type T goes back as it is, null passes only where
        /// T can be null, and other objects are wrapped only if an IBridgeObject was asked for.
        /// Numbers are not converted: GetPSS gives a long, so asking for an int throws.
        /// </summary>
        T CarryBack<T>(object? result) => result switch
        {
            T plain => plain,
            null when default(T) is null => default!,
            not null when typeof(T) == typeof(IBridgeObject) => (T)(object)new Reference(bridge, result),
            _ => throw new BridgeException($"The answer {result} is no {typeof(T).Name}"),
        };
    }
}
