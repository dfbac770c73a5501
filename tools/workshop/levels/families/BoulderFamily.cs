using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>A ring rolls, and gathers speed on its way to where no line would be of use.</summary>
public sealed class BoulderFamily : Family
{
    /// <summary>A hillside leads into the burrow in which the seed lies.</summary>
    [Layout(1, Sea = 1)]
    public static Idea Burrow(LevelSketch level, Luck dice)
    {
        var top = dice.Between(0.2f, 0.9f);
        level.SeedOn(0.4f, -2.6f)
            .Terrain(new(-Side, top), new(-7.6f, top), new(-3.4f, -2.2f), new(-1.6f, -2.6f), new(2.8f, -2.6f),
                new(4.8f, -3.1f), new(Side, -3.1f))
            .TarvineOn(7.2f, -3.1f);
        level.Mound(0.1f, 4.4f, -1.62f, 2);
        if (dice.AtSea) level.Shape(Hill, -3.8f, 0, 1.6f, Rim).Stalactite(5.6f, 1.8f);
        return pen => Boulder(pen, new(-6.4f, top + 0.5f));
    }

    /// <summary>The ring goes along the upper storey and round the bend, to come at the seed from the far side.</summary>
    [Layout(3)]
    public static Idea RoundTheBend(LevelSketch level, Luck dice)
    {
        level.SeedOn(dice.Between(1.9f, 2.05f), -2.6f).Ledge(new(-0.6f, 1.9f), new(5.7f, 0.2f)).Ground(7.6f, Side, 2.4f)
            .Pipe(new(7.6f, -0.2f), new(4.6f, -2.6f)).Ground(-0.6f, 4.6f, -2.6f).Island(-7.2f, -1.2f, -3.3f)
            .Mound(-0.8f, 2.2f, -1.62f, 1.1f).TarvineOn(-5, -3.3f);
        return pen => Boulder(pen, new(1.2f, 2.5f));
    }

    /// <summary>The slope is all thorns, which do a ring no harm.</summary>
    [Layout(2)]
    public static Idea ThornSlide(LevelSketch level, Luck dice)
    {
        var (high, low) = (new Vector2(-8, 1.4f), new Vector2(-2.6f, -0.6f));
        level.Piece(Thorns, (high.X + low.X) / 2 + 0.07f, (high.Y + low.Y) / 2 + 0.2f, 5.4f, degrees: Angles.Of(low - high))
            .Ledge(high, low).Island(-2.4f, 2.4f, -0.9f, 1.5f).SeedOn(0.4f, -0.9f).Ledge(0.1f, 1.9f, 1.1f, 1).Ledge(1.9f, 4.4f, 2.2f, 1.6f)
            .Island(dice.Between(2.6f, 3), 8.6f, -2.7f).TarvineOn(7.2f, -2.7f);
        return pen => Boulder(pen, new(-6.4f, 2.2f));
    }

    /// <summary>The ring is stopped at the mouth of a drain, and the log that it bumps goes on alone.</summary>
    [Layout(3)]
    public static Idea Relay(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.9f, -4.6f);
        level.Terrain(new(-Side, 1.4f), new(-8.4f, 1.4f), new(x - 1, 0.2f), new(x + 1, 0.2f), new(x + 3.8f, -2.4f), new(2.4f, -2.4f))
            .LooseOn(Timber, x, 0.2f, 0.7f).Ledge(x + 0.4f, x + 2.4f, 2, 0.9f).Ledge(x + 4.4f, 2.4f, -0.8f).SeedOn(x + 5.1f, -2.4f)
            .Terrain(new(2.4f, -2.4f), new(4.6f, -2.9f), new(Side, -2.9f)).TarvineOn(7.4f, -2.9f);
        return pen => Ring(pen.Around(new Vector2(-7.4f, 2.4f), 0.4f), pen.Between(0.6f, 0.8f));
    }

    /// <summary>Only a big ring rolls over the holes in the road that leads to the seed.</summary>
    [Layout(3)]
    public static Idea OverTheHoles(LevelSketch level, Luck dice)
    {
        level.Ledge(new(-8.4f, 1.4f), new(-4.6f, 0.2f)).Ledge(new(-3.9f, -0.1f), new(-2, -0.4f)).Ledge(new(-1.3f, -0.6f), new(0.6f, -0.8f))
            .Ledge(0.6f, 3, -0.8f).SeedOn(dice.Between(1.55f, 1.7f), -0.8f).Shape(Slope, 4.6f, 1.4f, 2.2f, 0.18f)
            .Turf(new(1.6f, 0.3f), new(4.6f, 2.2f)).ThornPit(-Side, 2.6f).Terrain(new(2.6f, -2.2f), new(5.4f, -3), new(Side, -3))
            .TarvineOn(7.2f, -3);
        return pen => Boulder(pen, new(-7, 2.4f));
    }

    /// <summary>The ring leaps from a ramp, and knocks the seed off its perch in a cave.</summary>
    [Layout(4)]
    public static Idea Cannonball(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.4f, 0.2f);
        level.Ground(-Side, -7.6f, 1.8f).Pipe(new(-7.6f, 1.8f), new(-4, -0.9f)).Ground(-4, -2.4f, -0.9f).ThornPit(-2.4f, x - 0.4f)
            .SeedOn(x + 0.6f, -1.9f).Terrain(new(x - 0.4f, -1.9f), new(2.6f, -1.9f), new(5.4f, -1.2f), new(Side, -1.2f))
            .Stalactite(x + 0.8f, 0.1f, 2.6f).Stalactite(x + 2.6f, 1.4f, 2).TarvineOn(7.2f, -1.2f);
        return pen => Boulder(pen, new(-6.5f, 2.6f));
    }

    /// <summary>A ring dropped on a belt is carried up to the seed's attic.</summary>
    [Layout(4)]
    public static Idea Attic(LevelSketch level, Luck dice)
    {
        level.Conveyor(LongConveyor, -4, 0, dice.Between(7, 10)).Turned(8).Ledge(-0.45f, 4.4f, 0.7f).SeedOn(2, 0.7f).Ledge(-0.2f, 4.4f, 3)
            .Ground(7.4f, Side, 2).Pipe(new(7.4f, -0.4f), new(4.6f, -2.8f)).Ground(2, 4.6f, -2.8f).Island(-5, 0.8f, -3.2f)
            .TarvineOn(-3, -3.2f);
        return pen => Boulder(pen, new(-6, 1.2f));
    }

    static Vector2[] Boulder(Luck pen, Vector2 place) => Ring(pen.Around(place, 0.6f), pen.Between(0.45f, 0.75f));
}
