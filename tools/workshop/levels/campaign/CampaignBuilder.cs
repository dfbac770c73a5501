/*
 * Turns the layouts of all families into the finished campaign. Finds are narrowed down in stages,
 * from designed to proved, confirmed and chosen, then put in order, numbered, timed, saved and
 * drawn. The opening levels go in front unchanged in order, and also take part in the choice.
 */
namespace Tarvine.Workshop;

/// <summary>Makes the campaign from the families, and writes every level's file, hint, solution and thumbnail into the checkout.</summary>
public static class CampaignBuilder
{
    /// <summary>False, and nothing is written, when the families make too few levels.</summary>
    public static bool Build(Crew crew)
    {
        var opening = Enumerable.Range(1, OpeningLevels.Count).Select(OpeningLevels.Make)
            .Select(made => new Campaign.Entry(made.Level, made.Solution)).ToList();
        var finds = Pool.Of(Family.All.SelectMany(family => family.Layouts), crew);
        var proved = finds.FindAll(find => find.IsProved);
        // Confirm returns null for a level that fails, and OfType drops the nulls.
        var confirmed = crew.Map(proved, Candidate.Confirm, "Confirming").OfType<Candidate>().ToList();
        var wanted = Campaign.Numbers.Count - opening.Count;
        var chosen = Selection.Choose(confirmed, opening, wanted);
        Console.WriteLine($"{finds.Count} levels designed, {proved.Count} proved, {confirmed.Count} confirmed, {chosen.Count} of {wanted} chosen.");
        if (chosen.Count < wanted) return false;

        // DistinctBy keeps the first of each family, here its hardest, so no two challenges share
        // an idea. Reverse puts the hardest at the very end.
        var challenges = chosen.OrderByDescending(level => (level.IsChallenge, level.Hardness)).DistinctBy(level => level.Find.Family)
            .Take(Campaign.Challenges).Reverse().ToList();
        // The family of level 16 is passed in because the next level must not repeat it.
        var order = RunningOrder.Of(chosen.Except(challenges), opening[^1].Solution.Family).Concat(challenges);
        List<Campaign.Entry> levels = [.. opening];
        foreach (var (number, candidate) in Campaign.Numbers.Skip(opening.Count).Zip(order))
        {
            candidate.Level.levelNumber = number;
            levels.Add(new Campaign.Entry(candidate.Level, candidate.Find.ToSolution()));
            Console.WriteLine($"{number,5}  {candidate.Find,-36} hardness {candidate.Hardness:0.0}");
        }

        // Has to come before saving, because the moments are stored in the level's hint.
        crew.Map(levels, (game, entry) =>
        {
            LetGoMoments.Fill(game, entry.Level, entry.Solution);
            return entry;
        }, "Timing");
        levels.ForEach(entry => LevelFiles.Save(entry.Level, entry.Solution));
        crew.Map(levels, (game, entry) => LevelFiles.SaveThumbnail(game, entry.Level), "Drawing");
        return true;
    }
}
