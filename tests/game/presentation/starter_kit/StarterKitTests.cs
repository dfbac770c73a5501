/*
 * Runs the starter kit's helpers inside a headless app: the camera's picture, saved times, coins
 * and scores, links and sharing, and a scrollable list. The managers are reached through static
 * instances once their objects have been spawned, so each test builds its app first. Results are
 * read from the managers, from the journal of calls to the platform's services, or from where
 * things appear on the screen.
 */
using Tarvine.Game.Zemmik.UI;

namespace Tarvine.Tests;

public sealed class StarterKitTests
{
    /// <summary>
    /// The largest 16 to 9 area is centred, as shares of the screen. For 1024 by 768 it is 576
    /// high, so 0.75 of the height with 0.125 left below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1, 1)]
    [InlineData(1024, 768, 0, 0.125f, 1, 0.75f)]
    [InlineData(2340, 1080, 0.0897f, 0, 0.8205f, 1)]
    public void The_picture_is_kept_at_16_to_9_between_bars(int screenWidth, int screenHeight, float x, float y, float width, float height)
    {
        using var app = new HeadlessApp(() => Screen.Resize(screenWidth, screenHeight));
        new SceneObject("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        Utilities.SetCameraAsect();

        var viewport = Camera.Main!.Viewport;
        Assert.InRange(Vector4.Distance(new(x, y, width, height), new(viewport.X, viewport.Y, viewport.Width, viewport.Height)), 0, 1e-3f);
    }

    [Fact]
    public void Times_coins_and_the_high_score_outlive_the_run()
    {
        var time = new DateTime(2024, 2, 29, 23, 59, 1, DateTimeKind.Utc);
        // The app is given the spawning as a function, so the kit can be set up again when it
        // restarts.
        using var app = new HeadlessApp(() => new SceneObject("Kit", new CoinManager { initialCoins = 5 }, new ScoreManager()).Spawn());
        app.Step();
        var highScores = new List<int>();
        ScoreManager.HighscoreUpdated += highScores.Add;
        Assert.Equal(DateTime.MaxValue, Utilities.GetTime("when", DateTime.MaxValue));

        Utilities.StoreTime(time, "when");
        // Coins may go below zero: 5 - 8 = -3, and that balance, not the initial 5, must come back
        // after the restart.
        CoinManager.Instance!.RemoveCoins(8);
        // The totals run 3, 7 and 5, so the high score is announced twice and the last step sets
        // none.
        foreach (var points in new[] { 3, 4, -2 }) ScoreManager.Instance!.AddScore(points);
        Assert.Equal([3, 7], highScores);
        Assert.False(ScoreManager.Instance!.HasNewHighScore);

        app.Restart();
        app.Step();
        // The kind is compared by itself because DateTime equality ignores it.
        Assert.Equal((time, DateTimeKind.Utc), (Utilities.GetTime("when", default), Utilities.GetTime("when", default).Kind));
        Assert.Equal((-3, 0, 7), (CoinManager.Instance.Coins, ScoreManager.Instance.Score, ScoreManager.Instance.HighScore));
    }

    [Fact]
    public void Links_and_shares_name_the_app_that_registered_first()
    {
        using var app = new HeadlessApp(Phone.Install);
        var info = new AppInfo { APP_NAME = "A+ Seed", BUNDLE_ID = "com.seed", SUPPORT_EMAIL = "help@example.com" };
        new SceneObject("Kit", info, new Utilities(), new ScreenshotSharer()).Spawn();
        // A second AppInfo does not outlive its own spawning, so the first one's names stay in use
        // below.
        Assert.False(new SceneObject("Second", new AppInfo()).Spawn().IsAlive);
        app.Step();

        Utilities.Instance!.RateApp();
        Utilities.Instance.ContactUs();
        ScreenshotSharer.Instance!.ShareScreenshot("shot.png");

        var journal = App.Service<Journal>();
        Assert.Collection(journal.Of(Browser.Service).Select(entry => entry.Values["url"]),
            store => Assert.EndsWith("details?id=com.seed", store),
            mail => Assert.Matches(@"^mailto:help@example\.com\?subject=A%2b%20Seed%20%5b[\d.]+%5d%20Support&body=$", mail));
        // The hashtag loses the spaces of the app's name, and [score] goes out as it stands.
        Assert.Equal("Awesome! I've just scored [score] in A+ Seed! #A+Seed", journal.Of(LocalShareSheet.Service)[0].Values["message"]);
    }

    [Fact]
    public void A_row_of_a_long_list_is_scrolled_to_and_picked_which_closes_the_list()
    {
        using var app = new HeadlessApp();
        var rows = Enumerable.Range(1, 12).ToDictionary(n => $"Row {n}", n => $"No. {n}");
        var list = ScrollableList.Create(ScrollableListTemplate.List, "Pick one", rows);
        var picked = "";
        list.ItemSelected += (_, title, subtitle) => picked = $"{title}, {subtitle}";
        app.Run(0.2f);
        var last = list.content.Children[^1];
        Assert.NotNull(app.Locate(list.content.Children[0]));
        Assert.Null(app.Locate(last));

        // Zero is the bottom end of the list. Without this the last row has no place on the screen
        // and Locate gives null.
        list.scrollRect.NormalizedPosition = Vector2.Zero;
        app.Click(app.Locate(last)!.Value);

        Assert.Equal(("Row 12, No. 12", false), (picked, list.IsAlive));
    }
}
