namespace Tarvine.Game;

/// <summary>A waiting screen to hang in front of a camera: a dim plane, a turning circle and a line of text, each one unit large.</summary>
public sealed class MessageBlock : Component
{
    const float FadeTime = 0.3f, SpinTurns = 28, SpinTime = 60;

    /// <summary>In widths of the view.</summary>
    const float MessageScale = 0.022500057f, MessageDrop = 0.15f;

    public SceneObject circle = null!;

    /// <summary>Carries a <see cref="Label"/>.</summary>
    public SceneObject message = null!;

    public SceneObject plane = null!;

    /// <summary>The plane's alpha while it is shown.</summary>
    public float fadeTarget = 0.5f;

    public string Text
    {
        get => message.Require<Label>().Text;
        set => message.Require<Label>().Text = value;
    }

    /// <summary>Moves it in front of the camera and fades it in. A block that has been hidden must be activated by its owner.</summary>
    public void Show(Camera cam)
    {
        cam.Owner.Add(Owner).At(cam.ViewOffset, 1);
        plane.FadeIn(FadeTime, fadeTarget);
        circle.Round(SpinTurns, SpinTime, clockwise: false);
        UpdateScale(cam);
    }

    public void Hide() => plane.FadeOut(FadeTime, deActivate: false, () => Owner.SetActive(false));

    public void SetPlaneColor(Color color) => plane.FindColoredObject()?.Color = color;

    public void UpdateScale(Camera? cam)
    {
        Debugger.Assert(Exists(cam));
        if (!Exists(cam)) return;

        var view = GetCameraScale(cam);
        circle.Transform.LocalScale = new Vector3(view.X);
        message.At(0, -MessageDrop * view.X, 1).Transform.LocalScale = new Vector3(MessageScale * view.X);
        plane.Scaled(view.X, view.Y);
    }

    public Vector2 GetCameraScale(Camera cam) => cam.WorldBounds.Size;
}
