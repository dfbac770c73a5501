using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The seed's road runs high above the only footing, so the line needs legs.</summary>
public sealed class StiltsFamily : Family
{
    /// <summary>A table on the meadow joins two islands.</summary>
    [Layout(1)]
    public static Idea Viaduct(LevelSketch level, Luck dice)
    {
        var (near, far, y) = (dice.Between(-3, -2.4f), dice.Between(2, 2.6f), dice.Between(0.2f, 0.6f));
        level.Seed(-6.6f, 3.1f).Ledge(new(-7.6f, y + 1.8f), new(near, y)).Island(far, 8.2f, y - 0.9f, 1.4f).TarvineOn(6.4f, y - 0.9f)
            .Ground(-Side, Side, -3).Mound(-9, -4.6f, -3, 1);
        return pen => pen.Trestle(new(near + 0.7f, -3), new(near + 0.35f, y - 0.3f), new(far - 0.35f, y - 0.55f), new(far - 0.7f, -3));
    }

    /// <summary>One leg finds a high stump, the other only the floor of the gorge.</summary>
    [Layout(2)]
    public static Idea LongAndShort(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-4.4f, -3.8f), dice.Between(2.8f, 3.4f));
        level.Begin(dice, RunUp.Pipe, new(near, 0.6f)).ThornPit(near, near + 1.2f).Toadstool(near + 0.7f, near + 2.5f, -1)
            .ThornPit(near + 1.2f, far - 1.8f)
            .Ground(far - 1.8f, far, -3.5f).Ground(far, far + 1, -0.4f).Brow(new(far + 1, -0.4f), new(far + 2.4f, -2.4f))
            .Ground(far + 2.4f, Side, -2.4f).TarvineOn(7.5f, -2.4f);
        return pen => pen.Trestle(new(near + 1.4f, -1), new(near + 0.35f, 0.3f), new(far - 0.35f, -0.1f), new(far - 0.8f, -3.5f));
    }

    /// <summary>The only footing is one post, and the deck has to balance on it.</summary>
    [Layout(3)]
    public static Idea OnePost(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-0.8f, 0), dice.Between(-2, -1.6f));
        level.Seed(-7.2f, 3.1f).Shell(new(-7.6f, 2.6f), new(x - 4.2f, 0.4f)).Island(x - 4.8f, x - 2.9f, 0.4f, 0.8f)
            .Toadstool(x - 1.2f, x + 1.2f, top).Island(x + 3.3f, 8.4f, -0.8f, 1.8f).TarvineOn(6.8f, -0.8f);
        return pen => pen.Trestle(new(x - 0.9f, top), new(x - 2.55f, 0.1f), new(x + 2.7f, -0.2f), new(x + 0.9f, top));
    }

    /// <summary>The footing slopes away, and the road has to stay high to reach a portal.</summary>
    [Layout(3)]
    public static Idea Hillside(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        level.Seed(-7, 3.2f)
            .Terrain(new(-Side, 2.6f), new(x, 1), new(x, -0.8f), new(x + 1.4f, -0.8f), new(x + 4.4f, -3.2f), new(x + 6.6f, -3.2f))
            .ThornsAlong(new(x + 1.6f, -0.96f), new(x + 4.2f, -3.04f)).ThornPit(x + 6.6f, x + 8.2f).Ground(x + 8.2f, Side, -2.7f)
            .TarvineOn(7.2f, -2.7f)
            .Shape(Block, x + 7.8f, x + 8.3f, 1.6f, -Rim).Portals(new(x + 6.8f, 0.3f), new(6, 2.4f)).Ground(8.6f, Side, 2);
        return pen => pen.Trestle(new(x + 0.7f, -0.8f), new(x + 0.35f, 0.7f), new(x + 5.8f, 0.1f), new(x + 5.4f, -3.2f));
    }

    /// <summary>The only footing is a seesaw, which the legs must load evenly.</summary>
    [Layout(4)]
    public static Idea Scales(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-0.6f, 0.2f), dice.Between(-2.6f, -2.2f));
        level.Seed(-7, 3.1f).Terrain(new(-Side, 2.4f), new(-7.6f, 2.4f), new(x - 3.8f, 0.5f), new(x - 2.8f, 0.5f))
            .ThornPit(x - 2.8f, x + 2.8f, -4.1f)
            .SeesawAt(new(x, y), 4.6f).Ground(x + 2.8f, x + 4, -0.6f).Terrain(new(x + 4, -0.6f), new(5.6f, -1.6f), new(Side, -1.6f))
            .TarvineOn(7.3f, -1.6f);
        return pen => pen.Trestle(new(x - 1.7f, y + 0.15f), new(x - 2.45f, 0.2f), new(x + 2.45f, -0.1f), new(x + 1.7f, y + 0.15f));
    }

    /// <summary>The seed must not fall far: the Tarvine lives on a tower, across a field of thorns.</summary>
    [Layout(3)]
    public static Idea WaterTower(LevelSketch level, Luck dice)
    {
        var (x, top) = (dice.Between(-5.4f, -4.8f), dice.Between(-0.2f, 0.3f));
        level.Seed(x, 3.2f).Ground(-Side, x - 0.2f, -2.6f).ThornPit(x - 0.2f, x + 4.2f, -3.3f).Ground(x + 4.2f, x + 6, -2.9f)
            .ThornPit(x + 6, Side, -3.3f).Toadstool(x + 6.6f, x + 11.4f, top).TarvineOn(x + 9.8f, top);
        return pen => pen.Trestle(new(x - 1.1f, -2.6f), new(x - 0.8f, 2.3f), new(x + 6.1f, top + 0.5f), new(x + 5.2f, -2.9f));
    }

    /// <summary>Two stacks of crates on the quays are all that the deck can stand on.</summary>
    [Layout(3)]
    public static Idea Cargo(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-3.8f, -3.4f), dice.Between(2.8f, 3.2f));
        level.Seed(-7.2f, 3.2f).Ledge(new(-8.2f, 2.6f), new(near, 1.1f)).Ground(-Side, near + 1.9f, -3).ThornPit(near + 1.9f, far - 1.9f)
            .Ground(far - 1.9f, Side, -3)
            .LooseOn(Crate, near + 1, -3, 1.3f).LooseOn(Crate, far - 1, -3, 1.3f).LooseOn(Crate, far - 1, -1.68f, 1)
            .Island(far + 0.2f, 8.4f, 0).TarvineOn(7, 0);
        return pen => pen.Trestle(new(near + 1, -1.68f), new(near + 0.35f, 0.8f), new(far - 0.15f, 0.45f), new(far - 1, -0.66f));
    }

    /// <summary>The road runs high over the Tarvine's own hut, and comes back by a pipe.</summary>
    [Layout(4)]
    public static Idea Overpass(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1, -0.4f);
        level.Seed(-7.2f, 3.2f).Ledge(new(-Side, 3), new(x - 3.4f, 1.4f)).Ground(-Side, 5.2f, -3.2f).TarvineOn(x + 1.4f, -3.2f)
            .Thorns(-7, x - 3.2f, -3.2f)
            .Ledge(x - 0.2f, x + 3.2f, -0.1f, 0.5f).Thorns(x - 0.1f, x + 1.9f, -0.1f).Shape(Block, x - 0.6f, x - 0.1f, -0.1f, -3.2f)
            .Pipe(new(8, -0.4f), new(5.2f, -3.2f)).Ground(8, Side, 2.2f);
        return pen => pen.Trestle(new(x - 2.4f, -3.2f), new(x - 3.05f, 1.1f), new(x + 3.4f, 0.8f), new(x + 2.7f, -0.1f));
    }

    /// <summary>A ski jump on legs, astride two needles of rock.</summary>
    [Layout(5)]
    public static Idea Stepping(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.4f, -6);
        level.Seed(x, 3.2f).Toadstool(x - 1.3f, x + 0.1f, -1.8f).Toadstool(x + 3.6f, x + 5, -2.9f).Needle(x + 6.6f, -1.2f, 2.2f)
            .Island(x + 8, 8.4f, -1.8f, 1.6f).TarvineOn(6.6f, -1.8f);
        return pen =>
        [
            new(x - 0.7f, -1.55f),
            .. Bow(new(x - pen.Between(0.5f, 0.8f), pen.Between(1.8f, 2.6f)), new(x + pen.Between(0.4f, 1.6f), pen.Between(-2.2f, -1)),
                new(x + pen.Between(4.6f, 5.4f), pen.Between(-0.6f, 0.2f))), new(x + 4.3f, -2.65f),
        ];
    }

    /// <summary>A pier under the roof keeps the seed down, below a fringe of wire.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Pier(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(-3.8f, -3.2f), dice.Between(2.6f, 3.2f));
        level.Seed(-6.8f, 3.3f).Shell(new(-7.2f, 2.9f), new(near, 0.4f)).Ground(-Side, Side, -3.4f).TarvineOn(far + 2.4f, -1.9f)
            .Stalactite(7.4f, 1.4f, 2.6f);
        for (var post = 1; post < 4; post++)
            level.Wire(new(float.Lerp(near, far, post / 4f), -3.4f), new(float.Lerp(near, far, post / 4f), -1.9f + 0.5f * (post % 2)));
        return pen => pen.Trestle(new(near + 0.5f, -3.4f), new(near + 0.35f, 0.1f), new(far + 0.8f, -0.3f), new(far, -3.4f));
    }

    /// <summary>One leg on a rock, the other on a wheel that a plain foot would slip off.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Mooring(LevelSketch level, Luck dice)
    {
        var (x, wheel) = (dice.Between(-5.4f, -4.8f), new Vector2(dice.Between(0.4f, 1), -2.2f));
        level.Seed(x + 0.3f, 3.3f).Island(x - 1.6f, x + 0.6f, -1.6f, 1).Roller(SmallWheel, wheel).Island(wheel.X + 2, 8.4f, -0.6f, 1.6f)
            .TarvineOn(6.6f, -0.6f).ThornsAlong(new(wheel.X + 2, -1.9f), new(wheel.X + 2, -0.7f));
        return pen =>
        [
            new(x - 0.6f, -1.35f), new(x - pen.Between(0.3f, 0.7f), pen.Between(2, 2.6f)),
            new(wheel.X + pen.Between(1.2f, 1.7f), pen.Between(0, 0.5f)),
            .. Arc(wheel, 0.8f, 40, 160),
        ];
    }

    /// <summary>The deck carries the seed to a portal, which lets it out between the legs, over the Tarvine.</summary>
    [Layout(5)]
    public static Idea Gantry(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.4f, 0.2f);
        level.Seed(-7.5f, 3.45f).Ledge(new(-Side, 3.4f), new(x - 4.2f, 1.9f), 0.7f).Ground(-Side, x - 3, -1.6f)
            .ThornPit(x - 3, x - 2, -3.3f).Ground(x - 2, x + 0.8f, -3.5f)
            .Ground(x + 0.8f, x + 2.6f, -1.8f).ThornPit(x + 2.6f, Side, -3.3f).TarvineOn(x - 0.4f, -3.5f)
            .Portals(new(x + 3.4f, 1.5f), new(x - 2, 0.2f)).Island(x + 4.6f, 8.4f, 0.4f).Thorns(x + 4.8f, 8.2f, 0.4f);
        return pen => pen.Trestle(new(x - 3.6f, -1.6f), new(x - 3.85f, 1.65f), new(x + 2.2f, 1.2f), new(x + 0.9f, -1.8f));
    }
}
