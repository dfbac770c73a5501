using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>
/// The real program at 1280 × 720 on a virtual display, on each way of drawing. A frame's time is its steps, its drawing and its showing.
/// </summary>
static class WindowBench
{
    const double HitchBudget = 33, ResidentBudget = 300;
    const float OpeningTime = 1.5f, VideoTime = 6;

    /// <summary>A scene is measured for this long once it has been on the screen for as long again and a little more.</summary>
    const float MeasuredSeconds = 10, SecondsBefore = 12;

    /// <summary>
    /// What the main screen opens, in the order that it is tried: the button that opens it, the one that closes it again, and how long it
    /// takes to come to rest. The challenge is unveiled by a title card first.
    /// </summary>
    static readonly (string Name, string Open, string Close, float Seconds)[] popups =
    [
        ("\"Settings\"", "Settings", "SettingPopup/Close", OpeningTime),
        ("\"Pens\"", "Pens", "ItemPanel/Close", OpeningTime),
        ("\"Seeds\"", "Seeds", "ItemPanel/Close", OpeningTime),
        ("\"Skies\"", "Skies", "ItemPanel/Close", OpeningTime),
        ("\"Pot\"", "Pot", "GrowingPopup/Close", OpeningTime),
        ("the missions", "MissionBtn", "DailyMissionPopup/Close", OpeningTime),
        ("the challenge", "Challenge", "ChallengePopup/Close", OpeningTime + 3),
        ("the skip", "Level/Skip", "SkipLevelPanel/No", OpeningTime),
    ];

    static readonly Lazy<(int Level, BG_NAME Backdrop)> busiestOnLand = new(() => Busiest(atSea: false)), busiestAtSea = new(() => Busiest(atSea: true));

    public static IEnumerable<Figure> Run() => Surface.All.SelectMany(surface =>
        MainScreen(surface).Concat(Level(atSea: false, surface)).Concat(Level(atSea: true, surface))
            .Select(figure => figure with { Name = $"{surface.Name}: {figure.Name}" }));

