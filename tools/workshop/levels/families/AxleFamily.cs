using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Wheels are bearings: a line that is laid on them runs off, and one that is hung on them swings.</summary>
public sealed class AxleFamily : Family
{
    /// <summary>A rod runs down a slipway and rams the seed.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Slipway(LevelSketch level, Luck dice)
    {
        var (first, last) = (new Vector2(-7.4f, dice.Between(0.6f, 1)), new Vector2(-1.4f, -1.2f));
        Wheels(level, first, last, 6).Ground(-0.6f, 2.6f, -1.5f).SeedOn(0.4f, -1.5f)
            .Finish(dice, dice.ByTake(Finale.Meadow, Finale.Dell), new(2.6f, -1.5f));
        level.Mound(-0.2f, dice.AtSea ? 2.6f : 3.8f, -0.5f, 1.6f);
        return pen => Rod(pen, first, last, pen.Between(3, 4.5f));
    }

    /// <summary>The seed would lodge between the wheels, so it rides down on a sledge.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Sledge(LevelSketch level, Luck dice)
    {
        var (first, last) = (new Vector2(-7, dice.Between(0.2f, 0.6f)), new Vector2(2, -1.6f));
        Wheels(level, first, last, 6).Seed(-6, first.Y + 1.6f).Ground(4, Side, -2.4f).TarvineOn(7, -2.4f).Peg(new(3.5f, -1.75f), 0.4f);
        return pen => Rod(pen, first, last, pen.Between(4, 7));
    }

    /// <summary>The road is a bed of big wheels, and its cover has to be hooked on, or it runs away.</summary>
    [Layout(3)]
    public static Idea Cobbles(LevelSketch level, Luck dice)
    {
        var y = dice.Between(0.2f, 0.6f);
        level.Begin(dice, RunUp.Pipe, new(-4.2f, y)).Roller(MediumWheel, new(-2.4f, y - 1.4f)).Roller(LargeWheel, new(0.4f, y - 2.3f))
            .Roller(MediumWheel, new(3, y - 2.4f)).Ground(4.6f, Side, y - 2.8f).TarvineOn(7.2f, y - 2.8f);
        return pen =>
        {
            var start = new Vector2(pen.Between(-3.9f, -3.5f), y - pen.Between(0, 0.2f));
            return [start - new Vector2(0, pen.Between(1, 1.6f)), start, new(pen.Between(3.4f, 4.4f), y - pen.Between(1.1f, 1.4f))];
        };
    }

    /// <summary>A swing carries the seed across the chasm.</summary>
    [Layout(4, Sea = 1)]
    public static Idea Swing(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-2, -1.4f), 2.4f);
        level.Roller(SmallWheel, wheel).Seed(wheel.X - 3.4f, 0.6f).Ground(-Side, -7.4f, -0.6f).ThornPit(-7.4f, wheel.X + 1.4f)
            .Terrain(new(wheel.X + 1.4f, -2.5f), new(4, -3), new(Side, -3)).TarvineOn(6.6f, -3);
        return pen =>
        {
            var seed = level.Data.seedPosition;
            var outward = Vector2.Normalize(seed - wheel);
            var heel = seed + outward * pen.Between(0.6f, 0.8f) + outward.Rotated(-90) * pen.Between(0.65f, 0.9f);
            return [.. HandTools.Eye(wheel, 0.8f, heel), heel, heel + outward.Rotated(pen.Between(85, 115)) * pen.Between(1.4f, 2.2f)];
        };
    }

    /// <summary>A cart runs below the seed's shelf, and reaches it with a lance on a mast.</summary>
    [Layout(4)]
    public static Idea Joust(LevelSketch level, Luck dice)
    {
        var (first, last) = (new Vector2(-7.6f, -1), new Vector2(0.8f, dice.Between(-3, -2.7f)));
        Wheels(level, first, last, 8).SeedOn(-0.5f, 0).Island(-0.7f, 3.4f, 0, 0.8f).Mound(-0.9f, 3.2f, 1, 1.2f).Ground(3.8f, Side, -2)
            .TarvineOn(7, -2);
        return pen =>
        {
            var deck = Rod(pen, first, last, pen.Between(3.6f, 4.6f));
            var mast = Vector2.Lerp(deck[0], deck[1], pen.Between(0.2f, 0.7f)) + new Vector2(0, pen.Between(2.2f, 3));
            return [deck[1], deck[0], mast, mast + new Vector2(pen.Between(0.6f, 1.6f), 0)];
        };
    }

    /// <summary>The rod rams a log, which rolls down the gallery to the seed.</summary>
    [Layout(4)]
    public static Idea BatteringRam(LevelSketch level, Luck dice)
    {
        var (first, last) = (new Vector2(-7.4f, 2), new Vector2(-2.8f, dice.Between(0.3f, 0.5f)));
        Wheels(level, first, last, 5).Ledge(-2, 5.4f, 0).LooseOn(Timber, -1, 0, 0.9f).SeedOn(2, 0).Ledge(-0.6f, 5.4f, 1.7f)
            .Ground(7.2f, Side, 1.8f).Pipe(new(7.2f, -0.4f), new(4.4f, -2.9f)).Terrain(new(-3.6f, -3.3f), new(1, -3.3f), new(4.4f, -2.9f))
            .TarvineOn(-1.6f, -3.3f);
        return pen => Rod(pen, first, last, pen.Between(3, 4));
    }

    /// <summary>A ramp that leans on one great wheel, with a tail that keeps it from running off.</summary>
    [Layout(3)]
    public static Idea GreatWheel(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-4.4f, -3.8f), 0);
        level.Roller(LargeWheel, wheel).Seed(wheel.X - 1.7f, 3.1f).Ground(-0.2f, 0.4f, -0.9f).ThornPit(-Side, -0.2f).ThornPit(0.4f, 1.6f)
            .Island(1.6f, 8, -2.2f).TarvineOn(6.2f, -2.2f);
        return pen =>
        {
            var top = new Vector2(wheel.X - pen.Between(2.1f, 2.6f), pen.Between(2.1f, 2.6f));
            return [wheel + new Vector2(-pen.Between(1.45f, 1.7f), pen.Between(-0.6f, 0.2f)), top,
                new(pen.Between(0.2f, 0.8f), pen.Between(-0.4f, 0.3f))];
        };
    }

    static LevelSketch Wheels(LevelSketch level, Vector2 first, Vector2 last, int count)
    {
        for (var i = 0; i < count; i++) level.Roller(SmallWheel, Vector2.Lerp(first, last, i / (count - 1f)));
        return level;
    }

    /// <summary>A straight line just above the upper end of a row of wheels.</summary>
    static Vector2[] Rod(Luck pen, Vector2 first, Vector2 last, float length)
    {
        var along = Vector2.Normalize(last - first);
        var start = first + along * pen.Between(-0.6f, 0.4f) + along.Rotated(90) * pen.Between(0.72f, 0.95f);
        return [start, start + along * length];
    }
}
