namespace Tarvine.Workshop;

/// <summary>Numbers the cells of a pager up to the last level, and notes the pages that it turns to and from.</summary>
public sealed class LevelNumbers(int levels) : Component, IScrollPage, IScrollLevel
{
    public List<string> Diary { get; } = [];

    public void OnChangedPage(SpriteScrollPage scrollPage, SceneObject page, int pageIndex) => Diary.Add($"to {page.Name}");

    public void OnUpdatePage(SpriteScrollPage scrollPage, SceneObject page, int pageIndex) { }

    public void OnUpdateLevel(SpriteScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool show)
    {
        level.GetInChildren<SpriteText>()?.From(levelIndex + 1);
        show = levelIndex < levels;
    }

    public void OnCompleteSwipe(int from) => Diary.Add($"from {from}");
}
