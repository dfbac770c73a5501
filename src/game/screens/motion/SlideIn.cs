namespace Tarvine.Game;

/// <summary>The entrance of a popup whose script has none: whenever it is shown, it drops from where it is parked to local y 0.</summary>
public sealed class SlideIn : Component
{
    const float Seconds = 0.5f;

    float parkedY;

    protected override void OnCreated() => parkedY = Transform.LocalY;

    protected override void OnEnabled()
    {
        Transform.LocalY = parkedY;
        Owner.Slide(0, Seconds);
    }
}
