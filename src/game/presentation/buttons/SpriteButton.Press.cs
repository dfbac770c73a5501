/*
 * Runs a press as one routine: OnUpdate looks for a finger or the mouse landing on the touch box
 * and starts coHandleButtonPress, which follows that pointer until it lifts. Turn changes the look
 * and raises the down or up event when the pointer moves on or off the button, and Click follows
 * only if the press ends on it. buttonDown keeps a second press from starting meanwhile, and
 * restingScale lets OnDisabled undo the scaling when a press is cut short.
 */
using Phase = Tarvine.Game.SpriteUITouch.Phase;

namespace Tarvine.Game;

// One press, from the finger's landing to the end of the pressed look.
public sealed partial class SpriteButton
{
    const int Mouse = -1;

    /// <summary>A box that is nearer than the button's by no more than this does not cover it.</summary>
    const float SameDepth = 0.01f;

    [NotCopied] bool buttonDown;

    /// <summary>The scale to go back to, while a press has changed it.</summary>
    [NotCopied] Vector3? restingScale;

    static IReadOnlyList<SpriteUITouch> Touches => SpriteUIManager.ExistingInstance?.Touches ?? [];

    public static IEnumerable<Wait> LocalWaitForSeconds(float seconds)
    {
        if (seconds > 0) yield return Wait.UnscaledSeconds(seconds);
    }

    protected override void OnEnabled() => buttonDown = false;

    protected override void OnDisabled()
    {
        // Deactivating ends the press where it is; without this the button would come back smaller each time.
        if (Owner.IsActive || restingScale is not { } scale) return;
        (Transform.LocalScale, restingScale) = (scale, null);
        Sprite?.spriteId = buttonUpSpriteId;
    }

    protected override void OnUpdate()
    {
        if (buttonDown || viewCamera is not { IsRunning: true } camera || Get<TouchBox>() is not { } box) return;

        // Fingers are looked at only in multi-touch mode, the mouse in any mode.
        foreach (var touch in SpriteUIManager.ExistingInstance is { UseMultiTouch: true } ? Touches : [])
        {
            if (touch.phase != Phase.Began || !new ScreenRay(camera, touch.position).Reaches(box, SameDepth)) continue;
            StartRoutine(coHandleButtonPress(touch.fingerId));
            return;
        }
        if (Input.PointerPressed && new ScreenRay(camera, Input.PointerPosition).Reaches(box, SameDepth))
            StartRoutine(coHandleButtonPress(Mouse));
    }

    /// <summary>
    /// Null once the finger has lifted or is no longer listed, which ends the press. The cast to a
    /// nullable makes a missing finger null and not the point (0, 0).
    /// </summary>
    static Vector2? PositionOf(int fingerId) => fingerId == Mouse
        ? Input.PointerHeld ? Input.PointerPosition : null
        : Touches.Where(touch => touch.fingerId == fingerId && touch.phase is not (Phase.Ended or Phase.Canceled))
            .Select(touch => (Vector2?)touch.position).FirstOrDefault();

    IEnumerable<Wait> coHandleButtonPress(int fingerId)
    {
        var (defaultScale, pressed) = (Transform.LocalScale, true);
        (buttonDown, restingScale) = (true, defaultScale);
        foreach (var wait in Turn(defaultScale, down: true)) yield return wait;

        while (PositionOf(fingerId) is { } position)
        {
            if (IsOver(position) != pressed)
            {
                pressed = !pressed;
                foreach (var wait in Turn(defaultScale, pressed)) yield return wait;
            }
            if (pressed) ButtonAutoFireEvent?.Invoke(this);
            yield return Wait.NextFrame;
        }

        if (pressed)
        {
            // Turn is not used here: Click raises ButtonUpEvent itself, so going through Turn
            // would raise it twice.
            foreach (var wait in coScale(defaultScale, targetScale, 1)) yield return wait;
            Click();
            // A click handler may have deactivated the button; the wait is then 0,
            // LocalWaitForSeconds yields nothing, and the press finishes in this same step.
            foreach (var wait in LocalWaitForSeconds(Owner.IsActive ? pressedWaitTime : 0)) yield return wait;
            Sprite?.spriteId = buttonUpSpriteId;
        }
        (buttonDown, restingScale) = (false, null);
    }

    bool IsOver(Vector2 position) => viewCamera != null && Get<TouchBox>() is { } box && new ScreenRay(viewCamera, position).Crosses(box);

    IEnumerable<Wait> Turn(Vector3 defaultScale, bool down)
    {
        foreach (var wait in coScale(defaultScale, down ? 1 : targetScale, down ? targetScale : 1)) yield return wait;
        React(down ? buttonDownSound : buttonUpSound, down ? buttonDownSpriteId : buttonUpSpriteId);
        (down ? ButtonDownEvent : ButtonUpEvent)?.Invoke(this);
    }

    void Click()
    {
        React(buttonPressedSound, buttonPressedSpriteId);
        if (Exists(targetObject) && messageName != "") targetObject.SendMessage(messageName, Owner, requireReceiver: true);
        ButtonUpEvent?.Invoke(this);
        ButtonPressedEvent?.Invoke(this);
    }

    IEnumerable<Wait> coScale(Vector3 defaultScale, float startScale, float endScale)
    {
        if (startScale == endScale) yield break;
        // With a targetScale of 0.95, a scaleTime of 0.03 and steps of 0.02 seconds, going down
        // sets 1, then about 0.967, then 0.95.
        for (var elapsed = 0f; elapsed < scaleTime; elapsed += Time.Step)
        {
            Transform.LocalScale = defaultScale * float.Lerp(startScale, endScale, elapsed / scaleTime);
            yield return Wait.NextFrame;
        }
        // Lands on the exact end, which the loop stops short of. With a scaleTime of 0 the loop is
        // skipped and this alone sets the scale.
        Transform.LocalScale = defaultScale * endScale;
    }
}
