namespace Tarvine.Workshop;

/// <summary>Chooses the campaign's levels from more than it has room for.</summary>
public static class Selection
{
    /// <summary>How far above its minimum a quota is kept.</summary>
    const int Reserve = 3;

    /// <summary>Leaves out copies, and then repeats of a layout in the largest families, as far as the quotas allow.</summary>
    public static List<Candidate> Choose(IEnumerable<Candidate> candidates, IReadOnlyList<Campaign.Entry> opening, int wanted)
    {
        List<Candidate> chosen = [];
        foreach (var candidate in candidates.OrderByDescending(candidate => candidate.IsChallenge).ThenBy(candidate => candidate.Find.Take))
        {
            var levels = chosen.Select(other => other.Level).Concat(opening.Select(entry => entry.Level));
            if (FamilySize(candidate) < Campaign.LargestFamily && !levels.Any(level => Likeness.AreAlike(level, candidate.Level))
                && (!candidate.Find.Timed || chosen.Count(other => other.Find.Timed) < Campaign.MostTimed)) chosen.Add(candidate);
        }

        while (chosen.Count > wanted)
            chosen.Remove(chosen.Where(IsSpare).MaxBy(candidate => (LevelsOfLayout(candidate), FamilySize(candidate), candidate.Find.Take))!);
        return chosen;

        int FamilySize(Candidate candidate) =>
            chosen.Count(other => other.Find.Family == candidate.Find.Family) + opening.Count(entry => entry.Solution.Family == candidate.Find.Family);

        int LevelsOfLayout(Candidate candidate) => chosen.Count(other => other.Find.SharesLayoutWith(candidate.Find));

        bool IsSpare(Candidate candidate) => !candidate.IsChallenge && candidate.Find.Difficulty > 1
            && (!candidate.IsAtSea || chosen.Count(other => other.IsAtSea) > Campaign.FewestAtSea + Reserve)
            && Mechanics.Each.Where(kind => candidate.Find.Needs.HasFlag(kind))
                .All(kind => chosen.Count(other => other.Find.Needs.HasFlag(kind)) > Campaign.FewestPerMechanic + Reserve);
    }
}
