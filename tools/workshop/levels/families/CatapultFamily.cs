using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>A weight dropped on one end of a seesaw throws the seed from the other.</summary>
public sealed class CatapultFamily : Family
{
    const float Floor = -3.4f, Height = 1;

    /// <summary>Up onto a cliff.</summary>
    [Layout(2)]
    public static Idea OntoTheCliff(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-3.8f, -3.2f), dice.Between(-1.4f, -1));
        Mortar(level, x).Ground(-Side, x - 2.6f, -1.6f).Terrain(new(x + 2.6f, top), new(4, top - 0.6f), new(Side, top - 0.6f))
            .TarvineOn(6, top - 0.6f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(0, 2.6f)));
    }

    /// <summary>Over a tower with thorns on top.</summary>
    [Layout(3)]
    public static Idea OverTheTower(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-4.6f, -4.2f), dice.Between(-1.1f, -0.7f));
        Mortar(level, x).Ground(x + 2.6f, x + 3.4f, top).Thorns(x + 2.6f, x + 3.4f, top).Pipe(new(x + 3.4f, -1.4f), new(x + 7.4f, -3.2f))
            .Ground(x + 7.4f, Side, -3.2f).TarvineOn(6.8f, -3.2f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(1, 2.6f)));
    }

    /// <summary>Into a portal in the sky.</summary>
    [Layout(3)]
    public static Idea SkyDoor(LevelSketch level, Luck dice)
    {
        var x = dice.Between(3.6f, 4.4f);
        Catapult(level, x, Floor).Ground(x + 2.6f, Side, -1.8f).Portals(new(x - dice.Between(0.6f, 1.2f), 0.2f), new(-7.4f, 1))
            .Terrain(new(-Side, -0.4f), new(-4.4f, -2.4f), new(-0.8f, -2.4f), new(-0.8f, 1.6f), new(0.2f, 1.6f)).TarvineOn(-2.3f, -2.4f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(0, 2.6f)));
    }

    /// <summary>Into a wind that blows the seed to an island.</summary>
    [Layout(4)]
    public static Idea Tailwind(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3.6f);
        Catapult(level, x, Floor).Ground(-Side, x - 2.6f, -0.4f)
            .Fan(x - 3.3f, 0.32f, FAN_DIRECTION.TO_RIGHT, dice.Between(5, 7), reach: 4.5f).Island(1, 8.3f, -0.9f, 2)
            .Ground(8.3f, Side, 2.6f).TarvineOn(6.8f, -0.9f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(-0.6f, 2.4f)));
    }

    /// <summary>The Tarvine is behind the catapult, and a leaning roof sends the seed back there.</summary>
    [Layout(4)]
    public static Idea OffTheRoof(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(2.6f, 3.2f), dice.Between(0.4f, 1));
        Catapult(level, x, Floor, height: 0.6f).Shape(Bend, x - 0.4f, x - 3.2f, y - 1.6f, y + 1.2f).Ground(x + 2.6f, Side, -2)
            .Terrain(new(-Side, -2.6f), new(-4, -2.6f), new(x - 2.7f, -1.4f)).TarvineOn(-6.2f, -2.6f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(1, 2.6f)));
    }

    /// <summary>The throw has to reach the cutter up on the hillside.</summary>
    [Layout(4)]
    public static Idea SiegeEngine(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.8f, -4.5f);
        Mortar(level, x).Finish(dice, Finale.Gate, new(0.8f, -1.5f)).Incline(new(x + 2.6f, -1), new(0.8f, -1.5f))
            .Ground(-Side, x - 2.6f, 0.4f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(0, 2.6f)));
    }

    /// <summary>The weight is a log, which lies on a shelf above the seesaw.</summary>
    [Layout(4)]
    public static Idea Borrowed(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3.6f);
        Catapult(level, x, Floor).Ledge(x + 2.5f, x + 5, 0.6f).LooseOn(Timber, x + 2.7f, 0.6f, 1.4f)
            .Portals(new(x - 1.4f, -0.3f), new(1.4f, -0.9f)).Terrain(new(x + 2.6f, -1.8f), new(4.6f, -3), new(Side, -3))
            .TarvineOn(6.8f, -3);
        return pen => Slash(pen, new(x + 3.2f, 1.3f), 0.9f, 1.6f, way: -1);
    }

    /// <summary>From a plateau, down onto a trampoline and up again.</summary>
    [Layout(4)]
    public static Idea TwoFlights(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.6f, -5.2f);
        Catapult(level, x, -1.6f).Ground(x + 2.6f, 3, -3.9f).TrampolineOn(-0.4f, -3.9f, 4.4f).Ground(3, 8.3f, -1.4f).Ground(8.3f, Side, 2)
            .TarvineOn(6.6f, -1.4f);
        return pen => Weight(pen, new(x + 1.4f, pen.Between(1.2f, 2.6f)));
    }

    /// <summary>The Tarvine is on an island overhead, and a hood turns the seed towards it.</summary>
    [Layout(3)]
    public static Idea Hoist(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.4f, 3);
        Catapult(level, x, Floor, height: 0.6f).Shape(Bend, x - 0.7f, x - 3.5f, 0.4f, 3.2f).Ground(x + 2.6f, Side, -2.4f)
            .Ledge(new(x - 5.4f, -0.2f), new(x - 2.3f, 0.4f)).Island(-7, x - 5.2f, -0.2f, 1.6f).TarvineOn(-5.2f, -0.2f);
        return pen => Weight(pen, new(x + 1.5f, pen.Between(1, 2.6f)));
    }

    /// <summary>The line that throws the seed into the portal has to stay, as the bridge for its way back from the cutter.</summary>
    [Layout(LayoutAttribute.Challenge)]
    public static Idea ThereAndBack(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(4.8f, 5.2f), -1.3f);
        level.SeesawAt(pin, 5).SeedOn(pin.X + 2, pin.Y + 0.15f).Ground(pin.X - 2.4f, pin.X + 1.7f, -2.3f)
            .Ground(pin.X + 1.7f, Side, pin.Y - 0.17f).Shape(Peak, pin.X - 0.45f, pin.X + 0.45f, pin.Y - 0.2f, -2.3f)
            .Portals(pin + new Vector2(1.8f, dice.Between(1.7f, 2.1f)), new(-5, 2.5f)).Ground(-Side, -8.2f, 3.4f)
            .Ledge(new(-8.4f, 2.8f), new(-1.8f, -0.3f), 0.5f).CutterOn(-2.7f, 0.11f, -25).ThornPit(-1.6f, pin.X - 2.4f)
            .Ground(-8.2f, -1.6f, -3.2f).Wire(new(-4.2f, -3.2f), new(-4.2f, 0.4f)).TarvineOn(-6.2f, -3.2f);
        return pen =>
        {
            var foot = new Vector2(pen.Between(-3, -2.2f), pen.Between(-2.9f, -2));
            return [foot, new(pin.X - pen.Between(0.6f, 1.6f), pen.Between(0.2f, 2.4f))];
        };
    }

    /// <summary>A seesaw that already leans towards the Tarvine, and so throws far rather than high.</summary>
    static LevelSketch Mortar(LevelSketch level, float x)
    {
        var (pin, along) = (new Vector2(x, Floor + 1.6f), Angles.Direction(-12));
        var seed = pin - 2.1f * along + 0.52f * along.Rotated(90);
        return level.Ground(x - 2.6f, x + 2.6f, Floor).SeesawAt(pin, 4.6f, -12).Shape(Peak, x - 0.5f, x + 0.5f, pin.Y - 0.22f, Floor)
            .Shape(Block, x - 2.3f, x - 1.8f, pin.Y + 0.2f, Floor).Seed(seed.X, seed.Y);
    }

    /// <summary>A seesaw on its trestle, with the seed on its left end and a post under that.</summary>
    static LevelSketch Catapult(LevelSketch level, float x, float floor, float height = Height) =>
        level.Ground(x - 2.6f, x + 2.6f, floor).SeesawAt(new(x, floor + height), 4.6f)
            .Shape(Peak, x - 0.45f, x + 0.45f, floor + height - 0.2f, floor).Shape(Block, x - 2.3f, x - 1.7f, floor + height - 0.17f, floor)
            .SeedOn(x - 1.7f, floor + height + 0.15f);
}
