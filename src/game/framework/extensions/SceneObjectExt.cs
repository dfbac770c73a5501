namespace Tarvine.Game;

public static class SceneObjectExt
{
    public static SceneObject CreateObjectWithName(this SceneObject parent, string name) => parent.Add(new SceneObject(name));

    public static SceneObject GetOrCreateObjectWithName(this SceneObject parent, string name) =>
        parent.Find(name) ?? parent.CreateObjectWithName(name);

    /// <summary>
    /// Makes an object, named after the type, that carries a new component. It lasts as long as its parent, or else for the run.
    /// </summary>
    public static T CreateTemporaryObjectWithComponent<T>(SceneObject? parent = null) where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).FullName!);
        return (parent?.Add(holder) ?? holder.MakePersistent()).Add<T>();
    }

    public static T GetOrCreateComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <summary>Sets the public field of that name, or else the public property, or else nothing.</summary>
    public static void SetPropValue<T>(object target, string name, T value)
    {
        if (target.GetType().GetField(name) is { } field)
            field.SetValue(target, value);
        else
            target.GetType().GetProperty(name)?.SetValue(target, value);
    }

    /// <summary>Reads the public field of that name, or else the public property; the default value when there is neither.</summary>
    public static T? GetPropValue<T>(object target, string name)
    {
        var type = target.GetType();
        var value = type.GetField(name) is { } field ? field.GetValue(target) : type.GetProperty(name)?.GetValue(target);
        return value is null ? default : (T)value;
    }
}
