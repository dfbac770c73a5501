/*
 * Show queues an alert and opens it at once if no dialog is up. The alert on screen stays at the
 * head of the queue until Answer removes it, so the dialog is null exactly when the queue is
 * empty. Open builds the layout around the dialog's centre, and its buttons and the back key all
 * end in Answer.
 */
namespace Tarvine.Services;

/// <summary>Alerts drawn in the window, one at a time, in the order in which they were asked for.</summary>
public sealed class WindowAlerts : IAlerts
{
    const float Width = 660, Margin = 44, Gap = 22, TitleSize = 40, TitleHeight = 56, MaxTextHeight = 380, MaxButtonWidth = 240;

    /// <summary>A message from outside may be of any length; more than this could not be read anyway.</summary>
    const int MaxTextLength = 800;

    sealed record Alert(string Title, string Message, IReadOnlyList<string> Buttons, Action<int> OnAnswer);

    readonly Queue<Alert> alerts = new();
    SceneObject? dialog;

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> onAnswer)
    {
        alerts.Enqueue(new Alert(Shortened(title), Shortened(message), buttons, onAnswer));
        // Peek, not Dequeue: Answer takes the alert off the queue and needs it there for its
        // callback.
        dialog ??= Open(alerts.Peek());
    }

    static string Shortened(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] + "..." : text;

    void Answer(int button)
    {
        var answered = alerts.Dequeue();
        dialog!.Destroy();
        dialog = alerts.TryPeek(out var next) ? Open(next) : null;
        // The callback runs last, when queue and dialog agree again, so it may itself call Show.
        answered.OnAnswer(button);
    }

    SceneObject Open(Alert alert)
    {
        const float inner = Width - 2 * Margin;
        var text = SystemLook.Paragraph(alert.Message, 28, inner, MaxTextHeight);
        var titleHeight = alert.Title == "" ? 0 : TitleHeight + Gap / 2;
        var textHeight = text.Require<Label>().Block.Size.Y;
        // Half the dialog's height, and so the y of its upper edge. A title adds 56 + 11 = 67 to
        // the content; an empty one adds nothing.
        var top = Margin + (titleHeight + textHeight + 1.5f * Gap + SystemLook.ButtonHeight) / 2;

        return SystemLook.OpenDialog("Alert", SystemLook.AlertDepth, new Vector2(Width, 2 * top), () => Answer(IAlerts.Cancelled),
            SystemLook.Heading(alert.Title, TitleSize, inner).At(0, top - Margin - TitleHeight / 2 + 6),
            text.At(0, top - Margin - titleHeight - textHeight / 2 + 6),
            ButtonRow(alert.Buttons, inner).At(0, Margin + SystemLook.ButtonHeight / 2 - top));
    }

    SceneObject ButtonRow(IReadOnlyList<string> labels, float width)
    {
        var row = new SceneObject("Buttons");
        // Buttons share the row when they can't all have full width: three in 572 get a pitch of
        // 594 / 3 = 198, so they are 176 wide and centred at -198, 0 and 198.
        var pitch = Math.Min(MaxButtonWidth + Gap, (width + Gap) / labels.Count);
        foreach (var (index, label) in labels.Index())
        {
            var button = SystemLook.Button("Button" + index, label, index == 0 ? "Green" : "Blue", pitch - Gap, () => Answer(index));
            row.Add(button.At((index - (labels.Count - 1) / 2f) * pitch, 0));
        }
        return row;
    }
}
