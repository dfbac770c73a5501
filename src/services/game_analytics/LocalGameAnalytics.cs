/*
 * Turns analytics calls into journal entries. Both event methods go through the private Write,
 * which passes them on only once Initialize has set the flag.
 */
namespace Tarvine.Services;

/// <summary>Writes the events into the journal, as "ad" and "resource".</summary>
public sealed class LocalGameAnalytics(Journal journal) : IGameAnalytics
{
    public const string Service = "GameAnalytics";

    bool initialized;

    public void Initialize()
    {
        initialized = true;
        // Goes straight to the journal, so a repeated call adds another entry.
        journal.Write(Service, "initialize");
    }

    /// <summary>
    /// The journal stores values as text, so GAAdAction.Show is kept as "Show", not 2.
    /// </summary>
    public void NewAdEvent(GAAdAction action, GAAdType adType, string network, string placement) =>
        Write("ad", ("action", action), ("type", adType), ("network", network), ("placement", placement));

    public void NewResourceEvent(GAResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        Write("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("type", itemType), ("id", itemId));

    void Write(string name, params (string Key, object? Value)[] values)
    {
        if (initialized)
            journal.Write(Service, name, values);
    }
}
