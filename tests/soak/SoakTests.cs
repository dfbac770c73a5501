/*
 * Runs each soak with small counts, so that it fits among the ordinary tests. Every test passes
 * its report to Passes, together with the name of a count that shows the soak did what it is there
 * for.
 */
namespace Tarvine.Tests;

/// <summary>Short forms of <c>workshop soak</c>. A failure names the seed with which to repeat it there.</summary>
public sealed class SoakTests
{
    static readonly SoakPlan plan = new(Seed: 1);

    [Fact]
    public void The_first_levels_are_won_from_an_empty_folder_and_the_coins_add_up() =>
        Passes(CampaignSoak.Run(plan, levels: 16, levelsPerSitting: 5), having: "restarts");

    [Fact]
    public void A_monkey_breaks_nothing_loses_nothing_and_finds_its_way_home() =>
        Passes(MonkeySoak.Run(plan, players: 6, framesEach: 4000), having: "levels won");

    [Fact]
    public void A_full_disk_is_logged_and_the_old_save_stands() =>
        Passes(FullDiskSoak.Run(plan, players: 2, framesEach: 1500), having: "refused saves in the log");

    [Fact]
    public void Damaged_preferences_crash_nothing() => Passes(DamageSoak.Preferences(plan, launches: 15), having: "damaged preference values");

    [Fact]
    public void Damaged_records_crash_nothing() => Passes(DamageSoak.Records(plan, launches: 15), having: "damaged record values");

    /// <summary>
    /// At least one damaged level must still be won, so refusing them all does not pass.
    /// </summary>
    [Fact]
    public void Damaged_levels_are_played_or_refused() => Passes(DamageSoak.Levels(plan, files: 40), having: "played: Won");

    [Fact]
    public void The_real_program_leaves_sound_saves_when_it_is_killed() =>
        Passes(KillSoak.Run(plan with { Seed = 0, Threads = 2 }, kills: 2), having: "kills");

    /// <summary>
    /// Being free of faults is not enough, since a run in which nothing happened has none either.
    /// The whole report becomes the message of a failure.
    /// </summary>
    static void Passes(SoakReport report, string having) => Assert.True(report.Faults.Count == 0 && report[having] > 0, report.ToString());
}
