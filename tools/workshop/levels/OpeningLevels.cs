/*
 * Lays out the sixteen opening levels by hand, in world units with y pointing up, and pairs each
 * with a stroke that solves it. Make creates a LevelSketch and passes it to the one method for
 * that number, which fills it through chained calls and returns the Solution. Twelve methods take
 * their stroke from FingerGuide through Guided; levels 9, 10, 11 and 14 spell theirs out. Terrain
 * and stroke depend on each other, so moving one means playing the level again.
 */
using static Tarvine.Game.DecoManager.DECO_TYPE;
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Levels 1 to 16, which teach the game. Twelve of them are laid out around the path of the tutorial's finger.</summary>
public static class OpeningLevels
{
    /// <summary>
    /// Must match the arms of the switch in Make, because callers go through 1 to Count.
    /// Campaign.Breaches also skips this many levels at the start.
    /// </summary>
    public const int Count = 16;

    /// <summary>
    /// Every call builds a new level, so the caller may change the result. Numbers outside 1 to 16
    /// throw.
    /// </summary>
    public static (LevelData Level, Solution Solution) Make(int number)
    {
        var level = new LevelSketch(number);
        // The chosen method does two things: it fills the sketch and returns the solution. It
        // therefore has to run before level.Data is handed out.
        var family = number switch
        {
            1 => FirstRamp(level),
            2 => OverThePlank(level),
            3 => UpTheHill(level),
            4 => OffTheCliff(level),
            5 => FirstPush(level),
            6 => DownTheSteps(level),
            7 => AlongTheConveyor(level),
            8 => OntoTheTrampoline(level),
            9 => RampToTheLeft(level),
            10 => IntoThePortal(level),
            11 => UpWithTheWind(level),
            12 => Pendulum(level),
            13 => Table(level),
            14 => RoofOverThorns(level),
            15 => LongBridge(level),
            16 => Plug(level),
            _ => throw new ArgumentOutOfRangeException(nameof(number)),
        };
        return (level.Data, family);
    }

    /// <summary>
    /// The stored solution is the path that the tutorial's finger shows, found by the level's
    /// number, so the sketch must already carry that number.
    /// </summary>
    static Solution Guided(LevelSketch level, string family) => new(family, FingerGuide.PathOf(level.Data.levelNumber));

    /// <summary>
    /// The ground is flat from edge to edge and the plant is 11.7 to the right of the seed, so the
    /// terrain gives no sideways speed and the stroke has to.
    /// </summary>
    static Solution FirstRamp(LevelSketch level)
    {
        level.Seed(-5.9f, 2.7f).Ground(-Side, Side, -2.5f).TarvineOn(5.8f, -2.5f)
            .Decoration(GLASS_2, -8, -2.5f).Decoration(STONE_2, 2.2f, -2.5f, 0.8f).Decoration(GLASS_2, 7.8f, -2.5f, 0.9f)
            .Stars(new(-4.2f, -0.4f), new(-0.8f, -1.9f), new(2, -1.9f));
        return Guided(level, "ramp");
    }

    /// <summary>
    /// The plank covers the gap of 2.4 between x 0.6 and 3. The right bank is 0.45 lower than the
    /// left.
    /// </summary>
    static Solution OverThePlank(LevelSketch level)
    {
        level.Seed(-5.5f, 3.6f).Ground(-Side, 0.6f, -2.55f).Ground(3, Side, -3).TarvineOn(6.6f, -3)
            .Piece(Plank, 1.95f, -2.86f, 0.95f, degrees: -7)
            .Decoration(STONE_1, -7.9f, -2.55f).Decoration(GLASS_2, 4.4f, -3, 0.8f).Decoration(GLASS_2, 8.2f, -3)
            .Stars(new(-3.5f, 0.8f), new(-0.2f, -1.95f), new(3.7f, -2.4f));
        return Guided(level, "ramp");
    }

