/*
 * Holds the options for listing achievements as entries of the map itself, each under its
 * property's name, so an option that is never assigned has no key.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Whose awards to list with the achievements.</summary>
public sealed class LAchievementOptions : LDictionary
{
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public List<string> friendslist { get => GetList<string>(nameof(friendslist)); set => SetProperty(nameof(friendslist), value); }
    public LDictionary filters { get => GetDictionary(nameof(filters)); set => SetProperty(nameof(filters), value); }
}
