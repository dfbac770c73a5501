namespace Tarvine.Game;

// Which page a drag ends on, and the glide there.
public sealed partial class SpriteScrollPage
{
    const float PageTurnTime = 0.5f;

    /// <summary>The share of a page that a slow drag has to pass.</summary>
    public float movementSensitivity = 0.2f;

    /// <summary>A press that is shorter than this is a flick.</summary>
    public float accelerationThresholdTime = 0.3f;

    /// <summary>A flick turns the page when it moves this many times a slow drag's distance in a second.</summary>
    public float accelerationSensitivity = 0.5f;

    int prevPageIndex;
    float downValue, prevDestinationValue;
    double pressTime;
    bool isDragging;
    Tween? tweener;

    float valuePerPage => pageCount < 2 ? 1 : 1f / (pageCount - 1);

    public void GoToNextPage() => ChangePage(pageIndex + 1);

    public void GoToPrevPage() => ChangePage(pageIndex - 1);

    public void ChangePage(int index, bool withAnimation = true, float duration = PageTurnTime)
    {
        index = Clamped(index);
        if (withAnimation)
        {
            GoTo(index, duration);
        }
        else if (index != pageIndex)
        {
            StopTween();
            scroll?.Value = valuePerPage * index;
        }
        PageIndex = index;
    }

    /// <summary>Only glides there: <see cref="PageIndex"/> is the caller's to set.</summary>
    public void GoTo(int index, float duration)
    {
        if (Clamped(index) != pageIndex) TweenPage(duration, valuePerPage * Clamped(index));
    }

    public void TweenPage(float duration, float destination)
    {
        if (destination != prevDestinationValue) StopTween();
        if (IsTweening() || scroll is not { } area) return;

        prevDestinationValue = destination;
        tweener = Tweens.To(this, () => area.Value, value => area.Value = value, destination, duration).Ease(Ease.OutQuad).OnComplete(() =>
        {
            eventListener?.SendMessage("OnCompleteSwipe", prevPageIndex);
            prevPageIndex = pageIndex;
        });
    }

    public void StopTween() => tweener?.Kill();

    public bool IsTweening() => tweener is { IsPlaying: true };

    /// <summary>Settles on the page that the latest drag asks for.</summary>
    /// <param name="duration">For a whole page; the part that was dragged already is taken off.</param>
    public void ProcessPaging(float duration)
    {
        if (scroll == null || pageCount < 2) return;

        var delta = scroll.Value - downValue;
        if (delta == 0)
        {
            var astray = Math.Abs(scroll.Value - valuePerPage * pageIndex);
            if (astray > 0) TweenPage(duration * astray / valuePerPage, valuePerPage * pageIndex);
            return;
        }
        var target = Clamped(TargetOf(delta, (float)(Time.Unscaled - pressTime)));
        TweenPage(duration * (1 - Math.Abs(delta) / valuePerPage), valuePerPage * target);
        if (target != pageIndex) PageIndex = target;
    }

    protected override void OnEnabled()
    {
        scroll?.backgroundUIItem?.OnDown += Press;
        scroll?.backgroundUIItem?.OnRelease += Release;
    }

    protected override void OnDisabled()
    {
        scroll?.backgroundUIItem?.OnDown -= Press;
        scroll?.backgroundUIItem?.OnRelease -= Release;
        isDragging = false;
    }

    protected override void OnLateUpdate()
    {
        if (isDragging && scroll?.backgroundUIItem is not { IsHeld: true }) Release();
    }

    void Press()
    {
        if (scroll == null || pageCount < 2 || isDragging) return;
        StopTween();
        (isDragging, downValue, pressTime) = (true, scroll.Value, Time.Unscaled);
    }

    void Release()
    {
        if (isDragging) ProcessPaging(PageTurnTime);
        isDragging = false;
    }

    int TargetOf(float delta, float elapsed)
    {
        var isFlick = elapsed < accelerationThresholdTime;
        var threshold = Math.Min(1, valuePerPage * movementSensitivity);
        if (Math.Abs(delta) <= threshold * (isFlick ? accelerationSensitivity * elapsed : 1)) return pageIndex;

        var neighbour = pageIndex + Math.Sign(delta);
        if (pageLengthIsScreen || PageGap == 0) return neighbour;

        var nearest = Math.Max(0, (int)MathF.Round((scroll?.contentContainer?.Transform.LocalX ?? 0) / -PageGap));
        return isFlick && nearest == pageIndex ? neighbour : nearest;
    }
}
