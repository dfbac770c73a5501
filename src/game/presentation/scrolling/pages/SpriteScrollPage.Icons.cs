/*
 * Shows one icon per page in a row above or below the page, reusing icons between calls and hiding
 * those beyond pageCount.
 */
namespace Tarvine.Game;

public enum PAGE_ICON_ALIGN { DISABLE, TOP, BOTTOM }

// The row of icons, one for each page.
public sealed partial class SpriteScrollPage
{
    public PAGE_ICON_ALIGN pageIconAlign;
    public Template? activePageIcon, deactivePageIcon;

    /// <summary>From one icon to the next, and from the page's edge to the row.</summary>
    public float iconOffset = 0.5f, iconMargin = 1;

    readonly List<SceneObject> pageIcons = [];
    SceneObject? iconsParent, activeIcon;

    /// <summary>
    /// For a grid without a picture, 3 rows of height 2 with margins of 0.5 make 7.
    /// </summary>
    float PageHeight => PageOf(pageIndex)?.Picture()?.WorldBounds.Height
        ?? (useLevelPackage ? levelSize.Y * packageHeight + packageMargin.Y * (packageHeight - 1) : 0);

    public void UpdateIcons()
    {
        if (pageIconAlign == PAGE_ICON_ALIGN.DISABLE) return;

        var row = iconsParent ??= Owner.Add(new SceneObject("PageIcons"));
        row.Transform.LocalY = (iconMargin + PageHeight / 2) * (pageIconAlign == PAGE_ICON_ALIGN.TOP ? 1 : -1);

        // The active icon comes out, the others are filled up to pageCount - 1, and it goes back
        // in at pageIndex, which must lie within the pages.
        pageIcons.Remove(activeIcon ??= MakeIcon(activePageIcon));
        while (pageIcons.Count < pageCount - 1) pageIcons.Add(MakeIcon(deactivePageIcon));
        pageIcons.Insert(pageIndex, activeIcon);
        // Five icons 0.5 apart stand from -1 to 1, centred on the row.
        foreach (var (i, icon) in pageIcons.Index()) icon.At(iconOffset * (i - (pageCount - 1) / 2f), 0).SetActive(i < pageCount);

        SceneObject MakeIcon(Template? template) => row.Add(template?.Build() ?? new SceneObject("PageIcon"));
    }
}
