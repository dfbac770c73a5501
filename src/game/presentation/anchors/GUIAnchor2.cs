namespace Tarvine.Game;

/// <summary>Moves and scales its object, once, from a screen of 3:2 to the one at hand, so that it keeps to the chosen edges.</summary>
public sealed class GUIAnchor2 : Component
{
    const float Wide = 1.5f, Upright = 0.6666667f;

    /// <summary>The first two follow the screen's width, the last two its height on a screen that is narrower than designed.</summary>
    public enum eScaleType { NONE, ALL, HORIZON, ORTH_ALL, ORTH_HORIZON }

    /// <summary>The main camera, unless set.</summary>
    public Camera? viewCamera;

    /// <summary>Aspects outside it are left alone.</summary>
    public Range range = new(0, 2);

    public Anchor anchor;
    public eScaleType scale;

    /// <summary>The strength of every correction.</summary>
    public float rate = 1;

    Vector3 position, localScale;
    float _aspect = Wide;

    public static bool IsPortrate() => Screen.Orientation switch
    {
        ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => false,
        ScreenOrientation.AutoRotation => (Screen.AllowedTurns & ScreenTurns.Landscape) == 0,
        _ => true,
    };

    public void RecalcLayout()
    {
        if (viewCamera == null && (anchor.left && anchor.right || anchor.top && anchor.bottom)) Log.Warning("Invalid Camera !!!");
        if ((viewCamera ??= Camera.Main) is not { Aspect: > 0 and var aspect }) return;

        _aspect = (TypedSettings.Editor.IsOn ? aspect <= 1 : IsPortrate()) ? Upright : Wide;
        if ((aspect - 1) * (_aspect - 1) < 0) aspect = 1 / aspect;
        if (aspect == _aspect || aspect <= range.min || aspect >= range.max) return;

        RecalcLayoutNormal(aspect);
        if (aspect < _aspect) RecalcLayoutOrthgraphic(aspect);
    }

    public void RecalcLayoutNormal(float cameraAspect)
    {
        if (viewCamera is not { } camera) return;

        var (stretch, shift) = (rate * cameraAspect / _aspect, rate * camera.HalfHeight * (cameraAspect - _aspect));
        if (Kept(anchor.left, anchor.right, position.X, camera.Transform.Position.X, stretch, shift) is { } x)
            Transform.Position = position with { X = x };
        if (scale == eScaleType.ALL) Transform.LocalScale *= stretch;
        if (scale == eScaleType.HORIZON) Transform.LocalScale = localScale with { X = localScale.X * stretch };
    }

    public void RecalcLayoutOrthgraphic(float cameraAspect)
    {
        if (viewCamera is not { } camera) return;

        var (stretch, shift) = (rate * _aspect / cameraAspect, rate * camera.HalfHeight * (_aspect / cameraAspect - 1));
        if (Kept(anchor.bottom, anchor.top, position.Y, camera.Transform.Position.Y, stretch, shift) is { } y)
            Transform.Position = position with { Y = y };
        if (scale == eScaleType.ORTH_ALL) Transform.LocalScale *= stretch;
        if (scale == eScaleType.ORTH_HORIZON) Transform.LocalScale = localScale with { Y = localScale.Y * stretch };
    }

    protected override void OnCreated()
    {
        (position, localScale) = (Transform.Position, Transform.LocalScale);
        RecalcLayout();
    }

    /// <summary>A coordinate that keeps to the low edge, to the high edge, or to its share of the way between them.</summary>
    static float? Kept(bool low, bool high, float value, float middle, float stretch, float shift) =>
        low && high ? (value - middle) * stretch + middle : low ? value - shift : high ? value + shift : null;

    public readonly record struct Anchor(bool left = false, bool right = false, bool top = false, bool bottom = false);

    public readonly record struct Range(float min, float max)
    {
        public override string ToString() => $"min({min}), max({max})";
    }
}
