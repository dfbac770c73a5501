namespace Tarvine.Game;

/// <summary>Runs a popup. Optional: "OnDidEnterPopup" and "OnWillLeavePopup" on the inner side of its animations, and "OnEscape".</summary>
public interface IPopupWnd : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the popup's object.</param>
    void OnEnterPopup(object param);

    void OnLeavePopup();
}
