using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>
/// The real program in a window, beside a headless twin that started from the same preferences. The twin knows where the buttons are and
/// how many frames things take; every gesture is made in both.
/// </summary>
public sealed class TwinnedGame : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvine-").FullName;
    readonly List<(int Frame, double Milliseconds)> pictures = [];
    readonly List<(int Frame, double Milliseconds)> floors = [];
    readonly Stopwatch sinceLaunch;
    int lead;

    /// <param name="prepare">Stores preferences and records, beside the agreement to the terms.</param>
    /// <param name="level">The level to go straight into, if any.</param>
    /// <param name="settings">"Key=Value" pairs for both, separated by blanks.</param>
    /// <param name="onTheRealClock">The twin's clock starts at the real time, so that both take dated records alike.</param>
    public TwinnedGame(Action? prepare = null, int? level = null, string settings = "", bool onTheRealClock = false)
    {
        Twin = new GameDriver(() =>
        {
            Prefs.SetString("TOS_Agreed", "yes");
            prepare?.Invoke();
            Prefs.Save();
            File.Copy(DataFolder.PathOf(Prefs.FileName), Path.Combine(folder, Prefs.FileName));
            if (Directory.Exists(DataFolder.PathOf("data"))) CopyRecords(DataFolder.PathOf("data"), Path.Combine(folder, "data"));
        }, $"{(level == null ? "" : $"Level={level}")} {settings}",
            clock: onTheRealClock ? new ManualClock(DateTimeOffset.Now) { Zone = TimeZoneInfo.Local } : null);

        sinceLaunch = Stopwatch.StartNew();
        var switches = string.Concat(settings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => $" --set {pair}"));
        Game = new GameProcess(Display, folder, $"--set Window:PrintFrames=true{switches} {(level == null ? "" : $"--level {level}")}", onOutput: Record);
    }

    public VirtualDisplay Display { get; } = new();
    public GameProcess Game { get; }
    public GameDriver Twin { get; }

    /// <summary>From the launch until the first picture was shown.</summary>
    public TimeSpan FirstPicture { get; private set; }

    /// <summary>The real game's data folder.</summary>
    public string Folder => folder;

    /// <summary>The real game's preferences, as saved so far.</summary>
    public string SavedPrefs => File.ReadAllText(Path.Combine(folder, Prefs.FileName));

    /// <summary>The last frame that the real game has shown.</summary>
    public int RealFrame => LatestFrame;

    /// <summary>The real game's frame that stands for a frame of the twin's, as far as the last gesture tells.</summary>
    public int RealFrameOf(int twinFrame) => twinFrame + lead;

    int LatestFrame
    {
        get
        {
            lock (pictures) return pictures.Count == 0 ? 0 : pictures[^1].Frame;
        }
    }

    /// <summary>Runs the twin until something holds there, and waits until the real game has run as many frames.</summary>
    public void RunUntil(Func<bool> condition)
    {
        Twin.RunUntil(condition);
        while (LatestFrame < Time.Frame + lead)
        {
            if (Game.Process.HasExited) throw new InvalidOperationException($"The game has ended: {Game.Errors}");
            Thread.Sleep(10);
        }
    }

    public void Run(float seconds)
    {
        Twin.Run(seconds);
        RunUntil(() => true);
    }

    /// <summary>Presses a button, named as for <see cref="GameDriver.Press(string)"/>.</summary>
    public void Press(string button)
    {
        if (button.Contains('/')) Twin.Press(button);
        else Twin.Click(button);
        Mirror(() => Display.Click((int)Input.PointerPosition.X, Screen.Height - (int)Input.PointerPosition.Y));
    }

    /// <summary>Waits for a video, watches it to its end and collects the reward.</summary>
    public void WatchVideo()
    {
        Twin.WatchVideo();
        Mirror(() => Display.Click((int)Input.PointerPosition.X, Screen.Height - (int)Input.PointerPosition.Y));
    }

    public void PressBack()
    {
        Twin.Tap(Key.Back);
        Mirror(() => Display.Do("key Escape"));
    }

    /// <summary>Draws a stroke that is given in world units.</summary>
    public void Draw(IReadOnlyList<Vector2> stroke)
    {
        Twin.App.MakeCurrent();
        var points = Hand.Steady.Trace(stroke).ConvertAll(Camera.Main!.WorldToScreen);
        RunUntil(() => true);
        Display.Drag(points.ConvertAll(point => point with { Y = Screen.Height - point.Y }));
        Twin.Drag(points);
        lead = LatestFrame - Time.Frame;
    }

    /// <summary>What each picture took, in milliseconds, while something was done.</summary>
    public List<double> FrameTimesOf(Action doing) => Measure(doing).Frames;

    /// <summary>
    /// What each picture took while something was done, the cores that the real game kept busy meanwhile, and the times that it took
    /// to show a picture that was already drawn, all in milliseconds.
    /// </summary>
    public (List<double> Frames, double Cores, List<double> Floors) Measure(Action doing)
    {
        var from = LatestFrame;
        var (used, clock) = (Game.Process.TotalProcessorTime, Stopwatch.StartNew());
        doing();
        var cores = (Game.Process.TotalProcessorTime - used) / clock.Elapsed;
        lock (pictures)
        {
            return ([.. pictures.Where(picture => picture.Frame > from).Select(picture => picture.Milliseconds)], cores,
                [.. floors.Where(floor => floor.Frame > from).Select(floor => floor.Milliseconds)]);
        }
    }

    /// <summary>Every time to show a picture that was already drawn, so far, in milliseconds.</summary>
    public List<double> Floors
    {
        get
        {
            lock (pictures) return floors.ConvertAll(floor => floor.Milliseconds);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Twin.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static void CopyRecords(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    void Mirror(Action gesture)
    {
        RunUntil(() => true);
        gesture();
        lead = LatestFrame - Time.Frame;
    }

    void Record(string line)
    {
        var words = line.Split(' ');
        lock (pictures)
        {
            if (pictures.Count == 0) FirstPicture = sinceLaunch.Elapsed;
            pictures.Add((int.Parse(words[0]), double.Parse(words[1])));
            if (words.Length > 2) floors.Add((int.Parse(words[0]), double.Parse(words[2])));
        }
    }
}
