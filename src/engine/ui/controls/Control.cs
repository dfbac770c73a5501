namespace Tarvine.Engine.UI;

/// <summary>Something to click. It needs a touchable element on its object or below it.</summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Does what a click does, if the control is running and interactable.</summary>
    public void Click()
    {
        if (Interactable && IsRunning) OnClicked();
    }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) => Click();

    protected abstract void OnClicked();
}
