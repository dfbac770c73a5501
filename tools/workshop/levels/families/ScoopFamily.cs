using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Joinery;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>A curve keeps the speed of the seed's fall, and turns it upwards or back.</summary>
public sealed class ScoopFamily : Family
{
    /// <summary>A J on the meadow throws the seed over a hedge.</summary>
    [Layout(1)]
    public static Idea Hurdle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6, -5.4f);
        level.Seed(x, 3.2f).Ground(-Side, x + 5.6f, -3).Ground(x + 5.6f, x + 6.4f, -1.9f)
            .Terrain(new(x + 6.4f, -2.4f), new(5.4f, -3), new(Side, -3)).TarvineOn(7, -3);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.6f, -1.6f), -3);
    }

    /// <summary>The seed races away from the Tarvine; a C at the end of the road sends it back underneath.</summary>
    [Layout(2)]
    public static Idea Hairpin(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.6f, 2.4f);
        level.Seed(-6.4f, 3.3f).Ledge(new(-7.4f, 2.8f), new(x, 1.2f))
            .Terrain(new(-Side, -3.2f), new(-3, -3.2f), new(x - 1, -2.4f), new(x + 5.8f, -2.4f))
            .Thorns(x + 1.6f, x + 5.6f, -2.4f).ThornPit(x + 5.8f, Side).TarvineOn(-6, -3.2f);
        return pen =>
        [
            new(x + 5.5f, -1.7f),
            .. Sweep(new(x + pen.Between(4.2f, 5), pen.Between(0.8f, 1.6f)), new(x + pen.Between(3.6f, 4.8f), -1.6f),
                new(x + pen.Between(0.4f, 1.2f), -1.7f)),
        ];
    }

    /// <summary>The seed has to duck under one wire and jump the next.</summary>
    [Layout(3)]
    public static Idea HighJump(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.2f, -5.6f);
        level.Seed(x, 3.4f).Ground(-Side, x + 5.6f, -3.3f).Wire(new(x + 5.3f, -3.3f), new(x + 5.3f, -1.2f))
            .Island(x + 1.3f, x + 5.3f, 2.2f).Wire(new(x + 2.4f, 1.3f), new(x + 2.4f, -0.9f))
            .Terrain(new(x + 5.6f, -2.2f), new(4.6f, -3.2f), new(Side, -3.2f)).TarvineOn(6.4f, -3.2f);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.5f, -1.1f), -3.3f);
    }

    /// <summary>The seed comes down the mountain fast enough to clear the chasm, if something points it upwards.</summary>
    [Layout(3)]
    public static Idea Kicker(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.8f, -2.4f);
        level.Seed(-7.7f, 3.4f).Ground(-Side, -8.1f, 2.4f).Pipe(new(-8.1f, 2.4f), new(x - 1.4f, -1.8f)).Ground(x - 1.4f, x + 2.2f, -2.6f)
            .Needle(x + 3.4f, -2, 1.8f).Island(x + 4.8f, 8.5f, -2.5f, 1.5f).TarvineOn(7, -2.5f);
        return pen =>
        [
            new(x + 1.9f, -2.35f),
            .. Bow(new(x + pen.Between(1.8f, 2.3f), pen.Between(-1.5f, -1)), new(x + 0.6f, -2.3f), new(x - 1.1f, -2.3f)),
        ];
    }

    /// <summary>The portal hangs high over nothing, behind a tooth of rock that no straight ramp gets past.</summary>
    [Layout(4)]
    public static Idea Skylark(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.4f, -6);
        level.Seed(x, 3.3f).Island(x - 1.8f, x + 4.6f, -2.8f, 1.2f).Stalactite(x + 2.6f, -0.3f, 3)
            .Portals(new(x + 6, -0.1f), new(3.6f, 2.6f))
            .Shape(Block, 1.9f, 2.5f, Rim, -Rim).Terrain(new(2.5f, -0.8f), new(5.4f, -2.4f), new(Side, -2.4f)).Ground(8.5f, Side, 3)
            .TarvineOn(7, -2.4f);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.6f, -1.1f), -2.8f);
    }

    /// <summary>The seed has to swim over a spire of the sea bed, and dive under the reef beyond it.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Dive(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.2f, -5.6f);
        level.Seed(x, 3.3f).Ground(-Side, x + 5.6f, -3.3f).Needle(x + 5.6f, -1.7f, 2.6f)
            .Terrain(new(x + 5.6f, -2.6f), new(4, -3.3f), new(Side, -3.3f))
            .TarvineOn(5.6f, -3.3f).Stalactite(x + 2.6f, -1, 3.4f).Stalactite(5.4f, 2);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.5f, -1.4f), -3.3f);
    }

    /// <summary>A scoop between two rocks turns the seed back, into the cave under its starting place.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Eddy(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1, 1.6f);
        level.Seed(x - 4.4f, 3.3f).Shell(new(x - 4.8f, 3), new(x - 1.6f, 1.2f)).Ledge(-Side, x - 1.6f, 1.2f, 0.4f)
            .Island(x + 4, x + 6.4f, 0.4f, 0.9f).Island(x - 2, x + 2.4f, -2.4f, 1).Ground(-Side, x - 2.6f, -3).TarvineOn(-6, -3);
        return pen =>
        [
            new(x + pen.Between(5, 5.8f), 0.7f),
            .. Bow(new(x + 3.7f, 0.8f), new(x + pen.Between(3.2f, 3.8f), -2), new(x + pen.Between(0, 1), -2.15f)),
        ];
    }

    /// <summary>The scoop has nothing to stand on but the two slopes of a thorny valley.</summary>
    [Layout(4)]
    public static Idea Gutter(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.4f, -5);
        level.Seed(x, 3.3f).Terrain(new(-Side, 1), new(x - 2, 1), new(x + 1.6f, -3.9f), new(x + 2.6f, -3.9f), new(x + 5.6f, -1.8f))
            .ThornPit(x + 5.6f, Side)
            .ThornsAlong(new(x - 1.8f, 0.73f), new(x + 1.5f, -3.76f)).Island(x + 6.9f, 8.2f, -2.1f, 0.9f).TarvineOn(6.8f, -2.1f);
        return pen =>
            Sweep(new(x - pen.Between(0.7f, 1.2f), pen.Between(1.2f, 2)), new(x + pen.Between(1.4f, 2.6f), pen.Between(-4.2f, -2.8f)),
                new(x + pen.Between(5.4f, 6), pen.Between(-1.3f, -0.8f)));
    }

    /// <summary>The cutter is on the underside of an island: the seed must be thrown up against it.</summary>
    [Layout(5)]
    public static Idea Ceiling(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.4f, -6);
        level.Seed(x, 3.4f).Ground(-Side, x + 5, -3.3f).Terrain(new(x + 5, -2.4f), new(4.4f, -3.2f), new(Side, -3.2f))
            .Ledge(x + 4.6f, x + 9, 0.6f, 0.7f).CutterOn(x + 5.7f, -0.1f, 180).CagedOn(6.6f, -3.2f);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.4f, -1.6f), -3.3f);
    }

    /// <summary>The seed tumbles off a cliff into a thorny yard; the scoop catches it in flight and lifts it over the wall.</summary>
    [Layout(3)]
    public static Idea Cascade(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        level.Seed(x - 2.2f, 3.45f).Terrain(new(-Side, 3.2f), new(x - 3, 3.2f), new(x - 1.2f, 2)).Ground(x - 1.2f, x + 5, -3.6f)
            .Thorns(x - 1, x + 4.8f, -3.6f)
            .Ground(x + 5, x + 5.6f, -1.7f).Brow(new(x + 5.6f, -1.7f), new(x + 7.6f, -3.3f)).Ground(x + 7.6f, Side, -3.3f)
            .TarvineOn(7.2f, -3.3f);
        return pen => pen.SkiJump(new(x + 0.3f, 0.4f), new(x + 4.4f, -1.4f), -3.15f);
    }

    /// <summary>The Tarvine is behind the seed: the scoop turns its run down the ledge into a leap back over the thorns.</summary>
    [Layout(4)]
    public static Idea Skate(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2.4f, 3);
        level.Seed(x - 6, 3.4f).Ledge(new(x - 7, 3), new(x, 1.9f)).Roller(SmallWheel, new(x + 4.6f, 1.6f))
            .Roller(MediumWheel, new(x - 0.6f, -2.4f)).Toadstool(-7, x - 3.4f, -2.2f).TarvineOn(-5.2f, -2.2f).Needle(x - 2.4f, -2.4f, 1.4f);
        return pen =>
        [
            .. Arc(new(x + 4.6f, 1.6f), 0.8f, -40, 160),
            .. Sweep(new(x + 3.7f, 1.4f), new(x + pen.Between(2.4f, 3.6f), pen.Between(-1.4f, -0.8f)),
                new(x - pen.Between(1.4f, 2), pen.Between(-1.35f, -1.1f))),
        ];
    }

    /// <summary>The scoop tosses the seed onto the foot of a belt, which takes it up to the Tarvine's peak.</summary>
    [Layout(4)]
    public static Idea Escalator(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.6f, -6.2f);
        level.Seed(x, 3.4f).Island(x - 1.6f, x + 4.4f, -3, 1).Island(x + 1.2f, x + 4, 2.4f, 0.9f)
            .Wire(new(x + 2.3f, 1.6f), new(x + 2.3f, -0.7f))
            .Conveyor(LongConveyor, x + 8.2f, -0.9f, 10).Turned(20).Toadstool(x + 11.7f, 8.8f, 0.4f).TarvineOn(7.3f, 0.4f);
        return pen => pen.SkiJump(new(x, 1.6f), new(x + 4.2f, -1.4f), -3);
    }
}
