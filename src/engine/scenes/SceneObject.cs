namespace Tarvine.Engine;

/// <summary>
/// A node of a scene: a name, a place, components and children. A new one belongs to no scene and is inert; it comes to life
/// when it is spawned or added to an object that is in a scene.
/// </summary>
public sealed partial class SceneObject : Entity
{
    public const string DefaultLayer = "Default";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    LoadedScene? rootOf;
    bool activeSelf = true;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform { Owner = this };
        this.components.Add(Transform);
        foreach (var component in components) Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = DefaultLayer;
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }

    /// <summary>A live view: copy it before destroying or moving children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that holds it; null while it is still being built.</summary>
    public LoadedScene? Scene => Root.rootOf;

    /// <summary>The object's own switch. Switching off hides the whole subtree and stops its hooks and routines.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set => SetActive(value);
    }

    /// <summary>In a scene, with its own switch and all its ancestors' on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its place among its parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The camera that has this subtree to itself, as its <see cref="Camera.Subject"/>.</summary>
    internal Camera? Viewer { get => Exists(field) && field.Subject == this ? field : null; set; }

    List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null) throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Owner.Name}.");
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an object the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves it under another object or, for null, to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (!IsAlive) return;
        if (parent?.IsInside(this) == true) throw new InvalidOperationException($"{Name} cannot become its own descendant.");
        if (parent is { IsAlive: false })
        {
            Destroy();
            return;
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Attach(parent, parent == null ? Scene : null);
        if (keepWorldPlacement) (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Puts it at the top of the active scene, which brings it to life.</summary>
    public SceneObject Spawn() => SceneLoader.Active.Add(this);

    /// <summary>Moves it, with its subtree, out of reach of scene loads. Brings it to life if it is in no scene yet.</summary>
    public SceneObject MakePersistent() => SceneLoader.Persistent.Add(this);

    /// <summary>True for the ancestor itself and everything under it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public override void Destroy()
    {
        if (!IsAlive) return;
        IsAlive = false;
        RefreshActivity();
        foreach (var component in components.ToArray()) component.Destroy();
        DestroyChildren();
        Siblings?.Remove(this);
        (Parent, rootOf) = (null, null);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(LoadedScene scene)
    {
        if (!IsAlive) return;
        Attach(null, scene);
        RefreshActivity();
    }

    internal void Forget(Component component)
    {
        if (IsAlive) components.Remove(component);
    }

    /// <summary>Brings the subtree's activity up to date: all flags first, so that every hook sees the finished state.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;
        var affected = new List<Component>();
        UpdateActivity(affected);
        if (!IsActive) RoutineRunner.Current.StopInactive();
        foreach (var component in affected) component.Refresh();
    }

    bool ShouldBeActive => IsAlive && activeSelf && (Parent?.IsActive ?? rootOf is { IsLoaded: true });

    void UpdateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateActivity(affected);
    }

    void Attach(SceneObject? parent, LoadedScene? scene)
    {
        Siblings?.Remove(this);
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        Transform.Changed();
    }
}
