namespace Tarvine.Tests;

/// <summary>The director and the framework on the phone's stand-ins, without any of the game's screens. No frame has run yet.</summary>
/// <param name="settings">"Key=Value" pairs, separated by blanks.</param>
/// <param name="prepare">Runs before each start, to store preferences or provide services.</param>
sealed class FrameworkApp(string settings = "", Action? prepare = null) : HeadlessApp(new AppOptions
{
    Settings = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2))
        .ToDictionary(pair => pair[0], pair => pair[1]),
    SetUp = () =>
    {
        App.Provide<IWeb>(new WatchedWeb());
        prepare?.Invoke();
        Phone.Install();
        PlatformModule.Register();
        new SceneObject("Director", new Director()).Spawn();
    },
})
{
    /// <summary>Enough for a call to go to a background thread, come back, and be noticed by a routine.</summary>
    const int SettlingFrames = 4;

    public WatchedWeb Web => (WatchedWeb)App.Service<IWeb>();

    public IEnumerable<string> Sent(string service) => App.Service<Journal>().Of(service).Select(entry => entry.Name);

    public int Logged(string text) => LogLines.Count(line => line.Message.Contains(text));

    /// <summary>Lets every web request end, and the game see what came of it.</summary>
    public FrameworkApp Settle()
    {
        Step();
        Web.WaitForReplies();
        Step(SettlingFrames);
        return this;
    }

    public void PauseAndResume()
    {
        App.SetPaused(true);
        App.SetPaused(false);
        Settle();
    }

    public void Relaunch(TimeSpan after = default)
    {
        Restart(after);
        Settle();
    }
}
