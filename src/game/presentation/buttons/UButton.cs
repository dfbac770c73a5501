namespace Tarvine.Game;

/// <summary>Tells its subclass when the pointer is pressed on its object, and when that ends by lifting or sliding off.</summary>
public abstract class UButton : Component, IPressHandler, IHoverHandler
{
    bool isIn, isDown;

    public void OnPointerEnter(PointerEvent pointer)
    {
        isIn = true;
        if (isDown) OnHoverOver();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isDown = true;
        OnHoverOver();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isDown = false;
        if (isIn) OnHoverOut();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isIn = false;
        if (isDown) OnHoverOut();
    }

    protected virtual void Initialize() { }

    protected abstract void OnHoverOver();

    protected abstract void OnHoverOut();

    protected override void OnCreated() => Initialize();

    // It will not hear the end of a press that is under way.
    protected override void OnDisabled() => isDown = false;
}
