namespace Tarvine.Game;

// What the device can be asked to do. Most of it hands the screen to something else, and so sets a recover point first.
public static partial class NativeInterface
{
    public static bool CanOpenURL(string url) => OnAndroid ? AndroidExt.CanOpenURL(url) : DummyExt.CanOpenURL(url);

    public static void OpenURL(string url) => Leave("openurl", () => AndroidExt.OpenURL(url));

    public static void OpenReviewPage(string appid) => Leave("openReviewPage", () => AndroidExt.OpenReviewPage(appid));

    /// <summary>Opens the app's page in the store. Coming back from there is an ordinary resume.</summary>
    public static void OpenStore(string appid)
    {
        if (OnAndroid)
            AndroidExt.OpenStore(appid);
    }

    public static void ShowWebPage(string url) => Leave("webpage", () => AndroidExt.ShowWebPage(url), () => DummyExt.ShowWebPage(url));

    /// <inheritdoc cref="ShowAlert(string, string, string, string, Action{bool}?)"/>
    public static void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        Leave("alert", () => AndroidExt.SystemAlert(title, message, positiveButton, negativeButton, callback), DummyExt.SystemAlert);

    /// <inheritdoc cref="ShowAlert(string, string, string, string, Action{bool}?)"/>
    public static void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        Leave("showalert", () => AndroidExt.ShowAlert(title, message, positiveButton, callback));

    /// <summary>
    /// Shows an alert, and answers true for the positive button. While one is open, another is dropped and never answered.
    /// </summary>
    public static void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback) =>
        Leave("showalert", () => AndroidExt.ShowAlert(title, message, positiveButton, negativeButton, callback));

    public static void ShowShare(string title, string message) => Leave("showshare", () => AndroidExt.ShowShare(title, message));

    /// <summary>Shares a text, and answers true when the player cancelled.</summary>
    public static void ShowShare(string title, string message, Action<bool>? callback) =>
        Leave("showshare", () => AndroidExt.ShowShare(title, message, callback));

    /// <summary>
    /// Shares a picture, which is never answered. Without the permission for that, the text alone is shared and answered.
    /// </summary>
    public static void ShowShare(string title, string message, Texture image, Action<bool>? callback) =>
        Leave("showshare", () => AndroidExt.ShowShare(title, message, image, callback));

    public static void ChoosePhotoAlbum(Action<Texture?>? callback) =>
        Leave("photoalbum", () => AndroidExt.ChoosePhotoAlbum(callback), () => DummyExt.ChoosePhotoAlbum(callback));

    /// <summary>Answers with the photo's path, and not at all when the player cancels.</summary>
    public static void TakePhoto(int width, int height, string fileName, Action<string>? callback) =>
        Leave("takephoto", () => AndroidExt.TakePhoto(width, height, fileName, callback));

    /// <inheritdoc cref="TakePhoto"/>
    public static void SelectAlbum(int width, int height, string fileName, Action<string>? callback) =>
        Leave("selectalbum", () => AndroidExt.SelectAlbum(width, height, fileName, callback));

    /// <returns>One of the <see cref="PermissionState"/> values.</returns>
    public static int HasPermission(string permission) =>
        OnAndroid ? AndroidExt.HasPermission(permission) : DummyExt.HasPermission(permission);

    /// <summary>Asks the player for a permission, and answers with one of the <see cref="PermissionState"/> values.</summary>
    public static void GrantPermission(string permission, Action<int>? callback)
    {
        if (OnAndroid)
            AndroidExt.GrantPermission(permission, callback);
    }

    public static void InitWebReloadManager()
    {
        if (OnAndroid)
            AndroidExt.InitWebReloadManager();
    }

    static void Leave(string recoverPoint, Action onAndroid, Action? elsewhere = null)
    {
        Platform.SetRecoverPoint(recoverPoint);
        (OnAndroid ? onAndroid : elsewhere)?.Invoke();
    }
}
