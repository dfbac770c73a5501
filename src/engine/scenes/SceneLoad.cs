namespace Tarvine.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive, bool immediate) => (Name, IsAdditive, IsImmediate) = (name, additive, immediate);

    public string Name { get; }

    /// <summary>Switch off to hold the scene back; its progress then waits at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The scene, once done; null when there is none of that name.</summary>
    public LoadedScene? Scene { get; internal set; }

    internal bool IsAdditive { get; }
    internal bool IsImmediate { get; }
}
