/*
 * Spreads layouts over the crew and gathers one find for each take, recalled from Notebook or made
 * by a new Search. The takes of a layout run in order, since each must differ from the proved ones
 * before it.
 */
namespace Tarvine.Workshop;

/// <summary>The levels that layouts make. A layout is only searched again when what it draws has changed.</summary>
public static class Pool
{
    public static List<Find> Of(IEnumerable<Layout> layouts, Crew crew) =>
        [.. crew.Map([.. layouts], FindsOf, "Searching").SelectMany(finds => finds)];

    static List<Find> FindsOf(LevelDriver game, Layout layout)
    {
        List<Find> finds = [];
        for (var take = 0; take < layout.Takes; take++)
        {
            var siblings = finds.Where(find => find.IsProved).Select(find => find.Level).ToList();
            // A noted failure is reused as it is, a noted proof only if it copies no sibling.
            finds.Add(Notebook.Recall($"{layout}.{take}", SamplesOf(layout, take), new Search(game, layout, take, siblings).Run,
                noted => !noted.IsProved || !siblings.Exists(sibling => Likeness.AreNearCopies(sibling, noted.Level))));
            finds[^1].Difficulty = layout.Traits.Difficulty;
        }
        return finds;
    }

    static string SamplesOf(Layout layout, int take)
    {
        // The fixed seed makes an unchanged layout yield the same text.
        var random = new Random(0);
        var samples = Enumerable.Range(0, 6).Select(_ => layout.Roll(take, random, mirrored: false))
            .Select(draft => Json.Write(draft.Level) + Json.Write(draft.Propose(new Luck(random))));
        return $"{layout.Traits.Timed}{layout.Traits.Foils}{string.Concat(samples)}";
    }
}
