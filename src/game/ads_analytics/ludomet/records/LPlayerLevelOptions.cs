/*
 * Carries the options for LPlayerLevels.List as map entries under the property names. Those names
 * are therefore the keys of the data handed on, and renaming a property changes the key.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Which levels to list, and whether with their data.</summary>
public sealed class LPlayerLevelOptions : LDictionary
{
    public string? mode { get => GetString(nameof(mode)); set => SetProperty(nameof(mode), value); }
    /// <summary>
    /// A text, unlike the DateTime of PlayerLevel.date, so the caller does the formatting.
    /// </summary>
    public string? datemin { get => GetString(nameof(datemin)); set => SetProperty(nameof(datemin), value); }
    public string? datemax { get => GetString(nameof(datemax)); set => SetProperty(nameof(datemax), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public List<string> friendslist { get => GetList<string>(nameof(friendslist)); set => SetProperty(nameof(friendslist), value); }
    /// <summary>
    /// A flag here, while the same key in PlayerLevel is read as text.
    /// </summary>
    public bool data { get => GetBool(nameof(data)); set => SetProperty(nameof(data), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    public LDictionary filters { get => GetDictionary(nameof(filters)); set => SetProperty(nameof(filters), value); }
    public int page { get => GetInt(nameof(page)); set => SetProperty(nameof(page), value); }
    public int perpage { get => GetInt(nameof(perpage)); set => SetProperty(nameof(perpage), value); }
}
