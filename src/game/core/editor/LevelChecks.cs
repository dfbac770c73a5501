namespace Tarvine.Game;

/// <summary>What keeps the editor's scene from being a level. Each check answers the first fault in words, or null.</summary>
public static class LevelChecks
{
    /// <summary>A finished level has its portals in pairs, a seed, a Tarvine and three stars.</summary>
    public static string? Complete() => Portals() ?? Playable() ?? Exactly(LevelData.Stars, "three stars", Count(Tags.Star));

    /// <summary>A draft needs only its portals in pairs, a number and a seed.</summary>
    public static string? Draft(int level) =>
        Portals() ?? (level < 0 ? "a level's number cannot be negative" : Exactly(1, "one seed", SceneSearch.All<BallController>().Count));

    public static string? Playable() => Exactly(1, "one seed", Count(Tags.Seed)) ?? Exactly(1, "one Tarvine", Count(Tags.TarvineBody));

    static string? Portals() => SceneSearch.All<PortalController>().CountBy(portal => portal.myNumber)
        .Select(pair => Exactly(2, $"two portals numbered {pair.Key}", pair.Value))
        .FirstOrDefault(fault => fault != null);

    static int Count(string tag) => SceneSearch.AllTagged(tag).Count;

    static string? Exactly(int wanted, string what, int found) => found == wanted ? null : $"the level needs {what}, and has {found}";
}
