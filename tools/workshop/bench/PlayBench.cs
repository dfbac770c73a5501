/*
 * Plays all levels that have a solution in one LevelDriver, and measures speed, allocation and the
 * growth of the heap. BytesPerFrame plays a single level to its win, and LoadLevels only starts
 * levels one after another. The figures are yielded in turn, so the heap is measured after all the
 * play.
 */
using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>Headless play of every level, on one thread.</summary>
static class PlayBench
{
    const int Loads = 1000;
    const double Megabyte = 1024 * 1024;

    /// <summary>The levels that have a stored solution.</summary>
    public static IEnumerable<int> Levels =>
        Directory.EnumerateFiles(Path.GetDirectoryName(Solution.PathOf(1))!).Select(file => int.Parse(Path.GetFileNameWithoutExtension(file))).Order();

    public static IEnumerable<Figure> Run()
    {
        using var game = new LevelDriver();
        var (clock, firstFrame) = (Stopwatch.StartNew(), Time.Frame);
        // The list makes the play happen here, while the clock runs. Left lazy, the mean and the
        // worst would each play every level again.
        var bytesPerFrame = Levels.Select(level => BytesPerFrame(game, level)).ToList();
        yield return new Figure("Headless play of all levels, times real time", (Time.Frame - firstFrame) * Time.Step / clock.Elapsed.TotalSeconds, 50, "x", IsFloor: true);
        yield return new Figure("Allocated per frame while a level runs, mean", bytesPerFrame.Average(), 1024, "B");
        yield return new Figure("Allocated per frame while a level runs, worst level", bytesPerFrame.Max(), 1024, "B");

        // One round through the levels first, so that what is kept after a first load does not
        // count as growth.
        LoadLevels(game, Levels.Count());
        var before = GC.GetTotalMemory(forceFullCollection: true);
        LoadLevels(game, Loads);
        yield return new Figure($"Growth of the heap over {Loads} level loads", (GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte, 1, "MB");
    }

    /// <summary>Plays a level to its win. Counts what the frames allocate from the seed's release until its catch.</summary>
    static double BytesPerFrame(LevelDriver game, int level)
    {
        game.Start(level);
        game.Draw(Solution.Of(level).Stroke);

        // The line becomes a body in the first step.
        game.Step();
        // Counts this thread's allocations only, which suffices because the play stays on it.
        var (frames, before, bytes) = (0, GC.GetAllocatedBytesForCurrentThread(), 0L);
        // Gives up after 15 seconds of frames, so a seed that is never caught cannot keep the loop
        // going.
        for (; frames < 15 * Time.FramesPerSecond && !TarvineController.gotSeed; frames++)
        {
            // Read before the step, so what the catch itself allocates stays out.
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Step();
        }
        game.RunUntil(() => game.Manager.win, what: $"level {level} is won");
        return (double)bytes / frames;
    }

    static void LoadLevels(LevelDriver game, int count)
    {
        var levels = Levels.ToList();
        for (var i = 0; i < count; i++)
        {
            // The index wraps round, so the count may exceed the number of levels.
            game.Start(levels[i % levels.Count]);
            game.Step(2);
        }
    }
}
