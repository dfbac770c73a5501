/*
 * Gives each seed its own player and monkey, and gathers the buttons of all rounds in one tally.
 */
namespace Tarvine.Workshop;

/// <summary>Lets a <see cref="Monkey"/> loose on one made-up player after another.</summary>
public static class MonkeySoak
{
    public static SoakReport Run(SoakPlan plan, int players, int framesEach)
    {
        var buttons = new ButtonTally();
        var report = plan.Run(players, (seed, report) =>
        {
            var dice = new Random(seed);
            using var game = RandomPlayer.Launch(dice);
            var monkey = new Monkey(game, dice, report);
            monkey.Play(framesEach);
            // Rounds may run in parallel and share this tally. One that throws while playing does
            // not get here, so its presses are not counted.
            buttons.Add(monkey.Buttons);
        });

        var missed = buttons.NeverPressed.ToList();
        report.Remark($"It pressed {buttons.Known - missed.Count} of the {buttons.Known} buttons in its scenes. Never pressed:");
        foreach (var button in missed) report.Remark($"    {button}");
        return report;
    }
}
