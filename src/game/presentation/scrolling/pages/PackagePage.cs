namespace Tarvine.Game;

/// <summary>A page that is a grid of levels, row by row from the top.</summary>
public sealed class PackagePage : Component
{
    readonly List<SceneObject> levels = [];

    public int packageWidth, packageHeight;

    public SceneObject? this[int index] => levels.ElementAtOrDefault(index);

    /// <summary>Lays the grid out as the pager says. Levels that a smaller grid has no place for stay where they were.</summary>
    public void Reset(SpriteScrollPage scrollPage)
    {
        (packageWidth, packageHeight) = (Math.Max(0, scrollPage.packageWidth), Math.Max(0, scrollPage.packageHeight));
        var pitch = (scrollPage.levelSize + scrollPage.packageMargin) * new Vector2(1, -1);
        var middle = new Vector2(packageWidth - 1, packageHeight - 1) / 2;
        for (var i = 0; i < packageWidth * packageHeight; i++)
        {
            if (i == levels.Count) levels.Add(Owner.Add(scrollPage.levelTemplate?.Build() ?? new SceneObject("Level")));
            levels[i].At((new Vector2(i % packageWidth, i / packageWidth) - middle) * pitch + scrollPage.packageOffset, -1);
        }
    }
}