    static IEnumerable<Figure> MainScreen(Surface surface)
    {
        // Far enough on for the challenge and the skip, and rich enough to pay for a skip.
        using var window = new TwinnedGame(() => ReturningPlayer.Save(solved: 24, coins: 1240), settings: surface.Settings);
        window.RunUntil(() => window.Twin.CanClick("Level/Play"));
        window.Run(2);
        yield return new Figure("First picture after the launch", window.FirstPicture.TotalMilliseconds, 1500, "ms");
        window.Run(SecondsBefore - 2);
        foreach (var figure in Smoothness("Main screen", window, () => window.Run(MeasuredSeconds), surface, surface.MainScreenCores))
            yield return figure;

        foreach (var (name, open, close, seconds) in popups)
        {
            yield return Hitch(name, window, () => window.Press(open), seconds);
            window.Press(close);
            window.Run(1);
        }
        yield return Hitch("the free coins' video", window, () => window.Press("FreeCoinBtn"), VideoTime);
        window.Press($"{HouseAds.FullScreenName}/Collect");
        window.Run(OpeningTime);
        yield return Hitch("the quit popup", window, window.PressBack);
        yield return Resident("after the main screen's popups", window);

        window.Display.Do("search --name ^Tarvine$ windowunmap --sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (used, clock) = (window.Game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        yield return new Figure("Share of one core while minimised", 100 * ((window.Game.Process.TotalProcessorTime - used) / clock.Elapsed), 1, "%");
    }

    static IEnumerable<Figure> Level(bool atSea, Surface surface)
    {
        var (level, backdrop) = (atSea ? busiestAtSea : busiestOnLand).Value;
        var name = $"Level {level} {(atSea ? "at sea" : $"on {backdrop}")}";
        using var window = new TwinnedGame(() => ChooseBackdrop(backdrop), level, surface.Settings);
        window.RunUntil(() => window.Twin.CanDraw);
        window.Run(SecondsBefore);
        foreach (var figure in Smoothness(name, window, () => window.Run(MeasuredSeconds), surface, surface.LevelCores)) yield return figure;

        if (!atSea) yield return new Figure("A retry, longest frame", window.FrameTimesOf(() => Settle(window, () => window.Press("RetryImg"), OpeningTime)).Max(), 50, "ms");
        var solving = Smoothness($"{name}, being solved", window, () =>
        {
            window.Draw(Solution.Of(level).Stroke);
            window.RunUntil(() => TarvineController.gotSeed);
        }, surface, surface.LevelCores);
        foreach (var figure in solving) yield return figure;
        if (atSea) yield break;

        yield return Hitch("the end of a level", window, () => window.Run(3));
        yield return Resident("after a level", window);
    }

    /// <summary>
    /// The level with the most to draw, and the backdrop with the most to draw behind it once its effects are under way. Counted, not
    /// timed: the backdrops take about as long to draw as each other, and a choice by the clock would change from one run to the next.
    /// </summary>
    static (int Level, BG_NAME Backdrop) Busiest(bool atSea)
    {
        using var game = new LevelDriver();
        var level = PlayBench.Levels.Where(number => number <= ReferenceBook.MAX_LEVEL_NUMBER && ReferenceBook.isSeaLevel(number) == atSea).MaxBy(number =>
        {
            game.Start(number);
            return SceneSearch.All<Renderer>().Count;
        });
        return (level, Enum.GetValues<BG_NAME>().SkipLast(1).MaxBy(backdrop =>
        {
            ChooseBackdrop(backdrop);
            game.Start(level);
            game.Run(3);
            return SceneSearch.All<Renderer>().Count(renderer => renderer.IsRunning);
        }));
    }

    static void ChooseBackdrop(BG_NAME backdrop)
    {
        LevelDriver.DeclineTrials();
        Prefs.SetInt(ReferenceBook.USING_BG, (int)backdrop);
    }

    static void Settle(TwinnedGame window, Action gesture, float seconds)
    {
        gesture();
        window.Run(seconds);
    }

    /// <summary>
    /// The time of 99 frames in 100, beside the time to show a picture that is already drawn on the same surface in the same run, which
    /// changes with the machine's speed as the frames do; then the cores that the whole process kept busy.
    /// </summary>
    static IEnumerable<Figure> Smoothness(string name, TwinnedGame window, Action doing, Surface surface, double mostCores)
    {
        var (times, cores, floors) = window.Measure(doing);
        var (median, most) = (Median(times), times.Order().ElementAt(times.Count * 99 / 100));
        var floor = floors is [_, ..] ? Median(floors) : window.Floors is [_, ..] all ? Median(all) : double.NaN;
        yield return new Figure($"{name}, 99 frames in 100 ({most / floor:0.0} floors; median {median:0.0}, {median / floor:0.0} floors; floor {floor:0.00})",
            most, surface.FrameBudget, "ms");
        yield return new Figure($"{name}, cores busy", cores, mostCores, "", Decimals: 2);
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    static Figure Hitch(string name, TwinnedGame window, Action open, float seconds = OpeningTime) =>
        new($"First opening of {name}, longest frame", window.FrameTimesOf(() => Settle(window, open, seconds)).Max(), HitchBudget, "ms");

    static Figure Resident(string when, TwinnedGame window)
    {
        window.Game.Process.Refresh();
        return new Figure($"Resident memory {when}", window.Game.Process.WorkingSet64 / (1024.0 * 1024), ResidentBudget, "MB");
    }

    /// <summary>A way of drawing the window, with what a frame may take on it and the cores that the process may keep busy.</summary>
    /// <param name="MainScreenCores">Half of what the main screen kept busy when every frame was drawn in full.</param>
    sealed record Surface(string Name, string Settings, double FrameBudget, double MainScreenCores, double LevelCores)
    {
        public static readonly Surface[] All =
        [
            new("OpenGL", "", FrameBudget: 8, MainScreenCores: 1.2, LevelCores: 1.1),
            new("Raster", "Window:Renderer=Raster", FrameBudget: 16.7, MainScreenCores: 0.6, LevelCores: 0.6),
        ];
    }
}
