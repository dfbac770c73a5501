namespace Tarvine.Game;

/// <summary>Ready-made turns, pops, slides and fades of an object. Each answers its tween, for the caller to add settings to.</summary>
public static partial class SceneObjectExt2
{
    /// <summary>Shows the object and its renderer.</summary>
    public static void Activate(this SceneObject? go)
    {
        if (!Entity.Exists(go)) return;
        go.Picture()?.Enabled = true;
        go.SetActive(true);
    }

    /// <summary>Hides the object, and never destroys it.</summary>
    /// <param name="autoDestruct">Deactivates the whole object; otherwise only its renderer is disabled.</param>
    public static void Deactivate(this SceneObject? go, bool autoDestruct, Action? onComplete = null)
    {
        if (!Entity.Exists(go)) return;
        if (autoDestruct) go.SetActive(false);
        else if (go.Picture() is { } renderer) renderer.Enabled = false;
        else Log.Warning("Deactivate On Empty gameObejct");
        onComplete?.Invoke();
    }

    /// <summary>Puts the object's lower edge this many pixels above the bottom of a main camera that is centred on its parent.</summary>
    public static void PositionFromBottom(this SceneObject go, float pixelOffset)
    {
        if (Camera.Main is not { } camera) return;
        var halfHeight = go.Picture()?.WorldBounds.Height / 2 ?? 0;
        go.Transform.LocalY = 2 * camera.HalfHeight / Screen.Height * pixelOffset + halfHeight - camera.HalfHeight;
    }

    /// <inheritdoc cref="SceneObjectExt.GetPropValue"/>
    public static T? GetPropValue<T>(object target, string name) => SceneObjectExt.GetPropValue<T>(target, name);

    /// <summary>Sets the public field and the public property of that name, whichever there are.</summary>
    public static void SetPropValue<T>(object target, string name, T value)
    {
        target.GetType().GetField(name)?.SetValue(target, value);
        target.GetType().GetProperty(name)?.SetValue(target, value);
    }

    /// <summary>What an object shows: its sprite before its text, and both before anything else. A touch area shows nothing.</summary>
    internal static Renderer? Picture(this SceneObject go) =>
        go.Get<BaseSprite>() ?? go.Get<SpriteText>() ?? go.Components.OfType<Renderer>().FirstOrDefault(found => found is not TouchArea);

    /// <summary>A sequence known by the object's name, after any other of that name has been sent to its end.</summary>
    static Sequence NamedSequence(SceneObject go)
    {
        Tweens.Complete(go.Name);
        return (Sequence)Tweens.Sequence(go.Transform).Id(go.Name);
    }
}
