namespace Tarvine.Game;

public static class TransformExtensions
{
    /// <summary>Every descendant with the tag, active or not, each before its own descendants.</summary>
    public static List<SceneObject> FindChildObjectsWithTag(this Transform parent, string tag) =>
        [.. parent.Owner.SelfAndDescendants(includeInactive: true).Skip(1).Where(node => node.Tag == tag)];
}
