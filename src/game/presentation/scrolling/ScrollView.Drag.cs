/*
 * Moves the item root with the pointer and picks the item to rest on. OnUpdate turns each frame's
 * pointer state into Press, Drag or Release. Drag places the root from the positions recorded when
 * the leg began, not from the last frame. Past the neighbour it makes that item current and begins
 * another leg; Release settles through SetScrollIndex.
 */
namespace Tarvine.Game;

// A drag runs in legs: each starts at one item and heads for a neighbour.
public sealed partial class ScrollView
{
    const float NoLength = 1e-5f, LeastAlignment = 0.5f, RubberBand = 0.5f;

    /// <summary>Nothing moves until a drag has been longer than this.</summary>
    public float margin;

    public float scrollSensitivity = 1;

    /// <summary>Without any, it settles at once.</summary>
    public float bounceBackSpeed = 1;

    /// <summary>The share of the way to the neighbour beyond which a released drag goes on to it.</summary>
    public float bounceBackRate = 0.25f;

    /// <summary>The way in which a lone item gives.</summary>
    public Vector2 defaultDirection = Vector2.UnitX;

    bool buttonDown, marginLock = true;
    Vector2 downPosition, currentPosition;
    Vector3 rootPosition;

    Vector3 Dragged => ((currentPosition - downPosition) * scrollSensitivity).WithZ();

    protected override void OnUpdate()
    {
        if (Time.Delta == 0 || viewCamera is not { IsRunning: true } camera || Get<TouchBox>() is not { IsRunning: true } box) return;

        var ray = new ScreenRay(camera, Input.PointerPosition);
        if (Input.PointerPressed && !buttonDown)
        {
            buttonDown = true;
            if (ray.Reaches(box)) Press(ray.WorldPoint);
        }
        else if (buttonDown && Input.PointerHeld)
        {
            if (ray.Reaches(box)) Drag(ray.WorldPoint);
        }
        else if (buttonDown)
        {
            buttonDown = false;
            Release();
        }
    }

    static Vector3 Unit(Vector3 v) => v.Length() > NoLength ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>
    /// Needs at least one item: with none, the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    Vector3 PlaceOf(int index) => items[Math.Clamp(index, 0, items.Count - 1)].Transform.LocalPosition;

    void BeginLeg(Vector2 pointer) => (downPosition, currentPosition, rootPosition) = (pointer, pointer, itemRoot.Transform.LocalPosition);

    void Press(Vector2 pointer)
    {
        // Finishes a settling tween first, so that the leg records the root at rest.
        Tweens.Complete(itemRoot);
        marginLock = true;
        BeginLeg(pointer);
        Report(messageScrollBegin, onScrollBegin);
    }

    void Drag(Vector2 pointer)
    {
        currentPosition = pointer;
        var drag = Dragged;
        if (drag.Length() < NoLength || marginLock && drag.Length() <= margin) return;
        if (marginLock) Report(messageScroll, onScroll);
        marginLock = false;
        if (items.Count == 0) return;

        // SetScrollIndex leaves -1 behind when the list is empty, so the index may not fit.
        currentIndex = Math.Clamp(currentIndex, 0, items.Count - 1);
        targetIndex = NeighbourFor(Unit(drag));
        var way = targetIndex != currentIndex
            ? PlaceOf(currentIndex) - PlaceOf(targetIndex)
            : defaultDirection.WithZ() * (Vector2.Dot(defaultDirection, drag.XY()) > 0 ? -1 : 1);

        var alignment = Vector3.Dot(Unit(way), Unit(drag));
        // Below 0.5 the drag is over 60 degrees off the line.
        if (Math.Abs(alignment) < LeastAlignment) return;
        // Pulled away from the neighbour, as at an end: a straight 2 moves the root 1.
        if (alignment < 0) alignment *= RubberBand;
        itemRoot.Transform.LocalPosition = Unit(way) * alignment * drag.Length() + rootPosition;

        if (alignment < 0 || drag.Length() <= way.Length()) return;
        SetScrollIndex(targetIndex);
        // Only now, as the leg must record where SetScrollIndex put the root.
        BeginLeg(pointer);
    }

    /// <summary>Pulling the current item towards one neighbour brings the other one in.</summary>
    int NeighbourFor(Vector3 pull)
    {
        if (currentIndex == 0) return Math.Min(1, items.Count - 1);
        if (currentIndex == items.Count - 1) return currentIndex - 1;
        // With neighbours at +1 and -1, a pull of +1 gives 4 and 0, so the one at -1 is chosen.
        return Nearness(currentIndex + 1) > Nearness(currentIndex - 1) ? currentIndex - 1 : currentIndex + 1;

        float Nearness(int index) => (Unit(PlaceOf(index) - PlaceOf(currentIndex)) + pull).LengthSquared();
    }

    void Release()
    {
        if (items.Count == 0) return;

        var way = PlaceOf(currentIndex) - PlaceOf(targetIndex);
        // With 8 units to the neighbour and a rate of 0.25, the drag must exceed 2 to go on.
        var chosen = Vector3.Dot(way, Dragged) > 0 && Dragged.Length() > way.Length() * bounceBackRate ? targetIndex : currentIndex;
        var distance = (itemRoot.Transform.LocalPosition - initPosition + PlaceOf(chosen)).Length();
        // The time grows with the square root of the distance: 4 units at speed 1 take 2 seconds,
        // 16 take 4.
        SetScrollIndex(chosen, bounceBackSpeed > 0 ? MathF.Sqrt(distance) / bounceBackSpeed : 0);
    }
}
