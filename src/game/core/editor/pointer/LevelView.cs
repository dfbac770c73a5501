namespace Tarvine.Game;

/// <summary>The part of the editor's screen that shows the level. A press in it selects a piece, and a drag moves it.</summary>
public sealed class LevelView : Component, IPressHandler, IDragHandler
{
    const float Grid = 0.1f;

    public LevelEditor editor = null!;

    /// <summary>Shows where the banner will lie.</summary>
    public SceneObject bannerStrip = null!;

    Vector2 grabbedAt;

    /// <summary>Rounds to a step, unless Shift is held.</summary>
    public static float Snap(float value, float step = Grid) =>
        MathF.Round(Input.KeyHeld(Key.Shift) ? value : MathF.Round(value / step) * step, 3);

    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));

    /// <summary>The point of the level under a pixel of the screen, or the nearest one in view.</summary>
    public static Vector2 PointAt(Vector2 pixel)
    {
        var camera = Camera.Main!;
        return Vector2.Clamp(camera.ScreenToWorld(pixel), camera.WorldBounds.Min, camera.WorldBounds.Max);
    }

    /// <summary>Where a point of the level shows, in this object's own space.</summary>
    public Vector2 Show(Vector2 point) => Require<UiRect>().Bounds.At(Camera.Main!.WorldToViewport(point));

    public void OnPointerDown(PointerEvent pointer)
    {
        if (editor.IsPlaying) return;
        editor.Select(PlacedPieces.At(PointAt(pointer.Position)));
        grabbedAt = editor.Selected?.Transform.Position2D ?? default;
    }

    public void OnDrag(PointerEvent pointer) =>
        editor.Selected?.Transform.Position2D = Snap(grabbedAt + PointAt(pointer.Position) - PointAt(pointer.PressPosition));

    protected override void OnLateUpdate()
    {
        var area = Require<UiRect>().ScreenBounds;
        Camera.Main!.Viewport = Rect.Between(area.Min / Screen.Size, area.Max / Screen.Size);
        bannerStrip.SetActive(editor.levels.isShowBanner);
    }
}
