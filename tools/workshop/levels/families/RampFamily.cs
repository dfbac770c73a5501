using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The seed hangs in the air, and needs a slope that stands under it.</summary>
public sealed class RampFamily : Family
{
    /// <summary>A ramp on level ground shows what one new piece does.</summary>
    [Layout(1, Land = 4, Sea = 1)]
    public static Idea Showcase(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Between(-6.4f, -5.4f), dice.ByTake(-0.8f, -2.4f, 0.2f, -0.9f, -1.6f));
        level.Seed(x, dice.Between(2.7f, 3.2f)).Ground(-Side, -0.6f, y)
            .Finish(dice, dice.ByTake(Finale.Gate, Finale.Belt, Finale.Switchback, Finale.Bounce, Finale.Dell), new(-0.6f, y));
        return pen => Wedge(pen, level.Data.seedPosition, y, y);
    }

    /// <summary>The ramp's legs stand on two pillars, with thorns between them.</summary>
    [Layout(2, Land = 2, Sea = 1)]
    public static Idea Astride(LevelSketch level, Luck dice)
    {
        var (x, back, front) = (dice.Between(-5.6f, -5), dice.ByTake(0.2f, -2.6f, -0.5f), dice.Between(-1.8f, -1.2f));
        level.Seed(x, 3.1f).Ground(-Side, x - 0.5f, back).ThornPit(x - 0.5f, x + 2).Ground(x + 2, 0.6f, front)
            .Finish(dice, dice.ByTake(Finale.Leap, Finale.Updraft, Finale.Isle), new(0.6f, front));
        return pen => Wedge(pen, level.Data.seedPosition, back, front);
    }

    /// <summary>Only a curved ramp keeps enough of the fall's speed to climb the hill.</summary>
    [Layout(3)]
    public static Idea OverTheHill(LevelSketch level, Luck dice)
    {
        var (x, height) = (dice.Between(-6, -5.2f), dice.Between(1.8f, 2.4f));
        level.Seed(x, 3.2f).Terrain(new(-Side, -2.8f), new(-1.2f, -2.8f), new(0.4f, -2.4f), new(3, height - 2.8f), new(3.8f, height - 2.8f))
            .Finish(dice, Finale.Dell, new(3.8f, height - 2.8f));
        return pen =>
        {
            var (top, toe) = (new Vector2(x - pen.Between(0.5f, 0.9f), pen.Between(1, 2.4f)), new Vector2(x + pen.Between(2.8f, 4), -2.55f));
            return [new(top.X - pen.Between(0.2f, 0.8f), -2.55f), .. Bow(top, new(x + pen.Around(0, 0.5f), pen.Between(-2.4f, -1.5f)), toe)];
        };
    }

    /// <summary>The ramp stands on a small island, and the seed flies to the next.</summary>
    [Layout(2, Sea = 1)]
    public static Idea Archipelago(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.ByTake(-6.2f, -5), dice.Between(0, 0.4f));
        level.Seed(x, 3.2f).Island(x - 1.6f, x + 3.2f, y).Island(x + 4.2f, x + 7.4f, y - 1.5f, 1).Island(x + 8.2f, 8.5f, -2.9f)
            .TarvineOn(7, -2.9f);
        return pen => Wedge(pen, level.Data.seedPosition, y, y);
    }

    /// <summary>The Tarvine stands right under the seed's island, and the way to it leads round by the far wall.</summary>
    [Layout(3)]
    public static Idea Downstairs(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.6f, -0.8f);
        level.Seed(x, 3.2f).Island(x - 3, 4.6f, 0.6f, 0.9f).Ground(7.8f, Side, 1.4f).Pipe(new(7.8f, -0.6f), new(5, -3.2f))
            .Ground(x - 2, 5, -3.2f)
            .ThornPit(-7, x - 2).Ground(-Side, -7, -0.6f).TarvineOn(x, -3.2f);
        return pen => Wedge(pen, level.Data.seedPosition, 0.6f, 0.6f);
    }

    /// <summary>A post behind the seed, and a slope from its top to the ground in front.</summary>
    static Vector2[] Wedge(Luck pen, Vector2 seed, float back, float front)
    {
        var post = seed.X - pen.Between(0.7f, 1.2f);
        return [new(post, back + 0.25f), new(post, seed.Y - pen.Between(0.3f, 1.2f)), new(seed.X + pen.Between(2.4f, 3.8f), front + 0.25f)];
    }
}
