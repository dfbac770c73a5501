using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>The real program at 1280 × 720 on a virtual display. A frame's time is its steps, its drawing and its showing.</summary>
static class WindowBench
{
    const double FrameBudget = 8, HitchBudget = 33, ResidentBudget = 300;
    const float OpeningTime = 1.5f, VideoTime = 6;
    const string Raster = "Window:Renderer=Raster";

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

    /// <summary>On the default renderer, then on the raster one that a player gets without OpenGL; of the second only the memory counts here.</summary>
    public static IEnumerable<Figure> Run()
    {
        var (land, sea) = (Busiest(atSea: false), Busiest(atSea: true));
        return MainScreen(raster: false).Concat(Level(land, atSea: false, raster: false)).Concat(Level(sea, atSea: true, raster: false))
            .Concat(MainScreen(raster: true)).Concat(Level(land, atSea: false, raster: true));
    }

    static IEnumerable<Figure> MainScreen(bool raster)
    {
        // Far enough on for the challenge and the skip, and rich enough to pay for a skip.
        using var window = new TwinnedGame(() => ReturningPlayer.Save(solved: 24, coins: 1240), settings: raster ? Raster : "");
        window.RunUntil(() => window.Twin.CanClick("Level/Play"));
        window.Run(2);
        if (!raster)
        {
            yield return new Figure("First picture after the launch", window.FirstPicture.TotalMilliseconds, 1500, "ms");
            yield return Smoothness("Main screen", window.FrameTimesOf(() => window.Run(10)));
        }

        foreach (var (name, open, close, seconds) in popups)
        {
            var hitch = Hitch(name, window, () => window.Press(open), seconds);
            if (!raster) yield return hitch;
            window.Press(close);
            window.Run(1);
        }
        var video = Hitch("the free coins' video", window, () => window.Press("FreeCoinBtn"), VideoTime);
        if (!raster) yield return video;
        window.Press($"{HouseAds.FullScreenName}/Collect");
        window.Run(OpeningTime);
        var quit = Hitch("the quit popup", window, window.PressBack);
        if (!raster) yield return quit;
        yield return Resident("after the main screen's popups", window, raster);
        if (raster) yield break;

        window.Display.Do("search --name ^Tarvine$ windowunmap --sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (used, clock) = (window.Game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        yield return new Figure("Share of one core while minimised", 100 * ((window.Game.Process.TotalProcessorTime - used) / clock.Elapsed), 1, "%");
    }

    static IEnumerable<Figure> Level((int Level, BG_NAME Backdrop) busiest, bool atSea, bool raster)
    {
        var (level, backdrop) = busiest;
        var name = $"Level {level} {(atSea ? "at sea" : $"on {backdrop}")}";
        using var window = new TwinnedGame(() => ChooseBackdrop(backdrop), level, raster ? Raster : "");
        window.RunUntil(() => window.Twin.CanDraw);
        window.Run(2);
        var still = window.FrameTimesOf(() => window.Run(8));
        if (!raster) yield return Smoothness(name, still);
        if (atSea) yield break;

        var retry = window.FrameTimesOf(() => Settle(window, () => window.Press("RetryImg"), OpeningTime));
        if (!raster) yield return new Figure("A retry, longest frame", retry.Max(), 50, "ms");
        var solving = window.FrameTimesOf(() =>
        {
            window.Draw(Solution.Of(level).Stroke);
            window.RunUntil(() => TarvineController.gotSeed);
        });
        if (!raster) yield return Smoothness($"{name}, being solved", solving);
        var end = Hitch("the end of a level", window, () => window.Run(3));
        if (!raster) yield return end;
        yield return Resident("after a level", window, raster);
    }

    /// <summary>The level with the most to draw, and the backdrop that takes longest to draw behind it.</summary>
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
            return Enumerable.Range(0, 5).Min(_ =>
            {
                var began = Stopwatch.GetTimestamp();
                game.Picture().Dispose();
                return Stopwatch.GetElapsedTime(began);
            });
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

    static Figure Smoothness(string name, List<double> times) =>
        new($"{name}, 99 frames in 100 (median {times.Order().ElementAt(times.Count / 2):0.0})", times.Order().ElementAt(times.Count * 99 / 100), FrameBudget, "ms");

    static Figure Hitch(string name, TwinnedGame window, Action open, float seconds = OpeningTime) =>
        new($"First opening of {name}, longest frame", window.FrameTimesOf(() => Settle(window, open, seconds)).Max(), HitchBudget, "ms");

    static Figure Resident(string when, TwinnedGame window, bool raster)
    {
        window.Game.Process.Refresh();
        return new Figure($"Resident memory {when}{(raster ? ", raster" : "")}", window.Game.Process.WorkingSet64 / (1024.0 * 1024), ResidentBudget, "MB");
    }
}
