namespace Tarvine.Game;

/// <summary>Fits the main camera to 16:9 again whenever the screen changes its size, as a window may during a level.</summary>
public sealed class AspectKeeper : Component
{
    Vector2 fittedTo;

    protected override void OnUpdate()
    {
        if (fittedTo == Screen.Size) return;
        fittedTo = Screen.Size;
        Utilities.SetCameraAsect();
    }
}
