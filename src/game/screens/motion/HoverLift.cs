namespace Tarvine.Game;

/// <summary>Raises a button's face a little while the pointer is over it.</summary>
public sealed class HoverLift : Component, IHoverHandler
{
    const float Height = 3, Seconds = 0.1f;

    public void OnPointerEnter(PointerEvent pointer) => LiftTo(Height);

    public void OnPointerExit(PointerEvent pointer) => LiftTo(0);

    // A button that is hidden under the pointer never hears it leave.
    protected override void OnDisabled() => Get<Button>()?.Face?.Transform.LocalY = 0;

    void LiftTo(float y) => Require<Button>().Face?.TweenLocalY(y, Seconds);
}
