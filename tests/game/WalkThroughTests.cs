/*
 * Plays through levels and checks what sound and analytics make of it. The first test follows
 * several attempts and reads their reports from the journal; the second skips a level while its
 * sounds are running. The static import supplies Instance and PlayingState from SoundController.
 */
using static Tarvine.Game.Zemmik.SoundController;

namespace Tarvine.Tests;

/// <summary>What the level, the screens, the sound and the analytics do together.</summary>
public sealed class WalkThroughTests
{
    [Fact]
    public void Each_attempt_is_reported_once_however_it_ends_and_the_music_follows_the_screen()
    {
        using var game = new GameDriver();
        game.GoIntoLevel();
        Assert.Equal(PlayingState.PlayingGameSceneBgm, Instance.MusicState);

        // The loss comes before any retry, so it reports 0. One retry from the fail panel and one
        // from the level follow, so the win reports 2. Level 2 is left unfinished, which gives -1
        // stars, as the loss does.
        game.LoseLevel();
        game.Press("Fail/Retry");
        game.AnswerPopupsUntil(() => game.CanDraw);
        game.Click("RetryImg");
        game.Step(2);
        game.SolveLevel();
        game.GoToNextLevel();
        game.GoHome();
        Assert.Equal(PlayingState.PlayingMainSceneBgm, Instance.MusicState);

        var told = App.Service<Journal>().Of(LocalFirebaseAnalytics.Service).Select(Summary).OfType<string>();
        Assert.Equal(["level 1: -1 stars", "FailState after 0", "level 1: 3 stars", "ClearState after 2", "level 2: -1 stars"], told);
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains("[ASSERT]"));

        // The level number is the third part of v3 once it is cut at slashes and at signs: x/y/1@z
        // gives 1. Other events become null, and OfType drops them.
        static string? Summary(JournalEntry entry) => entry.Name switch
        {
            "clearinfo" => $"level {entry.Values["v3"].Split('/', '@')[2]}: {entry.Values["v4"]} stars",
            "FailState" or "ClearState" => $"{entry.Name} after {entry.Values["v4"]}",
            _ => null,
        };
    }

    [Fact]
    public void The_wind_and_the_sparks_of_a_skipped_level_are_not_heard_in_the_next()
    {
        using var game = new Playground();
        game.Start(new LevelSketch(number: 1).Seed(0, 0).Fan(4, 0, FAN_DIRECTION.TO_UP, -1, reach: 3).Wire(new(-4, 0), new(-2, 0)).Data);
        game.Step();
        // Both sounds must be running first, or their silence after the skip would prove nothing.
        Assert.Equal((true, true), (Instance.isWindSoundPlaying, Instance.isPlayingSparkSound));

        GameplayUIManager.Instance!.SkipLevel();
        game.AnswerPopupsUntil(() => game.TextOf("LevelText") == "Level 2");
        Assert.Equal((false, false), (Instance.isWindSoundPlaying, Instance.isPlayingSparkSound));
    }
}
