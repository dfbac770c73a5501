/*
 * Drives the screens that the system would show on a phone, namely alerts, notifications and the
 * help page, by clicks, keys and a clock that the test moves. The first two tests install the
 * Phone services into a headless app, and the help test runs the whole FrameworkApp.
 */
namespace Tarvine.Tests;

public sealed class SystemScreensTests
{
    [Fact]
    public void Alerts_take_turns_and_keep_all_input_from_the_game()
    {
        using var app = new HeadlessApp(Phone.Install);
        var answers = new List<int>();
        App.Service<IAlerts>().Show("Quit?", "Really?", ["Yes", "No"], answers.Add);
        App.Service<IAlerts>().Show("", string.Concat(Enumerable.Repeat("A very long notice. ", 3000)), ["OK"], answers.Add);
        App.Service<IAlerts>().Show("Last", "", ["OK"], answers.Add);

        // A press beside the alert must not reach the game while the alert is up.
        app.Press(new Vector2(20, 20));
        Assert.False(Input.PointerHeld);
        app.Release();
        app.Click("Alert/Panel/Buttons/Button1");
        app.Click("Button0");
        app.Tap(Key.Back);

        // One answer for each alert in the order shown: "No" is button 1, "OK" is button 0, and
        // the back key cancels the last.
        Assert.Equal([1, 0, IAlerts.Cancelled], answers);
        // The back key that closed the alert must not also count as a key of the game.
        Assert.False(Input.IsBlocked || Input.KeyReleased(Key.Back));
    }

    [Fact]
    public void A_notification_that_falls_due_is_shown_once_and_one_that_was_missed_never()
    {
        using var app = new HeadlessApp(Phone.Install);
        foreach (var (key, hours) in ((string, double)[])[("missed", 1), ("first", 3), ("second", 3)])
            Alarm.Register(key, "Title", key, hours, isSoundEnabled: false);
        // After 2 hours the one due at 1 hour has been missed. One more hour brings the two due at
        // 3.
        app.Restart(TimeSpan.FromHours(2));
        app.Clock.Advance(TimeSpan.FromHours(1));

        var shown = new List<string?>();
        for (var second = 0; second < 15; second++)
        {
            app.Run(1);
            shown.Add(app.TextOf("Toast/Card/Message"));
        }

        // Distinct keeps the order of first appearance, so an empty moment before "second" would
        // fail here.
        Assert.Equal(["first", "second", null], shown.Distinct());
        Assert.Empty(App.Service<LocalNotifier>().Pending);
    }

    [Fact]
    public void The_help_page_opens_once_and_closes_by_its_button_or_the_back_key()
    {
        using var app = new FrameworkApp();

        Context.HelpShiftManager!.ShowHelp();
        Context.HelpShiftManager.ShowContact();
        app.Click("HelpPage/Panel/Close");
        // One click has to be enough, so the second call must not have stacked another page.
        Assert.Null(SceneSearch.Named("HelpPage"));

        Context.HelpShiftManager.ShowHelp();
        app.Tap(Key.Back);
        Assert.Null(SceneSearch.Named("HelpPage"));
    }
}
