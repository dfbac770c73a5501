namespace Tarvine.Game;

/// <summary>Rewrites the mesh of the sprite beside it: when it starts, and again whenever the sprite has built a new one.</summary>
public abstract class MeshReshaper : Component
{
    [NotCopied] Mesh? mesh;

    /// <summary>The positions as the sprite made them.</summary>
    protected Vector3[] Vertices { get; private set; } = [];

    /// <summary>The texture coordinates as the sprite made them.</summary>
    protected Vector2[] Uvs { get; private set; } = [];

    /// <summary>Takes the mesh as it is now for the original, and reshapes it.</summary>
    public void Init()
    {
        mesh = Get<MeshRenderer>()?.Mesh;
        (Vertices, Uvs) = ([.. mesh?.Vertices ?? []], [.. mesh?.Uvs ?? []]);
        Commit();
    }

    /// <summary>Shows changed settings.</summary>
    public void Commit()
    {
        if (mesh != null) Reshape(mesh);
    }

    protected abstract void Reshape(Mesh mesh);

    protected override void OnStart()
    {
        Get<BaseSprite>()?.Rebuilt += Init;
        Init();
    }

    protected override void OnDestroyed() => Get<BaseSprite>()?.Rebuilt -= Init;
}
