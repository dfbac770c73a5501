namespace Tarvine.Engine.UI;

/// <summary>A component that hears of the mouse wheel over its object or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
