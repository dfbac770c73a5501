namespace Tarvine.Game;

/// <summary>What lies in front of what in a level, from the back. The Tarvine stands on the default plane, at rank 0.</summary>
public static class Planes
{
    /// <summary>Wind, portals, and the plants and stones that grow out from behind the ground.</summary>
    public static SortingLayer Scenery => new("Scenery", -4);

    public static SortingLayer Ground => new("Ground", -3, IsStill: true);

    /// <summary>The grass or sand that covers the ground.</summary>
    public static SortingLayer Turf => new("Turf", -2);

    public static SortingLayer Pieces => new("Pieces", -1);
    public static SortingLayer Lines => new("Lines", 1);
    public static SortingLayer Ball => new("Ball", 2);
    public static SortingLayer Effects => new("Effects", 3);

    /// <summary>The pen, the tutorial's finger and the no-drawing sign.</summary>
    public static SortingLayer Pointers => new("Pointers", 4);
}
