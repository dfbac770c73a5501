namespace Tarvine.Game;

/// <summary>A control that looks different while its item is held.</summary>
public abstract class HeldItemControl : SpriteUIItemControl
{
    /// <summary>It stays down until the finger lifts, even when that slides off.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; private set; }

    /// <summary>False for a control that does not wait for the press to end.</summary>
    protected virtual bool HearsUp => true;

    /// <summary>Counts from the next time that it is enabled.</summary>
    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    public abstract void ButtonDown();

    public abstract void ButtonUp();

    protected override void Attach(SpriteUIItem item)
    {
        item.OnDown += ButtonDown;
        if (!HearsUp) return;
        if (UseOnReleaseInsteadOfOnUp) item.OnRelease += ButtonUp;
        else item.OnUp += ButtonUp;
    }

    protected override void Detach(SpriteUIItem item)
    {
        item.OnDown -= ButtonDown;
        item.OnRelease -= ButtonUp;
        item.OnUp -= ButtonUp;
    }
}
