/*
 * On start, a sized sprite gets new dimensions, worked out from the camera's native and target
 * resolutions, while another picture is scaled by the ratio of the camera's screen extents to its
 * own world bounds. Both ways need the camera to be set beforehand; without it, or with an empty
 * size to divide by, nothing is stretched.
 */
using static Tarvine.Engine.UI.SpriteCamera.AutoScaleMode;

namespace Tarvine.Game;

public enum STRETCH_SIDE { VIRTICAL, HORIZONTAL, BOTH }

/// <summary>Stretches its object's picture over the whole screen, once, when it starts.</summary>
public sealed class Stretcher : Component
{
    public SpriteCamera? cam;

    /// <summary>Counts only for a sliced or tiled sprite, as does <see cref="rateMaintain"/>.</summary>
    public STRETCH_SIDE side = STRETCH_SIDE.BOTH;

    public bool rateMaintain = true;

    public static T? GetPropValue<T>(object target, string name) => SceneObjectExt2.GetPropValue<T>(target, name);

    public static void SetPropValue<T>(object target, string name, T value) => SceneObjectExt2.SetPropValue(target, name, value);

    public SizedSprite? GetDimensionObject() => Get<SizedSprite>();

    public void StretchScale()
    {
        if (cam == null || Owner.Picture() is not { } renderer) return;

        var sprite = Get<BaseSprite>();
        // Both scales return to one before measuring, since the bounds include them and a former
        // stretch would falsify the new ratio.
        Transform.LocalScale = Vector3.One;
        sprite?.scale = Vector3.One;
        if (renderer.WorldBounds.Size is not { X: > 0, Y: > 0 } size) return;

        var stretch = (cam.ScreenExtents.Size / size).WithZ(1);
        if (sprite != null) sprite.scale = stretch;
        else Transform.LocalScale = stretch;
    }

    public void StretchDimensions(SizedSprite obj)
    {
        if (cam?.TargetResolution is not { X: > 0, Y: > 0 } target) return;

        var (size, native, mode) = (obj.dimensions, cam.Config.NativeResolution, cam.Config.autoScaleMode);
        if (mode is not (FitHeight or FitWidth)) return;

        // With FitHeight, a native 960x640 and a target of 1600x800, the width becomes 640 / 800 *
        // 1600 = 1280 and the height stays 640.
        var screen = mode == FitHeight
            ? native with { X = native.Y / target.Y * target.X }
            : native with { Y = native.X / target.X * target.Y };
        // HORIZONTAL with rateMaintain turns 200x50 into 1280x320 on a screen 1280 wide; a sprite
        // of zero width has no ratio and keeps its height.
        obj.dimensions = side switch
        {
            STRETCH_SIDE.BOTH => screen,
            STRETCH_SIDE.HORIZONTAL => new Vector2(screen.X, rateMaintain && size.X != 0 ? size.Y * screen.X / size.X : size.Y),
            _ => mode == FitHeight || rateMaintain ? size with { Y = screen.Y } : size,
        };
    }

    protected override void OnStart()
    {
        if (GetDimensionObject() is { } sized) StretchDimensions(sized);
        else StretchScale();
    }
}
