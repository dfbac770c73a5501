namespace Tarvine.Engine;

/// <summary>The objects of one load of a scene.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while its builder is at work, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts an object at the top of this scene and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(this);
        return root;
    }

    internal LoadedScene Open()
    {
        IsLoaded = true;
        foreach (var root in RootList.ToArray()) root.RefreshActivity();
        return this;
    }

    internal void Close()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.Destroy();
            RootList.Remove(root);
        }
    }
}
