using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>Tints the whole screen, in front of everything. Each fade starts from where the last one left the tint.</summary>
public sealed class GUISceneFader : SingletonComponent<GUISceneFader>, IOverlay
{
    const int BackgroundSize = 32, Overhang = 10;

    /// <summary>In no scene, so that a fade goes on with the next fader when this one is unloaded.</summary>
    static readonly PerRun<SceneObject> fadeOwner = new(() => new SceneObject("Fades"));

    public Color fadeColor = Color.Black.WithAlpha(0.3f);

    /// <summary>The black that the tint is laid over the screen with.</summary>
    [NotCopied] Texture? backgroundStyle;

    public static void FadeIn(float sec) => FadeOut(sec, 0);

    /// <summary>Does not stop a fade that is running; of the two, the later one shows.</summary>
    public static void FadeOut(float sec, float alpha)
    {
        ValidateInstance();
        var target = Color.Black.WithAlpha(alpha);

        // At once as well, so that a fade begun earlier in this frame sets out from it.
        if (sec <= 0) Instance.fadeColor = target;
        Tweens.To(fadeOwner.Value, () => Instance.fadeColor, color => Instance.fadeColor = color, target, sec);
    }

    /// <summary>Makes sure that there is a fader.</summary>
    public static void ValidateInstance()
    {
        if (!Instance.IsAlive) SceneObjectExt.CreateTemporaryObjectWithComponent<GUISceneFader>();
    }

    public void DrawOverlay(Painter painter)
    {
        if (fadeColor.A <= 0) return;
        backgroundStyle ??= VTTool.CreateDummyTexture(BackgroundSize, BackgroundSize, Color.Black);
        painter.Sprite(backgroundStyle, Screen.Bounds.Grown(Overhang), fadeColor);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        backgroundStyle?.Dispose();
    }
}
