namespace Tarvine.Game;

/// <summary>The tilt button with its price tag, the note that shows while the seed is steered, and the gauge of its time.</summary>
public static class TiltButton
{
    public static SceneObject Build(Vector2 at, float size)
    {
        var tilt = new TiltingController();
        var button = Kit.IconButton("TiltBtn", "Tilt", Tone.Grey, tilt.TiltingActivation, size).Clicking();
        tilt.icon = button.Find("Face/Icon")!.Tinted(Color.FromBytes(254, 204, 53)).Require<Image>();

        // The button's colour comes and goes with its price tag, so that it is grey for a player who cannot pay.
        tilt.priceIcon = button.Face().Add(Ui.Image("Affordable", $"UI/Buttons/{Tone.Blue}", size, size).With(
            Ui.Image("Price", "UI/Pill", 96, 48).Scaled(0.62f).At(8, -size / 2).With(
                Kit.Coin("Coin", 44).At(-26, 0),
                Kit.Text("Amount", $"{ReferenceBook.TILT_PRICE}", 28).At(16, 0))));
        tilt.priceIcon.SiblingIndex = tilt.icon.Owner.SiblingIndex;

        var note = new TiltNotification
        {
            eng_Note = Note("English", "Tilt with the arrow keys!"),
            por_Note = Note("Portuguese", "Incline com as setas!"),
        };
        tilt.tiltSign = new SceneObject("TiltSign", note, new PopIn()).At(0, 250).With(
            Kit.Icon("Tilt", 56).At(-212, -20).With(new IdleMotion { Rock = 18, Period = 1 }),
            note.eng_Note,
            note.por_Note).Inactive();

        // Beside the sign and not on it: the sign goes when the time is up, and the empty gauge stays.
        tilt.gaugeTrack = Kit.Gauge("Gauge", 340, out tilt.gauge).With(new PopIn()).At(0, 204).Inactive();
        return new SceneObject("Tilt", tilt).With(button.At(at), tilt.gaugeTrack, tilt.tiltSign);
    }

    static SceneObject Note(string name, string text) => Kit.Heading(name, text, 26).Inactive();
}
