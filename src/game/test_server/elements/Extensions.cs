namespace Tarvine.Game.Zorvik;

public static class Extensions
{
    /// <summary>The object's component of a kind, added if it is missing.</summary>
    public static T EnsureComponent<T>(this SceneObject self) where T : Component, new() => self.GetOrAdd<T>();
}
