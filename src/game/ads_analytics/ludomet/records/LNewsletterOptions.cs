/*
 * Keeps a subscriber's details as map entries for LNewsletter.Subscribe; a text that was never
 * assigned reads as null, and unset fields read as a new, empty map.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Who subscribes.</summary>
public sealed class LNewsletterOptions : LDictionary
{
    public string? email { get => GetString(nameof(email)); set => SetProperty(nameof(email), value); }
    public string? firstname { get => GetString(nameof(firstname)); set => SetProperty(nameof(firstname), value); }
    public string? lastname { get => GetString(nameof(lastname)); set => SetProperty(nameof(lastname), value); }
    public LDictionary fields { get => GetDictionary(nameof(fields)); set => SetProperty(nameof(fields), value); }
}
