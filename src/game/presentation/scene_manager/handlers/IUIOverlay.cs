namespace Tarvine.Game;

/// <summary>Runs an overlay, which stays over the scenes as they change.</summary>
public interface IUIOverlay : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the overlay's object.</param>
    void OnEnterUIOveray(object param);

    void OnLeaveUIOveray();
}
