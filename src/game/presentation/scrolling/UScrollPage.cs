/*
 * Lays pages out in a row and moves their shared content so that one of them rests in the middle
 * of the view. OnCreated collects the pages, and Arrange places them again after each change.
 * During a drag the scroll rect moves the content; OnEndDrag then picks a page, and OnUpdate
 * glides to destination. CurrentIndex is not stored but found from where the content stands, so it
 * can change in mid-drag. CheckVisiblePages reports how the pages in view differ from its last
 * list.
 */
namespace Tarvine.Game;

/// <summary>Makes the horizontal scroll rect on its object a pager. The children of the content are the pages.</summary>
public sealed partial class UScrollPage : Component, IDragHandler
{
    const float Arrived = 0.01f;

    public int pageGap;

    /// <summary>The share of the remaining way that it glides in a frame, per second of that frame.</summary>
    public float transferSpeed = 10;

    /// <summary>A drag that is faster than this many units a frame, and shorter than this many seconds, turns the page.</summary>
    public float swipeMoveThreshold = 5, swipeTimeThreshold = 0.3f;

    public Action<int, UiRect>? onAppearPage, onDisappearPage;

    [NotCopied] readonly List<UiRect> pages = [];
    [NotCopied] List<(int Index, UiRect Page)> visiblePages = [];
    bool dragging;
    float downValue;
    double pressTime;
    int beginDragIndex;
    /// <summary>
    /// OnUpdate pulls the content here whenever no drag is on, so code that moves the content must
    /// set this as well.
    /// </summary>
    Vector3 destination;

    public int PageCount => pages.Count;

    /// <summary>The page nearest to the middle of the view; -1 without any. A write jumps there.</summary>
    public int CurrentIndex
    {
        get
        {
            if (Content?.Transform.LocalPosition is { } position)
                return pages.Count == 0 ? -1 : Enumerable.Range(0, pages.Count).MinBy(i => Vector3.Distance(position, PlaceFor(i)));
            Log.Error("UScrollPage.CurrentIndex : Content is null.");
            return -1;
        }
        set
        {
            // An index out of range is ignored, which is what stops MoveNext and MovePrev at the
            // ends.
            if (Has(value)) Content?.Transform.LocalPosition = destination = PlaceFor(value);
        }
    }

    /// <summary>The window that the pages show in.</summary>
    UiRect scrollRectTF => Owner.GetOrAdd<UiRect>();

    UiRect? Content => Get<ScrollRect>()?.Content;

    public void AddPage(UiRect page)
    {
        if (Content is not { } content) return;

        content.Owner.Add(page.Owner);
        pages.Add(page);
        Arrange(content);
        // The first page is brought into view at once; later ones leave the content where it is.
        if (pages.Count == 1) CurrentIndex = 0;
    }

    /// <summary>Takes a page out, to the top of the scene.</summary>
    public UiRect? RemovePage(int index)
    {
        if (!Has(index) || Content is not { } content)
        {
            Log.Error("UScrollPage.RemovePage : Out of index");
            return null;
        }
        var page = pages[index];
        pages.RemoveAt(index);
        page.Owner.SetParent(null, keepWorldPlacement: false);
        Arrange(content);
        // Finds the page that is nearest after the new layout and jumps to it. Without pages it
        // does nothing, as Arrange has already placed the content.
        CurrentIndex = CurrentIndex;
        return page;
    }

    /// <summary>Glides to a page.</summary>
    public void MoveTo(int index)
    {
        if (Has(index)) destination = PlaceFor(index);
    }

    public void MoveNext() => CurrentIndex++;

    public void MovePrev() => CurrentIndex--;

    public void OnBeginDrag(PointerEvent pointer) =>
        (dragging, beginDragIndex, downValue, pressTime) = (true, CurrentIndex, Content?.Transform.LocalX ?? 0, Time.Unscaled);

