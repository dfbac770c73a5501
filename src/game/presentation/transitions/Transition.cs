namespace Tarvine.Game;

/// <summary>Covers a change of scene: its out-part runs while the old scene leaves, its in-part while the new one enters.</summary>
public abstract class Transition
{
    /// <summary>Whether <see cref="Scene"/> is locked during each part.</summary>
    protected bool needLock = true;

    /// <summary>What <see cref="Scene.TransitionName"/> knows it by.</summary>
    public abstract string Name { get; }

    /// <summary>Only uncovers the screen.</summary>
    public abstract IEnumerable<Wait> CoTransitionIn(float duration);

    /// <summary>Only covers the screen.</summary>
    public abstract IEnumerable<Wait> CoTransitionOut(float duration);

    /// <summary>Enters the current scene.</summary>
    public IEnumerable<Wait> TranslateIn(float duration, object? param) =>
        Framed(() => Scene.OnWillEnterScene(param), () => CoTransitionIn(duration), Scene.OnDidEnterScene);

    /// <summary>Leaves the current scene.</summary>
    public IEnumerable<Wait> TranslateOut(float duration, SceneObject? nextScene) =>
        Framed(Scene.OnWillLeaveScene, () => CoTransitionOut(duration), () => Scene.OnDidLeaveScene(nextScene));

    IEnumerable<Wait> Framed(Action before, Func<IEnumerable<Wait>> part, Action after)
    {
        var locks = needLock;
        if (locks) Scene.Lock();
        before();
        foreach (var wait in part()) yield return wait;
        after();
        if (locks) Scene.Unlock();
    }
}
