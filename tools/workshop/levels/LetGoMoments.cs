namespace Tarvine.Workshop;

/// <summary>Finds the moments at which letting go of a timed level's stroke wins, for its hint to show them.</summary>
public static class LetGoMoments
{
    /// <summary>Seconds between two moments that are tried.</summary>
    const float Resolution = 0.05f;

    /// <summary>Time to trace a stroke before the earliest moment.</summary>
    const float Earliest = 2;

    /// <summary>
    /// The longest wait before all the moving pieces are back where they started together. The moments are found for one such round,
    /// and a hint asked for however late shows them again in the next.
    /// </summary>
    const float LongestRound = 120;

    /// <summary>A person cannot hit a shorter run of winning moments.</summary>
    const float NarrowestRun = 0.5f;

    /// <summary>
    /// Fills in the stroke and the moments of a timed level's hint: the middle of every run of moments that win with all the stars.
    /// Nothing changes for a level whose timing does not matter.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// The moving pieces do not come round together soon enough, so that a late hint would run out of moments; or no run is wide enough.
    /// </exception>
    public static void Fill(LevelDriver game, LevelData level, Solution solution)
    {
        (level.hintData.stroke, level.hintData.letGo, level.hintData.letGoEvery) = ([], [], 0);
        if (!solution.Timed) return;

        var every = RoundOf(level)
            ?? throw new InvalidOperationException($"The moving pieces of level {level.levelNumber} are not back together within {LongestRound} s.");
        var wins = Enumerable.Range(0, (int)MathF.Round(every / Resolution)).Select(step => Earliest + step * Resolution)
            .Select(moment => (Moment: moment, IsWon: LetGoAt(game, level, solution.Stroke, moment).IsPerfect)).ToList();
        var runs = RunsOf(wins).Where(run => run.Width >= NarrowestRun).ToList();
        if (runs.Count == 0) throw new InvalidOperationException($"Level {level.levelNumber} is won at no moment that a person could hit.");

        level.hintData.stroke = [.. solution.Stroke];
        level.hintData.letGo = [.. runs.Select(run => MathF.Round(run.Middle % every, 3)).Order()];
        level.hintData.letGoEvery = every;
    }

    /// <summary>Plays a level once: traces the stroke and lets go when the level has run so many seconds.</summary>
    public static Attempt LetGoAt(LevelDriver game, LevelData level, IReadOnlyList<Vector2> stroke, float moment)
    {
        game.Start(level);
        game.DrawAndLetGoAt(moment, stroke);
        return game.RunUntilEnded();
    }

    /// <summary>
    /// The seconds after which all the moving pieces are back where they started at once, each after a whole number of its own rounds;
    /// null when there are none, or when that takes longer than <see cref="LongestRound"/>.
    /// </summary>
    public static float? RoundOf(LevelData level)
    {
        const float Slack = 1e-3f;
        var rounds = level.listObstacleData.Where(piece => piece.isMoving).Select(piece => 2 * (piece.movingTime + piece.midStopTime)).ToList();
        if (rounds.Count == 0) return null;
        var longest = rounds.Max();
        for (var times = 1; times * longest <= LongestRound + Slack; times++)
        {
            var together = times * longest;
            if (rounds.TrueForAll(round => MathF.Abs(together - round * MathF.Round(together / round)) < Slack)) return together;
        }
        return null;
    }

    /// <summary>Runs of winning moments over one round; a run at its end goes on into one at its start.</summary>
    static IEnumerable<(float Middle, float Width)> RunsOf(List<(float Moment, bool IsWon)> wins)
    {
        var start = Math.Max(0, wins.FindIndex(win => !win.IsWon));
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
