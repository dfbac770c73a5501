using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The line lies over a fulcrum. A weight pulls one end down, so that the other goes up.</summary>
public sealed class LeverFamily : Family
{
    /// <summary>The seed hangs below the top of a crag; the lever's longer end sinks, and lifts it until it rolls over.</summary>
    [Layout(2, Sea = 1)]
    public static Idea OverTheCrag(LevelSketch level, Luck dice)
    {
        var top = new Vector2(dice.Between(-3.2f, -2.6f), dice.Between(-0.4f, 0));
        level.Seed(top.X - 1.6f, top.Y + 0.5f).Ground(-Side, -7.4f, 0.8f).ThornPit(-7.4f, top.X - 1).Ground(top.X - 1, top.X + 1, -3.2f)
            .Shape(Peak, top.X - 1, top.X + 1, top.Y, -3.2f).ThornPit(top.X + 1, top.X + 4).Ground(top.X + 4, Side, top.Y - 1.7f)
            .TarvineOn(6.8f, top.Y - 1.7f);
        return pen =>
        {
            var (along, over) = (Angles.Direction(pen.Between(5, 16)), top + new Vector2(0, pen.Between(0.22f, 0.3f)));
            var heel = over - along * pen.Between(2.3f, 3);
            return [heel + new Vector2(0, pen.Between(0.5f, 0.9f)), heel, over + along * pen.Between(4.8f, 6.4f)];
        };
    }

