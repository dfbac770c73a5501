namespace Tarvine.Engine.UI;

/// <summary>Shows one picture of a <see cref="SpriteCollection"/> on a mesh, which it builds anew whenever its shape changes.</summary>
public abstract class BaseSprite : MeshRenderer
{
    [NotCopied] readonly Mesh mesh = new();

    /// <summary>For components that reshape the mesh, and have to do so again.</summary>
    [field: NotCopied]
    public event Action? Rebuilt;

    public SpriteCollection? Collection { get; set => Reshape(ref field, value); }

    /// <summary>Setting <see cref="SpriteCollection.NoSprite"/> keeps the picture that is shown.</summary>
    public int spriteId { get; set => Reshape(ref field, value == SpriteCollection.NoSprite ? field : value); }

    /// <summary>Scales the mesh, and leaves the object and its children alone.</summary>
    public Vector3 scale { get; set => Reshape(ref field, value); } = Vector3.One;

    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            UpdateColors();
        }
    }

    public SpriteDefinition? Definition => Collection?.Definitions.ElementAtOrDefault(spriteId);

    public static T AddComponent<T>(SceneObject go, SpriteCollection collection, int spriteId) where T : BaseSprite, new() =>
        go.Add(new T { Collection = collection, spriteId = spriteId });

    public static T AddComponent<T>(SceneObject go, SpriteCollection collection, string spriteName) where T : BaseSprite, new() =>
        AddComponent<T>(go, collection, collection.IdOf(spriteName));

    /// <summary>An object, in no scene yet, that shows a region of a texture.</summary>
    public static SceneObject CreateFromTexture<T>(Sprite texture, Rect region) where T : BaseSprite, new() =>
        new(texture.Name, new T { Collection = new SpriteCollection(SpriteDefinition.Of(texture.Name, texture, region)) });

    public int IdOf(string? name) => Collection?.IdOf(name) ?? SpriteCollection.NoSprite;

    public bool Show(string? name) => Show(Collection, name);

    /// <summary>False, and nothing changes, when the collection has no such picture.</summary>
    public bool Show(SpriteCollection? collection, string? name)
    {
        if (collection?.IdOf(name) is not (>= 0 and var id))
        {
            Log.Error($"The sprite collection has no \"{name}\".");
            return false;
        }
        (Collection, spriteId) = (collection, id);
        return true;
    }

    /// <summary>Makes the whole sprite anew. Its setters do so by themselves.</summary>
    public virtual void Build()
    {
        UpdateMaterial();
        UpdateGeometry();
    }

    /// <summary>For a definition whose arrays were changed behind the sprite's back.</summary>
    public void ForceBuild() => Build();

    public int GetCurrentVertexCount() => mesh.Vertices.Length;

    /// <summary>Moves the two corners of its bounds, in its object's units, by scaling the picture and shifting the object.</summary>
    public void ReshapeBounds(Vector2 lowerLeftBy, Vector2 upperRightBy)
    {
        if (Bounds is not { Width: > 0, Height: > 0 } before) return;
        var after = Rect.Between(before.Min + lowerLeftBy, before.Max + upperRightBy);
        scale *= (after.Size / before.Size).WithZ(1);
        Transform.Position2D = Transform.ToWorld(after.Min - Bounds.Min);
    }

    /// <summary>After a change that leaves the picture and its atlas as they are.</summary>
    protected void UpdateVertices() => UpdateGeometry();

    /// <summary>Fills an empty mesh with positions, texture coordinates and triangles.</summary>
    protected abstract void Shape(Mesh mesh, SpriteDefinition definition);

    /// <summary>Stores a setting and rebuilds, unless it is unchanged.</summary>
    protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Build();
    }

    protected override void OnCreated() => Build();

    // The colour is in the vertices already.
    protected internal override void Draw(Painter painter) => painter.Mesh(mesh, Sprite, Color.White);

    void UpdateMaterial() => (Mesh, Sprite) = (mesh, Definition?.atlas);

    void UpdateGeometry()
    {
        mesh.Clear();
        if (Definition is { } definition) Shape(mesh, definition);
        mesh.Colors = new Color[GetCurrentVertexCount()];
        UpdateColors();
        Rebuilt?.Invoke();
    }

    void UpdateColors() => Array.Fill(mesh.Colors, Color);
}