    /// <summary>
    /// The incline climbs 0.9 over a length of 3.5. Its ends are the very corners of the two
    /// grounds, so the seed meets no step; move them together.
    /// </summary>
    static Solution UpTheHill(LevelSketch level)
    {
        level.Seed(-6.4f, 3.2f).Ground(-Side, -1, -2.65f).Incline(new(-1, -2.65f), new(2.5f, -1.75f)).Ground(2.5f, Side, -1.75f)
            .TarvineOn(6.2f, -1.75f)
            .Decoration(GLASS_2, -8.2f, -2.65f).Decoration(STONE_2, 3.4f, -1.75f, 0.8f).Decoration(GLASS_2, 8, -1.75f)
            .Stars(new(-4.9f, -0.4f), new(-1.6f, -2.05f), new(2.5f, -1.15f));
        return Guided(level, "ramp");
    }

    /// <summary>
    /// The seed has to fly over a gap 2 wide, and lands 2.5 lower.
    /// </summary>
    static Solution OffTheCliff(LevelSketch level)
    {
        level.Seed(-5.6f, 3.6f).Ground(-Side, -1, -0.9f).Ground(1, Side, -3.4f).TarvineOn(6.8f, -3.4f)
            .Decoration(GLASS_2, -8.1f, -0.9f).Decoration(STONE_1, 8.3f, -3.4f, 0.9f).Decoration(GLASS_2, 4.6f, -3.4f, 0.8f)
            .Stars(new(-4, 1.2f), new(-1, -0.3f), new(4.2f, -2.8f));
        return Guided(level, "ramp");
    }

    /// <summary>
    /// The seed rests on the ground here instead of falling, so it needs a push to reach the
    /// incline, which then drops 1.6 by itself.
    /// </summary>
    static Solution FirstPush(LevelSketch level)
    {
        level.SeedOn(-4.6f, -1.4f).Ground(-Side, -2.5f, -1.4f).Incline(new(-2.5f, -1.4f), new(2, -3)).Ground(2, Side, -3).TarvineOn(6, -3)
            .Decoration(GLASS_2, -8, -1.4f).Decoration(STONE_2, 3.2f, -3, 0.8f).Decoration(GLASS_2, 7.9f, -3)
            .Stars(new(-2.6f, -0.85f), new(0, -1.75f), new(2.8f, -2.4f));
        return Guided(level, "push");
    }

    /// <summary>
    /// Two steps break the way down: 0.8 where the ground ends at x -3.8, and 0.9 between the
    /// inclines at x -0.4. The second incline meets the last ground without a step.
    /// </summary>
    static Solution DownTheSteps(LevelSketch level)
    {
        level.SeedOn(-5.6f, -0.6f).Ground(-Side, -3.8f, -0.6f).Incline(new(-3.8f, -1.4f), new(-0.4f, -1.8f))
            .Incline(new(-0.4f, -2.7f), new(3, -3.1f)).Ground(3, Side, -3.1f).TarvineOn(6.4f, -3.1f)
            .Decoration(STONE_1, -8.3f, -0.6f).Decoration(GLASS_2, 4, -3.1f, 0.8f).Decoration(GLASS_2, 8.1f, -3.1f)
            .Stars(new(-3.9f, -0.1f), new(-0.6f, -1.25f), new(3, -2.5f));
        return Guided(level, "push");
    }

    /// <summary>
    /// The belt's centre, 0.5, is the middle of the gap from -3 to 4.
    /// </summary>
    static Solution AlongTheConveyor(LevelSketch level)
    {
        level.SeedOn(-5.3f, -2.2f).Ground(-Side, -3, -2.2f).Conveyor(LongConveyor, 0.5f, -2.85f, speed: 6).Ground(4, Side, -2.8f)
            .TarvineOn(6.8f, -2.8f)
            .Decoration(GLASS_2, -8.4f, -2.2f, 0.8f).Decoration(STONE_2, 8.3f, -2.8f, 0.9f)
            .Stars(new(-2, -1.85f), new(0.8f, -1.95f), new(3.6f, -1.95f));
        return Guided(level, "push");
    }

