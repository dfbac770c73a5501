using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.HandTools;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Standing planks fall one after another, and the last of them does the work.</summary>
public sealed class DominoFamily : Family
{
    /// <summary>A row that leads to the seed.</summary>
    [Layout(1)]
    public static Idea Row(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.2f, -5.8f);
        level.Terrain(new(-Side, -1.8f), new(2, -1.8f), new(4.6f, -3), new(Side, -3)).SeedOn(x + 4.8f + dice.Between(1.3f, 1.9f), -1.8f)
            .TarvineOn(7, -3).Mound(x + 2.4f, 2.4f, 1, 1.4f);
        for (var i = 0; i < 4; i++) level.Domino(x + 1.6f * i, -1.8f, 2.3f);
        return pen => Nudge(pen, new(x, 0.5f));
    }

    /// <summary>The row climbs a stair, to a seed in a niche at the top.</summary>
    [Layout(3)]
    public static Idea Upstairs(LevelSketch level, Luck dice)
    {
        const float x = -6.2f;
        level.Ground(-Side, x - 0.7f, -3);
        for (var i = 0; i < 4; i++)
            level.Ground(x + 1.4f * i - 0.7f, x + 1.4f * i + 0.7f, -3 + 0.5f * i).Domino(x + 1.4f * i, -3 + 0.5f * i, 2.8f);
        level.Ground(-1.3f, -0.6f, -1.5f).Ground(-0.6f, 1.6f, -0.2f).SeedOn(dice.Between(-0.5f, -0.35f), -0.2f).Stalactite(0.4f, 1.2f, 3)
            .Finish(dice, Finale.Isle, new(1.6f, -0.2f));
        return pen => Nudge(pen, new(x, -0.2f));
    }

    /// <summary>A tall plank falls across the gorge while the seed is on its way.</summary>
    [Layout(3)]
    public static Idea Drawbridge(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.6f, -2.4f);
        level.Seed(-7.6f, 3.3f).Ledge(new(-8.4f, 2.8f), new(-0.6f, 2.3f), 0.4f).Ground(-Side, x + 1, -2.4f).Domino(x, -2.4f, 4.1f)
            .ThornPit(x + 1, x + 3.6f).Terrain(new(x + 3.6f, -2.8f), new(4, -3.2f), new(Side, -3.2f)).TarvineOn(6.8f, -3.2f)
            .Shape(Hill, 0.4f, 2.8f, 0.2f, Rim);
        return pen => Nudge(pen, new(x, -0.6f));
    }

    /// <summary>Each plank is taller than the one before, and the last reaches the seed on its spire.</summary>
    [Layout(2)]
    public static Idea Giants(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.8f, -1.2f);
        level.Ground(-Side, x + 1.6f, -3).Domino(x - 4.6f, -3, 2).Domino(x - 3.4f, -3, 2.8f).Domino(x - 1.8f, -3, 3.7f).Domino(x, -3, 4.5f)
            .Ground(x + 1.6f, x + 2.2f, 0.6f).SeedOn(x + 1.75f, 0.6f).Ledge(x + 0.4f, x + 3.6f, 2.2f)
            .Pipe(new(x + 2.2f, -0.6f), new(x + 5.4f, -3)).Ground(x + 5.4f, Side, -3).TarvineOn(7, -3);
        return pen => Nudge(pen, new(x - 4.6f, -1));
    }

    /// <summary>The row goes down a stair of islands, and its last plank sends the seed back underneath.</summary>
    [Layout(4)]
    public static Idea Downstairs(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4, -3.6f);
        for (var i = 0; i < 4; i++)
            level.Island(x + 1.7f * i - 0.7f, x + 1.7f * i + 0.7f, 0.2f - 0.2f * i, 0.7f).Domino(x + 1.7f * i, 0.2f - 0.2f * i, 2.4f);
        level.Ledge(x + 6, 5.7f, 1.1f).SeedOn(x + 6.15f, 1.1f).Mound(x + 4.6f, 5.7f, 2.1f, 1.3f).Ground(7.4f, Side, 2.2f)
            .Pipe(new(7.4f, -0.8f), new(4.8f, -3)).Terrain(new(-7.2f, -3.3f), new(1, -3.3f), new(4.8f, -3)).TarvineOn(-4.4f, -3.3f);
        return pen => Nudge(pen, new(x, 2.3f));
    }

    /// <summary>The last plank falls on the paddles, and they kick the seed.</summary>
    [Layout(4)]
    public static Idea Contraption(LevelSketch level, Luck dice)
    {
        var pin = new Vector2(dice.Between(-0.6f, -0.3f), -0.5f);
        level.Roller(MediumPaddles, pin).SeedOn(pin.X + 0.55f, -2.1f).Ground(-Side, pin.X - 2.4f, -1.2f).Domino(pin.X - 2.8f, -1.2f, 2.6f)
            .Domino(pin.X - 4.4f, -1.2f, 2.6f).Domino(pin.X - 6, -1.2f, 2.6f).Mound(pin.X - 3.6f, pin.X + 2.6f, 1.9f, 1.3f)
            .Ground(pin.X + 0.2f, 2.6f, -2.1f).Island(2.9f, 8.5f, -2.9f).TarvineOn(7, -2.9f);
        return pen => Nudge(pen, new(pin.X - 6, 1.4f));
    }

    /// <summary>The row stands in a low gallery, and a rolling ring starts it.</summary>
    [Layout(3)]
    public static Idea Gallery(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3.2f);
        level.Terrain(new(-Side, 1.2f), new(-8.2f, 1.2f), new(-5.2f, -1.1f), new(x - 0.6f, -1.4f), new(x - 0.6f, -2.6f), new(x + 3.7f, -2.6f))
            .Terrain(new(x + 3.7f, -1.5f), new(2.6f, -1.5f), new(5, -2.8f), new(Side, -2.8f)).Domino(x, -2.6f, 2).Domino(x + 1.4f, -2.6f, 2)
            .Domino(x + 2.8f, -2.6f, 2).SeedOn(x + 3.85f, -1.5f).Mound(x + 0.4f, x + 5.6f, -0.48f, 2.2f).TarvineOn(7.5f, -2.8f);
        return pen => Ring(pen.Around(new Vector2(-7, 1.8f), 0.6f), pen.Between(0.5f, 0.9f));
    }

    /// <summary>The planks stand on pillars in the thorns, and the last pushes the seed into a portal.</summary>
    [Layout(3)]
    public static Idea Colonnade(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-5.6f, -5.2f);
        level.ThornPit(-Side, x - 0.5f);
        for (var i = 0; i < 3; i++)
            level.Ground(x + 2 * i - 0.5f, x + 2 * i + 0.5f, -2.2f).Domino(x + 2 * i, -2.2f).ThornPit(x + 2 * i + 0.5f, x + 2 * i + 1.5f);
        level.Ground(x + 5.5f, Side, -1.6f).SeedOn(x + 6, -1.6f).Portals(new(7.4f, -0.9f), new(1.8f, 2.9f)).Island(0.4f, 8, 1.1f, 1)
            .TarvineOn(6, 1.1f);
        return pen => Nudge(pen, new(x, 0.8f));
    }

    /// <summary>The row has to fall backwards: it sends the seed away from the Tarvine, to the cutter.</summary>
    [Layout(5)]
    public static Idea Backwards(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -1);
        level.Ledge(x - 1.6f, 5, 0.3f).Ledge(-5.4f, x - 1.6f, 1.4f, 1.7f).SeedOn(x - 1.75f, 1.4f).Domino(x - 0.7f, 0.3f, 2)
            .Domino(x + 0.7f, 0.3f, 2).Domino(x + 2.1f, 0.3f, 2).Domino(x + 3.5f, 0.3f, 2).Ledge(-5.4f, x + 1.6f, 2.9f, 0.5f)
            .Ground(-Side, -7.4f, 1.6f).Terrain(new(-7.4f, -0.6f), new(-2, -2.8f), new(2, -3.3f), new(Side, -3.3f))
            .CutterOn(-3.6f, -2.15f, -22).Wire(new(3.8f, -3.3f), new(3.8f, -0.3f)).TarvineOn(6.4f, -3.3f);
        return pen => Slash(pen, new(x + 3.8f, 2.1f), 0.3f, 0.8f, way: -1);
    }

    /// <summary>A line that leans on a plank near its top, and pushes it over to the right.</summary>
    static Vector2[] Nudge(Luck pen, Vector2 top) => Slash(pen, top - new Vector2(0.4f, 0), 0.3f, 1.4f);
}
