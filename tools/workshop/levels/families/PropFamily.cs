/*
 * Lays out levels around loose planks or a loose crate that lack a support, each paired with a
 * recipe for the line that holds them up. A method picks positions from dice, builds the level
 * from them, and returns a closure that draws the support with its own pen. Supports are drawn a
 * little below the loose piece and above the ground, so they depend on the same heights as the
 * level.
 */
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>The way is there already, but it will fall at the release unless the line holds it up.</summary>
public sealed class PropFamily : Family
{
    /// <summary>A plank with one end on a shelf and the other on nothing.</summary>
    [Layout(1, Land = 2, Sea = 1)]
    public static Idea LooseEnd(LevelSketch level, Luck dice)
    {
        // Each ByTake list here has three entries, the sum of Land and Sea in the attribute, so
        // keep them in step.
        var (near, y) = (dice.ByTake(-2.6f, -4.2f, -3.2f), dice.ByTake(-0.6f, 0.3f, -0.4f));
        var (far, floor) = (near + dice.Between(4.6f, 5.2f), -3.2f);
        // The plank starts above the shelf but stops 0.15 short of far, where the finish begins
        // 0.8 lower.
        level.Begin(dice, dice.ByTake(RunUp.Hillside, RunUp.Pipe, RunUp.Terraces), new(near, y)).Ground(near, near + 0.7f, y - 0.5f)
            .Ground(near + 0.7f, far, floor).Beam(new(near + 0.1f, y - 0.27f), new(far - 0.15f, y - 0.3f), loose: true, dice.AtSea
                ? Bamboo : Plank)
            .Finish(dice, dice.ByTake(Finale.Meadow, Finale.Gate, Finale.Dell), new(far, y - 1.1f));
        // At far - 1.2 the trestle stands beyond the plank's middle, and its widest foot ends at
        // far - 0.25, still on the floor.
        return pen => Trestle(pen, far - 1.2f, floor, y - 0.7f);
    }

    /// <summary>Two planks meet in mid-air, and one trestle has to carry both.</summary>
    [Layout(3, Sea = 1)]
    public static Idea Joint(LevelSketch level, Luck dice)
    {
        var (joint, y, wood) = (dice.ByTake(0, -1f) + dice.Around(0, 0.3f), dice.ByTake(-0.3f, 0.5f), dice.AtSea ? Bamboo : Plank);
        level.Seed(-6.6f, 3.2f).Terrain(new(-Side, 2.8f), new(-7.4f, 2.8f), new(-4.6f, y + 0.9f), new(-4.6f, y + 0.3f), new(-3.8f, y + 0.3f))
            .ThornPit(-3.8f, joint - 1.4f, -3.3f).Ground(joint - 1.4f, joint + 1.4f, -2.8f).ThornPit(joint + 1.4f, 3.6f, -3.3f)
            .Beam(new(-4.5f, y + 0.6f), new(joint - 0.05f, y), loose: true, wood)
            .Beam(new(joint + 0.05f, y - 0.05f), new(4.3f, y - 1), loose: true, wood)
            .Terrain(new(3.6f, y - 1.2f), new(4.4f, y - 1.2f), new(4.4f, y - 1.15f), new(Side, y - 1.15f)).TarvineOn(7, y - 1.15f);
        return pen =>
        {
            var (half, top) = (pen.Between(0.6f, 1.1f), y - pen.Between(0.45f, 0.55f));
            // The legs stand to either side of the joint, so the bar passes under both planks.
            // With half at most 1.1 the feet stay on the pillar, which reaches 1.4 each way.
            return [new(joint - half, -2.58f), new(joint - half, top), new(joint + half, top - 0.2f), new(joint + half, -2.58f)];
        };
    }

