namespace Tarvine.Workshop;

/// <summary>
/// Looks near a stored stroke for one that more shaky hands trace to a win, and stores it with its hint. The level stays as it is.
/// A timed level's stroke is only moved, so that it is as long as before and lets go at the same moment.
/// </summary>
public static class Steadying
{
    // A level may lose one tracing in a hundred. Telling a stroke that loses one in three hundred from one that loses one in a hundred
    // takes a few hundred hands for each variant, and a thousand for the proof.
    const int Variants = 48, Tracings = 200, Finalists = 4, Proof = 1000;
    const float Step = 0.1f, Jitter = 0.12f;

    /// <param name="rounds">How many times to look again around the best stroke so far.</param>
    public static void Run(IReadOnlyList<int> numbers, int rounds, int seed, Crew crew)
    {
        foreach (var number in numbers)
        {
            var entry = Campaign.Load(number);
            if (FingerGuide.Knows(number))
            {
                Console.WriteLine($"{number,5}  keeps the tutorial's path");
                continue;
            }

            // Other hands than a survey's with the same seed, so that the survey judges a steadied stroke on hands that it was not chosen by.
            var dice = HandSurvey.Dice(~seed, number);
            var proof = Hands(dice, Proof, entry.Solution.Timed);
            var (stroke, lost) = (entry.Solution.Stroke, Proved(entry.Solution.Stroke));
            Console.Write($"{number,5}  lost {lost} of {Proof}");
            for (var round = 0; round < rounds && lost > 0; round++)
            {
                var hands = Hands(dice, Tracings, entry.Solution.Timed);
                List<IReadOnlyList<Vector2>> strokes = [.. VariantsOf(entry.Solution with { Stroke = stroke }, dice)];
                var losses = crew.Map(strokes, (game, variant) => LossesOf(game, entry, variant, hands) ?? int.MaxValue, "Trying");
                var (steadier, fewer) = strokes.Index().Where(variant => losses[variant.Index] < int.MaxValue)
                    .OrderBy(variant => losses[variant.Index]).Select(variant => variant.Item).Where(StandsIn).Take(Finalists)
                    .Select(variant => (variant, Proved(variant)))
                    .DefaultIfEmpty((stroke, lost)).MinBy(finalist => finalist.Item2);
                if (fewer >= lost) break;
                (stroke, lost) = (steadier, fewer);
                Console.Write($", then {lost}");
            }

            if (stroke == entry.Solution.Stroke) Console.WriteLine(", kept");
            else
            {
                // The finger of a timed level's hint traces the stroke that is stored in the level, and lets go when it wins.
                var steadied = entry.Solution with { Stroke = stroke };
                crew.Map([steadied], (game, solution) =>
                {
                    LetGoMoments.Fill(game, entry.Level, solution);
                    return solution;
                });
                LevelFiles.Save(entry.Level, steadied);
                Console.WriteLine(", stored");
            }

            bool StandsIn(IReadOnlyList<Vector2> variant) =>
                crew.Map([variant], (game, _) => StandsInFor(game, entry, entry.Solution with { Stroke = variant }))[0];

            int Proved(IReadOnlyList<Vector2> stroke) =>
                crew.Map(proof.Chunk(Proof / 20).ToList(), (game, some) => LossesOf(game, entry, stroke, some) ?? some.Length).Sum();
        }
    }

    static Hand[] Hands(Random dice, int count, bool timed) => [.. Enumerable.Range(0, count).Select(_ => Hand.Shaky(dice, timed))];

    /// <summary>Moved, turned, stretched, lengthened and shaken; a timed stroke only moved.</summary>
    static IEnumerable<IReadOnlyList<Vector2>> VariantsOf(Solution solution, Random dice)
    {
        var stroke = solution.Stroke;
        var centre = stroke.Aggregate(Vector2.Zero, (sum, point) => sum + point) / stroke.Count;
        List<IReadOnlyList<Vector2>> variants = [];
        for (var x = -2; x <= 2; x++)
        {
            for (var y = -2; y <= 2; y++)
            {
                if (x != 0 || y != 0) variants.Add(Mapped(point => point + Step * new Vector2(x, y)));
            }
        }
        if (solution.Timed) return variants;

        foreach (var degrees in (float[])[-6, -3, 3, 6])
            variants.Add(Mapped(point => centre + Vector2.Transform(point - centre, Matrix3x2.CreateRotation(degrees * MathF.PI / 180))));
        foreach (var scale in (float[])[0.9f, 1.1f]) variants.Add(Mapped(point => centre + scale * (point - centre)));
        variants.Add([Beyond(stroke[1], stroke[0]), .. stroke.Skip(1)]);
        variants.Add([.. stroke.SkipLast(1), Beyond(stroke[^2], stroke[^1])]);
        variants.Add([Beyond(stroke[1], stroke[0]), .. stroke.Skip(1).SkipLast(1), Beyond(stroke[^2], stroke[^1])]);
        while (variants.Count < Variants)
            variants.Add(Mapped(point => point + Jitter * new Vector2(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1)));
        return variants;

        IReadOnlyList<Vector2> Mapped(Func<Vector2, Vector2> move) => [.. stroke.Select(point => LevelCopy.Rounded(move(point)))];

        static Vector2 Beyond(Vector2 from, Vector2 end) => LevelCopy.Rounded(end + 2.5f * Step * Vector2.Normalize(end - from));
    }

    /// <summary>How many of the hands lose with the stroke; null when the stroke cannot stand in for the stored one at all.</summary>
    static int? LossesOf(LevelDriver game, Campaign.Entry entry, IReadOnlyList<Vector2> stroke, IReadOnlyList<Hand> hands)
    {
        var level = entry.Level;
        game.Start(level);
        if (Composition.FaultOf(stroke) != null) return null;
        var steady = game.Play(level, stroke);
        if (!steady.IsPerfect || steady.SeedPath.Any(seed => Math.Abs(seed.Y) > 5.2f)) return null;
        if (level.isShowBanner && steady.SeedPath.Any(seed => seed.Y < Composition.BannerTop + 0.6f)) return null;
        return hands.Count(hand => !game.Play(level, stroke, hand).IsWon);
    }

    /// <summary>Needs every piece that the stored stroke needs, and wins with as many pens.</summary>
    static bool StandsInFor(LevelDriver game, Campaign.Entry entry, Solution steadier)
    {
        var (level, stored) = entry;
        var needs = Mechanics.ThatMatter(game, level, stored);
        return Mechanics.ThatMatter(game, level, steadier).HasFlag(needs)
            && game.PensThatWin(level, steadier).Count >= game.PensThatWin(level, stored).Count;
    }
}
