namespace Tarvine.Game;

/// <summary>Tells the editor's scene whether its level lies under the sea.</summary>
public sealed class LevelSceneGravityChecker : Component
{
    static readonly PerRun<State> state = new();

    public bool isReverseGravity;

    public static LevelSceneGravityChecker? Ins => state.Value.Instance;

    protected override void OnCreated()
    {
        state.Value.Instance = this;
        GameManager.isReverseGravity = isReverseGravity;
    }

    sealed class State
    {
        public LevelSceneGravityChecker? Instance;
    }
}
