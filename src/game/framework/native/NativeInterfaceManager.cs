namespace Tarvine.Game;

/// <summary>
/// Listens to the native extension for the answer to one request. The extension calls the methods by name, on its own thread;
/// the handlers run on the main thread.
/// </summary>
public sealed class NativeInterfaceManager() : BridgeListener(NativeClasses.ExtensionListener)
{
    public Action<string>? onAlertButtonClicked;
    public Action? onAlertButtonCanceled;
    public Action<bool>? onShareClosed;
    public Action<string>? onTakePhotoSucceeded;
    public Action? onTakePhotoCanceled;
    public Action<string>? onSelectAlbumSucceeded;
    public Action? onSelectAlbumCanceled;
    public Action<int>? onPermissionGranted;

    public void alertButtonClicked(string positiveButton) => HandOver(onAlertButtonClicked, positiveButton);

    public void alertButtonCanceled() => HandOver(onAlertButtonCanceled);

    public void showShareClosed(bool isCanceled) => HandOver(onShareClosed, isCanceled);

    public void takePhotoSucceeded(string filePath) => HandOver(onTakePhotoSucceeded, filePath);

    public void takePhotoCanceled() => HandOver(onTakePhotoCanceled);

    public void selectAlbumSucceeded(string filePath) => HandOver(onSelectAlbumSucceeded, filePath);

    public void selectAlbumCanceled() => HandOver(onSelectAlbumCanceled);

    public void OnPermissionGranted(int granted) => HandOver(onPermissionGranted, granted);

    static void HandOver(Action? handler) => TaskManager.ExecuteOnMainThread(() => handler?.Invoke());

    static void HandOver<T>(Action<T>? handler, T value) => TaskManager.ExecuteOnMainThread(() => handler?.Invoke(value));
}
