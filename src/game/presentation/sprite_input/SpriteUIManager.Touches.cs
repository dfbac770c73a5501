using Phase = Tarvine.Game.SpriteUITouch.Phase;

namespace Tarvine.Game;

// Which finger holds which item.
public sealed partial class SpriteUIManager
{
    /// <summary>One for each finger in multi-touch mode; the single pointer uses the first.</summary>
    readonly Hold[] holds = [.. Enumerable.Range(0, MAX_MULTI_TOUCH_COUNT).Select(_ => new Hold())];

    bool isFirstTouch, isFirstPressingUIItem;

    /// <summary>Whether several fingers can each hold an item. Changing it lets go of whatever is held.</summary>
    public bool UseMultiTouch
    {
        get;
        set
        {
            if (field != value) DropAllHolds();
            field = value;
        }
    }

    /// <summary>The fingers of this frame, for a host that tells them apart. Without any, the engine's pointer is followed.</summary>
    public IReadOnlyList<SpriteUITouch> Touches { get; set; } = [];

    public SpriteUIItem? PressedUIItem => PressedUIItems.FirstOrDefault();

    public IEnumerable<SpriteUIItem> PressedUIItems => holds.Select(hold => hold.Item).OfType<SpriteUIItem>();

    /// <summary>Takes the presses of an item's children for the item itself, so that they are not clicked when the finger lifts.</summary>
    public void OverrideClearAllChildrenPresses(SpriteUIItem item)
    {
        foreach (var hold in holds)
        {
            if (hold.Item is not { } child || !item.IsAncestorOf(child)) continue;
            hold.Item = item;
            child.SurrenderTo(item);
        }
    }

    /// <summary>Whatever else lies in front, such as a curtain, keeps the pointer from the items behind it.</summary>
    static SpriteUIItem? RaycastForUIItem(Vector2 screenPoint) =>
        Input.IsBlocked ? null : UiHit.At(screenPoint)?.Target.Get<SpriteUIItem>();

    static SpriteUITouch? MouseTouch(SpriteUIItem? held)
    {
        const int finger = SpriteUITouch.MouseFinger;
        if (Input.PointerPressed) return new SpriteUITouch(Phase.Began, finger, Input.PointerPosition);
        if (!Input.PointerHeld && !Input.PointerReleased) return null;

        var delta = Input.PointerPosition - held?.Touch.position ?? Vector2.Zero;
        var phase = Input.PointerReleased ? Phase.Ended : delta == Vector2.Zero ? Phase.Stationary : Phase.Moved;
        return new SpriteUITouch(phase, finger, Input.PointerPosition, delta, Time.Step);
    }

    static void ReportOnce(ref bool reported, string eventName)
    {
        if (!reported) TRELMHelper.logEvent(eventName, (float)Time.RealSeconds);
        reported = true;
    }

    void CheckInputs()
    {
        var hold = holds[0];
        if ((Touches.Count > 0 ? PrimaryFinger(hold) : MouseTouch(hold.Item)) is not { } touch)
        {
            hold.Drop();
            return;
        }

        ReportOnce(ref isFirstTouch, "firstTouchTime");
        var hit = RaycastForUIItem(touch.position);
        if (touch.phase == Phase.Began && hit is not null) ReportOnce(ref isFirstPressingUIItem, "firstPressingUIItemTime");
        Follow(hold, touch, hit);
    }

    /// <summary>The newest finger takes over; otherwise the one that holds an item is followed.</summary>
    SpriteUITouch? PrimaryFinger(Hold hold)
    {
        var touches = Touches.Cast<SpriteUITouch?>();
        return touches.LastOrDefault(touch => touch?.phase == Phase.Began)
            ?? touches.FirstOrDefault(touch => touch?.fingerId == hold.Finger);
    }

    void CheckMultiInputs()
    {
        var touches = Touches.Count == 0 && MouseTouch(PressedUIItem) is { } mouse ? [mouse] : Touches;
        foreach (var hold in holds)
        {
            if (!touches.Any(touch => touch.fingerId == hold.Finger)) hold.Drop();
        }

        foreach (var touch in touches)
        {
            var hold = Array.Find(holds, hold => hold.Finger == touch.fingerId)
                ?? (touch.phase == Phase.Began ? Array.Find(holds, hold => hold.Item is null) : null);
            if (hold is null) continue;

            // An item answers to one finger at a time.
            var hit = RaycastForUIItem(touch.position);
            Follow(hold, touch, touch.phase == Phase.Began && hit != hold.Item && PressedUIItems.Contains(hit) ? null : hit);
        }
    }

    void Follow(Hold hold, SpriteUITouch touch, SpriteUIItem? hit)
    {
        if (touch.phase == Phase.Began)
        {
            // An item that a finger has slid off goes down again before the press, which then finds it pressed and grows it no more.
            if (hit != hold.Item) hold.Drop(hit);
            else hit?.CurrentOverUIItem(hit);
            hit?.Press(touch);
            (hold.Item, hold.Finger) = (hit, touch.fingerId);
            OnAnyPress?.Invoke();
            return;
        }

        hold.Item?.UpdateTouch(touch);
        if (touch.phase == Phase.Ended) hold.Drop(hit);
        else hold.Item = hold.Item?.CurrentOverUIItem(hit);
    }

    void DropAllHolds() => Array.ForEach(holds, static hold => hold.Drop());

    sealed class Hold
    {
        /// <summary>An item that is destroyed under the finger leaves the hold to its parent, which still waits for its release.</summary>
        public SpriteUIItem? Item { get => field is { IsAlive: false } ? field.ParentUIItem : field; set; }

        public int? Finger { get => Item is null ? null : field; set; }

        /// <summary>Releases the item, which is a click if the finger is over it.</summary>
        public void Drop(SpriteUIItem? over = null)
        {
            var item = Item;
            Item = null;
            item?.CurrentOverUIItem(over);
            item?.Release();
        }
    }
}
