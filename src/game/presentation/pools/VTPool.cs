namespace Tarvine.Game;

/// <summary>
/// Reusable copies of objects, by name, whatever its case. The pool is a settings asset that lasts for the run; its items belong
/// to the scenes that they were made in, and it forgets those that have gone with their scene.
/// </summary>
public sealed class VTPool
{
    public const string SettingsAssetName = "VTPoolSetting";

    static readonly PerRun<VTPool> instance = new(() => Resources.Load<VTPool>(SettingsAssetName) ?? new VTPool(), _ => Initialize());

    /// <summary>The molds known from the start: objects in no scene, each with a <see cref="VTRecycler"/> on its root.</summary>
    public SceneObject?[] templates = [];

    /// <summary>The resource folder in which any other name is looked up, in lower case.</summary>
    public string templatePath = "";

    readonly Dictionary<string, SceneObject> molds = [];
    readonly OrderedDictionary<string, List<VTRecycler>> pools = [];
    readonly Queue<VTRecycler> prepareQueue = new();
    bool isInitialized;

    public static VTPool Instance => instance.Value;

    public static bool initialized => Instance.isInitialized;

    /// <summary>Runs at first use, and does nothing after that.</summary>
    public static void Initialize()
    {
        var pool = Instance;
        if (pool.isInitialized) return;
        pool.isInitialized = true;
        foreach (var template in pool.templates.OfType<SceneObject>())
        {
            Debugger.Assert(template.Get<VTRecycler>() is not null, $"{template.Name} has not 'VTRecycler'");
            Debugger.Assert(!Contains(template.Name), $"{template.Name} is listed twice");
            if (!Contains(template.Name)) Register(template.Name, template);
        }
        TaskManager.StartRoutine(pool.CoRecycle());
    }

    /// <summary>Whether the name has a mold already. Loads nothing.</summary>
    public static bool Contains(string itemName) => MoldOf(itemName) is not null;

    /// <summary>Makes items until there are this many of the name.</summary>
    public static void WarmUpItem(string itemName, int count)
    {
        if (RequireMold(itemName, null) is not { } mold) return;
        var items = ItemsOf(itemName);
        for (var i = 0; items.Count < count; i++) AddItem(items, mold, $"{itemName}_{i}").Release();
    }

    /// <summary>A free item, or else a new one, activated. Null when there is no template of that name.</summary>
    public static SceneObject? GetItem(string itemName, SceneObject? parent = null)
    {
        if (RequireMold(itemName, parent) is not { } mold) return null;
        var items = ItemsOf(itemName);
        var item = items.Find(candidate => candidate.IsPrepared) ?? AddItem(items, mold, itemName);
        if (parent is not null) item.Owner.SetParent(parent);
        item.Reset();
        item.State = RECYCLE_STATE.OCCUPIED;
        return item.Owner;
    }

    public static T? GetItem<T>(string itemName, SceneObject? parent = null) where T : class => GetItem(itemName, parent)?.Get<T>();

    /// <summary>The items of one name, or of all, that could not be handed out now.</summary>
    public static List<SceneObject> GetUsingItems(string? itemName = null)
    {
        var items = itemName is null ? Instance.pools.Keys.SelectMany(ItemsOf) : ItemsOf(itemName);
        return [.. items.Where(item => !item.IsPrepared).Select(item => item.Owner)];
    }

    public static List<SceneObject> GetUsingItems<T>(string? itemName = null) where T : class =>
        GetUsingItems(itemName).FindAll(item => item.Get<T>() is not null);

    public static bool IsOccupied(SceneObject obj)
    {
        var item = obj.Get<VTRecycler>();
        if (item is null) Log.Error($"VTPool can't manage this object : {obj.Name}");
        return item?.State == RECYCLE_STATE.OCCUPIED;
    }

    /// <summary>Hands an item back. It is not handed out again before the routines of this frame have run.</summary>
    public static void Abandon(SceneObject obj)
    {
        var item = obj.Get<VTRecycler>();
        Debugger.Assert(item is not null, $"{obj.Name} is not 'VTRecycler' item");
        if (item is null) return;
        item.State = RECYCLE_STATE.ABANDONED;
        Instance.prepareQueue.Enqueue(item);
        item.Release();
    }

    /// <summary>Destroys every item and forgets every mold, also those of <see cref="templates"/>.</summary>
    public static void Clear()
    {
        ClearPool();
        Instance.pools.Clear();
        Instance.molds.Clear();
        Resources.ReleaseUnused();
    }

    /// <summary>Destroys every item and keeps the molds.</summary>
    public static void ClearPool()
    {
        foreach (var key in Instance.pools.Keys.ToArray()) ClearSpecificObj(key);
    }

    public static void ClearSpecificObj(string key)
    {
        var items = ItemsOf(key);
        foreach (var item in items.ToArray()) item.Owner.Destroy();
        items.Clear();
    }

    /// <summary>The mold of a name. One that is not known is loaded under the name as it is spelled, and put into no scene.</summary>
    internal static SceneObject? GetMold(string itemName)
    {
        if (MoldOf(itemName) is { } known) return known;
        var mold = Resources.Template($"{Instance.templatePath}/{itemName}")?.Build();
        Debugger.Assert(mold is not null, $"Can't load resource - {itemName}");
        if (mold is not null) Register(itemName, mold);
        return mold;
    }

    static string Key(string itemName) => itemName.ToLowerInvariant();

    static SceneObject? MoldOf(string itemName) => Instance.molds.GetValueOrDefault(Key(itemName)) is { IsAlive: true } mold ? mold : null;

    static List<VTRecycler> ItemsOf(string itemName)
    {
        var items = Instance.pools.GetValueOrDefault(Key(itemName)) ?? [];
        items.RemoveAll(item => !item.IsAlive);
        return items;
    }

    static void Register(string itemName, SceneObject mold)
    {
        Instance.molds[Key(itemName)] = mold;
        Instance.pools.TryAdd(Key(itemName), []);
    }

    static SceneObject? RequireMold(string itemName, SceneObject? parent)
    {
        CheckMold(itemName, parent);
        Debugger.Assert(Contains(itemName), $"Can't find item - {itemName}");
        return MoldOf(itemName);
    }

    static void CheckMold(string itemName, SceneObject? parent)
    {
        if (Contains(itemName)) return;
        var path = $"{Instance.templatePath}/{Key(itemName)}";
        var template = Resources.Template(path);
        Debugger.Assert(template is not null, $"{path} is not located");
        if (template is not null) Register(itemName, Molding.Cast(template.Build(), Key(itemName), parent));
    }

    static VTRecycler AddItem(List<VTRecycler> items, SceneObject mold, string name)
    {
        items.Add(Molding.Cast(mold, name).GetOrAdd<VTRecycler>());
        return items[^1];
    }

    IEnumerable<Wait> CoRecycle()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            while (prepareQueue.TryDequeue(out var item)) item.State = RECYCLE_STATE.PREPARED;
        }
    }
}
