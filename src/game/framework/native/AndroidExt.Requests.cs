/*
 * Puts questions to the player through the native extension: alerts, photos, albums and
 * permissions. A request stores its callback in the shared state, registers a listener and only
 * then calls the extension, so that an answer finds everything in place. The extension later calls
 * one of the event handlers, and those that carry an answer pass it through Answer to the stored
 * callback. HasPermission differs: it asks nobody and returns its result directly.
 */
namespace Tarvine.Game;

// Requests that the player answers. Each keeps its caller in a slot, and gives the extension a new listener that empties it.
public static partial class AndroidExt
{
    public static void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        ShowAlert(title, message, positiveButton, negativeButton ?? "", callback);

    public static void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        ShowAlert(title, message, positiveButton, "", callback);

    public static void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback)
    {
        // Only an alert with a callback fills this slot, so one without does not block the next.
        // The check comes before anything is stored, because a second alert would otherwise
        // replace the label that the open one is judged by.
        if (state.Value._alertCallback is not null)
        {
            Log.Info("alertCallBack is not null!! 2nd call is ignored..");
            return;
        }
        if (!IsAvailable)
            return;

        state.Value._alertCallback = callback;
        state.Value._positiveButton = positiveButton;

        using var extension = Bridge.New(NativeClasses.Extension);
        extension.Call("setListener", new NativeInterfaceManager
        {
            onAlertButtonClicked = alertButtonClickedEvent,
            onAlertButtonCanceled = alertButtonCanceledEvent,
        });
        extension.Call("showAlert", title, message, positiveButton, negativeButton);
    }

    public static void ChoosePhotoAlbum(Action<Texture?>? callback) => Log.Error("ChoosePhotoAlbum need Etcetera Module Installed");

    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback)
    {
        if (!IsAvailable)
            return;

        // A newer request takes over the slot, and a callback that it replaces gets no answer.
        state.Value._takePhotoCallback = callback;
        Listen(new() { onTakePhotoSucceeded = takePhotoSucceededEvent, onTakePhotoCanceled = takePhotoCanceledEvent });
        CallExtension("takePhoto", width, height, fileName);
    }

    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback)
    {
        if (!IsAvailable)
            return;

        state.Value._selectAlbumCallback = callback;
        Listen(new() { onSelectAlbumSucceeded = selectAlbumSucceededEvent, onSelectAlbumCanceled = selectAlbumCanceledEvent });
        CallExtension("selectAlbum", width, height, fileName);
    }

    public static int HasPermission(string permission)
    {
        Debugger.Log("AndroidExt.HasPermission: " + permission);
        return CallStatic<int>(NativeClasses.Extension, "HasPermission", permission);
    }

    /// <summary>
    /// Makes no check for Android itself, so the caller must. The answer comes later through
    /// OnPermissionGranted, with the extension's number passed on unchanged.
    /// </summary>
    public static void GrantPermission(string permission, Action<int>? callback)
    {
        Debugger.Log("AndroidExt.GrantPermission : " + permission);
        state.Value._permissionGrantedCallback = callback;
        Listen(new() { onPermissionGranted = OnPermissionGranted });
        using var activity = Bridge.Activity();
        CallExtension("grantPermission", activity, permission);
    }

    static void alertButtonClickedEvent(string label)
    {
        Log.Info("alertButtonClickedEvent: " + label);
        // The extension reports a label, not a position. With "Yes" as the positive button and
        // "No" as the other, a click on "No" compares unequal and answers false.
        Answer(ref state.Value._alertCallback, label == state.Value._positiveButton);
    }

    static void alertButtonCanceledEvent()
    {
        Log.Info("alertCanceledEvent");
        Answer(ref state.Value._alertCallback, false);
    }

    static void takePhotoSucceededEvent(string path)
    {
        Log.Info("takePhotoSucceededEvent: " + path);
        Answer(ref state.Value._takePhotoCallback, path);
    }

    /// <summary>
    /// The callback is not called, and stays in its slot until the next photo request overwrites
    /// it.
    /// </summary>
    static void takePhotoCanceledEvent() => Log.Info("takePhotoCanceledEvent: ");

    static void selectAlbumSucceededEvent(string path)
    {
        Log.Info("selectAlbumSucceededEvent: " + path);
        Answer(ref state.Value._selectAlbumCallback, path);
    }

    static void selectAlbumCanceledEvent() => Log.Info("selectAlbumCanceledEvent: ");

    static void OnPermissionGranted(int granted)
    {
        Debugger.Log("AndroidExt.PermissionRequestCallback : permissionGranted - " + granted);
        Answer(ref state.Value._permissionGrantedCallback, granted);
    }

    static void Listen(NativeInterfaceManager listener) => CallExtension("setListener", listener);

    /// <summary>The request counts as pending until its caller has returned, and no longer, even if the caller fails.</summary>
    static void Answer<T>(ref Action<T>? slot, T answer)
    {
        try
        {
            // The slot is still filled while the callback runs, so an alert opened from inside an
            // alert's callback is ignored.
            slot?.Invoke(answer);
        }
        finally
        {
            slot = null;
        }
    }
}
