using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Paddles turn freely: a weight spins them, and a prop holds them still.</summary>
public sealed class TurnstileFamily : Family
{
    /// <summary>A weight on one arm makes the next one kick.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Kicker(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-4, -3.4f), -0.1f);
        level.Roller(LargePaddles, pin).SeedOn(pin.X + 0.6f, -2.2f).Ground(-Side, -7.2f, -1.2f);
        if (dice.AtSea) level.Ground(pin.X + 0.3f, 0.6f, -2.2f).ThornPit(0.6f, 1.8f).Ground(1.8f, Side, -3.2f).TarvineOn(6.4f, -3.2f)
            .Stalactite(3, 0.6f, 2.6f);
        else level.Terrain(new(pin.X + 0.3f, -2.2f), new(0.5f, -2.2f), new(4, -1.8f), new(Side, -1.8f)).TarvineOn(6.4f, -1.8f);
        return pen => Weight(pen, new(pin.X - 1.4f, 2));
    }

    /// <summary>The seed's own weight would turn the paddles towards the thorns; turned the other way, they carry it over the top.</summary>
    [Layout(2, Sea = 1)]
    public static Idea OverTheTop(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-3.6f, -3), 0.2f);
        level.Roller(LargePaddles, pin).SeedOn(pin.X - dice.Between(0.6f, 1.2f), 0.33f).Ground(-Side, -7, 0.6f).ThornPit(-7, pin.X + 2.2f)
            .Terrain(new(pin.X + 2.2f, -1.6f), new(3.6f, -3), new(Side, -3)).TarvineOn(6.4f, -3);
        return pen => Weight(pen, new(pin.X + 1.2f, 1.8f));
    }

    /// <summary>The paddles would be a ramp, if they held still.</summary>
    [Layout(3)]
    public static Idea Chock(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-4.8f, -4.2f), 1);
        level.Roller(LargePaddles, pin, -20).Seed(pin.X + 1.2f, 1.5f).ThornPit(-Side, pin.X - 0.2f).Ground(pin.X - 0.2f, pin.X + 2, -1.6f)
            .ThornPit(pin.X + 2, pin.X + 2.7f).Terrain(new(pin.X + 2.7f, -0.9f), new(1.6f, -1.9f))
            .Finish(dice, Finale.Leap, new(1.6f, -1.9f));
        return pen =>
        {
            var (middle, half) = (pin.X + pen.Between(0.9f, 1.3f), pen.Between(0.5f, 0.8f));
            return [new(middle - half, -1.38f), new(middle, pen.Between(0, 0.3f)), new(middle + half, -1.38f)];
        };
    }

    /// <summary>One set of paddles drives the next, which is out of reach.</summary>
    [Layout(3)]
    public static Idea Gears(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-1, -0.4f), -0.4f);
        level.Roller(MediumPaddles, pin).Roller(LargePaddles, pin + new Vector2(-2.9f, 0.45f)).SeedOn(pin.X + 0.55f, -2)
            .Mound(pin.X - 0.9f, pin.X + 3.2f, 1.4f, 1.4f).Ground(pin.X + 0.2f, 2.6f, -2).Ground(-Side, -6.8f, -2.4f).Island(3, 8.4f, -2.8f)
            .TarvineOn(6.8f, -2.8f);
        return pen => Weight(pen, new(pin.X - 2, 2.2f), 0.3f);
    }

    /// <summary>A hard spin slings the seed onto a trampoline, and that sends it up to the cliff.</summary>
    [Layout(4)]
    public static Idea Sling(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-5.6f, -5), 0);
        level.Roller(LargePaddles, pin).SeedOn(pin.X - dice.Between(0.6f, 1), 0.13f).Ground(pin.X + 2.6f, 2.6f, -3.6f)
            .TrampolineOn(pin.X + 5.2f, -3.6f, 4.4f).Ground(2.6f, 8.3f, -1.2f).Ground(8.3f, Side, 2.6f).TarvineOn(6.4f, -1.2f);
        return pen => Weight(pen, new(pin.X + 1.2f, 1.8f));
    }

    /// <summary>The paddles kick backwards, down a slide that leads underneath them.</summary>
    [Layout(3)]
    public static Idea Millrace(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-2, -1.4f), 1.3f);
        level.Roller(MediumPaddles, pin).SeedOn(pin.X - 0.55f, -0.3f).Ledge(-5.6f, pin.X + 2.6f, -0.3f).Ledge(-5.6f, pin.X - 1.7f, 1.4f)
            .Ground(-Side, -7.4f, 1.8f).Pipe(new(-7.4f, -0.4f), new(-4.8f, -2.9f)).Ground(-4.8f, 0.4f, -2.9f)
            .Finish(dice, Finale.Belt, new(0.4f, -2.9f));
        return pen => Coil(pen.Around(new Vector2(pin.X + 1.2f, 2.8f), 0.3f), pen.Between(0.4f, 0.6f));
    }

    /// <summary>Two sets of paddles are the piers of a bridge, and a line laid in their forks locks both.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Forks(LevelSketch level, Luck dice)
    {
        var y = dice.Between(0, 0.4f);
        level.Begin(dice, dice.AtSea ? RunUp.Terraces : RunUp.Chute, new(-4, y)).Roller(MediumPaddles, new(-2, y - 1.7f), 45)
            .Roller(MediumPaddles, new(1.8f, y - 2.1f), 45).Ground(3.8f, Side, y - 1.8f).TarvineOn(6.8f, y - 1.8f);
        return pen => [new(pen.Between(-3.75f, -3.5f), y - pen.Between(0, 0.3f)), new(pen.Between(3, 3.6f), y - pen.Between(0.4f, 0.7f))];
    }

    /// <summary>The paddles bat a log at the seed.</summary>
    [Layout(4)]
    public static Idea Batter(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-5.6f, -5.2f), 0.6f);
        level.Roller(LargePaddles, pin).LooseOn(Timber, pin.X + 0.7f, -1.5f, 0.8f).Island(pin.X + 0.2f, 1, -1.5f, 1.6f).SeedOn(-0.6f, -1.5f)
            .Shape(Hill, -3, 2, -0.3f, Rim).Ground(1.4f, 4, -2.6f).Ground(4, Side, 0.2f).Portals(new(3.2f, -1.9f), new(4, 2.2f))
            .TarvineOn(7.2f, 0.2f);
        return pen => Weight(pen, new(pin.X - 1.4f, 2.4f));
    }
}
