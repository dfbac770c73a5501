using System.Security.Cryptography;
using System.Text;

namespace Tarvine.Workshop;

/// <summary>
/// The levels that layouts make. Searching is slow, so its results are kept in the temporary folder, under a digest of what the layout
/// draws: a layout is searched again when it has changed. Delete the folder after a change to the physics or to the search.
/// </summary>
public static class Pool
{
    static readonly string folder = Path.Combine(Path.GetTempPath(), "tarvine-levels");

    public static List<Find> Of(IEnumerable<Layout> layouts, Crew crew) => [.. crew.Map([.. layouts], FindsOf, "Searching").SelectMany(finds => finds)];

    static List<Find> FindsOf(LevelDriver game, Layout layout)
    {
        List<Find> finds = [];
        for (var take = 0; take < layout.Takes; take++)
        {
            var file = Path.Combine(folder, $"{layout}.{take}.{Digest(layout, take)}.json");
            var siblings = finds.Where(find => find.IsProved).Select(find => find.Level).ToList();
            var find = File.Exists(file) ? Json.TryRead<Find>(File.ReadAllText(file)) : null;
            if (find == null || find.IsProved && siblings.Exists(sibling => Likeness.AreNearCopies(sibling, find.Level)))
            {
                find = new Search(game, layout, take, siblings).Run();
                Directory.CreateDirectory(folder);
                File.WriteAllText(file, Json.Write(find));
            }
            find.Difficulty = layout.Traits.Difficulty;
            finds.Add(find);
        }
        return finds;
    }

    static string Digest(Layout layout, int take)
    {
        var random = new Random(0);
        var samples = Enumerable.Range(0, 6).Select(_ => layout.Roll(take, random, mirrored: false))
            .Select(draft => Json.Write(draft.Level) + Json.Write(draft.Propose(new Luck(random))));
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{layout.Traits.Timed}{layout.Traits.Foils}{string.Concat(samples)}")))[..12];
    }
}
