namespace Tarvine.Game;

/// <summary>
/// Writes a button's caption plainly, in a muted brown without an outline, for as long as the button shows the flat face of one
/// that is not ready yet: it reads clearly on the grey, and does not ask for a press as the white caption of a ready one does.
/// </summary>
public sealed class UnreadyCaption : Component
{
    /// <summary>On the flat face it has a contrast of about 5 to 1.</summary>
    static readonly Color Muted = Color.Hex(0x6b4f33);

    public Image face = null!;
    public Sprite unready = null!;

    (TextStyle Style, Color Color)? ready;

    protected override void OnLateUpdate()
    {
        var label = Require<Label>();
        var (style, color) = ready ??= (label.Style, label.Color);
        (label.Style, label.Color) = face.Sprite == unready ? (style with { OutlineWidth = 0, Shadow = 0 }, Muted) : (style, color);
    }
}