    /// <summary>The lever pries up the plank on which the seed lies.</summary>
    [Layout(3)]
    public static Idea Crowbar(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-1.4f, -0.8f), -0.4f);
        level.Ground(x, x + 3, y).PlankOn(x - 1.3f, x + 2.7f, y).SeedOn(x + 0.8f, y + 0.31f).Mound(x - 0.6f, x + 3.4f, y + 1.45f, 1.2f)
            .Ground(-Side, x, -3.4f).Shape(Peak, x - 3.2f, x - 1.8f, y - 0.7f, -3.4f).Finish(dice, Finale.Isle, new(x + 3, y - 0.4f));
        return pen => Pry(pen, new(x - pen.Between(0.3f, 0.7f), y - 0.35f), x - pen.Between(4.2f, 5.4f));
    }

    /// <summary>A spoon on a wheel, with a weight on its handle, throws the seed.</summary>
    [Layout(5)]
    public static Idea Trebuchet(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-3, -2.4f), 0);
        level.Roller(SmallWheel, wheel).Seed(wheel.X - 3, -0.4f).ThornPit(-Side, wheel.X + 2)
            .Terrain(new(wheel.X + 2, -2.4f), new(4, -3.2f), new(8.3f, -3.2f), new(8.3f, 0), new(Side, 0)).TarvineOn(6.6f, -3.2f);
        return pen => Spoon(pen, wheel, level.Data.seedPosition);
    }

    /// <summary>The seed is on a shelf above the wheel, where only an arm that stands up can reach it.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Crank(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-4.6f, -4), -1.4f);
        var edge = wheel.X + 1.4f;
        level.Roller(SmallWheel, wheel).SeedOn(edge + 0.1f, 1).Ledge(edge, 1.6f, 1).Ledge(edge - 0.1f, 1.6f, 2.6f)
            .Island(2.2f, 5.6f, -0.6f, 0.9f).Ground(7.4f, Side, 0.6f).Pipe(new(7.4f, -1.2f), new(5.4f, -3.3f)).Ground(-0.6f, 5.4f, -3.3f)
            .TarvineOn(1, -3.3f);
        return pen =>
        {
            var head = wheel + Angles.Direction(pen.Between(100, 125)) * pen.Between(2.8f, 3.4f);
            return [head + new Vector2(pen.Between(0.7f, 1.2f), 0.3f), head, .. Arc(wheel, 0.8f, 110, -370),
                .. Coil(wheel + new Vector2(pen.Between(2, 2.8f), pen.Around(0.4f, 0.5f)), pen.Between(0.45f, 0.7f), 2.5f, 180)];
        };
    }

    /// <summary>The spoon lifts the seed into a portal.</summary>
    [Layout(4)]
    public static Idea Ladle(LevelSketch level, Luck dice)
    {
        var peg = new Vector2(dice.Between(-2.6f, -2), -0.6f);
        level.Roller(SmallWheel, peg).Seed(peg.X - 3, -0.6f).Portals(peg + new Vector2(-2.1f, 2.4f), new(3, 0.6f))
            .Ground(-Side, -7.4f, -1.6f).Ground(1.4f, 2, 2.4f)
            .Terrain(new(2, -1.2f), new(5, -2.8f), new(8.3f, -2.8f), new(8.3f, 1.4f), new(Side, 1.4f)).TarvineOn(6.8f, -2.8f);
        return pen => Spoon(pen, peg, level.Data.seedPosition);
    }

    /// <summary>The lever lifts the end of a seesaw that lies the wrong way.</summary>
    [Layout(4)]
    public static Idea Jack(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(0, 0.6f), 0.6f);
        level.SeesawAt(pin, 5).SeedOn(pin.X - 0.9f, 0.75f).Peg(pin + new Vector2(1.9f, -1.2f))
            .Island(pin.X - 2.6f, pin.X + 2.2f, 3.2f, 0.9f).ThornPit(pin.X - 3, 3).Ground(-Side, pin.X - 3, -3.2f)
            .Shape(Peak, pin.X - 4.6f, pin.X - 3, -0.25f, -3.2f).Terrain(new(3, -1.6f), new(5, -2.6f), new(Side, -2.6f))
            .TarvineOn(7, -2.6f);
        return pen => Pry(pen, new(pin.X - pen.Between(1.4f, 2), 0.1f), pin.X - pen.Between(5.4f, 6.8f));
    }

    /// <summary>As the weight sinks, an arm below the wheel sweeps the seed out of its cave and up the bank.</summary>
    [Layout(3)]
    public static Idea Broom(LevelSketch level, Luck dice)
    {
        var wheel = new Vector2(dice.Between(-3, -2.4f), 0.8f);
        level.Roller(SmallWheel, wheel).SeedOn(wheel.X, -2.2f).Mound(wheel.X + 1.2f, 3.2f, -0.7f, 2.4f).Ground(-Side, -7.4f, -1.4f)
            .Terrain(new(wheel.X - 0.15f, -2.2f), new(1.4f, -2.2f), new(4.6f, -1.7f), new(Side, -1.7f)).TarvineOn(6.8f, -1.7f);
        return pen =>
        {
            var sweep = pen.Between(215, 250);
            return [wheel + Angles.Direction(sweep) * pen.Between(2.6f, 3.1f), .. Arc(wheel, 0.8f, sweep, 510),
                .. Coil(wheel + Angles.Direction(pen.Between(125, 160)) * pen.Between(2, 2.8f), pen.Between(0.4f, 0.6f), 2, 330)];
        };
    }

    /// <summary>The lever pries up a plank, and the log on it rolls round to the seed on the floor below.</summary>
    [Layout(4)]
    public static Idea LogRoller(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-2.6f, -2.2f), 1);
        level.Ledge(x, x + 2.4f, y).PlankOn(x - 1.3f, x + 2.2f, y).LooseOn(Timber, x + 1, y + 0.31f, 0.7f).Ledge(x - 1.6f, x + 2.6f, 3.3f)
            .Ledge(new(x + 2.4f, y), new(5.6f, -0.4f)).Peg(new(x - 2.3f, y - 0.95f)).Ground(7.4f, Side, 1.6f)
            .Pipe(new(7.4f, -0.6f), new(4.8f, -2.8f)).SeedOn(3.4f, -2.8f).Ledge(0.6f, 4, -1.45f, 0.4f)
            .Terrain(new(-5.6f, -3.3f), new(0, -3.3f), new(2.4f, -2.8f), new(4.8f, -2.8f)).TarvineOn(-3.8f, -3.3f);
        return pen => Pry(pen, new(x - pen.Between(0.3f, 0.7f), y - 0.35f), x - pen.Between(4, 5.2f));
    }

    /// <summary>The lever flicks the seed into the wind.</summary>
    [Layout(3)]
    public static Idea Flick(LevelSketch level, Luck dice)
    {
        var top = new Vector2(dice.Between(-3, -2.6f), -1.8f);
        level.Seed(top.X - 2.6f, -1.1f).Ground(-Side, -7, 0).Fan(-7.7f, 0.72f, FAN_DIRECTION.TO_RIGHT, dice.Between(6, 7.5f), reach: 4)
            .ThornPit(-7, top.X - 0.8f).Ground(top.X - 0.8f, 1, -3.6f).Shape(Peak, top.X - 0.8f, top.X + 0.8f, top.Y, -3.6f)
            .Terrain(new(1, -1.2f), new(4, -1.8f), new(Side, -1.8f)).TarvineOn(6.4f, -1.8f);
        return pen =>
        {
            var (along, over) = (Angles.Direction(pen.Between(7, 18)), top + new Vector2(0, pen.Between(0.22f, 0.4f)));
            var (end, radius) = (over + along * pen.Between(2.2f, 2.9f), pen.Between(0.55f, 0.75f));
            return [over - along * pen.Between(3.2f, 3.8f), .. Coil(end + new Vector2(0, radius), radius, pen.Between(2.5f, 4), 270)];
        };
    }

    /// <summary>A level bar from its tip to a weight on the left.</summary>
    static Vector2[] Pry(Luck pen, Vector2 tip, float weight)
    {
        var (y, radius) = (tip.Y + pen.Around(0, 0.1f), pen.Between(0.4f, 0.65f));
        return [tip with { Y = y }, .. Coil(new(weight, y - radius), radius, pen.Between(1.5f, 3))];
    }

    /// <summary>A lip beyond the seed, a handle that passes under it and round the wheel, and a weight on the other side.</summary>
    static Vector2[] Spoon(Luck pen, Vector2 wheel, Vector2 seed)
    {
        var heel = seed + new Vector2(-pen.Between(0.6f, 0.8f), -pen.Between(0.6f, 0.8f));
        return [heel + new Vector2(-0.1f, pen.Between(0.4f, 0.9f)), heel, .. Arc(wheel, 0.8f, 260, 720),
            .. Coil(wheel + new Vector2(pen.Between(1.9f, 2.6f), pen.Between(0.4f, 1.6f)), pen.Between(0.55f, 0.8f), pen.Between(2.5f, 4), 200)];
    }
}
