/*
 * Carries the options for listing scores, which LLeaderboards.List passes to SendForPage. The
 * properties are views of the map's entries: a getter parses what is stored and falls back to a
 * default, and a setter replaces the entry.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Which scores to list.</summary>
public sealed class LLeaderboardOptions : LDictionary
{
    public string? table { get => GetString(nameof(table)); set => SetProperty(nameof(table), value); }
    /// <summary>
    /// Independent of lowest: setting one does not clear the other.
    /// </summary>
    public bool highest { get => GetBool(nameof(highest)); set => SetProperty(nameof(highest), value); }
    public bool lowest { get => GetBool(nameof(lowest)); set => SetProperty(nameof(lowest), value); }
    public bool allowduplicates { get => GetBool(nameof(allowduplicates)); set => SetProperty(nameof(allowduplicates), value); }
    /// <summary>
    /// The getter builds a new map, so adding to options.filters changes nothing here. Fill a map
    /// first, then assign it.
    /// </summary>
    public LDictionary filters { get => GetDictionary(nameof(filters)); set => SetProperty(nameof(filters), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    public List<string> friendslist { get => GetList<string>(nameof(friendslist)); set => SetProperty(nameof(friendslist), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public bool excludeplayerid { get => GetBool(nameof(excludeplayerid)); set => SetProperty(nameof(excludeplayerid), value); }
    public string? mode { get => GetString(nameof(mode)); set => SetProperty(nameof(mode), value); }
    public int page { get => GetInt(nameof(page)); set => SetProperty(nameof(page), value); }
    public int perpage { get => GetInt(nameof(perpage)); set => SetProperty(nameof(perpage), value); }
}
