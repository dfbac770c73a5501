namespace Tarvine.Game;

// The drag, the fling that follows it, and the rubber band at both ends. Positions count along the axis, forwards.
public sealed partial class SpriteScrollableArea
{
    public const float BOUNCEBACKTIME = 0.2f, SCROLLDAMPING = 2;

    /// <summary>In visible lengths a second.</summary>
    public const float SWIPE_VEL_LIMIT = 7;

    const float StillSpeed = 0.005f, LongestPull = 0.4f, PullResistance = 0.5f;

    /// <summary>The content cannot be pulled past its ends.</summary>
    public bool limitScrollRange;

    bool isBackgroundButtonDown, isSwipeScrollingInProgress;
    float swipeScrollingPressDownStartLocalPos, swipePrevScrollingContentPressLocalPos, swipeScrollingContentStartLocalPos;
    float swipeCurrVelocity;
    int? swipeFingerId;

    /// <summary>A finger is dragging the content.</summary>
    public bool IsMovingScroll { get; private set; }

    /// <summary>Follows <paramref name="v"/> at first, then ever less, and never reaches the target.</summary>
    public static float ConvergenceTo(float v, float target) => target > 0 ? (1 - 1 / (v / target + 1)) * target : 0;

    void BackgroundButtonDown()
    {
        // A finger that slides off the item and back presses it again.
        if (!allowSwipeScrolling || Range <= 0 || isBackgroundButtonDown) return;

        SpriteUIManager.Instance.OnInputUpdate -= InputUpdate;
        SpriteUIManager.Instance.OnInputUpdate += InputUpdate;
        SpriteUIManager.Instance.RegisterScrollableArea(this);
        (isBackgroundButtonDown, isSwipeScrollingInProgress, swipeCurrVelocity) = (true, false, 0);
        (swipeFingerId, swipeScrollingContentStartLocalPos) = (null, Offset);
        swipeScrollingPressDownStartLocalPos = swipePrevScrollingContentPressLocalPos = 0;
    }

    void BackgroundButtonRelease()
    {
        if (!isBackgroundButtonDown) return;

        if (!isSwipeScrollingInProgress && percent == Value) EndScroll();
        else (isBackgroundButtonDown, IsMovingScroll, isSwipeScrollingInProgress) = (false, false, true);
    }

    void InputUpdate()
    {
        if (backgroundUIItem is not { IsHeld: true }) BackgroundButtonRelease();
        if (isBackgroundButtonDown) FollowFinger();
        else if (isSwipeScrollingInProgress) Coast();
    }

    void FollowFinger()
    {
        if (backgroundUIItem?.TouchPointIn(Transform) is not { } local) return;

        var point = Vector2.Dot(local, Forward);
        if (swipeFingerId != backgroundUIItem.Touch.fingerId) TakeOver(backgroundUIItem.Touch.fingerId, point);

        var (movement, step) = (point - swipeScrollingPressDownStartLocalPos, point - swipePrevScrollingContentPressLocalPos);
        var limit = Math.Abs(visibleAreaLength) * SWIPE_VEL_LIMIT;
        if (movement != 0 && step != 0) swipeCurrVelocity = Math.Clamp(step / Time.Delta, -limit, limit);
        if (!isSwipeScrollingInProgress && !TryBeginScroll(backgroundUIItem, movement)) return;

        swipePrevScrollingContentPressLocalPos = point;
        Show(Banded(swipeScrollingContentStartLocalPos + movement));
    }

    /// <summary>Another finger goes on from where the last one was, without a jump.</summary>
    void TakeOver(int fingerId, float point)
    {
        swipeScrollingPressDownStartLocalPos += point - swipePrevScrollingContentPressLocalPos;
        (swipeFingerId, swipePrevScrollingContentPressLocalPos) = (fingerId, point);
    }

    bool TryBeginScroll(SpriteUIItem background, float movement)
    {
        var manager = SpriteUIManager.Instance;
        if (manager.IsalreadyScrolling(this) || Math.Abs(movement) <= SpriteUIManager.scrollBeginThreshold) return false;

        IsMovingScroll = isSwipeScrollingInProgress = true;
        if (createAutoScrollBar) scrollBar?.AnimateShow();
        manager.OverrideClearAllChildrenPresses(background);
        return true;
    }

    float Banded(float position)
    {
        var end = Math.Clamp(position, 0, Range);
        if (limitScrollRange || visibleAreaLength <= 0) return end;

        var pull = Math.Abs(position - end) * Math.Max(0, 1 - PullResistance / visibleAreaLength);
        return end + Math.Sign(position - end) * ConvergenceTo(pull, LongestPull * visibleAreaLength);
    }

    void Coast()
    {
        swipeCurrVelocity *= Math.Max(0, 1 - SCROLLDAMPING * Time.Delta);
        var position = Offset;
        var excess = position - Math.Clamp(position, 0, Range);
        position += excess == 0 ? swipeCurrVelocity * Time.Delta : SpringBack(excess) - excess;

        var inRange = Math.Clamp(position, 0, Range);
        if (limitScrollRange && position != inRange) (position, swipeCurrVelocity) = (inRange, 0);

        // Past an end it also stands still for a moment as it turns round, which is not yet the end of the scroll.
        var isOver = Math.Abs(swipeCurrVelocity) < StillSpeed && Math.Abs(position - inRange) < StillSpeed;
        if (isOver) EndScroll();
        Show(isOver ? inRange : position);
    }

    /// <summary>One frame of a critically damped spring. Answers what is left of the excess.</summary>
    float SpringBack(float excess)
    {
        const float stiffness = 2 / BOUNCEBACKTIME;
        var (decay, drift) = (MathF.Exp(-stiffness * Time.Delta), (swipeCurrVelocity + stiffness * excess) * Time.Delta);
        swipeCurrVelocity = (swipeCurrVelocity - stiffness * drift) * decay;
        return (excess + drift) * decay;
    }

    void Show(float position)
    {
        Offset = position;
        var fraction = Range > 0 ? position / Range : 0;
        if (fraction == percent) return;
        percent = fraction;
        Announce();
    }

    void EndScroll()
    {
        if (createAutoScrollBar && (isBackgroundButtonDown || isSwipeScrollingInProgress)) scrollBar?.AnimateHide();
        (isBackgroundButtonDown, isSwipeScrollingInProgress, IsMovingScroll, swipeCurrVelocity) = (false, false, false, 0);
        SpriteUIManager.ExistingInstance?.OnInputUpdate -= InputUpdate;
        SpriteUIManager.ExistingInstance?.UnRegisterScrollableArea(this);
    }
}
