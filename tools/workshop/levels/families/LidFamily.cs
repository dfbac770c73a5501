using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Under the sea the seed rises, and the line floats up as a lid that steers it.</summary>
public sealed class LidFamily : Family
{
    /// <summary>A slanted lid across the mouth of a thorny chimney.</summary>
    [Layout(1, Land = 0, Sea = 1)]
    public static Idea Chimney(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        level.Seed(x, 3).Ground(-Side, x - 1.6f, -0.6f).Terrain(new(x + 1.6f, -1.8f), new(4, -3), new(Side, -3)).TarvineOn(6, -3)
            .Stalactite(3, 2, 3);
        return pen => [new(x - pen.Between(2, 2.8f), pen.Between(-0.2f, 0.2f)), new(x + pen.Between(2, 2.8f), pen.Between(-1.5f, -1.1f))];
    }

    /// <summary>The lid leans on two horns of rock, and the Tarvine swims in the open.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea TwoHorns(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4);
        level.Seed(x + 0.6f, 3.2f).Needle(x - 0.6f, 0.6f, 3).Needle(x + 3.8f, -0.8f, 2.6f).TarvineOn(x + 7.2f, -3.2f)
            .Stalactite(6.6f, 0.8f, 3.4f).Stalactite(4, 2.6f, 2);
        return pen =>
        [
            new(x - 1.3f, 0.2f), new(x - pen.Between(0.7f, 1), pen.Between(1.1f, 1.5f)),
            new(x + pen.Between(4.4f, 5.4f), pen.Between(-0.7f, -0.4f)),
        ];
    }

    /// <summary>A bell fits over the thorny boulder above the seed.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Bell(LevelSketch level, Luck dice)
    {
        var centre = new Vector2(dice.Between(-2.4f, -1.6f), -0.4f);
        level.Seed(centre.X + 0.5f, 3.4f).Peg(centre, 1.2f).Terrain(new(centre.X + 2, -2.8f), new(4.6f, -3.4f), new(Side, -3.4f))
            .TarvineOn(6.6f, -3.4f).Stalactite(-6.4f, 1, 3);
        var skin = Arc(centre, 1.15f, 180, 0).Where((_, i) => i % 2 == 0).ToList();
        foreach (var (from, to) in skin.Zip(skin.Skip(1))) level.ThornsAlong(from, to);
        return pen =>
        [
            centre + new Vector2(-pen.Between(2.2f, 2.7f), -1.8f), centre + new Vector2(-1.6f, 1.2f),
            centre + new Vector2(-0.2f, pen.Between(2.3f, 2.9f)), centre + new Vector2(1.6f, 1.2f),
            centre + new Vector2(pen.Between(2.4f, 3), -1.6f),
        ];
    }

    /// <summary>The bamboo would float up flat; a chock behind one end makes a slanted lid of it.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Raft(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3, -2.4f);
        level.Seed(x - 0.8f, 3.3f).Ground(-Side, x - 1.4f, -2).ThornPit(x - 1.4f, x + 2.4f, -3.6f).Ground(x + 2.4f, x + 4, -2)
            .Terrain(new(x + 4, -2), new(5, -3), new(Side, -3)).TarvineOn(6.8f, -3)
            .Beam(new(x - 3.4f, 0.6f), new(x + 3.6f, 0.6f), loose: true, Bamboo).Stalactite(5.6f, 1.4f, 3);
        return pen => Box(x - pen.Between(3.2f, 3.6f), x - pen.Between(1.8f, 2.1f), pen.Between(-0.8f, -0.1f), -1.75f);
    }

    /// <summary>Barrels under the roof are the footing that keeps the lid slanted.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Casks(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4);
        level.Seed(x + 0.8f, 3.3f).Ground(-Side, x + 1, -2.2f).LooseOn(Barrel, x - 0.6f, -2.2f, 1.5f)
            .LooseOn(Barrel, x - 0.6f, -0.68f, 1.2f).ThornPit(x + 1, x + 4.6f, -3.8f)
            .Ground(x + 4.6f, x + 6.4f, -2.8f).LooseOn(Barrel, x + 5.5f, -2.8f, 1.3f).ThornPit(x + 6.4f, x + 7.8f, -3.8f)
            .Ground(x + 7.8f, Side, -2.6f).TarvineOn(6.8f, -2.6f);
        return pen => [new(x - pen.Between(1.2f, 1.7f), pen.Between(1, 1.3f)), new(x + pen.Between(6.2f, 7), pen.Between(-1.4f, -1.1f))];
    }

    /// <summary>The Tarvine hides in a capsized hull, whose hatch lies off to the side.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Wreck(LevelSketch level, Luck dice)
    {
        var x = dice.Between(2, 2.6f);
        level.Seed(x - 6.6f, 3.3f).Beam(new(x - 4, -1), new(x - 2.4f, -3.7f)).Beam(new(x - 2.5f, -3.6f), new(x + 3.4f, -3.6f))
            .Beam(new(x + 3.3f, -3.7f), new(x + 5.4f, -0.4f))
            .Beam(new(x - 4.2f, -1), new(x - 1.4f, -0.9f)).Beam(new(x + 0.6f, -0.6f), new(x + 5.6f, -0.4f))
            .Beam(new(x + 1, -0.6f), new(x + 1, 3)).Beam(new(x - 0.2f, 2), new(x + 2.6f, 2.1f))
            .Peg(new(x - 7.4f, 1.2f), 0.5f).TarvineOn(x + 1.4f, -3.5f);
        return pen => [.. pen.Crook(new(x - 7.4f, 1.2f), 0.5f), new(x - pen.Between(1.8f, 3), -0.5f)];
    }

    /// <summary>The lid leads away from the Tarvine, to the portal that lets the seed into its cave.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Whirlpool(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.8f);
        level.Seed(x, 3.3f).Roller(MediumWheel, new(x + 1.2f, 1)).Roller(SmallWheel, new(x - 2.8f, -0.4f))
            .Portals(new(x - 4.8f, -0.8f), new(6.8f, 2.4f))
            .Shape(Block, 1.8f, 2.8f, Rim, -Rim).Ground(2.8f, 5.4f, -3.3f).Pipe(new(8.2f, -0.6f), new(5.4f, -3.3f)).Ground(8.2f, Side, 2)
            .TarvineOn(4.4f, -3.3f);
        return pen => [.. Arc(new(x + 1.2f, 1), 1.1f, -40, 110), new(x - pen.Between(3.4f, 4), pen.Between(0.1f, 0.5f))];
    }

    /// <summary>The lid aims the seed at a trampoline on the roof, which sends it down and under the reef.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Rebound(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6, -5.6f);
        level.Seed(x, 3.3f).Island(x - 1.8f, x + 1.6f, 0.8f, 1).Thorns(x - 1.6f, x + 1.4f, 0.8f).Ground(x + 2, x + 6.6f, -3.7f)
            .TrampolineOn(x + 4.3f, -3.7f, 4.2f)
            .Ground(x + 6.6f, x + 7.4f, -1.2f).Terrain(new(x + 7.4f, -2.2f), new(5.4f, -3.2f), new(Side, -3.2f)).TarvineOn(7, -3.2f);
        return pen => [new(x - 1.2f, 1.5f), new(x - pen.Between(0.6f, 1), pen.Between(2, 2.7f)), new(x + pen.Between(1, 1.6f), 1.5f)];
    }

    /// <summary>The belt on the roof runs the wrong way, so the lid has to keep the seed off it.</summary>
    [Layout(3, Land = 0, Sea = 1, Foils = Mechanic.Conveyor)]
    public static Idea Current(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1, -0.4f);
        level.Seed(x - 2, 3.3f).Ground(-Side, x - 5.2f, -3.4f).Thorns(-8.8f, x - 5.3f, -3.4f).Conveyor(LongConveyor, x, -2.2f, -3)
            .Ground(x - 5.2f, x + 3.7f, -3.6f)
            .Peg(new(x - 3.2f, 0.8f), 0.5f).Ground(x + 3.7f, Side, -1.6f).TarvineOn(6.8f, -1.6f).Stalactite(3.6f, 1.6f, 3);
        return pen => [.. pen.Crook(new(x - 3.2f, 0.8f), 0.5f), new(x + pen.Between(4, 4.8f), -1.3f)];
    }

    /// <summary>The lid leads past the Tarvine's cell to the cutter, and the roof leads back.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Siphon(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.4f, -3.8f);
        var (foot, top) = (new Vector2(x + 1, -3.3f), new Vector2(Side, -0.6f));
        level.Seed(x, 3.4f).Wire(new(x - 1.4f, 1.6f), new(x + 2, 1)).Island(x + 3.4f, x + 6, 0.7f, 0.8f)
            .Shape(Block, -Side, x - 1.2f, 2, 1.2f).Terrain(foot with { X = -Side }, foot, top)
            .CutterAlong(foot, top, 0.62f).Wire(new(x - 0.6f, -3.3f), new(x - 1.4f, 1.3f)).TarvineOn(x - 2.9f, -3.3f);
        return pen =>
        [
            new(x - pen.Between(1.6f, 2.4f), pen.Between(2.4f, 2.8f)), new(x + pen.Between(5.4f, 6.6f), pen.Between(0.9f, 1.1f)),
        ];
    }

    /// <summary>
    /// The way in is a slit between two chimneys; one end of the lid caps the first, and the other is the wall before the second.
    /// </summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Stopper(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-4.6f, -4);
        level.Seed(x, 2.4f).Ground(-Side, x - 1, 0.8f).Ground(x + 1.4f, x + 2.6f, 0).Ledge(x + 4, x + 6.2f, -1.2f, 0.5f)
            .Terrain(new(x + 2.6f, -2.6f), new(x + 7, -3.6f), new(Side, -3.6f)).Ledge(x + 6.2f, Side, -0.3f, 0.5f)
            .Thorns(x + 4.6f, x + 6.2f, -1.2f).Shape(Block, x + 5.9f, x + 6.5f, -0.3f, -1.7f).TarvineOn(6, -3.6f);
        return pen =>
        [
            new(x + pen.Between(1.8f, 2.4f), 0.3f), new(x - pen.Between(1.3f, 1.8f), pen.Between(1.1f, 1.3f)), new(x - 1.2f, 3.2f),
            new(x + pen.Between(3.4f, 4.4f), pen.Between(2.4f, 3.1f)), new(x + 4.2f, -0.9f),
        ];
    }

    /// <summary>Bamboo is moored by a wire; cut loose, it floats up and closes the chimney on the seed's way back.</summary>
    [Layout(4, Land = 0, Sea = 1)]
    public static Idea Lighter(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.2f, 0.6f);
        var (top, foot) = (new Vector2(-Side, 0.4f), new Vector2(x - 0.4f, -2));
        level.Seed(-1.8f, 3.4f).Island(-4, -0.6f, 1.3f, 0.8f).Terrain(top, foot, new(foot.X, -2.7f), new(x + 0.4f, -2.7f))
            .CutterAlong(top, foot, 0.48f).Terrain(new(x + 4.2f, -3.1f), new(Side, -3.1f)).Wire(new(x + 0.4f, -0.7f), new(x + 4.2f, -0.7f))
            .Beam(new(x - 0.2f, -0.36f), new(x + 4.8f, -0.36f), loose: true, Bamboo).TarvineOn(7.3f, -3.1f);
        return pen => [new(-pen.Between(0.8f, 1.1f), 1.55f), new(-1.1f, pen.Between(2.2f, 2.8f)), new(-pen.Between(3.2f, 3.9f), 1.55f)];
    }
}
