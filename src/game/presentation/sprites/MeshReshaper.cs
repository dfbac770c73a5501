namespace Tarvine.Game;

/// <summary>Rewrites the mesh of the sprite beside it: when it starts, and again whenever the sprite has built a new one.</summary>
public abstract class MeshReshaper : Component
{
    [NotCopied] Mesh? _mesh;

    /// <summary>The positions as the sprite made them.</summary>
    protected Vector3[] _vertices { get; private set; } = [];

    /// <summary>The texture coordinates as the sprite made them.</summary>
    protected Vector2[] _uvs { get; private set; } = [];

    /// <summary>Takes the mesh as it is now for the original, and reshapes it.</summary>
    public void Init()
    {
        _mesh = Get<MeshRenderer>()?.Mesh;
        (_vertices, _uvs) = ([.. _mesh?.Vertices ?? []], [.. _mesh?.Uvs ?? []]);
        Commit();
    }

    /// <summary>Shows changed settings.</summary>
    public void Commit()
    {
        if (_mesh != null) Reshape(_mesh);
    }

    protected abstract void Reshape(Mesh mesh);

    protected override void OnStart()
    {
        Get<BaseSprite>()?.Rebuilt += Init;
        Init();
    }

    protected override void OnDestroyed() => Get<BaseSprite>()?.Rebuilt -= Init;
}
