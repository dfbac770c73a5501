using System.Collections.Concurrent;

namespace Tarvine.Engine;

/// <summary>
/// One run of a program: its scenes, its clock and all of its static state. A host (the window, or <see cref="HeadlessApp"/>)
/// makes one and calls <see cref="Step"/> sixty times a second; game code reaches it through the engine's static classes.
/// </summary>
public sealed class App : IDisposable
{
    // The async-local follows work to other threads; the thread-static mirrors it because it is much quicker to read.
    [ThreadStatic] static App? current;
    static readonly AsyncLocal<App?> flowing = new(change => current = change.CurrentValue);

    readonly Dictionary<Type, object> services = [];
    readonly BackgroundWork background = new();
    readonly ConcurrentQueue<Action> posted = new();
    volatile int mainThreadId;
    bool ended;

    /// <summary>Makes the app, makes it current and runs the options' set-up.</summary>
    public App(AppOptions options)
    {
        Options = options;
        MakeCurrent();
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        options.SetUp?.Invoke();
    }

    /// <summary>The app that static members speak to on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>Whether the caller is on the thread that drives the current app.</summary>
    public static bool IsMainThread => Current.mainThreadId == Environment.CurrentManagedThreadId;

    public AppOptions Options { get; }

    /// <summary>The game has asked to end; the host should dispose of the app.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    internal PerRunSlots Slots { get; } = new();

    /// <summary>Registers the app's implementation of a service, replacing an earlier one. Disposable ones end with the app.</summary>
    public static void Provide<T>(T service) where T : class
    {
        lock (Current.services) Current.services[typeof(T)] = service;
    }

    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public static T? FindService<T>() where T : class
    {
        lock (Current.services) return (T?)Current.services.GetValueOrDefault(typeof(T));
    }

    /// <summary>
    /// Runs short work on another thread once this frame is over, in the order given. A headless app waits for it before
    /// the next frame, so runs repeat exactly. Anything that may block, such as HTTP, belongs in a task instead.
    /// </summary>
    public static void Background(Action work) => Current.background.Add(work);

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>For services that answer on the main thread: runs the action early in this app's next frame. Safe from anywhere.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Points static members at this app, and makes this its main thread. Needed only when one thread drives several.</summary>
    public void MakeCurrent()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        if (current != this) flowing.Value = this;
    }

    /// <summary>Advances the game by one frame of <see cref="Time.Step"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        if (IsPaused || ended) return;

        var hooks = Lifecycle.Current;
        Time.Advance();
        Input.Advance();
        SceneLoader.FinishLoads();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Log.Guard(action);
        hooks.StartNewcomers();
        UI.UiEvents.Dispatch();
        UI.ModalLayer.DispatchBackKey();
        hooks.Run(Hook.PhysicsStep);
        PhysicsWorld.Current.Step();
        hooks.Run(Hook.Update);
        RoutineRunner.Current.Resume(endOfFrame: false);
        TweenRunner.Current.Advance();
        hooks.Run(Hook.LateUpdate);
        RoutineRunner.Current.Resume(endOfFrame: true);
        SceneLoader.FinishImmediateLoads();
        Mixer.Advance();
        Prefs.SaveWhenDue();
        background.Launch(wait: Options.IsHeadless);
    }

    /// <summary>Sends the app to the background or brings it back. No frames run in between.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Current.Run(paused ? Hook.Pause : Hook.Resume);
        Prefs.Save();
    }

    /// <summary>Quits: every component hears of it, the scenes are torn down and the preferences are saved.</summary>
    public void Dispose()
    {
        if (ended) return;
        ended = true;
        MakeCurrent();
        Lifecycle.Current.Run(Hook.Quit);
        SceneLoader.UnloadEverything();
        background.Launch(wait: true);
        Prefs.Save();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse()) service.Dispose();
        Slots.Dispose();
    }
}
