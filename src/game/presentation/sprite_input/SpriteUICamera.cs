namespace Tarvine.Game;

/// <summary>Lets the items that the camera on its object sees be touched.</summary>
public sealed class SpriteUICamera : Component
{
    /// <summary>The layers that can be touched; null for all that the camera sees.</summary>
    public IReadOnlyList<string>? raycastLayerMask;

    public Camera View => Require<Camera>();

    /// <summary>Whether an object can be touched through this camera when it is in view.</summary>
    public bool Serves(SceneObject control) =>
        View.Layers?.Contains(control.Layer) != false
        && raycastLayerMask?.Contains(control.Layer) != false
        && (View.Subject is not { } subject || control.IsInside(subject));

    protected override void OnEnabled() => SpriteUIManager.RegisterCamera(this);

    protected override void OnDisabled() => SpriteUIManager.UnregisterCamera(this);
}
