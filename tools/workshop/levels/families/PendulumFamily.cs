using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>A line that is looped round a wheel swings down, and kicks the seed harder than anything else can.</summary>
public sealed class PendulumFamily : Family
{
    /// <summary>A kick up a long hill.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Uphill(LevelSketch level, Luck dice)
    {
        var (wheel, top) = (new Vector2(dice.Between(-3.4f, -2.8f), 1.6f), dice.Between(-0.8f, -0.4f));
        level.SeedOn(wheel.X, -2.4f).Roller(SmallWheel, wheel)
            .Terrain(new(wheel.X - 0.15f, -2.4f), new(-1, -2.4f), new(0.6f, -2.1f), new(4.4f, top), new(Side, top)).TarvineOn(6.6f, top);
        if (dice.AtSea) level.Stalactite(2, 1.6f, 2.4f).Stalactite(3.8f, 2.6f);
        else level.Island(-8.4f, -5.8f, -2.4f);
        return pen => Kick(pen, wheel, level.Data.seedPosition);
    }

    /// <summary>A kick from one island to the next.</summary>
    [Layout(1)]
    public static Idea Tee(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-3.6f, -3), 2.2f);
        level.Roller(SmallWheel, wheel).SeedOn(wheel.X, -0.8f).Island(wheel.X - 0.15f, 0.4f, -0.8f, 1.5f).Island(2.2f, 8.2f, -2.4f, 1.6f)
            .Ground(-Side, -6.4f, -2.6f).TarvineOn(6.2f, -2.4f);
        return pen => Kick(pen, wheel, level.Data.seedPosition);
    }

    /// <summary>A kick off a ramp, over the thorns.</summary>
    [Layout(3)]
    public static Idea SkiJump(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(-4.2f, dice.Between(1.4f, 1.9f));
        level.SeedOn(wheel.X, -2.2f).Roller(SmallWheel, wheel)
            .Terrain(new(wheel.X - 0.15f, -2.2f), new(-2.8f, -2.2f), new(-1.6f, -1.9f), new(-0.4f, -1.3f)).ThornPit(-0.4f, 2.8f)
            .Ground(2.8f, 8, -2.6f).Ground(8, Side, 1.6f).TarvineOn(6.6f, -2.6f);
        return pen => Kick(pen, wheel, level.Data.seedPosition);
    }

    /// <summary>Up a half pipe and back along the storey above.</summary>
    [Layout(5)]
    public static Idea LoopTheLoop(LevelSketch level, Luck dice)
    {
        var (wheel, radius) = (new Vector2(-1.6f, dice.Between(1.8f, 2.4f)), dice.Between(1.1f, 1.3f));
        var middle = radius - 3.2f;
        level.SeedOn(wheel.X, -3.2f).Roller(SmallWheel, wheel).Ground(wheel.X - 0.15f, 5.6f, -3.2f)
            .Pipe(new(5.6f + radius, middle), new(5.6f, -3.2f)).Shape(Curve, 5.6f + radius / 0.88f, 5.6f, middle, middle + radius / 0.88f)
            .Ground(5.6f + radius, Side, middle + radius / 0.88f).Ledge(1.8f, 5.6f, -1.95f, 0.3f).TarvineOn(3.4f, -1.95f);
        return pen =>
        {
            var bob = wheel + Angles.Direction(pen.Between(172, 195)) * (wheel.Y + pen.Between(2.3f, 2.9f));
            return [.. Eye(wheel, 0.78f, bob), .. Mallet(Vector2.Lerp(wheel, bob, 0.5f), bob, pen.Between(0.35f, 0.5f), turns: 1.5f)];
        };
    }

    /// <summary>The kick goes through a row of logs to the seed, which is out of reach.</summary>
    [Layout(3)]
    public static Idea KnockOn(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-4, -3.6f), 2.4f);
        level.Roller(SmallWheel, wheel).Island(wheel.X - 0.2f, 2.6f, -1, 1.8f).LooseOn(Timber, wheel.X, -1, 0.8f)
            .LooseOn(Timber, wheel.X + 0.85f, -1, 0.8f).SeedOn(-0.4f, -1).Mound(-2.2f, 2, 0.05f, 1.5f).Ground(3, 8.4f, -2.8f)
            .Ground(8.4f, Side, 0.4f).TarvineOn(7, -2.8f);
        return pen => Kick(pen, wheel, new(wheel.X, -0.6f));
    }

    /// <summary>The wheel is on the Tarvine's side, and the kick goes away from it, into a portal.</summary>
    [Layout(4)]
    public static Idea Backheel(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-1.2f, -0.6f), 1.2f);
        level.Roller(SmallWheel, wheel).SeedOn(wheel.X, -2.4f)
            .Terrain(new(-Side, 1), new(-7.8f, 1), new(-7.8f, -1.2f), new(-6, -1.2f), new(-3.6f, -2.2f),
                new(-2.4f, -2.4f), new(wheel.X + 0.15f, -2.4f))
            .Portals(new(-6.9f, -0.4f), new(7.8f, -0.6f)).Ground(2.6f, 3.2f, -1.6f).Ground(3.2f, Side, -3.1f).TarvineOn(4.5f, -3.1f);
        return pen => Kick(pen, wheel, level.Data.seedPosition, way: -1);
    }

    /// <summary>The seed lies at the mouth of a tunnel that climbs through a mountain, with only a rock to hang the line on.</summary>
    [Layout(3, Sea = 1)]
    public static Idea ThroughTheMountain(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(-4.4f, -4), 1.8f);
        level.Peg(peg, 0.25f).SeedOn(peg.X, -1.8f)
            .Terrain(new(peg.X - 0.15f, -1.8f), new(-2, -1.8f), new(1, -1), new(2, -1), new(5, -3), new(Side, -3))
            .Shape(Peak, -2.6f, 4, 3, 0.4f).TurfAlong([new(-2.4f, 0.56f), new(0.7f, 3), new(3.8f, 0.56f)]).TarvineOn(7, -3);
        return pen => Kick(pen, peg, level.Data.seedPosition, eye: 0.55f);
    }

    /// <summary>The kick carries the seed over a gap and into an updraft, which lifts it to the heights.</summary>
    [Layout(4)]
    public static Idea IntoTheUpdraft(LevelSketch level, Luck dice)
    {
        var (wheel, top) = (new Vector2(-4.2f, dice.Between(1.5f, 2)), dice.Between(-1, -0.4f));
        level.Roller(SmallWheel, wheel).SeedOn(wheel.X, -2).Island(wheel.X - 0.15f, -0.6f, -2).Ground(-0.3f, 2.9f, -3.9f)
            .UpdraftOn(0.5f, -3.9f, dice.Between(1.5f, 3), reach: 4).UpdraftOn(2, -3.9f, 1.5f, reach: 4).Ground(4, 8.3f, top)
            .Ground(8.3f, Side, 3).TarvineOn(6.8f, top);
        return pen => Kick(pen, wheel, level.Data.seedPosition);
    }

    /// <summary>An arm held out to one side, which sends its mark to the right, or to the left for a way of -1.</summary>
    static Vector2[] Kick(Luck pen, Vector2 pivot, Vector2 mark, int way = 1, float eye = 0.8f) =>
        Arm(pivot, eye + pen.Between(-0.05f, 0.1f), 90 + way * pen.Between(65, 115),
            Vector2.Distance(pivot, mark) + pen.Between(-0.45f, 0.4f));
}
