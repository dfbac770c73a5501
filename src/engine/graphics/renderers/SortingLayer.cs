namespace Tarvine.Engine;

/// <summary>A named plane of the world's picture. The greater rank is in front.</summary>
/// <param name="IsStill">
/// What its objects look like follows from their name, placement and colour, and most of them never move: the window keeps those as
/// one picture.
/// </param>
public readonly record struct SortingLayer(string Name, int Rank, bool IsStill = false)
{
    public static SortingLayer Default => new("Default", 0);
}
