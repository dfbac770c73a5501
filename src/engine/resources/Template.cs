namespace Tarvine.Engine;

/// <summary>A recipe for an object: every use runs the builder anew.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new object under the template's name, in no scene yet, so that it can be adjusted before any hook runs.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Name = name;
        return built;
    }

    /// <summary>A new live object, placed as its builder placed it, under a parent or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.Add(Build()) ?? Build().Spawn();

    /// <summary>A new live object at a position and angle in the world.</summary>
    public SceneObject Spawn(Vector3 position, float rotation = 0, SceneObject? parent = null)
    {
        var built = Build();
        var active = built.ActiveSelf;
        built.SetActive(false);
        _ = parent?.Add(built) ?? built.Spawn();
        (built.Transform.Position, built.Transform.Rotation) = (position, rotation);
        built.SetActive(active);
        return built;
    }
}
