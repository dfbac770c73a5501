/*
 * Checks which plans PromotionPlanner considers active and how a gift plan is delivered. Tests
 * assign the static schedules list and then read CurrentEvent or CurrentGift, which pick by plan
 * type and conditions. The outcome depends on the app's clock, country and install date, so these
 * are fixed before the list is read.
 */
using Tarvine.Game.VTCommon;
using static Tarvine.Game.VTCommon.PromotionPlanner;

namespace Tarvine.Tests;

public sealed class PromotionPlannerTests
{
    [Fact]
    public void A_plan_is_active_only_for_its_window_players_regions_and_devices()
    {
        using var app = new LibraryApp(("Country", "KR")); // installed on the 2nd of March
        static DateTime March(int day, int hour = 0) => new(2026, 3, day, hour, 0, 0);
        // Moves the clock to noon on the 10th, the moment the plans below are judged against.
        app.Clock.Advance(March(10, 12) - Time.Now);
        Assert.Null(CurrentEvent);

        // Each name starts with the expected result, which the assertion below filters on. An end
        // equal to the present still counts. Daily plans compare hours only, so 9 to 18 covers
        // noon, while 11 to 2 does not. A player installed on the 2nd is new to a plan beginning
        // that day and existing to one beginning on the 3rd.
        schedules =
        [
            new() { name = "on: no window", end = March(1) },
            new() { name = "on: last moment", begin = March(1), end = March(10, 12) },
            new() { name = "off: over", begin = March(1), end = March(10, 11) },
            new() { name = "on: daytime", repeat = Plan.Repeat.Daily, begin = March(1, 9), end = March(1, 18) },
            new() { name = "off: past midnight", repeat = Plan.Repeat.Daily, begin = March(1, 11), end = March(20, 2) },
            new() { name = "on: new player", user = Plan.TargetUser.New, begin = March(2), end = March(20) },
            new() { name = "off: installed before", user = Plan.TargetUser.New, begin = March(3), end = March(20) },
            new() { name = "on: existing player", user = Plan.TargetUser.Existing, begin = March(3), end = March(20) },
            new() { name = "on: here", regions = ["US", "KR"], devices = [Plan.TargetDevice.Google] },
            new() { name = "off: nowhere", regions = [] },
            new() { name = "off: other device", devices = [Plan.TargetDevice.iPad] },
        ];
        foreach (var plan in schedules) plan.type = "event";

        Assert.Equal(schedules.Select(plan => plan.name).Where(name => name.StartsWith("on")), CurrentEvent!.Select(plan => plan.name));
        // Hours left at noon: zero without a full window or at the last moment, -1 for an end at
        // 11:00, and 6 for the daily end at 18:00.
        Assert.Equal([0, 0, -1, 6], schedules[..4].Select(plan => plan.EndsAfter.TotalHours));
        Assert.Null(CurrentPlan);
    }

    [Fact]
    public void A_gift_skips_unknown_items_and_is_not_offered_again()
    {
        using var app = new LibraryApp();
        Plan[] plans =
            [new() { name = "welcome", type = "gift", items = [new() { item = "unknown" }, new() { item = LibraryApp.TenGems }] }];
        schedules = plans;
        CurrentGift!.DeliverGift();

        Assert.Equal(10, Wallet.GetItemCount(LibraryApp.Gem));
        Assert.True(app.Asserted());
        app.Restart();
        // The same plans are put back, so only the stored record of the delivery can keep the gift
        // from being offered.
        schedules = plans;
        Assert.Null(CurrentGift);
    }
}
