using static Tarvine.Game.GameManager;

namespace Tarvine.Workshop;

/// <summary>The experiments by which a level is judged, in the search and in the check alike.</summary>
public static class Trials
{
    public static IReadOnlyList<BRUSH_NAME> Pens { get; } = Enum.GetValues<BRUSH_NAME>();

    static readonly Vector2[] corners = [new(8.5f, 3.2f), new(-8.5f, 3.2f), new(8.5f, -2.6f), new(-8.5f, -2.6f), new(7, 3.4f), new(-7, 3.4f)];

    extension(LevelDriver game)
    {
        /// <summary>Tracings by a human hand, each with errors of its own, for as long as they are asked for.</summary>
        public IEnumerable<Attempt> Tracings(LevelData level, Solution solution, Random dice)
        {
            while (true) yield return game.Play(level, solution.Stroke, Hand.Shaky(dice, solution.Timed));
        }

        public List<BRUSH_NAME> PensThatWin(LevelData level, Solution solution)
        {
            var winners = Pens.Where(pen =>
            {
                game.Pen = pen;
                return game.Play(level, solution.Stroke).IsWon;
            }).ToList();
            game.Pen = BRUSH_NAME.basicLine;
            return winners;
        }

        /// <summary>Whether a dab in an empty corner wins: at once or, where pieces travel, at some other moment.</summary>
        public bool DabWins(LevelData level)
        {
            game.Start(level);
            var empty = corners.Where(corner => Composition.IsClear(corner, 0.25f) && Math.Abs(corner.X - level.seedPosition.X) > 1.2f)
                .Take(2).ToList();
            if (empty.Count == 0) empty.Add(Enumerable.Range(-8, 17).Select(x => new Vector2(x, 0)).Where(spot => Composition.IsClear(spot, 0.25f))
                .MaxBy(spot => Vector2.Distance(spot, level.seedPosition)));
            var moments = Mechanics.In(level).HasFlag(Mechanic.Mover) ? 8 : 1;
            return empty.Index().Any(dab => Enumerable.Range(0, dab.Index == 0 ? moments : 1)
                .Any(moment => game.Play(level, [dab.Item, dab.Item + new Vector2(0.1f, 0)], new Hand(Delay: 0.55f * moment)).IsWon));
        }

        /// <summary>The share of thoughtless strokes that win: one to three straight legs, every other one begun near the seed.</summary>
        public float Luckiness(LevelData level, int strokes, Random random)
        {
            var dice = new Luck(random);
            return (float)Enumerable.Range(0, strokes).Count(i => game.Play(level, Scrawl(nearSeed: i % 2 == 0), seconds: 8).IsWon) / strokes;

            List<Vector2> Scrawl(bool nearSeed)
            {
                List<Vector2> stroke = [nearSeed ? dice.Around(level.seedPosition, 2) : new(dice.Around(0, 8), dice.Around(0, 3.5f))];
                for (var legs = dice.Pick(1, 2, 3); legs > 0; legs--)
                    stroke.Add(stroke[^1] + Angles.Direction(dice.Between(0, 360)) * dice.Between(1.5f, 6));
                return stroke.ConvertAll(point => Vector2.Clamp(point, new(-8.6f, -4), new(8.6f, 3.7f)));
            }
        }
    }
}
