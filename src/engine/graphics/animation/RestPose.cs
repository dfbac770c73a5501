/*
 * Captures a part's placement, active flag, color and sprite on construction, which Animator does
 * before its first pose, and puts them back on request.
 */
namespace Tarvine.Engine;

/// <summary>How a part of a rig was before an animation took hold of it.</summary>
sealed class RestPose(SceneObject part)
{
    readonly (Vector3, float, Vector3) placement = (part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale);
    readonly bool shown = part.ActiveSelf;
    readonly Color color = part.Get<Renderer>()?.Color ?? Color.White;
    readonly Sprite? sprite = part.Get<SpriteRenderer>()?.Sprite;

    /// <summary>
    /// Runs before each pose, since moves and turns add to the current values and would otherwise
    /// pile up.
    /// </summary>
    public void RestorePlacement() => (part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale) = placement;

    public void Restore()
    {
        RestorePlacement();
        part.SetActive(shown);
        if (part.Get<Renderer>() is { } renderer) renderer.Color = color;
        if (part.Get<SpriteRenderer>() is { } picture) picture.Sprite = sprite;
    }
}
