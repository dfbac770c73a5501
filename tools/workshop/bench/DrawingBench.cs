/*
 * Times each frame while strokes are drawn and settle, and reports the slowest for three kinds of
 * drawing. Run makes the strokes, Measure repeats the same drawing in four fresh games, and
 * FrameTimes returns one time for each frame.
 */
using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>The worst frame under the hardest drawing, on the flat ground of the first level. A frame holds one physics step.</summary>
static class DrawingBench
{
    const int SettlingFrames = 5 * Time.FramesPerSecond;

    public static IEnumerable<Figure> Run()
    {
        // Shared by the scribbles and the dashes, so a further draw for the scribbles changes the
        // dashes too.
        var dice = new Random(1);
        yield return Measure("Three stacked strokes of 600 points", 4, Enumerable.Range(0, 3).Select(layer => Wave(y: layer * 0.9f - 1)));
        yield return Measure("Three scribbles of 300 points through each other", 16, Enumerable.Range(0, 3).Select(_ => Scribble(dice)));
        yield return Measure("100 short lines in a heap", 16, Enumerable.Range(0, 100).Select(_ => Dash(dice)));
    }

    /// <summary>The run is the same every time, so the quickest of a few tries at each frame is its cost without the machine's noise and the JIT's.</summary>
    static Figure Measure(string name, double budget, IEnumerable<List<Vector2>> drawing)
    {
        // The strokes are made lazily with the dice, so they must be fixed once. Otherwise each
        // try would draw other shapes and its frames could not be compared.
        var strokes = drawing.ToList();
        var tries = Enumerable.Range(0, 4).Select(_ => FrameTimes(strokes)).ToList();
        // A frame that took 5, 3, 9 and 4 ms counts as 3, and the largest of these is the result.
        // This needs every try to have the same number of frames.
        var worst = Enumerable.Range(0, tries[0].Count).Max(frame => tries.Min(times => times[frame]));
        return new Figure($"{name}, worst step", worst, budget, "ms");
    }

    static List<double> FrameTimes(List<List<Vector2>> strokes)
    {
        using var game = new LevelDriver { Quick = true };
        game.Start(1);
        List<double> times = [];
        foreach (var stroke in strokes.Select(stroke => stroke.ConvertAll(game.OnScreen)))
        {
            // A stroke of n points takes n + 2 frames: the press, a move to each point including
            // the first, and the release.
            Timed(() => game.Press(stroke[0]));
            foreach (var point in stroke) Timed(() => game.MoveTo(point));
            Timed(game.Release);
        }
        for (var i = 0; i < SettlingFrames; i++) Timed(() => game.Step());
        // Strokes that did not become lines would make the drawing easier and the figure too good.
        if (GameManager.lineCount != strokes.Count) throw new InvalidOperationException($"Only {GameManager.lineCount} of {strokes.Count} strokes became lines.");
        return times;

        void Timed(Action frame)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    /// <summary>
    /// Runs from x = -3.8 to about 3.39 and swings 0.2 either way. The layers are 0.9 apart, so at
    /// least 0.5 stays free between them.
    /// </summary>
    static List<Vector2> Wave(float y) => [.. Enumerable.Range(0, 600).Select(i => new Vector2(i * 0.012f - 3.8f, y + 0.2f * MathF.Sin(i * 0.04f + y)))];

    static List<Vector2> Scribble(Random dice)
    {
        var (across, up) = (0.2f + 0.1f * dice.NextSingle(), 0.3f + 0.1f * dice.NextSingle());
        return [.. Enumerable.Range(0, 300).Select(i => new Vector2(2 * MathF.Sin(i * across), 1.5f * MathF.Cos(i * up) - 0.5f))];
    }

    static List<Vector2> Dash(Random dice)
    {
        var (from, way) = (new Vector2(dice.NextSingle() * 2 - 1, 2.5f), Angles.Direction(dice.NextSingle() * 360) * 0.08f);
        return [.. Enumerable.Range(0, 10).Select(i => from + way * i)];
    }
}
