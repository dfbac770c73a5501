/*
 * Registers itself in Context on creation, reads the stored play times from the preferences, and
 * starts a routine that samples the frame rate. Pausing stores the time of leaving, and resuming
 * begins a new session. A non-null recoverPoint at either moment marks the leave as planned, which
 * suppresses the pause messages, the resume ad and the control center refresh.
 */
namespace Tarvine.Game;

/// <summary>Knows this build and when it was installed and last played, and sees the app out to the background and back.</summary>
public sealed class PlatformContext : Component
{
    public enum StoreType
    {
        AppleStore = 0,
        GoogleStore = 1,
        Tstore = 2,
        OllehStore = 3,
        AmazonStore = 4,
        BlackBerryStore = 5,
        MacAppStore = 6,
        MetroStore = 7,
        WP8Store = 8,
        FacebookStore = 9,
    }

    const string LastPlayedKey = "lastPlayed";
    const string InstalledKey = "installed";
    const string PauseMessage = "OnGamePause";
    const float FrameRateInterval = 2;

    public string appID = "";
    public string revision = "";
    public string sharedRevision = "";
    public StoreType storeType = StoreType.GoogleStore;

    /// <summary>The name of the planned leave under way, if any. An ad's own thread may write it.</summary>
    public volatile string? recoverPoint;

    public bool isFirstRun { get; private set; }

    /// <summary>When the previous run was left, in UTC.</summary>
    public DateTime lastPlayed { get; private set; }

    /// <summary>When the first run began, in UTC.</summary>
    public DateTime installed { get; private set; }

    protected override void OnCreated()
    {
        Context.VTPlatform = this;

        // The key is written only on pause or quit, so a run that ended without either still
        // leaves the next one counted as the first.
        isFirstRun = !Prefs.HasKey(LastPlayedKey);
        lastPlayed = StoredTime(LastPlayedKey) ?? Time.UtcNow;
        // Unlike the fallback for lastPlayed, this one is stored at once, so later runs read the
        // same install time.
        installed = StoredTime(InstalledKey) ?? StoreNow(InstalledKey);

        // Asked first: it applies the stored user level, which decides how much the banner tells.
        var echo = Profile.IsEchoInput;
        Log.Info("Initialize Debugger");
        Log.Info("Debugger.EnableLocalLog:" + Debugger.EnableLocalLog);
        Log.Info(StartBanner());

        if (echo)
        {
            Debugger.Log("IsEchoInput");
            StartRoutine(EchoingInput());
        }
        StartRoutine(SamplingFrameRate());
    }

    protected override void OnPause(bool paused)
    {
        // Read once, because another thread may change the field between the log line and the
        // decisions below.
        var leave = recoverPoint;
        Debugger.Log($"PlatformContext.OnPause : {paused}, recover point : {leave}");
        if (paused)
        {
            StoreNow(LastPlayedKey);
            if (leave is null)
                Owner.BroadcastMessage(PauseMessage, true);
            return;
        }

        if (leave is null)
            WelcomeBack();
        // Cleared on the way back, not on pausing, so that both halves of one planned leave see
        // the name.
        recoverPoint = null;
        Profile.UpdateSessionStartTime();
    }

    protected override void OnQuit()
    {
        Debugger.Log("PlatformContext.OnQuit, recover point : " + recoverPoint);
        StoreNow(LastPlayedKey);
    }

    void WelcomeBack()
    {
        if (Context.AdManager is { } ads)
        {
            // A video ad costs the player one resume interstitial: the flag skips this one and is
            // then lowered, so the next ordinary resume shows it again.
            if (!ads.VideoAdShown)
                ads.ShowInterstitial("resume", true, null);
            ads.VideoAdShown = false;
        }
        Owner.BroadcastMessage(PauseMessage, false);
        ControlCenter.GetControlCenterInfo();
    }

    string StartBanner()
    {
        var rule = new string('=', 60);
        var build = $"{appID} ({NativeInterface.GetBundleIdentifier()}) Version: {NativeInterface.GetBundleVersion()}";
        var adid = Debugger.EnableLocalLog ? "\n\tADID: " + Profile.ADID : "";
        return $"{rule}\n\t{build}[r{revision}/{sharedRevision}]{adid}\n\tScreen - Width: {Screen.Width}, Height: {Screen.Height}\n{rule}";
    }

    static IEnumerable<Wait> EchoingInput()
    {
        while (true)
        {
            if (Input.PointerHeld || Input.PointerReleased)
                Debugger.Log($"EI] {TouchPhase()} ({Input.PointerPosition.X},{Input.PointerPosition.Y})");
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The first match wins, so a press and release within one frame reads as Began.
    /// </summary>
    static string TouchPhase() =>
        Input.PointerPressed ? "Began" : Input.PointerReleased ? "Ended" : Input.PointerDelta == Vector2.Zero ? "Stationary" : "Moved";

    static IEnumerable<Wait> SamplingFrameRate()
    {
        while (true)
        {
            var (frame, seconds) = (Time.Frame, Time.RealSeconds);
            yield return Wait.Seconds(FrameRateInterval);
            // Divides by the time measured, since the wait can overrun: 90 frames in 2.25 seconds
            // give 40, not 45.
            Profile.UpdateFPSHistory((float)Math.Round((Time.Frame - frame) / (Time.RealSeconds - seconds)));
        }
    }

    /// <summary>
    /// The stored text names no time zone, so the parsed value is labelled UTC without shifting the
    /// clock; missing or unreadable text gives null.
    /// </summary>
    static DateTime? StoredTime(string key) =>
        DateTime.TryParse(Prefs.GetString(key), out var time) ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : null;

    static DateTime StoreNow(string key)
    {
        var now = Time.UtcNow;
        Prefs.SetString(key, now.ToString());
        return now;
    }
}
