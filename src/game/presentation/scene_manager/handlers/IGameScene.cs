namespace Tarvine.Game;

/// <summary>Runs a scene. Optional: "OnDidEnterScene" and "OnWillLeaveScene" between the transitions, and "OnEscape".</summary>
public interface IGameScene : IHandlerBase
{
    /// <param name="param">What the caller passed, or else the scene's object.</param>
    void OnEnterScene(object param);

    void OnLeaveScene();
}
