namespace Tarvine.Services;

/// <summary>Alerts drawn in the window, one at a time, in the order in which they were asked for.</summary>
public sealed class WindowAlerts : IAlerts
{
    public sealed record Alert(string Title, string Message, IReadOnlyList<string> Buttons, Action<int> OnAnswer);

    readonly Queue<Alert> alerts = new();

    /// <summary>The alert on the screen, if there is one.</summary>
    public Alert? Showing => alerts.TryPeek(out var first) ? first : null;

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> onAnswer) =>
        alerts.Enqueue(new Alert(title, message, buttons, onAnswer));

    /// <summary>Closes the alert on the screen, as a button or the back key does.</summary>
    public void Answer(int button) => alerts.Dequeue().OnAnswer(button);
}
