/*
 * Searches the layouts that the names select, prints a line for each find and a tally, then draws
 * the finds, failures included, on contact sheets and prints what Draw returns. Finds come from
 * Pool; Merits words a proved one and Faults a failed one.
 */
namespace Tarvine.Workshop;

/// <summary>Shows a family's author what its layouts make, and why some make nothing.</summary>
public static class Audition
{
    public static void Run(string[] names, string folder, Crew crew)
    {
        // A name selects a whole family or a single layout, in upper or lower case; without names,
        // all layouts are searched.
        var layouts = Family.All.SelectMany(family => family.Layouts).Where(layout => names.Length == 0
            || names.Intersect([layout.Family, $"{layout}"], StringComparer.OrdinalIgnoreCase).Any());
        var finds = Pool.Of(layouts, crew);
        foreach (var find in finds) Console.WriteLine($"{find,-36} {(find.IsProved ? Merits(find) : Faults(find))}");

        var proved = finds.FindAll(find => find.IsProved);
        // A proved find that needs two kinds counts under both.
        var needs = Mechanics.Each.Select(kind => $"{kind} {proved.Count(find => find.Needs.HasFlag(kind))}");
        Console.WriteLine($"{proved.Count} of {finds.Count} proved; sea {proved.Count(find => find.Level.isReverseGravity)}, "
            + $"timed {proved.Count(find => find.Timed)}; {string.Join(", ", needs)}");

        var entries = crew.Map(finds, (game, find) => new ContactSheets.Entry(
            $"{find}{(find.IsProved ? "" : " FAILED")}", Dressing.Dress(game, find.Level, find.Stroke), find.Stroke, !find.IsProved),
                "Dressing");
        foreach (var file in ContactSheets.Draw(entries, folder, names.FirstOrDefault("all"), crew)) Console.WriteLine(file);
    }

    static string Merits(Find find) => $"ok  difficulty {find.Difficulty}, random strokes win {find.Luckiness:0%}, needs {find.Needs}";

    /// <summary>
    /// The commonest reason comes first.
    /// </summary>
    static string Faults(Find find) =>
        "FAILED  " + string.Join("; ", find.Rejections.OrderByDescending(reason => reason.Value)
            .Select(reason => $"{reason.Key} x{reason.Value}"));
}
