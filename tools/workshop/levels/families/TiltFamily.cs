using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The seed's road is a seesaw, which has to be tipped the right way or kept from tipping the wrong one.</summary>
public sealed class TiltFamily : Family
{
    /// <summary>A crate holds the seesaw down, until something heavier lands on the seed's side.</summary>
    [Layout(1)]
    public static Idea Balance(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-2.6f, -2), -0.6f);
        level.SeesawAt(pin, 8).SeedOn(pin.X + 2.2f, -0.45f).LooseOn(Crate, pin.X - 2.6f, -0.45f, 0.6f)
            .Ground(pin.X - 4, pin.X - 3.2f, -0.77f).Ground(pin.X - 3.2f, pin.X + 3.2f, -3.2f)
            .Shape(Peak, pin.X - 1, pin.X + 1, -0.82f, -3.2f).Ground(pin.X + 3.2f, Side, -2.2f).TarvineOn(6.6f, -2.2f);
        return pen => Box(pin.X + pen.Between(0.3f, 0.6f), pin.X + pen.Between(1.3f, 1.6f), pen.Between(0.6f, 1.6f), -0.15f);
    }

    /// <summary>The near end of the bridge gives way unless it is propped.</summary>
    [Layout(2)]
    public static Idea Trapdoor(LevelSketch level, Luck dice)
    {
        level.Begin(dice, RunUp.Pipe, new(-3.6f, -0.4f)).SeesawAt(new(0, -0.9f), 6.8f, -4).Ground(-3.6f, -1, -3.2f).ThornPit(-1, 3.6f)
            .Finish(dice, Finale.Dell, new(3.6f, -1.6f)).Peg(new(3, -1.6f));
        return pen => Trestle(pen, -2.3f, -3.2f, -1.15f);
    }

    /// <summary>The seed drops on the upper end of a slide, which would swing away under it.</summary>
    [Layout(3)]
    public static Idea Slide(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-2.6f, -2), -0.2f);
        level.Seed(pin.X - 2.2f, 3).SeesawAt(pin, 6, -18).Peg(pin + new Vector2(2.3f, -1.25f)).Island(pin.X - 4.4f, pin.X - 0.6f, -1.8f)
            .ThornPit(-Side, 1.6f).Terrain(new(1.6f, -2.4f), new(4, -2.8f), new(Side, -2.8f)).TarvineOn(6.8f, -2.8f);
        return pen => Trestle(pen, pin.X - 2.2f, -1.8f, 0.05f);
    }

    /// <summary>The weight goes on a second seesaw, which lifts the seed's.</summary>
    [Layout(3)]
    public static Idea Linkage(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(0, 0.5f), 0.2f);
        level.SeesawAt(pin, 5).SeedOn(pin.X - 0.8f, 0.35f).SeesawAt(pin + new Vector2(-4, -0.4f), 5).Peg(pin + new Vector2(1.9f, -1.1f))
            .Ground(pin.X - 6.6f, pin.X - 5.2f, -1.6f).Mound(pin.X - 2.6f, pin.X + 2.6f, 1.9f, 1.3f).ThornPit(pin.X - 5.2f, 3)
            .Terrain(new(3, -1.8f), new(5, -2.8f), new(Side, -2.8f)).TarvineOn(7, -2.8f);
        return pen => Weight(pen, new(pin.X - 5.7f, 1.2f));
    }

    /// <summary>A log holds the seesaw level, and has to be knocked off it.</summary>
    [Layout(3)]
    public static Idea Ballast(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(0.4f, 1), 0.8f);
        level.SeesawAt(pin, 6.4f).SeedOn(pin.X + 1.6f, 0.95f).LooseOn(Timber, pin.X - 2.6f, 0.95f, 0.8f).Peg(pin + new Vector2(-2, -0.47f))
            .Peg(pin + new Vector2(2.6f, -1.2f)).Ledge(pin.X, pin.X + 4, 2.7f).Ground(6.4f, Side, 1.6f)
            .Pipe(new(6.4f, -0.6f), new(3.6f, -3)).Ground(-1.6f, 3.6f, -3).TarvineOn(0, -3).Ground(-Side, -5.6f, -1.6f);
        return pen => Slash(pen, new(pin.X - 2.6f, 1.35f), 0.8f, 1.6f, way: -1);
    }

    /// <summary>Two seesaws in a row, whose inner ends share one prop.</summary>
    [Layout(4)]
    public static Idea TwoLeaves(LevelSketch level, Luck dice)
    {
        var y = dice.Between(-0.2f, 0.2f);
        level.Begin(dice, RunUp.Terraces, new(-4.4f, y)).SeesawAt(new(-2.2f, y - 0.4f), 4.1f, -4).SeesawAt(new(2.1f, y - 0.85f), 4.1f, -4)
            .Peg(new(-3.9f, y - 0.75f)).Peg(new(3.8f, y - 1.45f)).ThornPit(-4.4f, -1.2f).Ground(-1.2f, 1.2f, -3).ThornPit(1.2f, 4.4f)
            .Ground(4.4f, Side, y - 1.5f).TarvineOn(7, y - 1.5f);
        return pen =>
        {
            var (half, top) = (pen.Between(0.5f, 1), y - pen.Between(0.9f, 1.05f));
            return [new(-half, top), new(-half, -2.78f), new(half, -2.78f), new(half, top - 0.22f)];
        };
    }

    /// <summary>The seesaw has to be kept from tipping towards the Tarvine, so that the seed goes round by the cutter.</summary>
    [Layout(5)]
    public static Idea Awning(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(0.6f, 1), 1.3f);
        level.SeesawAt(pin, 7, 15).Seed(pin.X + 2.6f, 2.9f).Peg(pin + new Vector2(-2.6f, -1.2f)).Ground(-Side, -6.2f, 1.6f)
            .Terrain(new(-6.2f, -0.6f), new(-0.6f, -2.9f), new(3, -3.3f), new(Side, -3.3f)).CutterOn(-1.6f, -2.49f, -22)
            .Wire(new(3.6f, -3.3f), new(3.6f, -0.9f)).Ledge(2.4f, Side, -0.4f, 0.5f).Thorns(4.8f, 8.6f, -0.4f).TarvineOn(6.4f, -3.3f);
        return pen => Trestle(pen, 3.5f, -0.4f, 1.6f);
    }

    /// <summary>The seed lies on a plank that is balanced on a spire, and the thorns are on the side to which it leans.</summary>
    [Layout(2)]
    public static Idea OnTheSpire(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -0.6f);
        level.Ground(x - 0.2f, x + 0.2f, 0.6f).PlankOn(x - 3, x + 3, 0.6f).SeedOn(x - 1.6f, 0.91f).ThornPit(-Side, x - 0.2f)
            .ThornPit(x + 0.2f, x + 2).Terrain(new(x + 2, -0.8f), new(x + 3, -0.8f), new(5, -2.8f), new(Side, -2.8f)).TarvineOn(7, -2.8f);
        return pen =>
            [new(x + pen.Between(-0.8f, 0.8f), pen.Between(1.15f, 1.4f)), new(x + pen.Between(2.4f, 3.6f), pen.Between(1.15f, 1.6f))];
    }

    /// <summary>There is no footing for a prop, so the seesaw is held by a weight on its other end.</summary>
    [Layout(4)]
    public static Idea Counterpoise(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-3, -2.4f), 0.2f);
        level.SeesawAt(pin, 7, -8).Seed(pin.X + 0.7f, 2.6f).Peg(pin + new Vector2(-2.8f, -0.1f)).Ledge(pin.X + 4.2f, 3.6f, -0.9f)
            .Island(4.2f, 8.5f, -2.2f).TarvineOn(7, -2.2f);
        return pen =>
        {
            var (left, right) = (pin.X - pen.Between(2.6f, 3.2f), pin.X - pen.Between(1, 1.8f));
            return Box(left, right, pen.Between(1.8f, 2.6f), 1.1f);
        };
    }

    /// <summary>An A that stands on a surface and reaches a height.</summary>
    static Vector2[] Trestle(Luck pen, float x, float surface, float top)
    {
        var (middle, half) = (pen.Around(x, 0.3f), pen.Between(0.5f, 1));
        return [new(middle - half, surface + 0.22f), new(middle, top + pen.Around(0, 0.15f)), new(middle + half, surface + 0.22f)];
    }
}
