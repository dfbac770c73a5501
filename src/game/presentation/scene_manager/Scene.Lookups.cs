namespace Tarvine.Game;

// Finding handlers, cameras and bounds. Nothing here changes anything.
public static partial class Scene
{
    public static IHandlerBase? GetHandler(SceneObject target) => target.Get<IHandlerBase>();

    public static Component? GetHandlerTyped(SceneObject target, Type type) => target.Components.FirstOrDefault(type.IsInstanceOfType);

    public static bool HasHandlerTyped(SceneObject target, Type type) => GetHandlerTyped(target, type) is not null;

    public static bool IsSceneRoot(SceneObject target) => HasHandlerTyped(target, typeof(IGameScene));

    /// <summary>The object itself, or its nearest ancestor, that has a handler of the type.</summary>
    public static SceneObject? FindHandler(SceneObject? target, Type type) =>
        target is null || HasHandlerTyped(target, type) ? target : FindHandler(target.Parent, type);

    public static SceneObject? FindSceneRoot(SceneObject target) => FindHandler(target, typeof(IGameScene));

    /// <summary>The camera of the nearest screen object around the target that has one.</summary>
    public static Camera? FindCameraForObject(SceneObject? target) =>
        FindHandler(target, typeof(IHandlerBase)) is { } member
            ? member.GetInChildren<Camera>() ?? FindCameraForObject(member.Parent)
            : null;

    /// <summary>The object itself, or its first active descendant, of that name.</summary>
    public static SceneObject? FindInChildren(SceneObject target, string name) =>
        target.SelfAndDescendants().Find(node => node.Name == name);

    /// <summary>In the world: around the object's position and all that it and its active descendants draw.</summary>
    public static Rect GetRenderBound(SceneObject target) =>
        Around(target, target.GetAllInChildren<Renderer>().Where(part => part is not TouchArea).Select(part => part.WorldBounds));

    /// <summary>As <see cref="GetRenderBound"/> with touch areas and colliders too, but counted from the object's position.</summary>
    public static Rect GetBound(SceneObject target)
    {
        var colliders = target.GetAllInChildren<Collider>().Select(collider => collider.Bounds);
        var bounds = Around(target, target.GetAllInChildren<Renderer>().Select(renderer => renderer.WorldBounds).Concat(colliders));
        return Rect.Around(bounds.Center - target.Transform.Position2D, bounds.Size);
    }

    public static Vector2 GetCameraSizeInWorldSpace(Camera camera) => camera.WorldBounds.Size;

    public static bool SupportsFastBlur() => !Screen.GraphicsDevice.Contains("adreno", StringComparison.OrdinalIgnoreCase);

    static Rect Around(SceneObject target, IEnumerable<Rect> boxes) =>
        Rect.Enclosing([target.Transform.Position2D, .. boxes.SelectMany(box => new[] { box.Min, box.Max })]);
}
