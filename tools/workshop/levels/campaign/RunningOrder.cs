namespace Tarvine.Workshop;

/// <summary>
/// Puts the levels that follow the opening in order. Each place asks for a hardness, on a rising line with waves on it; levels are then
/// swapped about until they fit their places and nothing comes twice in a row.
/// </summary>
public sealed class RunningOrder
{
    const int First = OpeningLevels.Count + 1, Swaps = 600_000, Memory = 30;

    /// <summary>The trial pen is in the player's hand up to here.</summary>
    const int LastOnTrial = 20;

    /// <summary>After the trial of a background, which the sea would hide.</summary>
    const int FirstAtSea = 27;

    const float Forbidden = 1000;

    /// <summary>Each wave builds up to a hard level, and the next begins with a breather.</summary>
    static readonly float[] wave = [-1, -0.45f, -0.1f, 0.25f, -0.3f, 0.15f, 0.5f, 1];

    /// <summary>The pieces that the opening does not show, and the easy levels that show them alone.</summary>
    static readonly (Mechanic Kind, int Level)[] introductions =
        [(Mechanic.Wood, 19), (Mechanic.Cutter, 23), (Mechanic.Roller, 31), (Mechanic.Mover, 35)];

    readonly Candidate[] order;
    readonly Dictionary<Candidate, float> ranks = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Candidate> firsts = [];
    readonly string familyBefore;

    RunningOrder(IEnumerable<Candidate> levels, string familyBefore)
    {
        (order, this.familyBefore) = ([.. levels.OrderBy(level => level.Hardness)], familyBefore);
        foreach (var (rank, level) in order.Index()) ranks[level] = (float)rank / order.Length;
        foreach (var (kind, number) in introductions)
            Introduce(number, level => level.Pieces == kind && level.Find.Needs == kind && !level.IsAtSea);
        Introduce(FirstAtSea, level => level.Pieces == Mechanic.None && level.IsAtSea);
    }

    /// <param name="familyBefore">The family of the opening's last level.</param>
    public static IReadOnlyList<Candidate> Of(IEnumerable<Candidate> levels, string familyBefore) =>
        new RunningOrder(levels, familyBefore).Anneal();

    void Introduce(int number, Func<Candidate, bool> suits)
    {
        if (order.Where(level => suits(level) && (number > LastOnTrial || level.Find.SuitsEveryPen))
            .MinBy(level => (level.Find.Timed, level.Find.Difficulty, level.Hardness)) is { } easiest) firsts[number] = easiest;
    }

    Candidate[] Anneal()
    {
        var random = new Random(0);
        for (var swap = 0; swap < Swaps; swap++)
        {
            var (one, other) = (random.Next(order.Length), random.Next(order.Length));
            var tolerance = -MathF.Log(random.NextSingle()) * MathF.Pow(1 - (float)swap / Swaps, 3);
            var before = CostAt(one) + CostAt(other);
            (order[one], order[other]) = (order[other], order[one]);
            if (CostAt(one) + CostAt(other) > before + tolerance) (order[one], order[other]) = (order[other], order[one]);
        }
        return order;
    }

    float CostAt(int place)
    {
        var (level, number) = (order[place], First + place);
        var misfit = ranks[level] - RankWanted(place);
        var cost = (place == order.Length - 1 ? 400 : 60) * misfit * misfit + (IsAllowed(level, number) ? 0 : Forbidden);
        for (var other = Math.Max(place - Memory, 0); other < Math.Min(place + Memory + 1, order.Length); other++)
        {
            if (other != place) cost += Sameness(level, order[other], Math.Abs(other - place));
        }
        return cost;
    }

    float RankWanted(int place)
    {
        // The waves are counted from the end, so that the last level is on a crest.
        var progress = (float)place / order.Length;
        return 0.08f + 0.84f * progress + wave[^(1 + (order.Length - 1 - place) % wave.Length)] * Math.Min(0.1f + progress / 2, 0.22f);
    }

    bool IsAllowed(Candidate level, int number)
    {
        if (firsts.TryGetValue(number, out var first)) return ReferenceEquals(level, first);
        foreach (var (kind, introduced) in introductions)
        {
            if (number < introduced && level.Pieces.HasFlag(kind)) return false;
        }
        return (number > First || level.Find.Family != familyBefore) && (number > FirstAtSea || !level.IsAtSea)
            && (number > LastOnTrial || level.Find.SuitsEveryPen) && (level.HasRoomForSign || !ReferenceBook.rewardLevels.Contains(number));
    }

    static float Sameness(Candidate one, Candidate other, int distance)
    {
        var cost = 0f;
        if (one.Find.Family == other.Find.Family)
            cost += distance == 1 ? Forbidden : (one.Find.Layout == other.Find.Layout ? 3 : 0) + 12f / (distance * distance);
        if (distance > 4) return cost;
        if (one.IsAtSea && other.IsAtSea) cost += 1.5f / distance;
        if (one.Find.Timed && other.Find.Timed) cost += 3f / distance;
        return cost + ((one.Pieces & other.Pieces) != Mechanic.None ? 1f / distance : 0);
    }
}
