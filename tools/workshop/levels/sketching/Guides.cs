namespace Tarvine.Workshop;

/// <summary>Whole strokes that steer a seed, a little different at each call. Feet are given on the surfaces that bear them.</summary>
public static class Guides
{
    const float Clearance = 0.25f;

    /// <summary>A point a little above a surface.</summary>
    public static Vector2 Over(Luck pen, Vector2 spot) => new(pen.Around(spot.X, 0.25f), spot.Y + pen.Between(Clearance, 0.6f));

    /// <summary>A straight line from one support to another.</summary>
    public static Vector2[] Lay(Luck pen, Vector2 from, Vector2 to) => [Over(pen, from), Over(pen, to)];

    /// <summary>A post that stands at a height, and a slope from its top down to a toe.</summary>
    public static Vector2[] Wedge(Luck pen, float footing, Vector2 top, Vector2 toe)
    {
        top = new(pen.Around(top.X, 0.25f), pen.Around(top.Y, 0.6f));
        return [new(top.X, footing + Clearance), top, new(pen.Around(toe.X, 0.45f), toe.Y + Clearance)];
    }

    /// <summary>A wedge with a hollow slope, which keeps more of a fall's speed.</summary>
    public static Vector2[] Slide(Luck pen, float footing, Vector2 top, Vector2 toe)
    {
        var wedge = Wedge(pen, footing, top, toe);
        var belly = new Vector2(float.Lerp(wedge[1].X, wedge[2].X, pen.Between(0.1f, 0.3f)), wedge[2].Y + pen.Between(0.1f, 0.7f));
        return [wedge[0], .. Strokes.Bow(wedge[1], belly, wedge[2])];
    }

    /// <summary>A jump that curves up from a toe to a lip, with a post under the lip.</summary>
    public static Vector2[] Kicker(Luck pen, Vector2 toe, Vector2 lip)
    {
        (toe, lip) = (new(pen.Around(toe.X, 0.15f), toe.Y + Clearance), pen.Around(lip, 0.5f));
        return [.. Strokes.Bow(toe, toe with { X = float.Lerp(toe.X, lip.X, pen.Between(0.4f, 0.75f)) }, lip), lip with { Y = toe.Y }];
    }

    /// <summary>A ski jump to the right: a leg from its heel up to a crest, a curve down to a dip on the ground, and a kicker.</summary>
    public static Vector2[] Swoop(Luck pen, float heel, Vector2 crest, Vector2 dip, Vector2 lip)
    {
        crest = new(pen.Around(crest.X, 0.2f), pen.Around(crest.Y, 0.5f));
        var bottom = new Vector2(pen.Around(dip.X, 0.3f), dip.Y + Clearance);
        var descent = Strokes.Bow(crest, bottom with { X = crest.X + 0.4f }, bottom);
        return [bottom with { X = heel }, .. descent, .. Kicker(pen, dip with { X = bottom.X + 0.2f }, lip)];
    }

    /// <summary>A wall with an upright face and a strut behind it.</summary>
    public static Vector2[] Fence(Luck pen, Vector2 foot, float top, float strut)
    {
        foot = new(pen.Around(foot.X, 0.2f), foot.Y + Clearance);
        return [foot, new(pen.Around(foot.X, 0.15f), pen.Around(top, 0.4f)), foot with { X = pen.Around(strut, 0.25f) }, foot];
    }

    /// <summary>A tail that lies on the ground, and from its knee a roof that reaches out to a tip.</summary>
    public static Vector2[] Hood(Luck pen, float tail, Vector2 knee, Vector2 tip)
    {
        knee = new(pen.Around(knee.X, 0.15f), knee.Y + Clearance);
        return [knee with { X = pen.Around(tail, 0.25f) }, knee, pen.Around(tip, 0.45f)];
    }

    /// <summary>A slope that is hooked over a high peg and lies on a low one.</summary>
    public static Vector2[] Hung(Luck pen, Vector2 high, Vector2 low)
    {
        var (side, reach) = (MathF.Sign(low.X - high.X), pen.Between(0.56f, 0.7f));
        var along = Vector2.Normalize(low - high);
        var lift = along.Rotated(90 * side) * reach;
        return [high - along * reach - 0.6f * lift, high - along * reach + lift, low + lift + along * pen.Between(0.4f, 1.1f)];
    }
}
