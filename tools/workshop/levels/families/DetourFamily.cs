using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>Wire bars the straight way, so the seed has to call at the cutter first.</summary>
public sealed class DetourFamily : Family
{
    /// <summary>The seed would fall below the cutter; a ramp on the island drops it above.</summary>
    [Layout(1)]
    public static Idea Sidetrack(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.2f, -0.6f);
        var (top, foot) = (new Vector2(-Side, 0.4f), new Vector2(2, -3.2f));
        level.Seed(x, 3.2f).Island(x - 2.2f, x + 1.6f, 0.6f, 0.9f).Terrain(top, foot, new(Side, -3.2f)).CutterAlong(top, foot, 0.45f)
            .CagedOn(6.4f, -3.2f);
        return pen =>
        [
            new(x + pen.Between(0.7f, 1.2f), 0.85f), new(x + 0.8f, pen.Between(1.8f, 2.5f)), new(x - pen.Between(1.6f, 2.1f), 0.85f),
        ];
    }

    /// <summary>The Tarvine's pit has a lid of wire, and the cutter stands on the bank beyond it.</summary>
    [Layout(2)]
    public static Idea Trapdoor(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.6f, -1);
        var (foot, top) = (new Vector2(x + 1.5f, -0.9f), new Vector2(Side, 0.9f));
        level.Seed(x - 3.6f, 3.3f).Terrain(new(-Side, 0.2f), new(x - 1.5f, 0.2f), new(x - 1.5f, -3.4f), new(x + 1.5f, -3.4f), foot, top)
            .TarvineOn(x, -3.4f).Wire(new(x - 1.5f, -0.5f), new(x + 1.5f, -1.1f)).CutterAlong(foot, top, 0.25f);
        return pen =>
        [
            new(x - pen.Between(4.4f, 5), 0.45f),
            .. Bow(new(x - 4.3f, pen.Between(2, 2.7f)), new(x - 3.2f, 0.4f), new(x + pen.Between(-0.4f, 0.8f), pen.Between(0.3f, 0.7f))),
            new(x - 2, 0.45f),
        ];
    }

    /// <summary>The cutter is on the slope beyond the gap, and the seed runs back from it along the lower road.</summary>
    [Layout(2)]
    public static Idea Doorbell(LevelSketch level, Luck dice)
    {
        var x = dice.Between(3.4f, 4);
        var (foot, top) = (new Vector2(x - 3.4f, -3.2f), new Vector2(x + 2.6f, -0.8f));
        level.Seed(-4.6f, 3.3f).Ledge(-7, x - 3.4f, 0.6f).Thorns(-3.6f, x - 3.5f, 0.6f)
            .Terrain(foot with { X = -Side }, foot, top, top with { Y = 2 }, new(Side, 2)).CutterAlong(foot, top, 0.4f)
            .Wire(new(-3.4f, -3.2f), new(-3.4f, 0)).Wire(new(-2.4f, -3.2f), new(-2.4f, 0)).TarvineOn(-6, -3.2f);
        return pen => [new(-pen.Between(5.4f, 5.9f), 0.85f), new(-5.4f, pen.Between(2.1f, 2.7f)), new(pen.Between(0, 1), 1.3f)];
    }

    /// <summary>The half pipe brings the seed back from the cutter, if the line keeps out of its way.</summary>
    [Layout(3)]
    public static Idea Swing(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0.6f, 1.2f);
        level.Seed(x - 1.6f, 3.3f).Peg(new(x - 2.5f, 2)).Peg(new(x + 1.4f, 0.8f)).Ground(-Side, x + 2, -3.2f)
            .Pipe(new(8, 0.2f), new(x + 2, -3.2f)).Ground(8, Side, 0.2f)
            .CutterOn(x + 4.9f, -2.55f, 22).CagedOn(-5.6f, -3.2f).Thorns(x - 2.6f, x + 0.4f, -0.9f).Island(x - 2.8f, x + 0.6f, -0.9f, 0.7f);
        return pen => [.. pen.Crook(new(x - 2.5f, 2), 0.3f), new(x + pen.Between(2.2f, 3.6f), pen.Between(0.9f, 1.3f))];
    }

    /// <summary>A portal takes the seed to the cutter on its island, from which it drops to the cage.</summary>
    [Layout(3)]
    public static Idea Errand(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3);
        level.Seed(x, 3.2f).Ground(-Side, x - 1, -1.6f).Terrain(new(x - 1, -1.6f), new(x + 1.4f, -1.6f), new(3, -3.2f), new(Side, -3.2f))
            .Portals(new(-7.4f, -0.9f), new(6.8f, 3))
            .Ledge(new(1.6f, 0.6f), new(7.8f, 2), 0.5f).CutterAlong(new(1.6f, 0.6f), new(7.8f, 2), 0.3f).CagedOn(6.6f, -3.2f);
        return pen =>
        [
            new(x + pen.Between(0.7f, 1.2f), -1.35f), new(x + 0.8f, pen.Between(0, 1.4f)), new(x - pen.Between(2, 2.8f), -1.35f),
        ];
    }

    /// <summary>Thrown against the belt's run, the seed reaches the cutter, and is carried back to the gate.</summary>
    [Layout(3)]
    public static Idea ReturnBelt(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3, -2.4f);
        level.Seed(x, 3.3f).Island(x - 1.6f, x + 2.4f, 0.4f, 0.9f).Conveyor(LongConveyor, 2.6f, -2.4f, -3).Ground(6.3f, Side, 1)
            .CutterOn(6.3f, -1.2f, 90).Ground(-Side, -1, -2.8f).CagedOn(-6, -2.8f);
        return pen =>
        [
            new(x - pen.Between(0.8f, 1.3f), 0.65f),
            .. Bow(new(x - 0.7f, pen.Between(2, 2.7f)), new(x + 0.4f, 0.5f), new(x + pen.Between(2.6f, 3.6f), pen.Between(0.8f, 1.4f))),
            new(x + 2, 0.65f),
        ];
    }

    /// <summary>The wire holds up a plank, which falls into place as the bridge to the Tarvine.</summary>
    [Layout(3)]
    public static Idea Portcullis(LevelSketch level, Luck dice)
    {
        var x = dice.Between(0, 0.4f);
        var (top, foot) = (new Vector2(-Side, 0.8f), new Vector2(x - 0.4f, -2));
        level.Seed(-2.6f, 3.3f).Island(-4.4f, -1.2f, 1.2f, 0.8f).Terrain(top, foot, new(foot.X, -2.5f), new(x + 0.4f, -2.5f))
            .CutterAlong(top, foot, 0.42f).ThornPit(x + 0.4f, x + 4.2f, -4.1f)
            .Terrain(new(x + 4.2f, -2.7f), new(x + 5, -2.7f), new(x + 5, -2.6f), new(Side, -2.6f))
            .Wire(new(x + 0.4f, -0.9f), new(x + 4.2f, -0.9f)).PlankOn(x - 0.2f, x + 4.8f, -0.77f).TarvineOn(7.3f, -2.6f);
        return pen => [new(-pen.Between(1.5f, 1.9f), 1.45f), new(-1.9f, pen.Between(2.2f, 2.7f)), new(-pen.Between(3.8f, 4.3f), 1.45f)];
    }

    /// <summary>The wind lifts the seed to a cutter under the eaves.</summary>
    [Layout(3)]
    public static Idea Updraught(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-6.2f, -5.8f);
        level.Seed(x, 3.2f).Ground(-Side, x + 3.6f, -1.6f).Thorns(x - 1.6f, x + 2.4f, -1.6f).Ground(x + 3.6f, x + 5.4f, -3.8f)
            .UpdraftOn(x + 4.5f, -3.8f, dice.Between(1.4f, 2.2f), reach: 3.6f)
            .Ledge(x + 4.4f, x + 9, 2.7f, 0.7f).CutterOn(x + 6.8f, 2, 180).Terrain(new(x + 5.4f, -1.2f), new(4.8f, -3.2f), new(Side, -3.2f))
            .CagedOn(6.8f, -3.2f);
        return pen =>
        [
            new(x - pen.Between(0.8f, 1.3f), -0.9f), new(x - 0.8f, pen.Between(0.4f, 2)), new(x + pen.Between(2.6f, 3.3f), -0.9f),
        ];
    }

    /// <summary>A net of wire hangs across the sea; the cutter is up a side passage.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Net(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        var (top, foot) = (new Vector2(-Side, 0.4f), new Vector2(1, -3.3f));
        level.Seed(x, 3.3f).Peg(new(x + 0.9f, 2.1f)).Peg(new(x - 2.2f, 0.7f)).Terrain(top, foot, new(Side, -3.3f))
            .CutterAlong(top, foot, 0.45f).TarvineOn(6.6f, -3.3f)
            .Wire(new(2.6f, -3.3f), new(4.4f, 4.2f)).Wire(new(4.4f, -3.3f), new(2.6f, 4.2f));
        return pen => [.. Arc(new(x + 0.9f, 2.1f), 0.6f, -30, 110), new(x - pen.Between(2.6f, 3.4f), pen.Between(0.9f, 1.2f))];
    }

    /// <summary>The Tarvine is shut in a shell, and the cutter grows on a rock beyond its rim.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Oyster(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0);
        var (foot, top) = (new Vector2(x + 0.9f, 0), new Vector2(x + 7.6f, 1.4f));
        level.Seed(x - 4, 3.4f).Island(x - 5.6f, x - 0.8f, 1.3f, 1).Shape(Bowl, x - 2.8f, x + 2.8f, -0.8f, -3.9f).TarvineOn(x, -3.5f)
            .Wire(new(x - 2.6f, -0.75f), new(x + 2.6f, -0.75f)).Ledge(foot, top, 0.4f).CutterAlong(foot, top, 0.22f);
        return pen => [new(x - 5, 1.55f), new(x - pen.Between(4.6f, 5), pen.Between(2.6f, 3)), new(x + pen.Between(-0.6f, 0.8f), 1.4f)];
    }

    /// <summary>The seed falls onto the cutter by itself; the line waits on the wire, and drops into the gap in time.</summary>
    [Layout(4)]
    public static Idea Fuse(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.4f, -1);
        var (top, foot) = (new Vector2(-Side, 2), new Vector2(x, -1.4f));
        level.Seed(-7.6f, 3.2f).Terrain(top, foot, new(x, -2.2f), new(x + 0.8f, -2.2f)).CutterAlong(top, foot, 0.4f)
            .Ground(x + 5, Side, -2.6f).TarvineOn(7.2f, -2.6f)
            .Wire(new(x - 0.2f, 1), new(x + 6, 1)).Wire(new(x + 1.4f, 1), new(x + 2.2f, -3.9f)).Wire(new(x + 3.4f, 1), new(x + 2.6f, -3.9f))
            .Wire(new(x + 4.6f, 1), new(x + 4.2f, -3.9f));
        return pen =>
        [
            new(x + pen.Between(0.2f, 0.45f), pen.Between(1.35f, 1.6f)), new(x + pen.Between(5.4f, 6.2f), pen.Between(1.35f, 1.5f)),
        ];
    }

    /// <summary>The cutter is at the far end of a bridge that has to be drawn, and the way back goes under it.</summary>
    [Layout(3)]
    public static Idea Flyover(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.4f, -2.8f);
        var (foot, top) = (new Vector2(x + 6.4f, -0.4f), new Vector2(Side, 1.2f));
        level.Seed(-7.4f, 3.4f).Shell(new(-7.8f, 3.2f), new(x - 1, 1.3f)).Ledge(x - 1, x + 0.9f, 0.8f, 0.4f).Peg(new(x + 4, 0.4f))
            .Ledge(foot, top).CutterAlong(foot, top, 0.3f)
            .Terrain(new(-Side, -3.3f), new(-2, -3.3f), new(Side, -1.9f)).CagedOn(-5.6f, -3.3f);
        return pen => [new(x - pen.Between(0.3f, 0.7f), 1.05f), new(x + pen.Between(4.6f, 5.4f), pen.Between(0.95f, 1.1f))];
    }

    /// <summary>A crate lies on a wire above the pit; cut loose, it fills the pit before the seed comes back.</summary>
    [Layout(4)]
    public static Idea Rockfall(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.8f, 2.4f);
        var (top, foot) = (new Vector2(-Side, 0.4f), new Vector2(x - 1.1f, -1.9f));
        level.Seed(-1.8f, 3.4f).Roller(SmallWheel, new(-0.4f, 2)).Roller(SmallWheel, new(-3.4f, 1)).Terrain(top, foot)
            .CutterAlong(top, foot, 0.4f)
            .Ground(x - 1.1f, x + 1.1f, -4.1f).Ground(x + 1.1f, Side, -2.2f).Wire(new(x - 1.3f, -0.4f), new(x + 1.3f, -0.4f))
            .LooseOn(Crate, x, -0.27f, 2).TarvineOn(6.8f, -2.2f);
        return pen => [.. Arc(new(-0.4f, 2), 0.8f, -40, 110), new(-pen.Between(3.8f, 4.6f), pen.Between(1.7f, 1.9f))];
    }

    /// <summary>The road runs straight into the cage; the seed has to be stopped over the hatch, for the cutter in the cellar.</summary>
    [Layout(4)]
    public static Idea Cellar(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.2f, -0.6f);
        var (foot, top) = (new Vector2(x - 5, -3.3f), new Vector2(x + 3, -1.3f));
        level.Seed(-7.4f, 3.4f).Shell(new(-7.8f, 3.2f), new(-4.8f, 0.8f)).Ledge(-4.8f, x - 0.7f, 0.8f, 0.4f).Island(x + 0.7f, 8.5f, 0.1f, 1)
            .CagedOn(5.4f, 0.1f).Terrain(foot with { X = -Side }, foot, top)
            .CutterAlong(foot, top, 0.5f).Portals(new(x - 5.2f, -2.5f), new(7.9f, 2.4f));
        return pen =>
        [
            new(x + pen.Between(0.7f, 0.95f), pen.Between(1.8f, 2.6f)), new(x + 0.9f, 0.35f), new(x + pen.Between(2.6f, 3.6f), 0.35f),
        ];
    }
}
