using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Strokes that push, strike and weigh down.</summary>
public static class HandTools
{
    /// <summary>A slanted line that falls on something from a height, and squeezes it out to the right, or to the left for a way of -1.</summary>
    public static Vector2[] Slash(Luck pen, Vector2 target, float lowest, float highest, int way = 1)
    {
        var middle = target + new Vector2(-way * pen.Between(0.1f, 0.7f), pen.Between(lowest, highest));
        var along = Angles.Direction(pen.Between(35, 68)) * new Vector2(way, 1);
        return [middle - along * pen.Between(0.6f, 1.8f), middle + along * pen.Between(0.7f, 1.7f)];
    }

    /// <summary>A scribbled lump, somewhere near a place.</summary>
    public static Vector2[] Weight(Luck pen, Vector2 place, float spread = 0.4f) =>
        Coil(pen.Around(place, spread), pen.Between(0.45f, 0.8f), pen.Between(2, 3.5f));

    /// <summary>A handle with a lump on its end.</summary>
    public static Vector2[] Mallet(Vector2 foot, Vector2 head, float radius, float turns = 2) =>
        [foot, .. Coil(head, radius, turns, Angles.Of(foot - head))];

    /// <summary>A loop round a peg, which ends on the side that faces a place.</summary>
    public static Vector2[] Eye(Vector2 peg, float radius, Vector2 facing) =>
        Arc(peg, radius, Angles.Of(facing - peg) + 10, Angles.Of(facing - peg) + 360);

    /// <summary>A straight arm that hangs from a peg by a loop, and is held out at an angle.</summary>
    public static Vector2[] Arm(Vector2 peg, float eye, float degrees, float length)
    {
        var tip = peg + Angles.Direction(degrees) * length;
        return [.. Eye(peg, eye, tip), tip];
    }
}
