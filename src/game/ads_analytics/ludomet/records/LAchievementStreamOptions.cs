/*
 * Carries the options for streaming awards, which LAchievements.Stream hands on as a map. Each
 * property reads and writes the entry of its own name.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Which awards to stream, and whether as one entry for each player.</summary>
public sealed class LAchievementStreamOptions : LDictionary
{
    /// <summary>
    /// Parsed from text, so "true" in any case counts, but a stored 1 reads as false.
    /// </summary>
    public bool group { get => GetBool(nameof(group)); set => SetProperty(nameof(group), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public List<string> friendslist { get => GetList<string>(nameof(friendslist)); set => SetProperty(nameof(friendslist), value); }
    public LDictionary filters { get => GetDictionary(nameof(filters)); set => SetProperty(nameof(filters), value); }
    /// <summary>
    /// Unset reads as 0 and leaves no key, while assigning 0 does store one.
    /// </summary>
    public int page { get => GetInt(nameof(page)); set => SetProperty(nameof(page), value); }
    public int perpage { get => GetInt(nameof(perpage)); set => SetProperty(nameof(perpage), value); }
    public string? mode { get => GetString(nameof(mode)); set => SetProperty(nameof(mode), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
}
