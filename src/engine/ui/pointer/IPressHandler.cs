namespace Tarvine.Engine.UI;

/// <summary>A component that hears of presses on its object, or on a descendant that has no press handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press has ended, anywhere, or has turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was let go over the same object, without a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
