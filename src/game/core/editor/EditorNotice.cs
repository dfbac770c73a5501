/*
 * Shows one message at a time: Say and Warn pass through Show, which replaces the text and
 * restarts the countdown that OnLateUpdate turns into opacity.
 */
namespace Tarvine.Game;

/// <summary>A line over the level that says how something went, and then fades.</summary>
public sealed class EditorNotice : Component
{
    const float NewsTime = 2.5f, WarningTime = 7, FadeTime = 0.4f, Padding = 56;

    public Label label = null!;
    public Image plate = null!;

    float secondsLeft;

    public void Say(string news) => Show(news, Palette.Paper, NewsTime);

    public void Warn(string warning) => Show(warning, Color.Lerp(Palette.Berry, Color.White, 0.45f), WarningTime);

    protected override void OnLateUpdate()
    {
        secondsLeft = Math.Max(0, secondsLeft - Time.Step);
        // Full until the last 0.4 seconds; with 0.1 left it is 0.25.
        Require<Opacity>().Alpha = Math.Min(1, secondsLeft / FadeTime);
    }

    void Show(string text, Color color, float seconds)
    {
        (label.Text, plate.Color, secondsLeft) = (text, color, seconds);
        // Measured after the new text is set, so the plate fits it.
        plate.Rect.Size = plate.Rect.Size with { X = label.Block.Size.X + Padding };
    }
}
