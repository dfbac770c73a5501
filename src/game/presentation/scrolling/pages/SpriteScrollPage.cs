namespace Tarvine.Game;

/// <summary>Makes the horizontal <see cref="SpriteScrollableArea"/> on its object a pager.</summary>
public sealed partial class SpriteScrollPage : Component
{
    const int RecycledPages = 3;

    /// <summary>The pages are <see cref="customPages"/>. Otherwise three are made, and reused as the player goes along.</summary>
    public bool designInEditor = true;

    public SceneObject[] customPages = [];
    public Template? pageTemplate, levelTemplate;
    public int preparePageCount;

    /// <summary>Placed pages are hidden unless they are the current one or lie beside it.</summary>
    public bool autoDeactivePage = true;

    /// <summary>A page is as wide as the view of <see cref="pageCamera"/>, and not <see cref="PageGap"/>.</summary>
    public bool pageLengthIsScreen = true;

    public SpriteCamera? pageCamera;

    /// <summary>Each page is a <see cref="PackagePage"/> of this many columns and rows.</summary>
    public bool useLevelPackage;

    public int packageWidth = 5, packageHeight = 5;
    public Vector2 packageMargin, packageOffset, levelSize;

    /// <summary>Carries the <see cref="IScrollPage"/>, and gets "OnCompleteSwipe" with the index of the page that was left.</summary>
    public SceneObject? eventListener;

    /// <summary>Not used.</summary>
    public string eventMessageName = "";

    readonly List<SceneObject> pages = [];
    int pageIndex, pageCount;
    IScrollPage? listener;

    /// <summary>Null while the pager is not properly set up, which leaves it idle.</summary>
    SpriteScrollableArea? scroll;

    public int PageIndex
    {
        get => pageIndex;
        set
        {
            var before = pageIndex;
            pageIndex = Clamped(value);
            if (pageIndex != before && !designInEditor) UpdatePages();
            Invalidate();
            if (pageIndex == before) return;

            UpdateIcons();
            if (PageOf(pageIndex) is { } page) listener?.OnChangedPage(this, page, pageIndex);
        }
    }

    /// <summary>Changing it goes back to the first page. Call <see cref="Invalidate"/> to have the pages filled.</summary>
    public int PageCount
    {
        get => pageCount;
        set
        {
            if (pageCount == value) return;
            pageCount = value;
            Rewind();
        }
    }

    /// <summary>From one page to the next. Changing it goes back to the first page.</summary>
    public float PageGap
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            scroll?.VisibleAreaLength = value;
            Rewind();
        }
    }

    /// <summary>Has the listener fill the current page and its neighbours.</summary>
    public void Invalidate()
    {
        if (pages.Count == 0) return;
        if (pageIndex >= pageCount)
        {
            Log.Warning("Wrong page index.");
            return;
        }
        if (designInEditor && autoDeactivePage) pages.ForEach(page => page.SetActive(false));
        foreach (var index in (int[])[pageIndex, pageIndex - 1, pageIndex + 1])
        {
            if (index >= 0 && index < pageCount && PageOf(index) is { } page) UpdatePage(page, index);
        }
    }

    /// <summary>Names and places the pages.</summary>
    public void UpdatePages()
    {
        if (scroll == null) return;
        if (designInEditor) CreatePage(pageCount - pages.Count);
        foreach (var (place, page) in pages.Index())
        {
            var index = designInEditor ? place : pageIndex - 1 + place;
            (page.Name, page.Transform.LocalX) = ($"Page{index}", scroll.VisibleAreaLength * index);
            page.SetActive(index >= 0 && index < pageCount);
        }
    }

    /// <summary>Adds placed pages. A pager that recycles makes its three, once, whatever the count.</summary>
    public void CreatePage(int count)
    {
        if (scroll?.contentContainer is not { } container) return;
        for (var missing = designInEditor ? count : RecycledPages - pages.Count; missing > 0; missing--)
        {
            var page = container.Add(pageTemplate?.Build() ?? new SceneObject("Page"));
            if (useLevelPackage) page.GetOrAdd<PackagePage>().Reset(this);
            pages.Add(page);
        }
    }

    protected override void OnCreated()
    {
        if (FindFault() is { } fault)
        {
            Log.Warning(fault);
            return;
        }
        listener = useLevelPackage ? eventListener?.Get<IScrollLevel>() as IScrollPage : eventListener?.Get<IScrollPage>();
        scroll = Require<SpriteScrollableArea>();
        scroll.VisibleAreaLength = pageLengthIsScreen ? pageCamera!.ScreenExtents.Width : PageGap;
        if (designInEditor)
        {
            pages.AddRange(customPages.Except(pages));
            pageCount = pages.Count;
        }
        else
        {
            CreatePage(preparePageCount);
        }
        Rewind();
    }

    string? FindFault() =>
        Get<SpriteScrollableArea>() == null ? "Can't find 'SpriteScrollableArea' component."
        : Get<TouchBox>() == null ? "Can't find 'BoxCollider' component."
        : pageCamera == null ? "'Page Camera' must be set."
        : useLevelPackage && eventListener != null && eventListener.Get<IScrollLevel>() is not IScrollPage
            ? "Event Listener must inherit 'IScrollLevel'"
        : null;

    int Clamped(int index) => Math.Max(0, Math.Min(index, pageCount - 1));

    SceneObject? PageOf(int index) => pages.ElementAtOrDefault(designInEditor ? index : index - pageIndex + 1);

    void Rewind()
    {
        if (scroll == null) return;

        StopTween();
        pageIndex = 0;
        UpdatePages();
        scroll.Value = 0;
        scroll.ContentLength = scroll.VisibleAreaLength * pageCount;
        UpdateIcons();
    }

    void UpdatePage(SceneObject page, int index)
    {
        page.SetActive(true);
        listener?.OnUpdatePage(this, page, index);
        if (designInEditor || !useLevelPackage || listener is not IScrollLevel levels || page.Get<PackagePage>() is not { } package) return;

        var perPage = package.packageWidth * package.packageHeight;
        for (var i = 0; i < perPage && package[i] is { } level; i++)
        {
            var show = false;
            levels.OnUpdateLevel(this, level, index, perPage * index + i, ref show);
            level.SetActive(show);
        }
    }
}
