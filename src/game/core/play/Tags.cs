/*
 * Holds the tag strings as constants, so that code setting a tag and code comparing it share one
 * spelling, and a mistyped name fails to compile.
 */
namespace Tarvine.Game;

/// <summary>The tags by which a level's objects know each other.</summary>
public static class Tags
{
    public const string Seed = "Seed";
    public const string Ball = "Ball";
    public const string Star = "Star";
    public const string TarvineBody = "TarvineBody";
    public const string Obstacle = "Obstacle";
    public const string Fan = "Fan";
    public const string Portal = "Portal";
    public const string GroundDeco = "GroundDeco";
    public const string Hint = "Hint";
    public const string Line = "Line";
    public const string WrongLine = "WrongLine";
}
