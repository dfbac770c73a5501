/*
 * Hands a text or a picture to other apps. A text goes to the native extension, which reports back
 * through shareClosedEvent when a callback is waiting. A picture first needs the storage
 * permission, which the player is asked for if it is still open. Once granted, the picture is
 * written to the data folder and sent with an Android intent; otherwise the text version takes
 * over, with the same callback.
 */
namespace Tarvine.Game;

// The system's share sheet.
public static partial class AndroidExt
{
    const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    const string SharedImage = "shot.png";

    public static void ShowShare(string title, string message)
    {
        if (IsAvailable)
            CallExtension("showShare", title, message);
    }

    public static void ShowShare(string title, string message, Action<bool>? callback)
    {
        if (!IsAvailable)
            return;

        state.Value._showShareCallback = callback;
        Listen(new() { onShareClosed = shareClosedEvent });
        ShowShare(title, message);
    }

    public static void ShowShare(string title, string message, Texture image, Action<bool>? callback) =>
        HasImageSharePermission(StoragePermission, granted =>
        {
            if (granted)
                ShareImage(title, message, image);
            else
                ShowShare(title, message, callback);
        });

    /// <summary>Answers at once when the matter is settled, and otherwise when the player has been asked.</summary>
    static void HasImageSharePermission(string permissionKey, Action<bool> answer)
    {
        Debugger.Log("AndroidExt.HasImageSharePermission : permissionKey - " + permissionKey);
        var permission = HasPermission(permissionKey);
        // Only this branch waits, as the answer then comes through GrantPermission's slot. A
        // permission that is neither granted nor open to asking gives false at once.
        if (permission == PermissionState.MayAsk)
            GrantPermission(permissionKey, decision => answer(decision == PermissionState.Granted));
        else
            answer(permission == PermissionState.Granted);
    }

    static void ShareImage(string title, string message, Texture image)
    {
        // Written before the intent is built, since the intent carries only the file's address and
        // not the picture itself.
        DataFolder.Write(SharedImage, image.ToPng(), durable: false);

        using var intents = Bridge.Class(NativeClasses.Intent);
        using var intent = Bridge.New(NativeClasses.Intent);
        intent.Call("setAction", intents.Get<string>("ACTION_SEND"));
        intent.Call("setType", "image/*");
        intent.Call("putExtra", intents.Get<string>("EXTRA_SUBJECT"), title);
        intent.Call("putExtra", intents.Get<string>("EXTRA_TITLE"), title);
        intent.Call("putExtra", intents.Get<string>("EXTRA_TEXT"), message);

        using var file = Bridge.New(NativeClasses.File, DataFolder.PathOf(SharedImage));
        using var uri = CallStatic<IBridgeObject>(NativeClasses.Uri, "fromFile", file);
        // Without the file the intent still goes out, with the text alone.
        if (file.Call<bool>("exists"))
            intent.Call("putExtra", intents.Get<string>("EXTRA_STREAM"), uri);

        using var activity = Bridge.Activity();
        activity.Call("startActivity", intent);
    }

    static void shareClosedEvent(bool isCanceled)
    {
        Log.Info("shareClosedEvent");
        // True means cancelled here, whereas an alert answers true for the positive button.
        Answer(ref state.Value._showShareCallback, isCanceled);
    }
}
