/*
 * Represents a shared level, both as given to LPlayerLevels.Save and as read from replies. Values
 * stay in the map as they arrived and are parsed at each get, except date, which Read converts
 * once from Unix seconds.
 */
namespace Tarvine.Game.GameServices;

/// <summary>A level that a player made and shared.</summary>
public class PlayerLevel : LDictionary
{
    public PlayerLevel() { }

    public PlayerLevel(IDictionary<string, object?> data) => Read(data);

    public string? name { get => GetString(nameof(name)); set => SetProperty(nameof(name), value); }
    public string? playername { get => GetString(nameof(playername)); set => SetProperty(nameof(playername), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public string? data { get => GetString(nameof(data)); set => SetProperty(nameof(data), value); }
    public LDictionary fields { get => GetDictionary(nameof(fields)); set => SetProperty(nameof(fields), value); }
    public string? levelid { get => GetString(nameof(levelid)); set => SetProperty(nameof(levelid), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    /// <summary>
    /// Takes whole numbers: a stored 12.5 fails to parse as a long and reads as 0, whereas rating,
    /// a double, keeps it.
    /// </summary>
    public long votes { get => GetLong(nameof(votes)); set => SetProperty(nameof(votes), value); }
    public long score { get => GetLong(nameof(score)); set => SetProperty(nameof(score), value); }
    public double rating { get => GetDouble(nameof(rating)); set => SetProperty(nameof(rating), value); }
    public DateTime date { get => GetDate(nameof(date)); set => SetProperty(nameof(date), value); }
    public string? rdate { get => GetString(nameof(rdate)); set => SetProperty(nameof(rdate), value); }

    protected internal override void Read(IDictionary<string, object?> data)
    {
        base.Read(data);
        // For example, 86400 becomes 2 January 1970, 00:00 UTC, moved to the clock's time zone.
        // Negative seconds stay unconverted, and date then reads as now.
        ReadDate(nameof(date));
    }
}
