/*
 * Draws the thumb from nested objects with separate jobs: the base class slides Thumb along the
 * track, ResizeThumb shifts Pivot, and the three pieces under it take on the length. InitScrollBar
 * builds them, SetBarData turns lengths into sizes, and UpdateScrollBarAppearance applies these.
 * OnUpdate shortens the thumb for as long as the value lies outside 0 to 1.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>A hairline at the right edge of the screen that shows while its area scrolls, and is squashed against the ends.</summary>
public sealed class SpriteScrollbarExt : SpriteScrollbar
{
    /// <summary>The resource that holds the look of the thumb: a template of one square unit.</summary>
    public const string MaterialPath = "autoScrollMat";

    public const float SCROLLBAR_OFFSET_MULIPLE = 0.05f;

    const float WidthInMillimeters = 0.5f, ShortestThumb = 0.1f, Overflow = 0.0001f;
    const float ShownAlpha = 0.5f, ShowTime = 0.2f, HideTime = 0.3f, HideDelay = 0.35f;

    SceneObject? pivot, center, top, bot;
    float pivotPosY, thumbImgLength, _SCROLLBAR_WIDTH;

    /// <summary>
    /// Worked out once and kept. Without a camera it gives 0 and tries again at the next read.
    /// </summary>
    public float SCROLLBAR_WIDTH => _SCROLLBAR_WIDTH > 0 || ViewCamera is not { } camera
        ? _SCROLLBAR_WIDTH
        : _SCROLLBAR_WIDTH = VTTool.ConvertMillimeterToWorldLength(camera, WidthInMillimeters);

    public Color matColor
    {
        get;
        private set
        {
            field = value;
            foreach (var part in pivot?.Children ?? []) part.Get<Renderer>()?.Color = value;
        }
    } = Color.Clear;

    Camera? ViewCamera => Scene.FindCameraForObject(Owner) ?? Camera.Main;

    public void InitScrollBar(float visibleAreaLength, float contentLength)
    {
        SetBarData(visibleAreaLength, contentLength);
        CreateThumb();
    }

    public void UpdateScrollBar(float visibleAreaLength, float contentLength)
    {
        SetBarData(visibleAreaLength, contentLength);
        UpdateScrollBarAppearance();
    }

    public void SetBarData(float visibleAreaLength, float contentLength)
    {
        scrollBarLength = visibleAreaLength;
        // Room 4 and content 10 give a thumb of 1.6, drawn 5% shorter at 1.52. The drawn length
        // has a floor of 0.095 of the room.
        thumbLength = contentLength == 0 ? 0 : visibleAreaLength / contentLength * visibleAreaLength;
        thumbImgLength = (1 - SCROLLBAR_OFFSET_MULIPLE) * Math.Max(ShortestThumb * visibleAreaLength, thumbLength);
        if (ViewCamera is not { } camera) return;

        // The screen edge is known in world units, so the bar goes there first; then only its
        // local x is kept and its local y is set to 0.
        Transform.Position2D = camera.ViewportToWorld(Vector2.UnitX) - 2 * SCROLLBAR_WIDTH * Vector2.UnitX;
        var rightOffsetX = Transform.LocalX;
        Owner.At(rightOffsetX, 0);
    }

    public void CreateThumb()
    {
        if (Owner.Children.Count > 0) return;

        (center, top, bot) = (Piece("Center"), Piece("Top"), Piece("Bottom"));
        pivot = new SceneObject("Pivot").With(center, top, bot);
        thumbTransform = Owner.Add(new SceneObject("Thumb").With(pivot)).Transform;
        matColor = Color.Clear;
        UpdateScrollBarAppearance();
    }

    public void UpdateScrollBarAppearance()
    {
        // A drawn length of 1.52 gives -0.798, which leaves 0.038 between the thumb's origin and
        // its top. ResizeThumb reads this field, so it is set first.
        pivotPosY = -thumbImgLength * (1 + SCROLLBAR_OFFSET_MULIPLE) / 2;
        ResizeThumb(0);
        UpdateThumbsPosition();
    }

    /// <param name="flowAmount">How far the content is past its start (negative) or its end, as a scroll fraction.</param>
    public void ResizeThumb(float flowAmount)
    {
        // At 0.1 past the start, with bar 4 and thumb 1.6, the squash is 0.25. The pivot moves by
        // half of that, so the edge at the reached end stays still while the other draws in.
        var squash = thumbLength > 0 ? Math.Min(Math.Abs(flowAmount) * scrollBarLength / thumbLength, thumbImgLength) : 0;
        var length = thumbImgLength - squash;
        center?.Scaled(SCROLLBAR_WIDTH, length);
        top?.Scaled(SCROLLBAR_WIDTH).At(0, length / 2);
        bot?.Scaled(SCROLLBAR_WIDTH).At(0, -length / 2);
        pivot?.Transform.LocalY = (flowAmount < 0 ? squash : -squash) / 2 + pivotPosY;
    }

    public void AnimateShow() => FadeTo(ShownAlpha, ShowTime);

    /// <summary>
    /// The delay is longer than ShowTime, so a fade-in that is still running is over before this
    /// one starts.
    /// </summary>
    public void AnimateHide() => FadeTo(0, HideTime).Delay(HideDelay);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ResizeThumb(Math.Abs(UnclampedValue - Value) > Overflow ? UnclampedValue - Value : 0);
    }

    SceneObject Piece(string name)
    {
        // Either kind is one unit in size, so the scale set in ResizeThumb is its length.
        var piece = Resources.Template(MaterialPath)?.Build() ?? Ui.Fill(name, Color.Clear, 1, 1);
        (piece.Name, piece.Layer) = (name, Owner.Layer);
        return piece;
    }

    Tween FadeTo(float alpha, float duration)
    {
        // A fade-out that is still waiting would hide the bar in the middle of the next scroll.
        if (alpha > 0) Tweens.Kill(this);
        return Tweens.To(this, () => matColor, color => matColor = color, Color.Black.WithAlpha(alpha), duration)
            .Ease(Ease.Linear).Id(Owner.Name);
    }
}
