namespace Tarvine.Game;

/// <summary>The presentation layer's manager of scenes, popups and overlays.</summary>
public static partial class Scene
{
    static readonly PerRun<State> state = new();

    sealed partial class State
    {
        public bool IsLocked;
    }
}
