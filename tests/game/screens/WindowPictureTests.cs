namespace Tarvine.Tests;

/// <summary>The window keeps what stands still as pictures. Whatever it keeps, it must show what a fresh drawing of the screen shows.</summary>
public sealed class WindowPictureTests
{
    /// <summary>Long enough for what stopped moving to be kept in a picture.</summary>
    const float SettlingSeconds = 6;

    [Fact]
    public void The_main_screen_shows_what_changes_over_its_still_pictures()
    {
        using var game = new ReturningPlayer(solved: 5, prepare: () => ReturningPlayer.SaveStars(3, 1, 3, 2, 3));
        Settle(game);
        AssertSame(game, "the main screen");

        // The level's number, its picture and its stars change under the still frame around them.
        game.Click("Level/Before");
        game.Step();
        AssertSame(game, "another level");

        game.Click("Settings");
        Settle(game);
        AssertSame(game, "the settings popup");
        game.Press("SettingPopup/Close");
        game.Run(1);
        AssertSame(game, "the main screen again");
    }

    [Fact]
    public void The_main_screen_comes_back_whole_from_under_a_video_that_hid_it()
    {
        using var game = new ReturningPlayer(solved: 24);
        Settle(game);
        game.Click("FreeCoinBtn");
        Settle(game);
        game.Press($"{HouseAds.FullScreenName}/Collect");
        game.Step();
        AssertSame(game, "the main screen after the video");
    }

    [Fact]
    public void A_level_shows_its_line_and_falling_pieces_over_the_still_ground_and_hud()
    {
        var level = 40;
        using var game = new LevelDriver();
        game.Start(level);
        Settle(game);
        AssertSame(game, "a level before its line");

        game.Draw(Solution.Of(level).Stroke);
        for (var i = 0; i < 20; i++)
        {
            game.Step(4);
            game.WindowPicture().Dispose();
        }
        AssertSame(game, "a level while it is solved");

        // Built again the same, the level keeps its pictures.
        game.Click("RetryImg");
        game.Step();
        AssertSame(game, "a level just retried");
        Settle(game);
        AssertSame(game, "a retried level");
    }

    [Fact]
    public void A_won_level_shows_its_end_over_the_level_as_a_fresh_drawing_does()
    {
        var level = 40;
        using var game = new LevelDriver();
        game.Start(level);
        Settle(game);
        game.Draw(Solution.Of(level).Stroke);
        for (var frame = 0; frame < 30 * Time.FramesPerSecond && !TarvineController.gotSeed; frame += 2)
        {
            game.Step(2);
            game.WindowPicture().Dispose();
        }
        Assert.True(TarvineController.gotSeed);
        Settle(game);
        Assert.True(game.CanPress("EndPopup/Retry"));
        AssertSame(game, "the end of a level");
    }

    static void Settle(HeadlessApp game)
    {
        for (var frame = 0; frame < SettlingSeconds * Time.FramesPerSecond; frame += 10)
        {
            game.Step(10);
            game.WindowPicture().Dispose();
        }
    }

    /// <summary>
    /// The window does not wait for a new sprite's pixels, which are made on other threads, so it is given a few frames to show them.
    /// A picture kept when it should have been made again would stay wrong.
    /// </summary>
    static void AssertSame(HeadlessApp game, string what)
    {
        var differing = 0;
        for (var tries = 0; tries < 30; tries++, Thread.Sleep(20), game.Step())
        {
            using var window = game.WindowPicture();
            using var fresh = game.Picture();
            if ((differing = Differing(window, fresh)) == 0) return;
        }
        Assert.Fail($"On {what}, {differing} pixels of the window differ from a fresh picture.");
    }

    static int Differing(Texture window, Texture fresh)
    {
        var differing = 0;
        for (var y = 0; y < fresh.Height; y++)
        {
            for (var x = 0; x < fresh.Width; x++)
            {
                var (a, b) = (window[x, y], fresh[x, y]);
                if (MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B)) > 3 / 255f) differing++;
            }
        }
        return differing;
    }
}
