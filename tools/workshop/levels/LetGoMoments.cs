namespace Tarvine.Workshop;

/// <summary>Finds the moments at which letting go of a timed level's stroke wins, for its hint to show them.</summary>
public static class LetGoMoments
{
    /// <summary>Seconds between two moments that are tried.</summary>
    const float Resolution = 0.05f;

    /// <summary>Time to trace a stroke before the earliest moment.</summary>
    const float Earliest = 2;

    /// <summary>How far ahead moments are looked for where they do not come round again.</summary>
    const float Horizon = 300;

    /// <summary>A person cannot hit a shorter run of winning moments.</summary>
    const float NarrowestRun = 0.5f;

    /// <summary>
    /// Fills in the stroke and the moments of a timed level's hint: the middle of every run of moments that win with all the stars.
    /// Nothing changes for a level whose timing does not matter.
    /// </summary>
    /// <exception cref="InvalidOperationException">No run is wide enough.</exception>
    public static void Fill(LevelDriver game, LevelData level, Solution solution)
    {
        (level.hintData.stroke, level.hintData.letGo, level.hintData.letGoEvery) = ([], [], 0);
        if (!solution.Timed) return;

        var every = RoundOf(level) ?? 0;
        var (from, to) = (Earliest, every > 0 ? Earliest + every : Horizon);
        var wins = Enumerable.Range(0, (int)MathF.Round((to - from) / Resolution)).Select(step => from + step * Resolution)
            .Select(moment => (Moment: moment, IsWon: LetGoAt(game, level, solution.Stroke, moment).IsPerfect)).ToList();
        var runs = RunsOf(wins, wraps: every > 0).Where(run => run.Width >= NarrowestRun).ToList();
        if (runs.Count == 0) throw new InvalidOperationException($"Level {level.levelNumber} is won at no moment that a person could hit.");

        level.hintData.stroke = [.. solution.Stroke];
        level.hintData.letGo = [.. runs.Select(run => MathF.Round(every > 0 ? run.Middle % every : run.Middle, 3)).Order()];
        level.hintData.letGoEvery = every;
    }

    /// <summary>Plays a level once: traces the stroke and lets go when the level has run so many seconds.</summary>
    public static Attempt LetGoAt(LevelDriver game, LevelData level, IReadOnlyList<Vector2> stroke, float moment)
    {
        game.Start(level);
        game.DrawAndLetGoAt(moment, stroke);
        return game.RunUntilEnded();
    }

    /// <summary>The seconds after which all the moving pieces are back where they started; null when they never are.</summary>
    static float? RoundOf(LevelData level)
    {
        var rounds = level.listObstacleData.Where(piece => piece.isMoving).Select(piece => 2 * (piece.movingTime + piece.midStopTime)).ToList();
        return rounds.Count > 0 && rounds.Max() - rounds.Min() < 1e-3f ? rounds[0] : null;
    }

    /// <summary>Runs of winning moments; where the moments come round again, a run at the end goes on into one at the start.</summary>
    static IEnumerable<(float Middle, float Width)> RunsOf(List<(float Moment, bool IsWon)> wins, bool wraps)
    {
        var start = wraps ? Math.Max(0, wins.FindIndex(win => !win.IsWon)) : 0;
        for (int k = 0, first = -1; k <= wins.Count; k++)
        {
            var isWon = k < wins.Count && wins[(start + k) % wins.Count].IsWon;
            if (isWon && first < 0) first = k;
            if (isWon || first < 0) continue;
            yield return (wins[0].Moment + (start + (first + k - 1) / 2f) * Resolution, (k - first) * Resolution);
            first = -1;
        }
    }
}
