/*
 * Copies a level by writing it as JSON and reading it back, rounding its numbers on the way if
 * asked.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvine.Workshop;

/// <summary>Copies of levels, with numbers as short as a level file should have them.</summary>
public static partial class LevelCopy
{
    public static LevelData Of(LevelData level) => Json.Read<LevelData>(Json.Write(level));

    /// <summary>
    /// Adding 0 turns negative zero into plain zero, so -0 becomes 0, while 1.23456 becomes 1.2346.
    /// </summary>
    public static LevelData Rounded(LevelData level) => Json.Read<LevelData>(LongNumber().Replace(Json.Write(level),
        number => (Math.Round(double.Parse(number.Value, CultureInfo.InvariantCulture), 4) + 0)
            .ToString("0.####", CultureInfo.InvariantCulture)));

    public static Vector2 Rounded(Vector2 point) => new((float)Math.Round(point.X, 2), (float)Math.Round(point.Y, 2));

    [GeneratedRegex(@"-?\d+\.\d{5,}(E-\d+)?|-0(?=[,}])")]
    private static partial Regex LongNumber();
}
