namespace Tarvine.Services;

/// <summary>The system's own alert dialogs.</summary>
public interface IAlerts
{
    /// <summary>The answer of an alert that was dismissed with the back key.</summary>
    const int Cancelled = -1;

    /// <summary>Shows an alert over everything else. It answers once, on the main thread, with the index of the button pressed.</summary>
    void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> onAnswer);
}