    /// <summary>
    /// The shelf with the plant is 2 above the floor of the pit, so the seed has to bounce out. The
    /// wall at x 7.2 rises 3.5 above the shelf and stops a seed that flies too far.
    /// </summary>
    static Solution OntoTheTrampoline(LevelSketch level)
    {
        level.SeedOn(-4.5f, -0.6f).Ground(-Side, -3.4f, -0.6f).Ground(-3.4f, 2.4f, -3.9f).Piece(Trampoline, -0.7f, -3.55f, 2.2f)
            .Ground(2.4f, 7.2f, -1.9f).Ground(7.2f, Side, 1.6f).TarvineOn(5.8f, -1.9f)
            .Decoration(GLASS_2, -7.9f, -0.6f).Decoration(STONE_1, 8.2f, 1.6f).Decoration(GLASS_2, 3.2f, -1.9f, 0.8f)
            .Stars(new(-3.3f, -0.15f), new(-1.1f, -1.9f), new(2.6f, 0.6f));
        return Guided(level, "push");
    }

    /// <summary>
    /// The first level that runs from right to left. The thorns fill the pit up to 0.1 from either
    /// wall.
    /// </summary>
    static Solution RampToTheLeft(LevelSketch level)
    {
        level.Seed(5.4f, 3).Ground(0.4f, Side, -1.6f).Ground(-2, 0.4f, -3.9f).Thorns(-1.9f, 0.3f, -3.9f).Ground(-Side, -2, -3)
            .TarvineOn(-6.3f, -3)
            .Decoration(GLASS_2, 8.1f, -1.6f).Decoration(STONE_2, -8.1f, -3, 0.9f)
            .Stars(new(4, 0.4f), new(0.4f, -1), new(-3.4f, -2.4f));
        // An upright behind the seed and a slope down to the left. Both feet are 0.25 above the
        // ground at -1.6, and at the seed's x of 5.4 the slope is at about 1.2, well below its
        // start at 3.
        return new Solution("ramp", [new(6.4f, -1.35f), new(6.4f, 2.1f), new(2.6f, -1.35f)]);
    }

    /// <summary>
    /// The right ground is 2.8 higher, a wall at x 0. One portal stands on either side of it, so
    /// the seed can get up without climbing.
    /// </summary>
    static Solution IntoThePortal(LevelSketch level)
    {
        level.Seed(-6.2f, 2.4f).Ground(-Side, 0, -2.6f).Ground(0, Side, 0.2f).TarvineOn(7, 0.2f).Portals(new(-1.3f, -1.9f), new(1.3f, 2.6f))
            .Decoration(GLASS_2, -8.2f, -2.6f).Decoration(STONE_1, 0.8f, 0.2f, 0.8f).Decoration(GLASS_2, 4.9f, 0.2f, 0.8f)
            .Stars(new(-5, -0.2f), new(-2.7f, -2), new(3.3f, 2.1f));
        return new Solution("portal", [new(-7.1f, -2.35f), new(-7.1f, 1.3f), new(-3.4f, -2.35f)]);
    }

    /// <summary>
    /// The fan stands in a pit 3 wide and blows upwards, as the far bank is 1.3 higher than the
    /// near one.
    /// </summary>
    static Solution UpWithTheWind(LevelSketch level)
    {
        level.Seed(-6.3f, 2.2f).Ground(-Side, -1.2f, -2.2f).Ground(-1.2f, 1.8f, -4.2f)
            .Fan(-0.3f, -3.6f, FAN_DIRECTION.TO_UP, -1.6f, reach: 5)
            .Ground(1.8f, Side, -0.9f).TarvineOn(6.8f, -0.9f)
            .Decoration(STONE_2, -8.1f, -2.2f, 0.9f).Decoration(GLASS_2, 1.1f, -4.2f, 0.7f).Decoration(GLASS_2, 8.3f, -0.9f, 0.9f)
            .Stars(new(-4.7f, -0.5f), new(-0.2f, -1.3f), new(3, 2.3f));
        return new Solution("fan", [new(-7.2f, -1.95f), new(-7.2f, 1.2f), new(-3.6f, -1.95f)]);
    }

