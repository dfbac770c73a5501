using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>The seed rolls by itself, towards a gap that the line has to span.</summary>
public sealed class BridgeFamily : Family
{
    /// <summary>A plain gap, with a step under the brink for the line's near end.</summary>
    [Layout(1, Land = 3, Sea = 1)]
    public static Idea Gorge(LevelSketch level, Luck dice)
    {
        var (near, y) = (dice.Between(-4.4f, -3.8f), dice.Between(-0.8f, 0));
        var far = near + dice.Between(4.6f, 5.2f);
        level.Begin(dice, dice.ByTake(RunUp.Pipe, RunUp.Breeze, RunUp.Hillside, RunUp.Terraces), new(near, y)).Ground(near, near + 1, y - 0.6f)
            .Finish(dice, dice.ByTake(Finale.Isle, Finale.Dell, Finale.Gate, Finale.Dell), new(far, y - 1));
        return pen => [new(near + pen.Between(0.25f, 0.5f), y - pen.Between(0, 0.35f)),
            new(far + pen.Between(0.4f, 1), y - pen.Between(0.4f, 0.75f))];
    }

    /// <summary>There is nothing to lay a line on but two pillars in the thorns.</summary>
    [Layout(2, Land = 3)]
    public static Idea Piers(LevelSketch level, Luck dice)
    {
        var (near, far, y) = (dice.Between(-4.5f, -4), dice.Between(1, 1.5f), dice.Between(-0.6f, 0.2f));
        level.Begin(dice, dice.ByTake(RunUp.Chute, RunUp.Belt, RunUp.Terraces), new(near, y))
            .ThornPit(near, near + 1.2f).Ground(near + 1.2f, near + 1.8f, y - 0.8f).ThornPit(near + 1.8f, far - 1.8f)
            .Ground(far - 1.8f, far - 1.2f, y - 1).ThornPit(far - 1.2f, far)
            .Finish(dice, dice.ByTake(Finale.Bounce, Finale.Portal, Finale.Belt), new(far, y - 1.3f));
        return pen => [new(near + pen.Between(0.25f, 0.5f), y - pen.Between(0.2f, 0.5f)),
            new(far - pen.Between(0, 0.5f), y - pen.Between(0.5f, 0.8f))];
    }

    /// <summary>The gap has no shelves, so the line hangs between two pegs.</summary>
    [Layout(2, Land = 2, Sea = 1)]
    public static Idea Pegs(LevelSketch level, Luck dice)
    {
        var (near, far, y) = (dice.Between(-4.4f, -3.8f), dice.Between(1.6f, 2.2f), dice.ByTake(-1.2f, 1, -0.5f));
        var (first, second) = (new Vector2(near + 1.2f, y - 0.9f), new Vector2(far - 1.3f, y - 1.1f));
        level.Begin(dice, dice.ByTake(RunUp.Hillside, RunUp.Pipe, RunUp.Chute), new(near, y)).Peg(first).Peg(second)
            .Finish(dice, dice.ByTake(Finale.Belt, Finale.Leap, Finale.Portal), new(far, y - 1.2f));
        return pen => [new(near + pen.Between(0.25f, 0.5f), y - pen.Between(0.1f, 0.4f)),
            new(far - pen.Between(0, 0.4f), y - pen.Between(0.3f, 0.6f))];
    }

    /// <summary>The far bank is higher than the near one, so the bridge has to climb.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Uphill(LevelSketch level, Luck dice)
    {
        var (near, far, top) = (dice.ByTake(-3.6f, -1.6f), dice.Between(3, 3.8f), dice.Between(-1.5f, -1));
        level.Seed(near - 3, 3.1f).Ground(-Side, near - 3.4f, 1.6f).Pipe(new(near - 3.4f, 1.6f), new(near, -2.2f)).Ground(near, near + 1, -2.75f)
            .Stalactite(1, 0.2f, 3).Ground(far, Side, top).TarvineOn(far + 3.2f, top);
        return pen => [new(near + pen.Between(0.25f, 0.45f), -pen.Between(2.3f, 2.55f)), new(far - 0.2f, top + 0.25f),
            new(far + pen.Between(0.5f, 1), top + 0.25f)];
    }

    /// <summary>The seed comes back on a lower storey, and the gap is there.</summary>
    [Layout(3)]
    public static Idea LowerDeck(LevelSketch level, Luck dice)
    {
        var (near, far) = (dice.Between(2.2f, 3), dice.Between(-3.4f, -2.4f));
        level.Seed(-3, 3.2f).Ledge(new(-4, 2.5f), new(5.6f, 1.2f)).Ground(8, Side, 2.6f).Pipe(new(8, 0.6f), new(5.4f, -1.8f))
            .Ground(near + 1, 5.4f, -1.8f).Ground(near, near + 1, -2.4f).Ground(-Side, far, -2.8f).TarvineOn(-6.2f, -2.8f);
        return pen => [new(near + pen.Between(0.4f, 0.75f), pen.Between(-2.1f, -1.6f)),
            new(far - pen.Between(0.4f, 1.2f), pen.Between(-2.5f, -2))];
    }
}
