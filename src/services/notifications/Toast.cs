namespace Tarvine.Services;

/// <summary>A notification that slides in at the top of the window and leaves by itself. The pointer goes straight through it.</summary>
public static class Toast
{
    const string Name = "Toast";

    const float Width = 620, Height = 96, SlideTime = 0.35f, StayTime = 4;
    const float HiddenY = (Canvas.Height + Height) / 2, ShownY = HiddenY - Height - 14;

    /// <summary>Whether a toast is on screen, so that the next waits its turn.</summary>
    public static bool IsShowing => SceneSearch.Named(Name) != null;

    /// <returns>The toast's object, which lives for as long as it shows.</returns>
    public static SceneObject Show(string title, string message)
    {
        const float textWidth = Width - 124, textX = 40;
        var card = Ui.Image("Card", "UI/Card", Width, Height).At(0, HiddenY).With(
            Ui.Image("Icon", "UI/AppIcon", 66, 66).At(50 - Width / 2, 1),
            SystemLook.Heading(title, 24, textWidth, TextAlign.Left).At(textX, 18),
            SystemLook.Paragraph(message, 22, textWidth, 32, TextAlign.Left).At(textX, -15));
        var toast = Ui.Canvas(Name, SystemLook.ToastDepth).With(card).MakePersistent();

        Tweens.Sequence(toast)
            .Append(card.TweenLocalY(ShownY, SlideTime).Ease(Ease.OutBack))
            .AppendInterval(StayTime)
            .Append(card.TweenLocalY(HiddenY, SlideTime).Ease(Ease.InQuad))
            .OnComplete(toast.Destroy)
            .Unscaled();
        return toast;
    }
}
