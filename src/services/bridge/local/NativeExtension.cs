namespace Tarvine.Services;

/// <summary>
/// The maker's native extension on a desktop. It shows alerts and opens links; there is no share sheet, camera or album, so those
/// requests end as cancelled. The bridge calls its methods by name, and it answers its listener on another thread.
/// </summary>
public sealed class NativeExtension(IAlerts alerts, Browser browser, Journal journal)
{
    public const string Service = "Device";

    const int MaxMediaVolume = 15;

    BridgeListener? listener;
    int mediaVolume = MaxMediaVolume;

    public sealed record Point(int X, int Y);

    /// <summary>The <see cref="PermissionState"/> of each permission. One that is not listed is refused.</summary>
    public Dictionary<string, int> Permissions { get; } = [];

    /// <summary>What the player says when asked for a permission.</summary>
    public bool GrantsPermissions { get; set; }

    /// <summary>The file that the camera and the album come up with; while it is null they are cancelled.</summary>
    public string? Photo { get; set; }

    public bool RotationLocked { get; set; }

    /// <summary>Who wants to hear that memory is short. A desktop never says so.</summary>
    public BridgeListener? MemoryListener { get; internal set; }

    public static bool Init() => true;

    public static Point GetDeviceSize() => new(Screen.Width, Screen.Height);

    /// <summary>The memory in use, in megabytes.</summary>
    public static long GetPSS() => Environment.WorkingSet >> 20;

    public static bool CanOpenURL(string url) => Browser.CanOpen(url);

    public bool IsRotationLock() => RotationLocked;

    public void OpenURL(string url) => browser.Open(url);

    public void OpenStore(string appId) => browser.OpenStore(appId);

    public int GetMediaVolume() => mediaVolume;

    public void SetMediaVolume(int volume) => mediaVolume = Math.Clamp(volume, 0, MaxMediaVolume);

    /// <summary>Sets who gets the answer of the next request. One that is under way keeps the listener it began with.</summary>
    public void SetListener(BridgeListener listener) => this.listener = listener;

    public void ShowAlert(string title, string message, string positiveButton, string negativeButton)
    {
        var asker = listener;
        string[] buttons = negativeButton == "" ? [positiveButton] : [positiveButton, negativeButton];
        Foreground.Leave();
        alerts.Show(title, message, buttons, pressed =>
        {
            Foreground.Return();
            if (pressed == IAlerts.Cancelled)
                Answer(asker, "alertButtonCanceled");
            else
                Answer(asker, "alertButtonClicked", buttons[pressed]);
        });
    }

    public void ShowShare(string title, string message)
    {
        Foreground.LeaveAndReturn();
        journal.Write(Service, "showShare", ("title", title), ("message", message));
        Answer(listener, "showShareClosed", true);
    }

    public void TakePhoto(int width, int height, string fileName) => AnswerWithPhoto("takePhoto");

    public void SelectAlbum(int width, int height, string fileName) => AnswerWithPhoto("selectAlbum");

    public int HasPermission(string permission) => Permissions.GetValueOrDefault(permission, PermissionState.Refused);

    public void GrantPermission(object activity, string permission)
    {
        Permissions[permission] = GrantsPermissions ? PermissionState.Granted : PermissionState.Refused;
        Answer(listener, "OnPermissionGranted", Permissions[permission]);
    }

    public void MakePlusOneButton(string url, int annotation, int size, int x, int y) =>
        journal.Write(Service, "makePlusOneButton", ("url", url));

    public void RemovePlusOneButton() => journal.Write(Service, "removePlusOneButton");

    internal void StartActivity(Android.Intent intent)
    {
        Foreground.LeaveAndReturn();
        journal.Write(Service, "startActivity", intent.Values);
    }

    static void Answer(BridgeListener? asker, string method, params object?[] arguments) =>
        App.Background(() => asker?.Invoke(method, arguments));

    void AnswerWithPhoto(string request)
    {
        Foreground.LeaveAndReturn();
        if (Photo is null)
            Answer(listener, request + "Canceled");
        else
            Answer(listener, request + "Succeeded", Photo);
    }
}
