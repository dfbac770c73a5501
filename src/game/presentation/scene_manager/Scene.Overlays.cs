/*
 * Shows and hides the cached overlays by name; when the name is unknown or its object is gone, an
 * assertion fails and the call ends there.
 */
namespace Tarvine.Game;

// Overlays come and go by name, whatever the scenes and the popups do.
public static partial class Scene
{
    public static void ShowOverlay(string overlayName, object? param = null)
    {
        if (CachedOverlay(overlayName) is not { } overlay) return;
        Enter(overlay, nameof(IUIOverlay.OnEnterUIOveray), param);
        SetCurtain(overlay, false);
    }

    public static void CloseOverlay(string overlayName)
    {
        if (CachedOverlay(overlayName) is not { } overlay) return;
        // Goes out before the deactivation, mirroring Enter, which activates before it sends.
        overlay.SendMessage(nameof(IUIOverlay.OnLeaveUIOveray), requireReceiver: true);
        overlay.SetActive(false);
        SetCurtain(overlay, true);
    }

    static SceneObject? CachedOverlay(string overlayName) => Cached(state.Value._overlayCache, overlayName, "overlay not found.");
}
