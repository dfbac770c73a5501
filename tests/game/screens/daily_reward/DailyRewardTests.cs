/*
 * Follows the daily reward through a week of visits and through a damaged record. The game is
 * relaunched with its clock moved forward to reach the next gift, and balances, saved values and
 * pictures are compared at every step. Days are counted from 0 in the record but from 1 in the
 * names of the cells.
 */
namespace Tarvine.Tests;

public sealed class DailyRewardTests
{
    const string Get = "DailyRewardPopup/Get";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_week_of_visits_brings_seven_gifts_each_shown_as_its_day_promised_and_then_no_more(bool hasReviewed)
    {
        // The balance after each day: coins come on days 1, 2, 4 and 6 (100, 200, 300 and 500),
        // and the other three days bring the items checked at the end.
        int[] balances = [100, 300, 300, 600, 600, 1100, 1100];
        using var game = new HomeDriver(solved: 6, prepare: () => ArrayPrefs.SetBool(ReferenceBook.DID_LEAVE_REVIEW, hasReviewed));

        foreach (var (day, balance) in balances.Index())
        {
            Assert.Equal(day, SceneSearch.AllNamed("Taken").Count);
            // Read before the press, because the popup goes away once the gift is taken.
            var promised = PictureOn($"Day{day + 1}");
            game.DoublePress(Get);
            game.Step();
            Assert.Equal((balance, day), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.LAST_DAILY_REWARD_NUM)));
            Assert.Equal(promised, PictureOn("Result/Gift"));
            Assert.Matches(@"^2026/03/\d\d \d\d:\d\d:\d\d$", Prefs.GetString(ReferenceBook.LAST_DAILY_REWARD_TIME));

            game.RunUntil(() => SceneSearch.Named("DailyRewardPopup") is null, seconds: 4.5f);
            // The question comes after the second and fourth gifts, unless a review was already
            // left.
            Assert.Equal(!hasReviewed && day is 1 or 3, SceneSearch.Named("EnjoyingPopup") is not null);
            // The next gift is due somewhere between 21 and 22 hours. These 21 and the one hour
            // below add up to 22, since each relaunch moves the clock on.
            if (day == 0) Assert.False(IsOffered(after: 21));
            Assert.Equal(day < 6, IsOffered(after: day == 0 ? 1 : 22));
        }

        Assert.Equal([4], OwnedItems.Under(ReferenceBook.HAVING_CHARACTERS));
        Assert.Equal([4], OwnedItems.Under(ReferenceBook.HAVING_BG));
        Assert.Equal([5], OwnedItems.Under(ReferenceBook.HAVING_LINES));

        // The one picture in sight on a day's cell, or on the card that presents the gift.
        static string PictureOn(string path) =>
            SceneSearch.Named(path)!.GetAllInChildren<Image>().Single(image => image.Owner.Name == "Picture").Sprite!.Name;

        // Not a mere question: it relaunches the game and leaves it at the main screen, where the
        // next round of the loop goes on.
        bool IsOffered(int after)
        {
            game.Relaunch(TimeSpan.FromHours(after));
            game.ReachMainScreen();
            return game.CanPress(Get);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-5)]
    public void A_negative_day_on_record_counts_as_the_first_day_taken(int lastDay)
    {
        using var game = new HomeDriver(solved: 6, prepare: () =>
        {
            // 23 hours are past the wait, so a gift is due, and the record alone decides which
            // one.
            Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, Time.Now.AddHours(-23).ToString("yyyy/MM/dd HH:mm:ss"));
            Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, lastDay);
        });

        Assert.Single(SceneSearch.AllNamed("Taken"));
        game.DoublePress(Get);
        // The second day's 200 coins are paid, and the record is put right at 1.
        Assert.Equal((200, 1), (ReferenceBook.CoinInt, Prefs.GetInt(ReferenceBook.LAST_DAILY_REWARD_NUM)));
    }
}
