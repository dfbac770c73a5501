/*
 * Passes events to Firebase and reports sessions around them. An event entering logEvent is moved
 * to the main thread, checked for consent and handed to LogEventToFirebase, which checks
 * readiness; stage and item events take the same route, because PlayLog receives logEvent as its
 * sender. The component's callbacks set the user's properties at the start, begin a session on
 * start and resume, and end it on pause and quit.
 */
using System.Collections.Concurrent;

namespace Tarvine.Game;

/// <summary>
/// The sink of all events bound for Firebase. It drops them for an EU player who has not agreed to the terms, and while Firebase is
/// not ready; nothing is queued. As a component it names the user at the start and reports each session's end.
/// </summary>
public sealed class FirebaseAnalyticsHelper : Component
{
    const string NoConsent = "FirebaseAnalytics.logEvent - EU users who don't consent can't use FirebaseAnalyticsHelper";

    sealed class State
    {
        /// <summary>
        /// The preference key differs from the hub's "TRELM.cielp", so both logs can mark the same
        /// paused stage without deleting each other's mark.
        /// </summary>
        public readonly PlayLog Play = new("FirebaseAnalytics", "FirebaseAnalytics.cielp", logEvent);
        public readonly ConcurrentQueue<Action> quitFunctions = new();
        public string prefix = "";
    }

    static readonly PerRun<State> state = new();

    /// <inheritdoc cref="TRELMHelper.Prefix"/>
    public static string Prefix { get => state.Value.prefix; set => state.Value.prefix = value; }

    /// <inheritdoc cref="TRELMHelper.StageName"/>
    public static string StageName => state.Value.Play.StageName;

    /// <inheritdoc cref="TRELMHelper.logEvent"/>
    public static void logEvent(string eventName, params object?[] values)
    {
        if (!App.IsMainThread)
        {
            // The call runs again from the top on the main thread, so consent is judged then and
            // not now. The array is captured, not copied: a caller that passes its own must leave
            // it unchanged.
            TaskManager.ExecuteOnMainThread(() => logEvent(eventName, values));
            return;
        }

        if (!Platform.MayCollectData)
        {
            Debugger.Log(NoConsent);
            return;
        }

        // Firebase accepts only letters, digits and underscores in event names, so "Quorvane.Use"
        // goes out as "Quorvane_Use".
        var name = eventName.Replace('.', '_');
        LogEventToFirebase(name, values);
        Debugger.Log("FirebaseAnalytics.logEvent:" + EventValues.Describe(name, values));
    }

    /// <summary>The call to Firebase itself, behind the consent gate.</summary>
    public static void LogEventToFirebase(string eventName, params object?[] values)
    {
        if (Platform.CheckAndFixedFirebase)
            App.Service<IFirebaseAnalytics>().LogEvent(eventName, EventValues.AsParameters(values));
        else
            Debugger.LogError("Can not use Firebasere at LogEventToFirebase...");
    }

    /// <summary>As <see cref="LogEventToFirebase"/>, but gives Firebase up to ten seconds to get ready.</summary>
    public static IEnumerable<Wait> CoLogEventToFirebase(string eventName, params object?[] values)
    {
        yield return Wait.Seconds(1);
        // One second has passed already, and nine rounds make ten. A check that finishes after 3.5
        // seconds is noticed at 4. The loop also ends when the check finishes without success, so
        // usability is tested separately below.
        for (var retry = 0; retry < 9 && !Platform.FinishedCheckFirebase; retry++)
        {
            Debugger.Log("Trying to check Firebasere...");
            yield return Wait.Seconds(1);
        }

        if (Platform.CheckAndFixedFirebase)
            LogEventToFirebase(eventName, values);
        else
            Debugger.Log("Can not use Firebasere at CoLogEventToFirebase...");
    }

    /// <summary>Keeps an event to be sent when the app quits.</summary>
    public static void logApplicationQuitEvent(string eventName, params object?[] values) =>
        state.Value.quitFunctions.Enqueue(() => logEvent(eventName, values));

    public static void startStageEvent(string stage) => state.Value.Play.StartStage(stage);

    /// <summary>
    /// The parameter hides the static field of the same name, hence the class name in front.
    /// </summary>
    public static void endStageEvent(bool state, int starCount) => FirebaseAnalyticsHelper.state.Value.Play.EndStage(state, starCount);

    public static void logItemUse(string item, int count, int total, string? where, float unitPrice) =>
        state.Value.Play.ItemUsed(item, count, total, where, unitPrice);

    public static void logItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        state.Value.Play.ItemEarned(item, count, total, where, unitPrice);

    protected override void OnStart()
    {
        Debugger.Log("FirebaseAnalytics.Start");
        // The routine may wait for Firebase; the session begins without waiting for it.
        StartRoutine(CoInitProperty());
        onStartSession();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            onStartSession();
            return;
        }

        // Marking comes first so that, when this call is the one that counts the session, the
        // Prefs.Save inside SessionTally.End covers the mark too.
        state.Value.Play.MarkInterrupted();
        onEndSession();
    }

    protected override void OnQuit()
    {
        // The session event and the kept events must go out before the default Firebase app is
        // disposed below.
        onEndSession();
        while (state.Value.quitFunctions.TryDequeue(out var send))
            send();

        if (!Platform.CheckAndFixedFirebase)
            return;

        App.Service<IPushMessaging>().TokenReceived -= Platform.OnFIRTokenReceived;
        App.Service<IFirebaseApp>().DisposeDefaultApp();
    }

    static IEnumerable<Wait> CoInitProperty()
    {
        Debugger.Log("CoInitProperty in FirebaseAnalyticsHelper...");
        if (!Platform.MayCollectData)
        {
            Debugger.Log(NoConsent);
            yield break;
        }

        var appsFlyerId = AppsFlyer.getAppsFlyerId();
        Debugger.Log($"AppsFlyerId : {appsFlyerId} at FirebaseAnalyticsHelper.CoInitProperty");
        // This wait has no time limit, unlike the one in CoLogEventToFirebase; until the check
        // finishes, no property is set.
        if (!Platform.FinishedCheckFirebase)
            yield return Wait.Until(() => Platform.FinishedCheckFirebase);

        if (!Platform.CheckAndFixedFirebase)
        {
            Debugger.Log("Can not use Firebasere in FirebaseAnalyticsHelper...");
            yield break;
        }

        var firebase = App.Service<IFirebaseAnalytics>();
        firebase.SetUserId(Profile.ADID);
        // The suffix is read here once, so it must be set before this point: version "1.2.0" with
        // "_b" is reported as "1.2.0_b".
        firebase.SetUserProperty("iv", Profile.InstallVersion + Prefix);
        firebase.SetUserProperty("v", NativeInterface.GetBundleVersion() + Prefix);
        firebase.SetUserProperty("af_id", appsFlyerId);
        Debugger.Log("Complete CoInitProperty in FirebaseAnalyticsHelper...");
    }

    static void onStartSession()
    {
        Debugger.Log("FirebaseAnalytics.onStartSession");
        SessionTally.Begin();
    }

    static void onEndSession()
    {
        Debugger.Log("FirebaseAnalytics.onEndSession");
        // The tally adds a stretch of play to the totals only once, even if the hub ends the same
        // session, whereas the event below is sent on each call.
        var playedToday = SessionTally.End();
        logEvent("session", Profile.ElapseTime, playedToday, Profile.UsedMemory, Profile.FPS);
    }
}
