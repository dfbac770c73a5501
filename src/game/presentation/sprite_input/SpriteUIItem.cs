namespace Tarvine.Game;

/// <summary>
/// Something to press, through the <see cref="TouchBox"/> on its object. It goes down under the finger, up when the finger lifts or
/// slides off, is clicked when the finger lifts on it, and is released in any case. Items can lie inside each other.
/// </summary>
public sealed partial class SpriteUIItem : Component
{
    /// <summary>How long a finger has to rest on a child item before that counts as a press and not as the start of a scroll.</summary>
    public const float DELAYED_PRESS_THRESHOLD = 0.05f;

    const float RoundingSlack = 1e-4f;

    /// <summary>It lies inside another item, such as the background of a scrollable area.</summary>
    public bool isChildOfAnotherUIItem;

    public bool registerPressFromChildren;

    /// <summary>It keeps the finger until that lifts, with a larger box, and goes down again when the finger comes back.</summary>
    public bool isHoverEnabled = true;

    /// <summary>Hints for tools that fit the box around the item's pictures.</summary>
    public Transform[] editorExtraBounds = [], editorIgnoreBounds = [];

    bool isHoverOver;
    float stationarySec;

    public bool IsPressed { get; private set; }

    /// <summary>The latest touch that it was given.</summary>
    public SpriteUITouch Touch { get; private set; }

    public SpriteUIItem? ParentUIItem { get => Exists(field) ? field : null; private set; }

    /// <summary>A finger holds it or an item inside it. Sliding off an item without hover ends this, with no release.</summary>
    public bool IsHeld => SpriteUIManager.ExistingInstance?.PressedUIItems.Any(held => held == this || IsAncestorOf(held)) == true;

    bool DelaysPress => isChildOfAnotherUIItem && !isHoverEnabled;

    /// <summary>Where its latest touch lies in an object's own space; null when no UI camera shows the item.</summary>
    public Vector2? TouchPointIn(Transform space) => SpriteUIManager.Instance.GetUICameraForControl(Owner) is { } camera
        ? space.ToLocal(camera.View.ScreenToWorld(Touch.position))
        : null;

    /// <summary>False when it is pressed already.</summary>
    public bool Press(SpriteUITouch touch, SpriteUIItem? sentFromChild = null)
    {
        // Before the test: a child going down has pressed its parents already, and they need to know where.
        if (!IsPressed || sentFromChild is not null) Touch = touch;
        if (IsPressed) return false;

        if ((registerPressFromChildren || sentFromChild is null) && Enabled)
        {
            isHoverOver = true;
            if (DelaysPress) (stationarySec, IsPressed) = (0, true);
            else DownUIItem(true);
        }
        ParentUIItem?.Press(touch, this);
        return true;
    }

    public void UpdateTouch(SpriteUITouch touch)
    {
        if (Enabled && IsPressed && DelaysPress && stationarySec < DELAYED_PRESS_THRESHOLD)
        {
            stationarySec = IsResting(touch) ? stationarySec + Time.Step : 0;
            if (stationarySec >= DELAYED_PRESS_THRESHOLD - RoundingSlack)
            {
                (stationarySec, IsPressed) = (DELAYED_PRESS_THRESHOLD, false);
                DownUIItem(true);
            }
        }
        Touch = touch;
        ParentUIItem?.UpdateTouch(touch);
    }

    public void Release()
    {
        for (var item = this; item is not null; item = item.ParentUIItem)
        {
            item.EndTracking();
            if (item.IsPressed)
            {
                item.UpUIItem(false, null);
                item.RaiseClick();
            }
            item.RaiseRelease();
        }
    }

    /// <summary>Tells a held item what lies under the finger now. Answers the item that keeps the press.</summary>
    public SpriteUIItem? CurrentOverUIItem(SpriteUIItem? overItem)
    {
        var keeper = this;
        if (overItem == this)
        {
            if (!IsPressed && isHoverEnabled && Enabled) DownUIItem(false);
        }
        else if (!IsPressed)
        {
            if (ParentUIItem is { } parent) keeper = parent.CurrentOverUIItem(overItem);
        }
        else if (!IsAncestorOf(overItem))
        {
            keeper = ParentUIItem?.CurrentOverUIItem(overItem);
            UpUIItem(false, keeper);
        }
        return isHoverEnabled ? this : keeper;
    }

    public void Exit() => UpUIItem(false, null);

    public void SimulateClick()
    {
        BeginTracking();
        RaiseDown();
        EndTracking();
        RaiseUp();
        RaiseClick();
        RaiseRelease();
    }

    /// <summary>Presses the item and its parents, as far as the first that is pressed already.</summary>
    public void DownUIItem(bool updateCollider)
    {
        for (var item = this; item is { IsPressed: false }; item = item.ParentUIItem)
        {
            item.IsPressed = true;
            if (updateCollider) item.BeginTracking();
            item.RaiseDown();
        }
    }

    /// <summary>Lets the item and its pressed parents come up, stopping before <paramref name="upRoot"/>.</summary>
    public void UpUIItem(bool updateCollider, SpriteUIItem? upRoot)
    {
        for (var item = this; item is { IsPressed: true } && item != upRoot; item = item.ParentUIItem)
        {
            item.IsPressed = false;
            if (updateCollider) item.EndTracking();
            item.RaiseUp();
        }
    }

    public void HoverOver(SpriteUIItem? prevHover)
    {
        if (!isHoverOver) DownUIItem(false);
        isHoverOver = true;
        if (ParentUIItem is { isHoverEnabled: true } parent) parent.HoverOver(prevHover);
    }

    public void HoverOut(SpriteUIItem? currHoverButton)
    {
        if (isHoverOver) UpUIItem(false, null);
        isHoverOver = false;
        if (ParentUIItem is { isHoverEnabled: true } parent) parent.HoverOut(currHoverButton);
    }

    /// <summary>Takes the nearest item above it as its parent.</summary>
    public void UpdateParent() => ParentUIItem = Owner.Parent?.GetInParents<SpriteUIItem>();

    public void ManuallySetParent(SpriteUIItem? item) => ParentUIItem = item;

    public void RemoveParent() => ParentUIItem = null;

    internal bool IsAncestorOf(SpriteUIItem? item) => item?.ParentUIItem is { } parent && (parent == this || IsAncestorOf(parent));

    /// <summary>Gives up the press, without a click, to an item that it lies in.</summary>
    internal void SurrenderTo(SpriteUIItem ancestor)
    {
        UpUIItem(false, ancestor);
        for (var item = this; item is not null && item != ancestor; item = item.ParentUIItem) item.EndTracking();
    }

    protected override void OnCreated()
    {
        if (isChildOfAnotherUIItem) UpdateParent();
        UpdateDefaultColliderSize();
    }

    protected override void OnStart()
    {
        if (!SpriteUIManager.Instance.IsAlive) Log.Error("Unable to find a SpriteUIManager.");
        if (isChildOfAnotherUIItem && ParentUIItem is null) UpdateParent();

        // A sprite may have made the box since; with no resting size, the first press would leave nothing to touch.
        if (colliderSize == Vector2.Zero) UpdateDefaultColliderSize();
    }

    static bool IsResting(SpriteUITouch touch) => touch.phase switch
    {
        SpriteUITouch.Phase.Stationary => true,
        SpriteUITouch.Phase.Moved =>
            touch.deltaPosition.Length() * SpriteUIManager.PIXEL_TO_MILLIMETER < SpriteUIManager.SCROLL_BEGIN_THRESHOLD_MILLIMETER,
        _ => false,
    };
}