    /// <summary>The seed's own chute hangs in the air.</summary>
    [Layout(3, Land = 2)]
    public static Idea Chute(LevelSketch level, Luck dice)
    {
        var (x, floor, foot) = (dice.ByTake(-6.4f, -5.2f), dice.ByTake(-1.6f, -2.4f), dice.ByTake(-0.3f, -1.2f));
        var (top, end) = (new Vector2(x, foot + dice.Between(1.9f, 2.4f)), new Vector2(x + 5.2f, foot + 0.2f));
        level.Seed(x + 0.8f, top.Y + 0.5f).Ground(-Side, x + 2.4f, floor).ThornPit(x + 2.4f, end.X - 0.8f).Beam(top, end, loose: true)
            .Ground(end.X - 0.8f, end.X + 1, foot).Finish(dice, dice.ByTake(Finale.Gate, Finale.Portal), new(end.X + 1, foot));
        // The farthest foot is at x + 1.3 + 0.95 = x + 2.25, just short of the thorns that begin
        // at x + 2.4.
        return pen => Trestle(pen, x + pen.Between(0.7f, 1.3f), floor, top.Y - 0.95f);
    }

    /// <summary>A crate is about to drop into the seed's way.</summary>
    [Layout(2, Land = 2, Sea = 1, Foils = Mechanic.Wood)]
    public static Idea Portcullis(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.ByTake(1, -1.6f, 0.2f), dice.ByTake(-2.6f, -1.2f, -2.2f));
        level.Begin(dice, dice.ByTake(RunUp.Terraces, RunUp.Belt, RunUp.Pipe), new(x - 2.4f, y)).Ground(x - 2.4f, x + 2.2f, y)
            .Ledge(x - 2.2f, x - 0.95f, y + 1.9f).Ledge(x + 0.95f, x + 2.2f, y + 1.9f)
            .Piece(dice.AtSea ? Barrel : Crate, x, y + 3.6f, 1.4f, 1.4f, loose: true)
            .Finish(dice, dice.ByTake(Finale.Meadow, Finale.Leap, Finale.Dell), new(x + 2.2f, y));
        // The opening runs from x - 0.95 to x + 0.95, so a bar reaching at least 1.4 each way
        // overlaps both ledges by 0.45 or more.
        return pen => [new(x - pen.Between(1.4f, 2), y + pen.Between(2.15f, 2.5f)), new(x + pen.Between(1.4f, 2), y + pen.Between(2.15f, 2.5f))];
    }

    /// <summary>There is nothing under the plank but two pegs, on which the trestle has to stand.</summary>
    [Layout(4)]
    public static Idea OnPegs(LevelSketch level, Luck dice)
    {
        var (y, end) = (dice.Between(0, 0.5f), dice.Between(1.6f, 2.2f));
        level.Begin(dice, RunUp.Breeze, new(-4, y)).Ground(-4, -3.2f, y - 0.5f).Beam(new(-3.9f, y - 0.3f), new(end, y - 0.4f), loose: true)
            .Peg(new(end - 2.2f, y - 2.3f), 0.4f).Peg(new(end - 0.2f, y - 2.3f), 0.4f).Ground(end + 0.9f, Side, y - 1.2f).TarvineOn(7, y - 1.2f);
        return pen =>
        {
            var (left, right) = (end - pen.Between(2.6f, 3), end + pen.Between(0.1f, 0.5f));
            // The base overhangs both pegs, by 0.3 at the least, and the apex lies between them.
            // The right end stays 0.4 or more short of the bank at end + 0.9, which is higher than
            // the base.
            return [new(left, y - 1.68f), new(right, y - 1.68f), new(end - pen.Between(0.8f, 1.4f), y - pen.Between(0.75f, 0.9f)),
                new(left, y - 1.6f)];
        };
    }

    /// <summary>
    /// Draws either a box or an open tent around x, with top as the upper limit. Feet start 0.22
    /// above the floor: for a floor of -3.2 they are at -2.98. Callers must leave up to 0.95 of
    /// ground on each side of x.
    /// </summary>
    static Vector2[] Trestle(Luck pen, float x, float floor, float top)
    {
        var half = pen.Between(0.6f, 0.95f);
        return pen.Chance() ? Box(x - half, x + half, top - pen.Between(0, 0.2f), floor + 0.22f)
            : [new(x - half, floor + 0.22f), new(x, top - pen.Between(0, 0.15f)), new(x + half, floor + 0.22f)];
    }
}
