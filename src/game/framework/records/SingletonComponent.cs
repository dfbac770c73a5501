namespace Tarvine.Game;

/// <summary>A component of which there is one: the first that was created, or else one made when it is asked for.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    sealed class State
    {
        public T? instance;
    }

    static readonly PerRun<State> state = new();

    public static T Instance => Live ?? (state.Value.instance = SceneSearch.First<T>() ?? CreateTemporary());

    static T? Live => Exists(state.Value.instance) ? state.Value.instance : null;

    /// <summary>Does nothing, for a caller who only wants the instance to be there.</summary>
    public void Idle()
    {
    }

    /// <summary>Whether this component is the instance.</summary>
    public bool IsValid() => Live == this;

    /// <summary>Runs once, when this component has become the instance.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreated()
    {
        if (Live is not null && !IsValid())
        {
            Log.Error("Destory for SingletonComponent");
            Destroy();
            return;
        }

        state.Value.instance = (T)this;
        Init();
    }

    protected override void OnQuit() => state.Value.instance = null;

    static T CreateTemporary()
    {
        var name = typeof(T).Name;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        var made = new SceneObject("Temp Instance of " + name).Spawn().Add<T>();
        if (!made.IsAlive)
            Log.Error("Problem during the creation of " + name);
        return made;
    }
}
