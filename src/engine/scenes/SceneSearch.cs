namespace Tarvine.Engine;

/// <summary>Looks through every loaded scene, in tree order. Each call walks the whole tree: keep the result.</summary>
public static class SceneSearch
{
    public static List<SceneObject> Roots() => [.. SceneLoader.Scenes.SelectMany(scene => scene.Roots)];

    public static List<SceneObject> Objects(bool includeInactive = false) =>
        [.. Roots().Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.SelfAndDescendants(includeInactive))];

    public static List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public static T? First<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    public static List<SceneObject> AllTagged(string tag) => Objects().FindAll(node => node.Tag == tag);

    public static SceneObject? FirstTagged(string tag) => Objects().Find(node => node.Tag == tag);

    /// <summary>
    /// The active objects with a name, or whose path ends as given ("Popup/Close"). A leading "/" anchors it at the root.
    /// </summary>
    public static List<SceneObject> AllNamed(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Objects().FindAll(node => node.Name == name && (path[0] == '/' ? $"/{node}" == path : $"/{node}".EndsWith($"/{path}")));
    }

    public static SceneObject? Named(string path) => path == "" ? null : AllNamed(path).FirstOrDefault();
}
