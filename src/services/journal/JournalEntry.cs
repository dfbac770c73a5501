namespace Tarvine.Services;

/// <summary>One thing that the game told an outside service.</summary>
/// <param name="Service">Whom it was meant for, such as "Crashlytics".</param>
/// <param name="Name">The event or the call.</param>
public sealed record JournalEntry(DateTimeOffset Time, string Service, string Name, IReadOnlyDictionary<string, string> Values);
