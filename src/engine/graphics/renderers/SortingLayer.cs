namespace Tarvine.Engine;

/// <summary>A named plane of the world's picture. The greater rank is in front.</summary>
public readonly record struct SortingLayer(string Name, int Rank)
{
    public static SortingLayer Default => new("Default", 0);
}
