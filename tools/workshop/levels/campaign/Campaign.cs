/*
 * Holds the campaign's numbering, loads stored levels and words the rules for the set as a whole.
 * Numbers is the order that the rest follows: CampaignBuilder deals out numbers from it, and
 * CampaignCheck applies Breaches only when as many levels were played as it holds. Breaches yields
 * its messages lazily and expects the levels in that order.
 */
namespace Tarvine.Workshop;

/// <summary>The levels that ship, and what is asked of them as a whole.</summary>
public static class Campaign
{
    public const int Last = ReferenceBook.MAX_LEVEL_NUMBER, FirstChallenge = 10001, Challenges = 5;
    public const int FewestFamilies = 30, LargestFamily = 20, FewestPerMechanic = 20, FewestAtSea = 40, MostTimed = 30;

    /// <summary>
    /// The challenges, 10001 to 10005, come last, and the builder relies on that when it puts its
    /// hardest levels at the end.
    /// </summary>
    public static IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(1, Last), .. Enumerable.Range(FirstChallenge, Challenges)];

    /// <summary>A level as it is stored.</summary>
    public sealed record Entry(LevelData Level, Solution Solution)
    {
        public int Number => Level.levelNumber;
    }

    /// <summary>
    /// Needs both the level file and the solution file; reading throws if either is missing.
    /// </summary>
    public static Entry Load(int number) => new(Json.Read<LevelData>(File.ReadAllText(LevelFiles.PathOf(number))), Solution.Of(number));

    /// <summary>The rules that the whole campaign breaks, in words.</summary>
    /// <param name="needs">For each level, the kinds of piece that its solution cannot do without.</param>
    public static IEnumerable<string> Breaches(IReadOnlyList<Entry> levels, IReadOnlyList<Mechanic> needs)
    {
        var families = levels.CountBy(entry => entry.Solution.Family).ToList();
        if (families.Count < FewestFamilies) yield return $"There are only {families.Count} families.";
        foreach (var (family, size) in families.Where(family => family.Value > LargestFamily))
            yield return $"The {family} family has {size} levels.";

        // Index comes before Skip, so i stays the place in the whole list. It starts at 16, and
        // levels[i - 1] always exists.
        foreach (var (i, entry) in levels.Index().Skip(OpeningLevels.Count))
        {
            if (entry.Solution.Family == levels[i - 1].Solution.Family) yield return $"Level {entry.Number} is of its neighbour's family.";
            // Looking only at earlier levels reports a pair once, at the later level.
            if (levels.Take(i).FirstOrDefault(other => Likeness.AreAlike(other.Level, entry.Level)) is { } twin)
                yield return $"Level {entry.Number} is a copy of level {twin.Number}.";
        }

        foreach (var kind in Mechanics.Each)
        {
            var uses = needs.Count(need => need.HasFlag(kind));
            if (uses < FewestPerMechanic) yield return $"{kind} matters in only {uses} levels.";
            // The first level with a kind must have no other flag set, so that players meet it
            // alone.
            var first = levels.FirstOrDefault(entry => Mechanics.In(entry.Level).HasFlag(kind));
            if (first != null && Mechanics.In(first.Level) != kind) yield return $"{kind} is not introduced alone, in level {first.Number}.";
        }

        var atSea = levels.Where(entry => entry.Level.isReverseGravity).ToList();
        if (atSea.Count < FewestAtSea) yield return $"There are only {atSea.Count} sea levels.";
        // Gravity points up at sea, so without a roof nothing would stop the seed.
        foreach (var entry in atSea.Where(entry => entry.Level.fanData.Count > 0 || !HasRoof(entry.Level)))
            yield return $"Sea level {entry.Number} has a fan, or is open at the top.";
        if (levels.Count(entry => entry.Solution.Timed) > MostTimed) yield return "Too many levels are timed.";
    }

    /// <summary>
    /// The roof must be one block as wide as the stage, from -Side to Side; two halves do not
    /// count.
    /// </summary>
    static bool HasRoof(LevelData level) =>
        level.listObstacleData.Exists(piece => piece is { id: PieceIds.Block, position.Y: > 4 } && piece.scale.X >= 2 * LevelSketch.Side);
}
