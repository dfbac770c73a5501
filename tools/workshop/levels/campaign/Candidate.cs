namespace Tarvine.Workshop;

/// <summary>A proved level, dressed and measured, that may get a place in the campaign.</summary>
/// <param name="HasRoomForSign">Nothing is where a reward level hangs its sign.</param>
/// <param name="Luckiness">The share of random strokes that win.</param>
public sealed record Candidate(Find Find, LevelData Level, bool HasRoomForSign, float Luckiness)
{
    const int Tracings = 200, MissesAllowed = 5, RandomStrokes = 40;

    static readonly Vector2 sign = new(-1.35f, 1.8f);

    public Mechanic Pieces { get; } = Mechanics.In(Level);

    public bool IsAtSea => Level.isReverseGravity;

    public bool IsChallenge => Find.Difficulty == LayoutAttribute.Challenge;

    /// <summary>Its author's estimate, corrected by how much there is to draw and to understand, and by how often luck is enough.</summary>
    public float Hardness { get; } =
        Find.Difficulty + 0.02f * Math.Min(Strokes.Length(Find.Stroke), 25) + 0.15f * BitOperations.PopCount((uint)Find.Needs)
        - (Find.Stroke.Length == 2 ? 0.3f : 0) - 3 * MathF.Sqrt(Luckiness);

    /// <summary>
    /// Null when the level fails a second examination. The search keeps the first stroke that passes, and among thousands some pass by luck.
    /// </summary>
    public static Candidate? Confirm(LevelDriver game, Find find)
    {
        var verdict = Notebook.Recall("confirmed", $"{Tracings}{Json.Write(find.Level)}{Json.Write(find.Stroke)}", () => Examine(game, find));
        if (!verdict.Passed || find.Timed && !LeavesTimeEnough(game, find)) return null;

        var level = Dressing.Dress(game, find.Level, find.Stroke);
        var steady = game.Play(level, find.Stroke);
        level.isShowBanner = !level.isReverseGravity && steady.SeedPath.All(seed => seed.Y > Composition.BannerTop + 0.6f)
            && level.listObstacleData.TrueForAll(piece => Mechanics.KindOf(piece) == Mechanic.None || piece.position.Y > Composition.BannerTop + 0.6f);
        game.Start(level);
        var place = level.tarvinePosition + sign;
        var hasRoom = Composition.IsOnStage(place, 0.65f) && Composition.IsClear(place, 0.75f)
            && Composition.Sights(level).All(sight => Vector2.Distance(sight, place) > 1.4f);
        return new Candidate(find, level, hasRoom, verdict.Luckiness);
    }

    static Verdict Examine(LevelDriver game, Find find)
    {
        var dice = new Random(0);
        var passed = game.Play(find.Level, find.Stroke).IsPerfect && !game.DabWins(find.Level)
            && game.Tracings(find.Level, find.ToSolution(), dice).Take(Tracings).Count(run => !run.IsWon) <= MissesAllowed;
        return new Verdict(passed, passed ? (find.Luckiness + game.Luckiness(find.Level, RandomStrokes, dice)) / 2 : 0);
    }

    /// <summary>A person cannot hit one frame: a fair share of all the moments at which the line might be let go must win.</summary>
    static bool LeavesTimeEnough(LevelDriver game, Find find)
    {
        const int moments = 30, fewestGood = 5;
        var round = find.Level.listObstacleData.Where(piece => piece.isMoving).Max(piece => 2 * (piece.movingTime + piece.midStopTime));
        var good = Enumerable.Range(0, moments).Count(moment => game.Play(find.Level, find.Stroke, new Hand(8, round * moment / moments)).IsWon);
        return good >= fewestGood;
    }

    sealed record Verdict(bool Passed, float Luckiness);
}
