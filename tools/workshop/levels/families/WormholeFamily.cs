using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.Guides;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>There is no way to the Tarvine but through a portal, and the right one has to be reached.</summary>
public sealed class WormholeFamily : Family
{
    /// <summary>The Tarvine is up on an island, and the portal down in the meadow.</summary>
    [Layout(1)]
    public static Idea Keyhole(LevelSketch level, Luck dice)
    {
        level.Seed(-6, 1.4f).Terrain(new(-Side, -2.2f), new(-2, -2.2f), new(1, -3.1f), new(6.8f, -3.1f), new(6.8f, -1.9f), new(Side, -1.9f))
            .Portals(new(5.6f, -2.35f), new(dice.Between(-1.6f, -1), 2.6f)).Island(-0.8f, 7, 0.9f, 1.7f).TarvineOn(5.4f, 0.9f);
        return pen => Wedge(pen, -2.2f, new(-6.9f, 0.4f), new(-3.2f, -2.2f));
    }

    /// <summary>The portal on the Tarvine's side leads to thorns, and the one on the far side into its cave.</summary>
    [Layout(2, Sea = 1)]
    public static Idea TwoDoors(LevelSketch level, Luck dice)
    {
        level.Seed(-1.6f, 3.2f).Ledge(-7.8f, 3.4f, 0.2f).Ground(3.4f, Side, 1.4f, -0.4f).Ground(-Side, Side, -3.2f)
            .Ground(-Side, -7.8f, 1.4f).Portals(new(2.4f, 0.95f), new(-5.6f, -1.4f)).Thorns(-7.6f, -3.2f, -3.2f).Ground(-3, -2.2f, -0.2f)
            .Shape(Block, -3, -2.2f, 0.1f, -0.4f).Portals(new(-6.6f, 0.95f), new(dice.Between(6.4f, 7.2f), -1.9f)).TarvineOn(-0.4f, -3.2f);
        return pen => Wedge(pen, 0.2f, new(-0.7f, 2.1f), new(-4, 0.2f));
    }

    /// <summary>The first portal on the way is a trap that has to be covered.</summary>
    [Layout(2)]
    public static Idea Trapdoor(LevelSketch level, Luck dice)
    {
        level.Seed(-7.7f, 2).Ground(-Side, -8.2f, 1.2f).Pipe(new(-8.2f, 1.2f), new(-5.4f, -1.2f))
            .Terrain(new(-5.4f, -1.2f), new(-4.6f, -1.2f), new(-4.6f, -1.8f), new(-3.6f, -1.8f), new(-3.6f, -4), new(0.2f, -4))
            .Terrain(new(0.2f, -2.1f), new(4.6f, -2.1f)).ThornPit(4.6f, Side).Portals(new(-0.8f, -3.1f), new(6.4f, -1.6f))
            .Portals(new(3.4f, -1.35f), new(dice.Between(-1, 0), 2.9f)).Island(0.6f, 7.6f, 1.1f, 1.4f).TarvineOn(6.2f, 1.1f);
        return pen => Lay(pen, new(-4.1f, -1.8f), new(0.8f, -2.1f));
    }

    /// <summary>The portal hangs over the void and must be jumped into; the seed comes out still climbing.</summary>
    [Layout(4)]
    public static Idea Sling(LevelSketch level, Luck dice)
    {
        var portal = new Vector2(dice.Between(0.6f, 1.2f), dice.Between(-1.4f, -1));
        level.Seed(-6.6f, 3.3f).Ground(-Side, -0.8f, -3.2f).Portals(portal, new(1.6f, 2)).Ground(2.8f, 3.6f, -0.4f)
            .Thorns(2.8f, 3.6f, -0.4f).Ledge(new(3.2f, 1), new(6, 0.5f)).Ground(5.8f, Side, 0.5f).TarvineOn(7.3f, 0.5f);
        return pen => Swoop(pen, -7.3f, new(-7.1f, 1.6f), new(-3.8f, -3.2f), new(-1.4f, -2));
    }

    /// <summary>The Tarvine is right under the seed, and the portal out beyond two pegs.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Cellar(LevelSketch level, Luck dice)
    {
        var (high, low) = (new Vector2(-2.6f, 1.6f), new Vector2(dice.Between(0.6f, 1.2f), 0.7f));
        level.Seed(-1.8f, 3.2f).Peg(high).Peg(low).Ledge(-Side, 2.4f, -0.4f, 0.45f).Thorns(-5, 2.3f, -0.4f).Ground(-Side, 2.4f, -3.3f)
            .Ground(1.7f, 2.4f, -0.8f).Hollow(2.4f, 8.4f, -1.2f, 1.8f).Ground(8.4f, Side, 1).Portals(new(5.4f, -2.15f), new(-6.8f, -1.9f))
            .TarvineOn(0, -3.3f);
        return pen => Hung(pen, high, low);
    }

    /// <summary>The seed lies still on a tower, and has to be squeezed off towards the far portal.</summary>
    [Layout(3)]
    public static Idea Nudge(LevelSketch level, Luck dice)
    {
        level.SeedOn(0.4f, 0).Ground(-1.6f, 1.6f, 0).Terrain(new(-6.8f, -3), new(-5, -3), new(-1.6f, -1.6f)).Ground(-Side, -6.8f, 0.6f)
            .Portals(new(-6, -2.25f), new(dice.Between(7.4f, 7.9f), 1)).ThornPit(1.6f, 3).Wire(new(2.3f, -3.4f), new(2.3f, 3.2f))
            .Terrain(new(3, -2.6f), new(5.6f, -2.6f), new(Side, -1.4f)).TarvineOn(4.3f, -2.6f);
        return pen => [new(pen.Between(-0.6f, 0), pen.Between(2.2f, 3.2f)), new(pen.Between(1.1f, 1.5f), pen.Between(0.8f, 1.6f))];
    }

    /// <summary>A ring knocks the seed out of its burrow, into the bowl where the portal is.</summary>
    [Layout(3)]
    public static Idea Bowling(LevelSketch level, Luck dice)
    {
        level.Ground(7.6f, Side, 2.2f).Ledge(new(2, 0.4f), new(7.7f, 2.2f)).Ledge(-3, 2.1f, 0.4f).SeedOn(-0.6f, 0.4f)
            .Island(-3.4f, 1.4f, 3.1f, 1).Ground(-Side, -6.8f, 1.4f).Hollow(-6.8f, -2.6f, -1.2f, 1.6f).Ground(-2.6f, -2, -0.1f)
            .Portals(new(-4.7f, -1.9f), new(6.4f, -0.4f)).Terrain(new(-2, -3.2f), new(2, -3.2f), new(7.6f, -1.9f))
            .TarvineOn(dice.Between(-0.4f, 0.4f), -3.2f);
        return pen => Ring(new(pen.Between(3.6f, 5.6f), 2.7f), pen.Between(0.45f, 0.6f));
    }
}
