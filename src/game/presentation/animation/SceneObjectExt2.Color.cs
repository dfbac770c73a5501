namespace Tarvine.Game;

// Fades and blinks. A colour tween is owned by the renderer and has the object as its id, so that either finds it.
// Those that take an object answer null when it has no colour.
public static partial class SceneObjectExt2
{
    /// <summary>What carries the object's colour: its sprite, text or mesh.</summary>
    public static Renderer? FindColoredObject(this SceneObject go)
    {
        var holder = go.Picture();
        if (holder is null && go.Get<Renderer>() is not null) Log.Error($"FindColoredObject Fail : {go.Name}");
        return holder;
    }

    /// <summary>Shows the object as the tween starts.</summary>
    public static Tween ChangeColor(this SceneObject go, Renderer holder, Color targetColor, float duration, Action? onComplete = null) =>
        holder.TweenColor(targetColor, duration).Id(go).OnStart(go.Activate).OnComplete(onComplete);

    public static Tween? ChangeColor(this SceneObject go, float duration, Color targetColor, Action? onComplete = null) =>
        SettledColor(go) is { } holder ? go.ChangeColor(holder, targetColor, duration, onComplete) : null;

    /// <summary>Starts from transparent.</summary>
    public static Tween? FadeIn(this SceneObject go, float duration, float targetAlpha = 1, Action? onComplete = null)
    {
        // A fade-out that ran on would hide the object again half-way through.
        if (SettledColor(go) is not { } holder) return null;
        holder.Alpha = 0;
        return go.ChangeColor(holder, holder.Color.WithAlpha(targetAlpha), duration, onComplete);
    }

    /// <summary>Ends with <see cref="Deactivate"/>.</summary>
    public static Tween? FadeOut(this SceneObject go, float duration, bool deActivate, Action? onComplete = null) =>
        SettledColor(go) is { } holder
            ? go.ChangeColor(holder, holder.Color.WithAlpha(0), duration, () => go.Deactivate(deActivate, onComplete))
            : null;

    public static Tween FadeInRecursively(this SceneObject go, float duration, float targetAlpha = 1, Action? onComplete = null) =>
        FadeAll(go, part => part.FadeIn(duration, targetAlpha)).OnComplete(onComplete);

    public static Tween FadeOutRecursively(this SceneObject go, float duration, bool deActivate, Action? onComplete = null) =>
        FadeAll(go, part => part.FadeOut(duration, deActivate)).OnComplete(() => go.Deactivate(deActivate, onComplete));

    /// <summary>Blinks for ever, this many times a second. Any frequency that is not positive only stops the blinking.</summary>
    public static Tween? Blink(this SceneObject go, float freq)
    {
        if (freq > 0) return go.Blink2(1, 1 / freq, 1)?.Loops(Tween.Forever, yoyo: true);
        StoppedColor(go);
        return null;
    }

    /// <summary>Blinks a number of times, and ends transparent.</summary>
    public static Tween? Blink2(this SceneObject go, int count, float period, float alphaMax)
    {
        if (StoppedColor(go) is not { } holder) return null;
        holder.Alpha = 0;
        return go.ChangeColor(holder, holder.Color.WithAlpha(alphaMax), period / 2).Loops(2 * count, yoyo: true);
    }

    /// <summary>Leaves the object opaque white. False when it has no colour.</summary>
    public static bool StopBlink(this SceneObject go)
    {
        var holder = StoppedColor(go);
        holder?.Color = Color.White;
        return holder is not null;
    }

    static Sequence FadeAll(SceneObject go, Func<SceneObject, Tween?> fade)
    {
        var all = NamedSequence(go);
        var parts = go.SelfAndDescendants().Where(part => part.Picture() is not null);
        foreach (var tween in parts.Select(fade).OfType<Tween>()) all.Insert(0, tween);
        return all;
    }

    static Renderer? SettledColor(SceneObject go)
    {
        var holder = go.FindColoredObject();
        if (holder is not null) Tweens.Complete(holder);
        return holder;
    }

    static Renderer? StoppedColor(SceneObject go)
    {
        var holder = go.FindColoredObject();
        if (holder is not null) Tweens.Kill(holder);
        return holder;
    }
}
