namespace Tarvine.Game;

/// <summary>The layers of a level's objects.</summary>
public static class Layers
{
    /// <summary>Whatever kills the seed.</summary>
    public const string Dead = "Dead";

    public const string Line = "Line";
}
