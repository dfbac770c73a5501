/*
 * Decides once per drag, in OnBeginDrag, whether this rect or its ancestors handle it. The flag
 * routeToParent holds that choice until OnEndDrag clears it. The potential drag goes to both, as
 * its direction is not known yet.
 */
namespace Tarvine.Game;

/// <summary>A scroll rect that leaves drags across its own axis to its ancestors, as a list on a page leaves swipes to the pager.</summary>
public sealed class UScrollRect : ScrollRect
{
    bool routeToParent;

    public override void OnInitializePotentialDrag(PointerEvent pointer)
    {
        DoForParents<IDragHandler>(pointer, static (parent, e) => parent.OnInitializePotentialDrag(e));
        base.OnInitializePotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // In a vertical list a move of (12, 5) goes to the ancestors; an exact diagonal stays
        // here.
        routeToParent = !Horizontal && moved.X > moved.Y || !Vertical && moved.X < moved.Y;
        if (routeToParent) DoForParents<IDragHandler>(pointer, static (parent, e) => parent.OnBeginDrag(e));
        else base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent) DoForParents<IDragHandler>(pointer, static (parent, e) => parent.OnDrag(e));
        else base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent) DoForParents<IDragHandler>(pointer, static (parent, e) => parent.OnEndDrag(e));
        else base.OnEndDrag(pointer);
        routeToParent = false;
    }

    void DoForParents<T>(PointerEvent pointer, Action<T, PointerEvent> action) where T : class
    {
        // Does not stop at the first handler: the event is sent to each ancestor up to the root.
        for (var parent = Owner.Parent; parent != null; parent = parent.Parent) UiEvents.Send(parent, pointer, action);
    }
}
