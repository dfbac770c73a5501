namespace Tarvine.Game;

/// <summary>Fades a button's caption for as long as the button shows the flat face of one that is not ready yet.</summary>
public sealed class UnreadyCaption : Component
{
    const float FadedAlpha = 0.5f;

    public Image face = null!;
    public Sprite unready = null!;

    protected override void OnLateUpdate() => Require<Label>().Alpha = face.Sprite == unready ? FadedAlpha : 1;
}
