using System.Runtime.CompilerServices;

namespace Tarvine.Game.Zemmik;

/// <summary>The starter kit's odds and ends. The component exists for buttons to be bound to; the rest needs no instance.</summary>
public sealed class Utilities : Component
{
    const float PictureAspect = 16f / 9;

    static readonly PerRun<StrongBox<Utilities?>> newest = new();

    public static Utilities? Instance
    {
        get => newest.Value.Value;
        private set => newest.Value.Value = value;
    }

    /// <summary>Shrinks the main camera's viewport to 16:9, with bars above and below or left and right.</summary>
    public static void SetCameraAsect()
    {
        if (Camera.Main is not { } camera) return;
        var ratio = (float)Screen.Width / Screen.Height / PictureAspect;
        var size = ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1);
        camera.Viewport = new Rect((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);
    }

    /// <summary>Stores a time with its kind, and saves the preferences at once.</summary>
    public static void StoreTime(DateTime time, string ppkey)
    {
        Prefs.SetString(ppkey, time.ToBinary().ToString());
        Prefs.Save();
    }

    /// <returns><paramref name="defaultTime"/> when the key holds no text, or none that <see cref="StoreTime"/> could have written.</returns>
    public static DateTime GetTime(string ppkey, DateTime defaultTime)
    {
        var stored = Prefs.GetString(ppkey);
        if (stored == "") return defaultTime;

        try
        {
            return DateTime.FromBinary(long.Parse(stored));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"Utilities.GetTime cannot read {ppkey} : {error.Message}");
            return defaultTime;
        }
    }

    /// <summary>Waits on the real clock, whatever the time scale.</summary>
    public static IEnumerable<Wait> CRWaitForRealSeconds(float time)
    {
        var end = Time.RealSeconds + time;
        while (Time.RealSeconds < end) yield return Wait.NextFrame;
    }

    /// <summary>Escapes text for a link, with "%20" for a blank.</summary>
    public static string EscapeURL(string url) => UrlText.Escape(url).Replace("+", "%20");

    /// <summary>The numbers from 0 up to the length, in a random order.</summary>
    public static int[] GenerateShuffleIndices(int length)
    {
        var indices = Enumerable.Range(0, length).ToArray();
        for (var i = 0; i < length; i++)
        {
            var other = Dice.Range(i, length);
            (indices[i], indices[other]) = (indices[other], indices[i]);
        }
        return indices;
    }

    public void GoToScene(string sceneName) => SceneLoader.Load(sceneName);

    public void ToggleMute() => SoundController.Instance.ToggleMute();

    public void PlayButtonSound() => SoundController.Play(cues => cues.button);

    public void RateApp() => OpenInStore(AppInfo.Required.PLAYSTORE_LINK, AppInfo.Required.APPSTORE_LINK);

    public void ShowMoreGames() => OpenInStore(AppInfo.Required.PLAYSTORE_HOMEPAGE, AppInfo.Required.APPSTORE_HOMEPAGE);

    public void OpenFacebookPage() => Open(AppInfo.Required.FACEBOOK_LINK);

    public void OpenTwitterPage() => Open(AppInfo.Required.TWITTER_LINK);

    /// <summary>Starts a mail to the support address.</summary>
    public void ContactUs()
    {
        var info = AppInfo.Required;
        Open($"mailto:{info.SUPPORT_EMAIL}?subject={EscapeURL($"{info.APP_NAME} [{NativeInterface.GetBundleVersion()}] Support")}&body=");
    }

    protected override void OnCreated()
    {
        Instance = this;
        Owner.MakePersistent();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = SceneSearch.All<Utilities>().Find(Exists);
    }

    static void Open(string url) => App.Service<Browser>().Open(url);

    static void OpenInStore(string onAndroid, string onIPhone)
    {
        if (App.FindService<IPlatformBridge>() is { } phone) Open(phone.IsAndroid ? onAndroid : onIPhone);
    }
}
