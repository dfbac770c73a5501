/*
 * Lays out levels in which a pit, gap or funnel lies in the seed's way, each paired with a recipe
 * for a line that stops it. A method draws a few positions from dice, places the pieces by them,
 * and returns a closure over the same positions. That closure draws from its own pen, so one level
 * yields many outlines. Pieces and outline are tied only by the captured values and by matching
 * fixed heights, so moving a piece means checking the outline too.
 */
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;
using static Tarvine.Workshop.Strokes;

namespace Tarvine.Workshop;

/// <summary>A hole would swallow the seed, and the line is the stopper that fits it.</summary>
public sealed class PlugFamily : Family
{
    /// <summary>A notch between two hills takes a wedge.</summary>
    [Layout(1)]
    public static Idea Notch(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-0.6f, 0.2f);
        // The second terrain starts on the point where the first ends, so the notch's right wall
        // and the road join without a gap.
        level.Seed(-6.9f, 2.6f)
            .Terrain(new(-Side, 1.4f), new(-7.6f, 1.4f), new(x - 3.4f, -0.9f), new(x - 2.2f, -0.9f), new(x, -3.9f), new(x + 2, -1.5f))
            .Terrain(new(x + 2, -1.5f), new(x + 3, -1.5f), new(5.4f, -2.4f), new(Side, -2.4f)).TarvineOn(7, -2.4f);
        return pen =>
        {
            // Kept in a variable because it both opens and closes the outline; drawing it twice
            // would give two different points.
            var near = new Vector2(x - pen.Between(1.6f, 1.85f), pen.Between(-1, -0.7f));
            // The tip starts 0.45 to 0.7 above the notch floor at -3.9, and the upper corners lie
            // inside the rims at x - 2.2 and x + 2.
            return [near, new(x + pen.Between(1.6f, 1.9f), pen.Between(-1.2f, -0.9f)), new(x, pen.Between(-3.45f, -3.2f)), near];
        };
    }

    /// <summary>A basin of thorns hangs between two islands, and takes a half moon.</summary>
    [Layout(2)]
    public static Idea Basin(LevelSketch level, Luck dice)
    {
        var (x, y) = (dice.Around(0, 0.3f), dice.Between(-0.8f, -0.4f));
        level.Seed(-7, 3).Shell(new(-7.4f, y + 2.9f), new(x - 4.2f, y + 0.5f)).Island(x - 4.6f, x - 2.3f, y + 0.5f, 0.9f)
            .Shape(Bowl, x - 2.4f, x + 2.4f, y - 0.4f, y - 2.8f).Thorns(x - 0.8f, x + 0.8f, y - 2.5f).Island(x + 2.6f, 8.5f, y - 0.7f, 1.6f)
            .TarvineOn(6.8f, y - 0.7f);
        return pen =>
        {
            var near = new Vector2(x - pen.Between(1.8f, 2), y + pen.Between(0.1f, 0.4f));
            // The arc is the round belly. At its deepest it reaches y - 0.3 - 1.5 = y - 1.8, still
            // 0.7 above the thorns at y - 2.5. The lid slopes to the right, as near lies 0.1 to
            // 0.4 above the other corner.
            return
            [
                near, .. Arc(new(x, y - 0.3f), new Vector2(pen.Between(1.6f, 1.85f), pen.Between(1.2f, 1.5f)), 180, 360), new(x + 1.9f, y),
                near,
            ];
        };
    }

    /// <summary>The seed hangs over a crater; a cork with a slanted top sends it down the safe flank.</summary>
    [Layout(2)]
    public static Idea Volcano(LevelSketch level, Luck dice)
    {
        var (x, rim) = (dice.Between(-3, -2), dice.Between(-0.2f, 0.4f));
        // Thorns line the left flank and the Tarvine is on the right, so it matters to which side
        // the seed leaves the cork.
        level.Seed(x, 3.2f).Terrain(new(-Side, -3.2f), new(x - 4.6f, -3.2f), new(x - 1.6f, rim), new(x - 1.1f, rim))
            .ThornPit(x - 1.1f, x + 1.1f, rim - 2).Terrain(new(x + 1.1f, rim), new(x + 1.5f, rim), new(x + 5, -3), new(Side, -3))
            .ThornsAlong(new(x - 4.4f, -3), new(x - 1.9f, rim - 0.3f)).TarvineOn(7.2f, -3);
        return pen =>
        {
            var top = new Vector2(x - pen.Between(0.75f, 0.9f), rim + pen.Between(1.3f, 2));
            // The slant drops 0.7 to 1.7 to the right, away from the thorny flank. The cork is at
            // most 1.75 wide, in a crater of 2.2.
            return [top, new(x + 0.85f, rim + pen.Between(0.3f, 0.6f)), new(x + 0.8f, rim - 1.3f), new(x - 0.8f, rim - 1.3f), top];
        };
    }

    /// <summary>A great half pipe has lost its bottom, and the cork must not stand proud of it.</summary>
    [Layout(3)]
    public static Idea Drain(LevelSketch level, Luck dice)
    {
        // The cork below uses half as well, so it grows with the drain.
        var (x, half) = (dice.Between(-2, -1.4f), dice.Between(2.4f, 2.7f));
        // The second slope is given from right to left, which mirrors the first and leaves a hole
        // from x - 0.4 to x + 0.4.
        level.Seed(x - half - 2.7f, 3.1f).Pipe(new(x - half - 3.1f, 1.6f), new(x - half, -1.5f)).Ground(-Side, x - half - 3.1f, 1.6f)
            .Shape(Slope, x - half, x - 0.4f, -2.4f, -Rim).Shape(Slope, x + half, x + 0.4f, -2.4f, -Rim)
            .Terrain(new(x + half, -2.4f), new(x + half + 1.4f, -2.4f), new(x + half + 4, -1.7f), new(Side, -1.7f)).TarvineOn(7.3f, -1.7f);
        return pen =>
        {
            var near = new Vector2(x - half + pen.Between(0.25f, 0.4f), pen.Between(-1.7f, -1.3f));
            // Even with half at 2.4 and inset at 1.1 the bottom reaches 1.3 to either side of x,
            // too wide for a hole that reaches 0.4.
            var (low, inset) = (pen.Between(-3.6f, -3.1f), pen.Between(0.85f, 1.1f));
            return
            [
                near, new(x + half - 0.3f, near.Y - pen.Between(0, 0.4f)), new(x + half - inset, low), new(x - half + inset, low), near,
            ];
        };
    }

    /// <summary>Of two shafts into the cave, the first ends in thorns.</summary>
    [Layout(3)]
    public static Idea WrongShaft(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3, -2.2f);
        // The Tarvine stands under the second ledge, so the way leads over the first shaft, past
        // the ledge's end at 4.2 and back left down the pipe.
        level.Seed(-6.8f, 3.2f).Ledge(new(-Side, 2.9f), new(x - 2, 1.6f), 0.9f).Shape(Slope, x - 2.1f, x - 0.6f, 1, -0.4f)
            .Shape(Slope, x + 2, x + 0.6f, 0.8f, -0.4f).Ledge(x + 2, 4.2f, 0.8f, 1.2f)
            .Ground(-Side, x - 1.6f, -2.4f).ThornPit(x - 1.6f, x + 2.2f, -3.3f).Ground(x + 2.2f, 5, -3.1f)
            .Pipe(new(7.6f, -0.4f), new(5, -3.1f)).Ground(7.6f, Side, 1.8f).TarvineOn(x + 3.8f, -3.1f);
        return pen =>
        {
            var near = new Vector2(x - pen.Between(1.6f, 1.75f), pen.Between(1.3f, 1.6f));
            // The left corner is never drawn below the right one, and the tip goes at least as
            // deep as -0.4, where both slopes end.
            return [near, new(x + pen.Between(1.8f, 2.1f), pen.Between(1.1f, 1.3f)), new(x, pen.Between(-0.7f, -0.4f)), near];
        };
    }

    /// <summary>Two wheels would draw the seed in between them; a wedge jams them.</summary>
    [Layout(3)]
    public static Idea Mangle(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.4f, -1.6f);
        level.Seed(x, 3.2f).Roller(LargeWheel, new(x - 2.1f, 0)).Roller(LargeWheel, new(x + 2.1f, -1.2f))
            .Ground(-Side, x - 3, -3).ThornPit(x - 3, x + 3.4f).Terrain(new(x + 3.4f, -2), new(5.4f, -3), new(Side, -3))
            .TarvineOn(7.2f, -3);
        return pen =>
        {
            var near = new Vector2(x - pen.Between(1.2f, 2), pen.Between(1.6f, 2.1f));
            // Below a head 2.8 to 4.4 wide the wedge narrows to a waist of 1.5. The top falls at
            // least 0.9 to the right, towards the lower wheel and the Tarvine.
            return
            [
                near, new(x + pen.Between(1.6f, 2.4f), pen.Between(0.3f, 0.7f)), new(x + 0.9f, 0),
                new(x - pen.Between(0, 0.4f), pen.Between(-2, -1.2f)), new(x - 0.6f, 0.7f), near,
            ];
        };
    }

    /// <summary>A portal lurks in a pit, and leads to a bed of thorns.</summary>
    [Layout(3, Foils = Mechanic.Portal)]
    public static Idea FalseDoor(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1.6f, -0.8f);
        level.Seed(-7.4f, 2.4f).Pipe(new(-7.8f, 1.4f), new(-4.8f, -1.2f)).Ground(-Side, -7.8f, 1.4f).Ground(-4.8f, x - 1.7f, -1.2f)
            .Ground(x - 1.7f, x + 1.7f, -3.8f)
            .Ground(x + 1.7f, 3.4f, -1.8f).Island(4, 8.5f, -2.6f).TarvineOn(7, -2.6f).Island(1.4f, 6.4f, 1.2f).Thorns(1.7f, 6.1f, 1.2f)
            .Portals(new(x + 0.9f, -2.8f), new(2.4f, 2.8f));
        // The box is at most 2.9 wide in a pit of 3.4, and encloses the portal at x + 0.9. Its top
        // lies between the heights of the two banks, -1.2 and -1.8.
        return pen => Box(x - pen.Between(1.3f, 1.45f), x + pen.Between(1.3f, 1.45f), pen.Between(-1.55f, -1.2f), -3.55f);
    }

    /// <summary>Two notches in one hillside, and one line for both.</summary>
    [Layout(4)]
    public static Idea TwoTeeth(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-3.6f, -3.2f);
        level.Seed(-7.5f, 3)
            .Terrain(new(-Side, 2.4f), new(x - 1.6f, 0.9f), new(x, -1.9f), new(x + 1.6f, -0.3f), new(x + 3.4f, -0.5f), new(x + 5, -3.8f))
            .Terrain(new(x + 5, -3.8f), new(x + 7, -1.6f), new(Side, -1.9f), new(Side + 1, -1.9f)).Thorns(x + 1.7f, x + 3.3f, -0.5f)
            .Stalactite(x + 2.5f, 2, 3).Ground(5.6f, Side, -1.7f).TarvineOn(7.2f, -1.7f);
        // The stroke stays open, since its two ends are the teeth. Each tip starts 0.5 to 0.8
        // above its notch floor, at -1.9 and -3.8, and the span between them passes at least 0.7
        // above the thorny ridge.
        return pen =>
        [
            new(x, pen.Between(-1.4f, -1.1f)), new(x - pen.Between(1.1f, 1.3f), pen.Between(0.7f, 1)),
            new(x + 3.5f, pen.Between(0.2f, 0.4f)),
            new(x + pen.Between(6.2f, 6.8f), pen.Between(-1.3f, -0.9f)), new(x + 5.05f, pen.Between(-3.3f, -3)),
        ];
    }

    /// <summary>A round cave in the reef would keep the seed for good; a half moon fills it.</summary>
    [Layout(2, Land = 0, Sea = 1)]
    public static Idea Blowhole(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-1, -0.2f);
        level.Seed(-6.6f, 3.2f).Terrain(new(-Side, 1.2f), new(x - 3.6f, -1.2f), new(x - 2.4f, -1.2f))
            .Hollow(x - 2.4f, x + 2.4f, -1.7f, 1.9f)
            .Thorns(x - 0.8f, x + 0.8f, -3.55f).Terrain(new(x + 2.4f, -1.9f), new(5.6f, -3), new(Side, -3)).TarvineOn(7, -3)
            .Stalactite(x + 0.4f, 0.8f, 4).Stalactite(x + 3, 2.4f, 2);
        return pen =>
        {
            var near = new Vector2(x - pen.Between(1.9f, 2.1f), pen.Between(-1.45f, -1.1f));
            // The belly reaches -1.7 - 1.15 = -2.85 at most, 0.7 short of the thorns. The right
            // corner is taken from near.Y, so the lid has the same drop of 0.2 at any height.
            return
            [
                near, .. Arc(new(x, -1.7f), new Vector2(pen.Between(1.6f, 1.85f), pen.Between(0.9f, 1.15f)), 198, 342),
                new(x + 2, near.Y - 0.2f), near,
            ];
        };
    }

    /// <summary>The cork goes between two wheels in the road, and the cutter lies beyond it.</summary>
    [Layout(4)]
    public static Idea Millrace(LevelSketch level, Luck dice)
    {
        var x = dice.Between(-2.8f, -2.2f);
        // The brink ends the thorn pit and starts both the slope and the cutter's track, so these
        // move together when x changes.
        var (brink, foot) = (new Vector2(x + 2.9f, -1), new Vector2(4.8f, -3.2f));
        level.Seed(-7.6f, 3.3f).Ledge(new(-Side, 3.1f), new(x - 2.4f, 1.3f), 0.8f).Roller(MediumWheel, new(x - 1.7f, -0.4f))
            .Roller(MediumWheel, new(x + 1.7f, -1))
            .Ground(-Side, x - 3, -2.6f).ThornPit(x - 3, brink.X).Terrain(brink, foot, foot with { X = Side })
            .CutterAlong(brink, foot, 0.6f).CagedOn(6.8f, -3.2f);
        return pen =>
        {
            var near = new Vector2(x - pen.Between(1.8f, 2.1f), pen.Between(0.7f, 1));
            // The head reaches past both wheel centres, at x - 1.7 and x + 1.7, while the tip goes
            // down between them.
            return
            [
                near, new(x + pen.Between(2, 2.6f), pen.Between(0.1f, 0.3f)), new(x + 0.8f, -0.1f), new(x, pen.Between(-2.6f, -1.6f)),
                new(x - 0.7f, 0.4f), near,
            ];
        };
    }

    /// <summary>The seed rises straight into a vent between two boulders; a pointed bung turns it aside.</summary>
    [Layout(3, Land = 0, Sea = 1)]
    public static Idea Vent(LevelSketch level, Luck dice)
    {
        var x = dice.Between(1.4f, 2.2f);
        // This layout runs to the left: the Tarvine is at -6.6, and the left boulder sits 1 lower
        // than the right.
        level.Seed(x, 3.3f).Peg(new(x - 2.1f, -0.9f), 1.3f).Peg(new(x + 2.1f, 0.1f), 1.3f)
            .Terrain(new(-Side, -3.3f), new(x - 6, -3.3f), new(x - 3.2f, -2.6f)).TarvineOn(-6.6f, -3.3f).Stalactite(-4, 1.6f, 3.2f);
        return pen =>
        {
            var near = new Vector2(x + pen.Between(1, 1.8f), pen.Between(1.9f, 2.4f));
            // The outline starts at its right corner, and its top drops 0.9 to 1.7 to the left,
            // where the Tarvine is.
            return
            [
                near, new(x - pen.Between(1.6f, 2.2f), pen.Between(0.7f, 1)), new(x - 0.7f, 0.1f), new(x + 0.1f, pen.Between(-2, -1.2f)),
                new(x + 0.6f, 0.9f), near,
            ];
        };
    }
}
