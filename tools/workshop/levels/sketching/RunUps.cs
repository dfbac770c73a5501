using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>What sets the seed rolling before it meets a level's puzzle.</summary>
public enum RunUp { Hillside, Pipe, Terraces, Chute, Belt, Breeze }

/// <summary>First acts that any family may borrow.</summary>
public static class RunUps
{
    const float HighestSeed = 3.2f;

    /// <summary>
    /// Places the seed, and fills the view from its left edge with what sends the seed rolling to the right over a brink, at 3 to 6 units
    /// a second. The last unit before the brink is level ground. The brink should lie right of x = -4.5 and below y = 1.
    /// </summary>
    public static LevelSketch Begin(this LevelSketch level, Luck dice, RunUp runUp, Vector2 brink)
    {
        var (x, y) = (brink.X - 1.2f, brink.Y);
        var rise = Math.Min(dice.Between(1.5f, 2.5f), HighestSeed - 0.8f - y);
        var top = Math.Max(x - dice.Between(2.8f, 4), -8.3f);
        level.Ground(x, brink.X, y);
        switch (runUp)
        {
            case RunUp.Hillside:
                return level.Terrain(new(-Side, y + rise), new(top, y + rise), new(x, y)).Seed(top + 0.6f, y + rise + 0.5f);
            case RunUp.Pipe:
                var lip = Math.Max(x - rise - 0.3f, -8.2f);
                return level.Ground(-Side, lip, y + rise).Pipe(new(lip, y + rise), new(x, y)).Seed(lip + 0.5f, y + rise + 0.4f);
            case RunUp.Terraces:
                var step = (top + x) / 2;
                return level.Terrain(new(-Side, y + rise), new(top, y + rise), new(step, y + 0.6f * rise), new(step, y + 0.35f * rise),
                    new(x, y))
                    .Seed(top + 0.5f, y + rise + 0.5f);
            case RunUp.Chute:
                return level.Ground(-Side, x, y).Beam(new(top, y + rise), new(x - 0.3f, y + 0.45f)).Seed(top + 0.5f, y + rise + 0.7f);
            case RunUp.Belt:
                return level.Ground(-Side, x, y - 1).Conveyor(ShortConveyor, x - 1.55f, y - 0.2f, dice.Between(5, 8)).Seed(x - 2.4f, y + 1.1f);
            default:
                var fan = Math.Max(top, -8.1f);
                return level.Ground(-Side, x, y).Fan(fan, y + 0.71f, FAN_DIRECTION.TO_RIGHT, dice.Between(3.5f, 5), reach: 2.2f)
                    .Seed(fan + 1.3f, Math.Min(y + 2.3f, HighestSeed));
        }
    }
}
