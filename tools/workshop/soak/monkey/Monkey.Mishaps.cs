/*
 * Supplies the moves in which the phone, the clock, the ads or a message disturbs the game, rather
 * than the player's finger. Play picks them by weight from its table, and they draw on the same
 * dice as the other moves.
 */
namespace Tarvine.Workshop;

// What happens to the game from outside.
public sealed partial class Monkey
{
    /// <summary>
    /// The factor lies between 0.5 and 1.5, so the longest choice, 4000 days, gives 2000 to 6000
    /// days.
    /// </summary>
    TimeSpan SomeTime => TimeSpan.FromHours(dice.OneOf(0.01, 0.2, 2, 7, 23, 24 * 9, 24 * 4000) * (0.5 + dice.NextDouble()));

    void Pause()
    {
        game.App.SetPaused(true);
        game.Clock.Advance(dice.OneIn(3) ? SomeTime : TimeSpan.FromSeconds(3));
        game.App.SetPaused(false);
    }

    void JumpClock() => game.Clock.Advance(dice.OneOf(1, -1) * SomeTime);

    void UpsetAds()
    {
        var ads = App.Service<HouseAds>();
        (ads.Failing, ads.InterstitialsExpired) = (dice.OneIn(2), dice.OneIn(3));
    }

    void SendGift()
    {
        App.Service<LocalPushMessaging>().Deliver(new PushMessage(new Dictionary<string, string>
        {
            ["title"] = "A gift",
            ["desc"] = "For you",
            ["item"] = dice.OneOf("coin", "coin", "coin", Director.AdFreeItem, "cake"),
            ["amount"] = dice.OneOf("50", "50", "-5000", "many", $"{int.MaxValue}"),
        }));
        game.Step(3);
    }

    /// <summary>The store may answer at any moment.</summary>
    void AnnounceUpdate()
    {
        if (Director.Instance?.storeUpdatePanel is { IsAlive: true } popup) popup.SetActive(true);
    }

    void Resize()
    {
        var (width, height) = dice.OneOf((1280, 720), (1280, 720), (1024, 768), (1680, 720), (400, 700), (320, 320));
        Screen.Resize(width, height);
    }

    void Look() => game.Picture().Dispose();

    void Restart()
    {
        Remember("restart");
        // Must be added before the relaunch, which starts a new run; Frames would otherwise lose
        // the frames played so far.
        framesOfEarlierRuns += Time.Frame;
        game.Relaunch(dice.OneIn(2) ? SomeTime : default);
    }
}
