/*
 * Builds the persistent holder object from its resource template at most once per run, and keeps
 * it in per-run state for Holder to return.
 */
namespace Tarvine.Game;

/// <summary>The one lasting scene object that carries the framework's components.</summary>
public static class Module
{
    public const string ModuleCntx = "ModuleContext";

    sealed class State
    {
        public SceneObject? _holder;
    }

    static readonly PerRun<State> state = new();

    public static SceneObject? Holder
    {
        get
        {
            Debugger.Assert(state.Value._holder is not null);
            return state.Value._holder;
        }
    }

    public static void Init()
    {
        if (state.Value._holder is not null)
        {
            Log.Warning("Module.Init : the module was initialised twice");
            return;
        }

        // A missing template leaves the holder null, so Holder's assertion fails until a later
        // Init succeeds; only a successful build makes further calls stop at the warning.
        if (Resources.Template(ModuleCntx) is not { } template)
        {
            Log.Error($"No {ModuleCntx} template was found among the resources");
            return;
        }

        var holder = template.Build();
        holder.Name = "__VantorelPlatform__";
        state.Value._holder = holder;
        holder.MakePersistent();
    }
}
