/*
 * Plays through the real screens with a GameDriver, as a player would, and reads progress from the
 * texts on them. One journey wins, loses, retries and relaunches; the other starts from a setting
 * that names a level.
 */
namespace Tarvine.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_plays_three_levels_and_finds_them_again_after_a_restart()
    {
        using var game = new GameDriver();
        game.GoIntoLevel();
        game.SolveLevel();
        game.GoToNextLevel();
        Assert.Equal("Level 2", game.TextOf("LevelText"));

        game.LoseLevel();
        // A lost level must not count as solved, so the record stays at level 1.
        Assert.Equal((false, 1), (GameplayUIManager.isWin, Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL)));
        game.Press("Fail/Retry");
        game.AnswerPopupsUntil(() => game.CanDraw);
        game.SolveLevel();
        game.GoToNextLevel();
        game.SolveLevel();
        game.GoHome();
        // Three wins bring three stars and ten coins each, and the lost try adds nothing.
        Assert.Equal(("Level 4", "9/1095", "30"), Progress());

        game.Relaunch();
        game.GoToMainScreen();
        Assert.Equal(("Level 4", "9/1095", "30"), Progress());
        game.Click("Level/Before");
        Assert.Equal(3, SceneSearch.AllNamed("StarSocket/Star").Count);

        (string?, string?, string?) Progress() => (game.TextOf("Card/Ribbon"), game.TextOf("StarCount"), game.TextOf("TopBar/Coins"));
    }

    [Fact]
    public void The_level_setting_leads_straight_into_that_level_once_the_terms_are_agreed()
    {
        using var game = new GameDriver(settings: "Level=9");
        // Ten seconds are ample for loading, so still being in the main scene shows that the terms
        // hold the game back.
        game.Run(10);
        Assert.Equal(MainScene.Name, SceneLoader.Active.Name);

        game.AgreeToTerms();
        game.RunUntil(() => game.CanDraw, seconds: 1);
        Assert.Equal("Level 9", game.TextOf("LevelText"));

        game.Tap(Key.Back);
        game.GoToMainScreen();
        // Entering level 9 by the setting solves nothing, so the card still offers level 1.
        Assert.Equal("Level 1", game.TextOf("Card/Ribbon"));
    }
}
