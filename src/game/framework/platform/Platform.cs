namespace Tarvine.Game;

/// <summary>
/// Starts the framework, and knows the few facts that all of it shares: whether Firebase works, the push token, and consent.
/// </summary>
public static partial class Platform
{
    const int TokenPieceLength = 64;

    sealed class State
    {
        public volatile bool checkAndFixedFirebase;
        public volatile bool finishedCheckFirebase;
        public string? firebaseDeviceToken;
    }

    static readonly PerRun<State> state = new();

    /// <summary>Whether Firebase may be used. Wait for <see cref="FinishedCheckFirebase"/> before believing a no.</summary>
    public static bool CheckAndFixedFirebase => state.Value.checkAndFixedFirebase;

    public static bool FinishedCheckFirebase => state.Value.finishedCheckFirebase;

    public static string? FirebaseDeviceToken => state.Value.firebaseDeviceToken;

    public static PlatformContext? Info => Context.VTPlatform;

    public static SceneObject? Holder => Module.Holder;

    /// <summary>Called once, by the director, before anything else of the framework.</summary>
    public static void Init()
    {
        // Other threads are about to hand work over, and cannot make the runner that takes it.
        _ = RoutineRunner.Instance;

        App.Service<IFirebaseApp>().CheckAndFixDependencies(
            available => TaskManager.ExecuteOnMainThread(() => OnFirebaseChecked(available)));
        Module.Init();
        ControlCenter.GetControlCenterInfo();
        Profile.Init();
        InitNativeExtension();
    }

    /// <summary>
    /// Announces a planned leave of the app, so that coming back is not treated as an ordinary resume. Any thread may call it.
    /// </summary>
    public static void SetRecoverPoint(string name) => Context.VTPlatform?.recoverPoint = name;

    /// <summary>Calls the method of that name on every component in the scene that has one.</summary>
    public static void BroadcastMessage(string msg, object? param)
    {
        foreach (var root in SceneSearch.Roots())
            root.BroadcastMessage(msg, param);
    }

    public static void SafeCallback(Action? callback) => callback?.Invoke();

    public static void SafeCallback<T>(Action<T>? callback, T value) => callback?.Invoke(value);

    public static void SafeCallback<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) => callback?.Invoke(first, second);

    public static void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        NativeInterface.SystemAlert(title, message, positiveButton, negativeButton, callback);

    /// <summary>Passes a new push token to the services that need it. Any thread may call it.</summary>
    public static void OnFIRTokenReceived(object? sender, TokenReceivedEventArgs received) =>
        TaskManager.ExecuteOnMainThread(() => ShareToken(received.Token));

    static void OnFirebaseChecked(bool available)
    {
        if (available)
        {
            App.Service<IFirebaseApp>().StartDefaultApp();
            if (IsEU())
                App.Service<IFirebaseAnalytics>().SetAnalyticsCollectionEnabled(IsTOSAgreed);
            App.Service<IPushMessaging>().TokenReceived += OnFIRTokenReceived;
        }

        // In this order, so that whoever sees the check finished also sees its result.
        state.Value.checkAndFixedFirebase = available;
        state.Value.finishedCheckFirebase = true;
    }

    static void ShareToken(string token)
    {
        Debugger.Log("devicetoken:" + PushToken.Masked(token));
        Context.HelpShiftManager?.RegisterToken(token);

        // An event's parameters are too short for a token. The last piece is always a short one, if need be empty, and marks the end.
        var pieces = new object[token.Length / TokenPieceLength + 1];
        for (var i = 0; i < pieces.Length; i++)
            pieces[i] = token[(i * TokenPieceLength)..Math.Min((i + 1) * TokenPieceLength, token.Length)];
        TRELMLight.logEvent("devicetoken", pieces);

        App.Service<IAppsFlyer>().UpdateServerUninstallToken(token);
        state.Value.firebaseDeviceToken = token;
    }

    static void InitNativeExtension()
    {
        if (!AndroidExt.IsAvailable)
            return;

        using var extension = AndroidExt.Bridge.New(NativeClasses.Extension);
        if (!extension.Call<bool>("init"))
            TRELMHelper.logEvent("TS_AsycTaskNotExist", "", "");
    }
}
