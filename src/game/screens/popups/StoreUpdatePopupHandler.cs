/*
 * Names the store when shown, then takes one answer: updating opens the store page at once, and
 * both buttons slide the panel away and hide the popup.
 */
namespace Tarvine.Game;

/// <summary>Tells of a newer version in the store.</summary>
public sealed class StoreUpdatePopupHandler : QuestionPopup
{
    public const float ParkedY = 5700;
    const float SlideSeconds = 0.5f;
    const string APP_NAME = "Tarvine";

    public SceneObject movePanel = null!;
    public Label description = null!;

    public void OnClickUpdateNow()
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.button);
        NativeInterface.OpenStore(NativeInterface.GetBundleIdentifier());
        Close();
    }

    public void OnCloseUpdatePopup()
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.button);
        Close();
    }

    /// <summary>
    /// Does not take the answer itself; both button handlers do so first, which keeps a second
    /// press from restarting the slide.
    /// </summary>
    public void Close() => Leave(movePanel, ParkedY, SlideSeconds);

    protected override void OnEnabled()
    {
        // An absent platform context, like any store type other than Apple's, gives "Google Play".
        var store = Context.VTPlatform?.storeType == PlatformContext.StoreType.AppleStore ? "App Store" : "Google Play";
        description.Text = $"New version is now available!\nUpdate from {store}\n& enjoy {APP_NAME} more!";
    }
}
