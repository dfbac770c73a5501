namespace Tarvine.Game;

/// <summary>
/// The component that runs a scene, popup or overlay. <see cref="Scene"/> calls by name, on every component of the object, so these
/// methods must not be implemented explicitly. "OnCurtainActive"(bool) is optional.
/// </summary>
public interface IHandlerBase
{
    /// <summary>The object has just been activated, and is about to be entered.</summary>
    void DoDataExchange();
}
