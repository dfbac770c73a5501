using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>The real program at 1280 × 720 on a virtual display. A frame's time is its steps, its drawing and its showing.</summary>
static class WindowBench
{
    const double FrameBudget = 8, HitchBudget = 33, ResidentBudget = 300;

    public static IEnumerable<Figure> Run() => MainScreen().Concat(Level(atSea: false)).Concat(Level(atSea: true));

    static IEnumerable<Figure> MainScreen()
    {
        using var window = new TwinnedGame();
        window.RunUntil(() => window.Twin.CanClick("Level/Play"));
        window.Run(2);
        yield return new Figure("First picture after the launch", window.FirstPicture.TotalMilliseconds, 1500, "ms");
        yield return Smoothness("Main screen", window.FrameTimesOf(() => window.Run(10)));

        foreach (var (open, close) in ((string, string)[])[("Settings", "SettingPopup/Close"), ("Pens", "ItemPanel/Close"), ("Seeds", "ItemPanel/Close"), ("Pot", "GrowingPopup/Close")])
        {
            yield return Hitch($"\"{open}\"", window, () => window.Press(open));
            window.Press(close);
            window.Run(1);
        }
        yield return Hitch("the quit popup", window, window.PressBack);
        yield return Resident("after the main screen's popups", window);

        window.Display.Do("search --name ^Tarvine$ windowunmap --sync");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (used, clock) = (window.Game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        yield return new Figure("Share of one core while minimised", 100 * ((window.Game.Process.TotalProcessorTime - used) / clock.Elapsed), 1, "%");
    }

    static IEnumerable<Figure> Level(bool atSea)
    {
        var (level, backdrop) = Busiest(atSea);
        var name = $"Level {level} {(atSea ? "at sea" : $"on {backdrop}")}";
        using var window = new TwinnedGame(() => ChooseBackdrop(backdrop), level);
        window.RunUntil(() => window.Twin.CanDraw);
        window.Run(2);
        yield return Smoothness(name, window.FrameTimesOf(() => window.Run(8)));
        if (atSea) yield break;

        yield return new Figure("A retry, longest frame", window.FrameTimesOf(() => Settle(window, () => window.Press("RetryImg"))).Max(), 50, "ms");
        yield return Smoothness($"{name}, being solved", window.FrameTimesOf(() =>
        {
            window.Draw(Solution.Of(level).Stroke);
            window.RunUntil(() => TarvineController.gotSeed);
        }));
        yield return Hitch("the end of a level", window, () => window.Run(3));
        yield return Resident("after a level", window);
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

    static void Settle(TwinnedGame window, Action gesture)
    {
        gesture();
        window.Run(1.5f);
    }

    static Figure Smoothness(string name, List<double> times) =>
        new($"{name}, 99 frames in 100 (median {times.Order().ElementAt(times.Count / 2):0.0})", times.Order().ElementAt(times.Count * 99 / 100), FrameBudget, "ms");

    static Figure Hitch(string name, TwinnedGame window, Action open) =>
        new($"First opening of {name}, longest frame", window.FrameTimesOf(() => Settle(window, open)).Max(), HitchBudget, "ms");

    static Figure Resident(string when, TwinnedGame window)
    {
        window.Game.Process.Refresh();
        return new Figure($"Resident memory {when}", window.Game.Process.WorkingSet64 / (1024.0 * 1024), ResidentBudget, "MB");
    }
}
