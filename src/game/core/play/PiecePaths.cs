/*
 * Gathers the resource paths of level pieces, as constants for fixed templates and as methods for
 * those chosen by a record's value. LevelBuilder uses the same methods to check templates and to
 * build them.
 */
namespace Tarvine.Game;

/// <summary>Where the templates and pictures that make up a level are found.</summary>
public static class PiecePaths
{
    public const string Seed = "GamePlay/Seed";
    public const string Tarvine = "GamePlay/TarvineChr";
    public const string Star = "GamePlay/Star";
    public const string Fan = "Obstacles/Fan";
    public const string Portal = "Obstacles/Portal";
    public const string FingerGuide = "Etc/FingerGuide";
    public const string TimedHint = "Etc/TimedHint";
    public const string WrongLine = "Etc/WrongLine";

    /// <summary>
    /// Trimmed because ids come from level records, where a stray space would miss the template.
    /// </summary>
    public static string Obstacle(string id) => $"Obstacles/{id.Trim()}";

    public static string Decoration(int pattern) => $"Decoration/Deco_{pattern}";

    public static string Hint(string spriteId) => $"Hints/{spriteId}";
}
