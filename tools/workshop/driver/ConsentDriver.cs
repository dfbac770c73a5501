namespace Tarvine.Workshop;

public static class ConsentDriver
{
    /// <summary>Waits for the terms dialog of the player's country, ticks what it requires and presses its start button.</summary>
    /// <param name="targetedAds">Also ticks personalised ads, where the dialog offers them.</param>
    public static void AgreeToTerms(this HeadlessApp app, bool targetedAds = false)
    {
        app.Click("Paper/Terms");
        if (app.CanClick("Paper/Protection"))
            app.Click("Paper/Protection");
        if (targetedAds && app.CanClick("Paper/Targeting"))
            app.Click("Paper/Targeting");
        app.Click("Paper/Start");
    }
}
