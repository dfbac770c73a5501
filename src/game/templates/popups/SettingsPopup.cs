/*
 * Builds one settings panel for two places, the level selection and the play screen. Both public
 * methods go through Build, which binds the controls to a new SettingPanelHandler and returns the
 * four switches, so that each caller can store them in its own manager. What differs is the close
 * action and how the parked height is divided between the panel and its track.
 */
namespace Tarvine.Game;

/// <summary>The settings: two switches, a way to write to us and, in the EU, the choice of personalised ads.</summary>
public static class SettingsPopup
{
    /// <summary>Here the panel is parked at local y 0, so its track starts above the screen.</summary>
    public static SceneObject ForMainScreen(LevelSelectionUIManager screen)
    {
        var popup = Build(screen.CloseSettingPopup, trackY: 700, parkedY: 0, out var switches);
        (screen.btnSoundOn, screen.btnSoundOff, screen.btnMusicOn, screen.btnMusicOff) = switches;
        return popup;
    }

    public static SceneObject ForPlay(GameplayUIManager hud)
    {
        // The reverse of the main screen: the track rests at 0 and the panel's own y holds the
        // parked height.
        var popup = Build(hud.CloseSettingPopup, trackY: 0, GameplayUIManager.SettingsParkedY, out var switches);
        (hud.btnSoundOn, hud.btnSoundOff, hud.btnMusicOn, hud.btnMusicOff) = switches;
        return popup;
    }

    static SceneObject Build(Action close, float trackY, float parkedY, out Switches switches)
    {
        var handler = new SettingPanelHandler();
        // The on and off switch of a pair call the same toggle, so the handler is not told which
        // of the two was pressed.
        switches = new Switches(
            Switch("SoundOn", "Sound", Tone.Green, handler.ToggleSFX),
            Switch("SoundOff", "SoundOff", Tone.Grey, handler.ToggleSFX),
            Switch("MusicOn", "Music", Tone.Green, handler.ToggleMusic),
            Switch("MusicOff", "MusicOff", Tone.Grey, handler.ToggleMusic));
        handler.consentBtn = Kit.Button("Consent", "Ad privacy", Tone.Blue, handler.ChangeConsentStatusBtn, 340, 76, icon: "Shield")
            .Clicking();

        // The content hangs from the panel's upper edge at height / 2, so its rows keep their
        // distance from the top at either height. The consent button reaches 400 + 38 = 438 below
        // that edge, which fits in 500 but not in 412.
        var height = Platform.IsEU() ? 500 : 412;
        var panel = Kit.Panel(SettingPanelHandler.MovePart, 520, height, "Settings").With(
            Kit.CloseButton(close).Clicking().At(240, height / 2 - 22),
            new SceneObject("Content").At(0, height / 2).With(
                Captioned("Sound", switches.SoundOn, switches.SoundOff).At(-95, -140),
                Captioned("Music", switches.MusicOn, switches.MusicOff).At(95, -140),
                Kit.Button("Feedback", "Help", Tone.Blue, handler.SendFeedBackBtn, 340, 76, icon: "Hint").Clicking().At(0, -312),
                handler.consentBtn.At(0, -400)));

        var blocker = new ClickBlocker { clickBlocker = Kit.Shield("ConsentBlocker").Inactive() };
        // The first At places the panel inside the track that InFineUnits returns, and the second
        // places the track. The blocker comes last so that its shield can cover the panel; its
        // holder is active while the shield is not.
        return new SceneObject("SettingPopup", handler).With(
            Kit.Dim(panel),
            panel.At(0, parkedY).InFineUnits().At(0, trackY),
            new SceneObject("Blocker", blocker).With(blocker.clickBlocker)).Inactive();
    }

    static SceneObject Switch(string name, string icon, Tone tone, Action toggle) =>
        Kit.IconButton(name, icon, tone, toggle, 116).Clicking();

    /// <summary>
    /// On and off take the same spot, so one covers the other unless it is hidden.
    /// </summary>
    static SceneObject Captioned(string caption, SceneObject on, SceneObject off) =>
        new SceneObject(caption).With(on, off, Kit.Text("Caption", caption, 26).At(0, -82));

    /// <summary>
    /// Both callers take this apart by position into four fields of one type, so a changed order
    /// would mix up the switches without a compile error.
    /// </summary>
    readonly record struct Switches(SceneObject SoundOn, SceneObject SoundOff, SceneObject MusicOn, SceneObject MusicOff);
}
