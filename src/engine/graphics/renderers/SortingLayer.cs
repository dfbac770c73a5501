namespace Tarvine.Engine;

/// <summary>A named plane of the world's picture. The greater rank is in front.</summary>
/// <param name="IsStill">
/// Its renderers change only in placement and colour, and most of them never do; the window then keeps those as one picture.
/// </param>
public readonly record struct SortingLayer(string Name, int Rank, bool IsStill = false)
{
    public static SortingLayer Default => new("Default", 0);
}