    /// <summary>The scroll rect moves the content.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        var (current, duration) = (CurrentIndex, (float)(Time.Unscaled - pressTime));
        // A drag that reached another page, or took too long for a swipe, settles on the nearest.
        if (current != beginDragIndex || duration >= swipeTimeThreshold || Content is not { } content)
        {
            MoveTo(current);
            return;
        }
        // 60 units in 0.2 s is 300 a second, or 6 in a frame of 0.02 s, over a threshold of 5.
        // Time.Step guards against dividing by a zero duration. A slower drag leaves destination
        // alone, so the content glides back there.
        var speed = (content.Transform.LocalX - downValue) / Math.Max(duration, Time.Step) * Time.Delta;
        if (Math.Abs(speed) > swipeMoveThreshold) MoveTo(speed < 0 ? Math.Min(current + 1, pages.Count - 1) : Math.Max(current - 1, 0));
    }

    protected override void OnCreated()
    {
        if (Get<ScrollRect>() is not { Content: { } content } scrollRect)
        {
            Log.Error("UScrollPage.Start : Content is null.");
            return;
        }
        (scrollRect.HasInertia, scrollRect.IsUnrestricted) = (false, true);
        content.Pivot = new Vector2(0, 0.5f);
        pages.Clear();
        pages.AddRange(content.Owner.Children.Select(child => child.GetOrAdd<UiRect>()));
        Arrange(content);
        CurrentIndex = CurrentIndex;
    }

    protected override void OnEnabled()
    {
        CheckVisiblePages();
        Get<ScrollRect>()?.OnScrolled += OnScrolled;
    }

    protected override void OnDisabled()
    {
        // Left on, it would hold back the glide after the next OnEnabled if the drag's end never
        // came.
        dragging = false;
        Get<ScrollRect>()?.OnScrolled -= OnScrolled;
    }

    protected override void OnStart() => CheckVisiblePages();

    protected override void OnUpdate()
    {
        if (dragging || Content?.Transform is not { } content) return;
        // A frame of 0.02 s at speed 10 covers 0.2 of the remaining way, and the clamp keeps a
        // long frame from overshooting. Such steps only approach the target, so the last 0.01 is
        // jumped.
        var next = Vector3.Lerp(content.LocalPosition, destination, Math.Clamp(transferSpeed * Time.Delta, 0, 1));
        content.LocalPosition = Vector3.Distance(next, destination) < Arrived ? destination : next;
    }

    bool Has(int index) => index >= 0 && index < pages.Count;

    /// <summary>Where the content stands when a page is in the middle of the view.</summary>
    Vector3 PlaceFor(int index) => pages[index].Transform.LocalPosition * new Vector3(-1, 1, 1) + scrollRectTF.Bounds.Center.WithZ();

    void Arrange(UiRect content)
    {
        // With a view and pages 400 wide and a gap of 20, the centres lie at 200, 620 and 1040,
        // and the content becomes 200 + 1040 = 1240 wide.
        var x = scrollRectTF.Size.X / 2;
        foreach (var page in pages)
        {
            (page.Pivot, page.Transform.LocalX, page.Transform.LocalY) = (new Vector2(0.5f), x, 0);
            x += page.Size.X + pageGap;
        }

        var view = scrollRectTF.Size;
        content.Size = pages is [.., var last] ? view with { X = view.X / 2 + last.Transform.LocalX } : view;
        if (pages.Count == 0) content.Transform.LocalPosition = destination = scrollRectTF.Bounds.Center.WithZ();
        if (useIndicator) BuildIndicators();
    }

    void OnScrolled(Vector2 position) => CheckVisiblePages();

    void CheckVisiblePages()
    {
        var (view, before) = (scrollRectTF.WorldBounds, visiblePages);
        // The new list is stored before the callbacks run, so one that leads to another check
        // compares with the current state. Pages that only touch the view's edge do not count.
        var now = visiblePages = [.. pages.Index().Where(page => page.Item.WorldBounds.Intersection(view) is { Width: > 0, Height: > 0 })];
        Report(onAppearPage, now, before);
        Report(onDisappearPage, before, now);
        UpdateIndicators();

        static void Report(Action<int, UiRect>? action, List<(int Index, UiRect Page)> these, List<(int Index, UiRect Page)> butNot)
        {
            foreach (var (index, page) in these.Where(seen => !butNot.Exists(other => other.Index == seen.Index)))
                action?.Invoke(index, page);
        }
    }
}
