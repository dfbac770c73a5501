using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>The game in its window: takes the desktop's events, runs the frames that are due, and shows the last of them.</summary>
sealed unsafe class DesktopGame : IDisposable
{
    readonly GameWindow window;
    readonly SdlAudio audio;
    readonly PlayerInput input = new();
    readonly FramePacer pacer = new();
    readonly IReadOnlyList<string> leftOut;
    bool closed, shown;
    int pictures;

    /// <exception cref="LaunchException">There is no display, or no resource folder.</exception>
    public DesktopGame(Launch launch)
    {
        var options = new AppOptions
        {
            DataFolder = launch.DataFolder,
            Settings = launch.Settings,
            Seed = Random.Shared.Next(),
            LogSink = Print,
        };
        leftOut = launch.LeftOut;
        if (!Directory.Exists(options.ResourceFolder)) throw new LaunchException($"The folder {options.ResourceFolder} is missing.");

        // The SVG parser is slow to wake, and a picture is slow to parse: both are done while the window opens.
        new Thread(() => Resources.Prepare(options.ResourceFolder)) { IsBackground = true, Name = "Art" }.Start();

        window = new GameWindow(launch.Width, launch.Height, useOpenGl: launch.Settings.GetValueOrDefault("Window:Renderer") != "Raster");
        audio = new SdlAudio();
        var (width, height) = window.PixelSize;
        App = new App(options with { ScreenWidth = width, ScreenHeight = height, SetUp = SetUp });
        Screen.GraphicsDevice = window.GraphicsDevice;
        window.ShowIcon(Resources.RequireSprite("UI/AppIcon"));
    }

    App App { get; }

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        while (!closed && !App.QuitRequested)
        {
            if (App.IsPaused) SDL_WaitEvent(null);
            else pacer.WaitForNextFrame();

            SDL_Event happened;
            while (SDL_PollEvent(&happened)) Handle(happened);
            if (!App.IsPaused && !closed) RunDueFrames();
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        App.Dispose();
        window.Dispose();
    }

    void SetUp()
    {
        App.Provide<IDesktop>(new SdlDesktop());
        if (audio.IsOpen) App.Provide(audio.Feed);

        // A player who opens a popup a moment later should not wait for its code to be compiled.
        SceneLoader.Loaded += scene => CodeWarming.Warm(scene);
        TarvineGame.Start();

        // Said on the error stream already; but a player who starts the game from an icon sees only the window.
        if (leftOut.Count > 0) App.Service<IAlerts>().Show("Some settings were left out", string.Join("\n\n", leftOut), ["OK"], _ => { });
    }

    static void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error || TypedSettings.Verbose.IsOn) Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }

    static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when App.IsPaused:
                SetPaused(false);
                break;
            default:
                input.Take(happened, window);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        audio.SetPaused(paused);
        pacer.Restart();
    }

    void RunDueFrames()
    {
        var began = Stopwatch.GetTimestamp();
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);

        for (var due = pacer.TakeDueFrames(); due > 0; due--)
        {
            input.Deliver(framesLeft: due);
            App.Step();
        }
        window.Show(Stage.Draw);
        if (!shown)
        {
            // Once the first picture is up: the engine and the services are small enough to compile whole, an ad's screen included,
            // and so is the game, whose line becomes a body only when it is let go.
            CodeWarming.WarmEngine();
            CodeWarming.Warm([.. typeof(HouseAds).Assembly.GetTypes(), .. typeof(ReferenceBook).Assembly.GetTypes()]);
            shown = true;
        }
        if (TypedSettings.PrintFrames.IsOn) PrintFrame(Stopwatch.GetElapsedTime(began));
    }

    /// <summary>The frame and its time; now and then also the time to show a picture that is already drawn, which is the least a frame costs.</summary>
    void PrintFrame(TimeSpan took)
    {
        const int picturesBetweenFloors = 2 * Time.FramesPerSecond;
        var floor = ++pictures % picturesBetweenFloors == 0 ? window.TimeToShowAgain() : null;
        Console.WriteLine($"{Time.Frame} {took.TotalMilliseconds:0.00}{(floor is { } least ? $" {least:0.00}" : "")}");
    }
}
