/*
 * Opens and closes a settings panel by sliding its movable part, and passes the button presses on
 * to the sound, help and consent services. Open and Close are static and take the panel and its
 * target y, so screens with different layouts can share them.
 */
namespace Tarvine.Game;

/// <summary>The buttons of the settings, on the main screen and in play.</summary>
public sealed class SettingPanelHandler : Component
{
    public const string MovePart = "MovePart";
    const float OpenSeconds = 0.4f, CloseSeconds = 0.6f;

    public SceneObject consentBtn = null!;

    public static void Open(SceneObject settings, float y)
    {
        SoundController.Play(cues => cues.button);
        SoundController.Play(cues => cues.popup);
        settings.SetActive(true);
        // The panel must contain a part that Search finds under this name.
        ReferenceBook.Search(settings, MovePart)!.Slide(y, OpenSeconds, Ease.InOutCirc);
    }

    /// <summary>
    /// The panel stays active until the slide ends. Opening it again before then kills this slide
    /// together with its completion, so neither the callback nor the hiding happens.
    /// </summary>
    public static void Close(SceneObject settings, float y, Action? then = null) =>
        ReferenceBook.Search(settings, MovePart)!.Slide(y, CloseSeconds, Ease.OutQuad).OnComplete(() =>
        {
            then?.Invoke();
            settings.SetActive(false);
        });

    /// <summary>Shows the one of a switch's two buttons that tells its state.</summary>
    public static void ShowSwitch(SceneObject onButton, SceneObject offButton, bool isOff)
    {
        onButton.SetActive(!isOff);
        offButton.SetActive(isOff);
    }

    public void ToggleSFX() => SoundController.Instance.ToggleSFX();

    public void ToggleMusic() => SoundController.Instance.ToggleMusic();

    public void SendFeedBackBtn() => Context.HelpShiftManager?.ShowHelp();

    public void ChangeConsentStatusBtn()
    {
        // Covers the screen until the consent form calls back, which is what lifts the blocker.
        ClickBlocker.ShowBlocker();
        VTConsent.ShowOptOutAdsSetting(ClickBlocker.HideBlocker);
    }

    protected override void OnStart() => consentBtn.SetActive(Platform.IsEU());
}
