namespace Tarvine.Game;

/// <summary>Fills the pages of a <see cref="SpriteScrollPage"/>.</summary>
public interface IScrollPage
{
    void OnChangedPage(SpriteScrollPage scrollPage, SceneObject page, int pageIndex);

    /// <summary>The page is the current one or lies beside it, and should show what belongs to this index.</summary>
    void OnUpdatePage(SpriteScrollPage scrollPage, SceneObject page, int pageIndex);
}

/// <summary>Fills the cells of pages that are grids of levels. Implement <see cref="IScrollPage"/> too.</summary>
public interface IScrollLevel
{
    /// <param name="levelIndex">Counted through all pages.</param>
    void OnUpdateLevel(SpriteScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool show);
}