    /// <summary>
    /// The wheel hangs 4.3 above the seed's ledge, which is only 2.1 wide. No ground is laid to its
    /// left until x -5.6.
    /// </summary>
    static Solution Pendulum(LevelSketch level)
    {
        level.SeedOn(1.1f, -1.6f).Piece(SmallWheel, 2.55f, 2.7f).Ground(0.9f, 3, -1.6f).Ground(3, Side, -3).TarvineOn(7.2f, -3)
            .Ground(-Side, -5.6f, -2.6f)
            .Decoration(GLASS_2, -7.9f, -2.6f).Decoration(STONE_1, -6.6f, -2.6f).Decoration(GLASS_2, 4, -3, 0.8f)
            .Stars(new(2.3f, -1.05f), new(3.6f, -1.25f), new(4.9f, -1.7f));
        return Guided(level, "hook");
    }

    /// <summary>
    /// The thorns leave about 0.9 of bare floor at each wall of the pit, where a drawn shape can
    /// stand.
    /// </summary>
    static Solution Table(LevelSketch level)
    {
        level.Seed(-7, 2).Incline(new(-Side, 1.4f), new(-4, -1)).Ground(-4, -2.7f, -1).Ground(-2.7f, 2.72f, -3.1f)
            .Thorns(-1.8f, 1.8f, -3.1f)
            .Ground(2.72f, Side, -1.55f).TarvineOn(6.6f, -1.55f)
            .Decoration(STONE_1, 4, -1.55f, 0.8f).Decoration(GLASS_2, 8.2f, -1.55f)
            .Stars(new(-5.4f, 0.1f), new(0, -0.75f), new(3.6f, -0.95f));
        return Guided(level, "table");
    }

    static Solution RoofOverThorns(LevelSketch level)
    {
        level.Seed(-3.6f, 3.2f).Ground(-Side, -5.4f, 0.6f).Ground(-5.4f, -1, -3.2f).Thorns(-5.3f, -1.1f, -3.2f).Ground(-1, Side, -1.6f)
            .TarvineOn(5.8f, -1.6f)
            .Decoration(GLASS_2, -8, 0.6f).Decoration(STONE_2, 2.6f, -1.6f, 0.8f).Decoration(GLASS_2, 7.8f, -1.6f)
            .Stars(new(-3.6f, 1.6f), new(-1.2f, -0.3f), new(2.6f, -1));
        // One straight line over the pit, which is 4.4 wide. Below the seed, at x -3.6, it passes
        // at about 0.46, so the seed lands on it and rolls right.
        return new Solution("roof", [new(-7.4f, 2), new(0.6f, -1.25f)]);
    }

    /// <summary>
    /// The gap from -5.6 to 2.5 has no floor, so a bridge must be longer than 8.1 to rest on both
    /// banks.
    /// </summary>
    static Solution LongBridge(LevelSketch level)
    {
        level.Seed(-8, 2.2f).Incline(new(-Side, 1.6f), new(-7.15f, -1.1f)).Ground(-7.15f, -5.6f, -1.75f).Ground(2.5f, Side, -2.3f)
            .TarvineOn(6.8f, -2.3f)
            .Decoration(GLASS_2, 4.8f, -2.3f, 0.8f).Decoration(STONE_1, 8.3f, -2.3f, 0.8f)
            .Stars(new(-5, -1.15f), new(-1.6f, -1.35f), new(1.8f, -1.55f));
        return Guided(level, "bridge");
    }

    /// <summary>
    /// The pit is 5.3 wide and 2.2 deep below the left ledge, and has a bare floor, so a drawn
    /// shape can lie in it and carry the seed across.
    /// </summary>
    static Solution Plug(LevelSketch level)
    {
        level.Seed(-7, 2.4f).Incline(new(-Side, 1.6f), new(-4.4f, -0.8f)).Ground(-4.4f, -3.05f, -0.8f).Ground(-3.05f, 2.25f, -3)
            .Ground(2.25f, Side, -1.35f).TarvineOn(6.6f, -1.35f)
            .Decoration(GLASS_2, 3.6f, -1.35f, 0.8f).Decoration(STONE_2, 8.2f, -1.35f, 0.9f)
            .Stars(new(-5.6f, 0.3f), new(-0.4f, -0.6f), new(3.2f, -0.8f));
        return Guided(level, "plug");
    }
}
