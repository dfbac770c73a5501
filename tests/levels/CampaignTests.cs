/*
 * Plays and inspects every level of the campaign, to show that each can be won as its hint says
 * and that the set as a whole holds together. The tests share one crew and one list of loaded
 * levels. Most pass crew.Map a function that returns a fault text or null; OfType then drops the
 * nulls, so a failure names all faulty levels at once.
 */
namespace Tarvine.Tests;

public sealed class CampaignTests
{
    static readonly Crew crew = new(Environment.ProcessorCount);
    /// <summary>
    /// Loaded once and shared by the tests, so none may change an entry; one that cannot be loaded
    /// fails the whole class.
    /// </summary>
    static readonly Campaign.Entry[] levels = [.. Campaign.Numbers.Select(Campaign.Load)];

    [Fact]
    public void Every_level_is_won_with_three_stars_by_its_hint_and_none_by_a_dab()
    {
        // The dab is tried only after the hint's stroke has won perfectly, so a level reports one
        // fault at a time.
        var faults = crew.Map(levels, (game, entry) =>
            game.Play(entry.Number, entry.Solution.Stroke) is { IsPerfect: false } run ? $"Level {entry.Number}: {run}"
            : game.DabWins(entry.Level) ? $"Level {entry.Number} is won by a dab" : null);

        Assert.Empty(faults.OfType<string>());
    }

    [Fact]
    public void Every_timed_level_is_won_by_letting_go_a_little_after_its_hint_says_so_whenever_it_was_asked_for()
    {
        const float Reaction = 0.2f;
        float[] asked = [0.5f, 9, 295, 1000];
        // Every timed level is paired with every asking time: two such levels would make eight
        // jobs, each in a freshly started level.
        var jobs = levels.Where(entry => entry.Solution.Timed).SelectMany(entry => asked.Select(askedAt => (entry, AskedAt: askedAt))).ToList();
        var faults = crew.Map(jobs, (game, job) =>
        {
            var (entry, askedAt) = job;
            game.Start(entry.Number);
            game.Run(askedAt);
            if (!game.Manager.HintCanBeFollowed) return $"Level {entry.Number} has no moment left to show at {askedAt} s";
            game.Manager.ShowHint();
            if (SceneSearch.First<TimedHint>() is not { } hint) return $"Level {entry.Number} does not show when to let go";
            // The finger stays down after the stroke, until Release below.
            game.TraceAndHold(entry.Solution.Stroke, new Hand(Speed: 6));
            if (!game.TryRunUntil(() => hint.SaysLetGo, seconds: 60)) return $"Level {entry.Number} never says let go";
            // The win must still be there 0.2 seconds after the signal, as a player cannot let go
            // at once.
            game.Run(Reaction);
            game.Release();
            return game.RunUntilEnded() is { IsPerfect: false } run ? $"Level {entry.Number}, hint asked for at {askedAt} s: {run}" : null;
        });

        // Without a timed level there would be no faults either, and the test would pass without
        // having checked anything.
        Assert.NotEmpty(jobs);
        Assert.Empty(faults.OfType<string>());
    }

    [Fact]
    public void No_level_hides_what_kills_behind_the_HUD_or_the_banner()
    {
        var hidden = crew.Map(levels, (game, entry) =>
        {
            game.Start(entry.Level);
            return Composition.HiddenKiller(entry.Level) is { } killer ? $"Level {entry.Number}: {killer}" : null;
        });

        Assert.Empty(hidden.OfType<string>());
    }

    [Fact]
    public void The_campaign_is_varied_and_gives_every_piece_its_share()
    {
        var needs = crew.Map(levels, (game, entry) => Mechanics.ThatMatter(game, entry.Level, entry.Solution));

        // Judged over all levels together, so changing one level can fail this test through the
        // mix.
        Assert.Empty(Campaign.Breaches(levels, needs));
    }

    [Fact]
    public void Every_level_has_a_thumbnail_and_a_hint_that_shows_its_solution()
    {
        using var game = new LevelDriver();
        Assert.All(levels, entry =>
        {
            var (hint, placed) = (new HintPicture(entry.Solution.Stroke), entry.Level.hintData);
            // The saved picture must match the solution's stroke to the character, so a new
            // solution needs its file written again.
            Assert.Equal(hint.ToSvg(), File.ReadAllText(Path.Combine(Checkout.Root!, "resources", $"{PiecePaths.Hint(placed.spriteId)}.svg")));
            Assert.Equal(0, Vector2.Distance(hint.PlacedAs("").position, placed.position), tolerance: 0.001);
            // The finger of a timed hint traces the stroke that the picture shows.
            Assert.Equal(entry.Solution.Timed ? entry.Solution.Stroke : [], placed.stroke);
            // A missing thumbnail gives null here, which fails the comparison like a wrong size
            // does.
            Assert.Equal(new Vector2(390, 220), Resources.Sprite($"Screenshots/{entry.Number}")?.Size);
        });
    }

    [Fact]
    public void A_mirrored_level_is_known_for_a_copy()
    {
        var original = levels[^1].Level;
        // Mirror changes the sketch's own data, so it gets a copy and the shared level stays as it
        // was.
        var mirrored = new LevelSketch { Data = LevelCopy.Of(original) };
        mirrored.Mirror();

        Assert.True(Likeness.AreNearCopies(original, mirrored.Data));
    }
}
