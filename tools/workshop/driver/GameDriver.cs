namespace Tarvine.Workshop;

/// <summary>The whole game, headless, launched as a player launches it, on a data folder of its own. No frame has run yet.</summary>
/// <param name="prepare">Runs before the first launch only, to store preferences or provide services.</param>
/// <param name="settings">"Key=Value" pairs, separated by blanks.</param>
/// <param name="dataFolder">A folder of its own by default, which goes with the driver.</param>
/// <param name="clock">Its own clock instead of one that starts on an ordinary Monday morning.</param>
public partial class GameDriver(
    Action? prepare = null, string settings = "", int width = 1280, int height = 720, int seed = 0, string dataFolder = "", ManualClock? clock = null)
    : HeadlessApp(new AppOptions
    {
        DataFolder = dataFolder,
        Clock = (TimeProvider?)clock ?? TimeProvider.System,
        Settings = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]),
        ScreenWidth = width,
        ScreenHeight = height,
        Seed = seed,
        SetUp = prepare + TarvineGame.Start,
    })
{
    /// <summary>Quits, lets time pass, and launches the game again on what it saved.</summary>
    public void Relaunch(TimeSpan after = default) => Restart(after, TarvineGame.Start);

    public void WaitForScene(string name) => RunUntil(() => SceneLoader.Active.Name == name, what: $"the scene is {name}");

    /// <summary>What the player would have if the game were killed now: what is in the data folder, read by another app.</summary>
    public Belongings OnDisk()
    {
        Belongings saved;
        using (new HeadlessApp(new AppOptions { DataFolder = DataFolder })) saved = new Belongings();
        App.MakeCurrent();
        return saved;
    }
}
