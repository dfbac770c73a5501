namespace Tarvine.Game;

/// <summary>A plain pool of copies of one object. A copy is free while it is inactive; the recycler never destroys one.</summary>
public sealed class ObjectRecycler
{
    public SceneObject? objectToRecycle;
    public int totalObjectsAtStart;

    /// <summary>Where the copies go; null for the top of the active scene.</summary>
    public SceneObject? parent;

    List<SceneObject> objectList = [];

    /// <summary>An empty recycler: set its fields, then call <see cref="Init()"/>.</summary>
    public ObjectRecycler() => Init();

    public ObjectRecycler(SceneObject go, int totalObjectsAtStart) => Init(go, totalObjectsAtStart, null);

    public delegate void ObjectRecuyclerChangedEventHandler(int available, int total);

    /// <summary>After a single copy was taken or handed back.</summary>
    public event ObjectRecuyclerChangedEventHandler? onObjectRecyclerChanged;

    /// <summary>Takes a free copy, or else a new one, and activates it. Null when none is free and there is nothing to copy.</summary>
    public SceneObject? nextFree
    {
        get
        {
            objectList.RemoveAll(copy => !copy.IsAlive);
            if ((objectList.Find(copy => !copy.ActiveSelf) ?? AddCopy()) is not { } free) return null;

            free.SetActive(true);
            fireRecycledEvent();
            return free;
        }
    }

    public void Init() => Init(parent);

    public void Init(SceneObject? parent) => Init(objectToRecycle, totalObjectsAtStart, parent);

    /// <summary>Starts over with fresh copies. Earlier ones are forgotten, not destroyed.</summary>
    public void Init(SceneObject? go, int totalObjectsAtStart, SceneObject? parent)
    {
        (objectList, objectToRecycle, this.parent) = ([], go, parent);
        for (var i = 0; i < totalObjectsAtStart; i++)
            if (AddCopy() is null) break;
    }

    public void freeObject(SceneObject objectToFree)
    {
        objectToFree.SetActive(false);
        fireRecycledEvent();
    }

    public void freeAll() => objectList.ForEach(copy => copy.SetActive(false));

    SceneObject? AddCopy()
    {
        if (objectToRecycle is not { } mold)
        {
            Log.Error("ObjectRecycler has no objectToRecycle to copy");
            return null;
        }

        objectList.Add(Molding.Cast(mold, mold.Name, parent));
        return objectList[^1];
    }

    void fireRecycledEvent() => onObjectRecyclerChanged?.Invoke(objectList.Count(copy => !copy.ActiveSelf), objectList.Count);
}
