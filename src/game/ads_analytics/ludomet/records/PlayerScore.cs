/*
 * Doubles as request and reply: LLeaderboards.Save and SaveAndList send it with its saving
 * options, and listed scores come back as this type or a subclass. It is all one map, so an option
 * set on a score travels beside its points, and a record that was read also keeps entries that
 * have no property here.
 */
namespace Tarvine.Game.GameServices;

/// <summary>A leaderboard entry, together with the options for saving it.</summary>
public class PlayerScore : LDictionary
{
    public PlayerScore() { }

    /// <summary>
    /// Read is virtual, so a subclass's override runs here before the subclass's constructor body.
    /// </summary>
    public PlayerScore(IDictionary<string, object?> data) => Read(data);

    public string? playername { get => GetString(nameof(playername)); set => SetProperty(nameof(playername), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public long points { get => GetLong(nameof(points)); set => SetProperty(nameof(points), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    public long rank { get => GetLong(nameof(rank)); set => SetProperty(nameof(rank), value); }
    public string? table { get => GetString(nameof(table)); set => SetProperty(nameof(table), value); }
    /// <summary>
    /// While no DateTime is stored, each get gives the current time and stores nothing.
    /// </summary>
    public DateTime date { get => GetDate(nameof(date)); set => SetProperty(nameof(date), value); }
    public string? rdate { get => GetString(nameof(rdate)); set => SetProperty(nameof(rdate), value); }
    public LDictionary fields { get => GetDictionary(nameof(fields)); set => SetProperty(nameof(fields), value); }
    public LDictionary filters { get => GetDictionary(nameof(filters)); set => SetProperty(nameof(filters), value); }
    public bool highest { get => GetBool(nameof(highest)); set => SetProperty(nameof(highest), value); }
    public bool submitted { get => GetBool(nameof(submitted)); set => SetProperty(nameof(submitted), value); }
    public bool lowest { get => GetBool(nameof(lowest)); set => SetProperty(nameof(lowest), value); }
    public bool allowduplicates { get => GetBool(nameof(allowduplicates)); set => SetProperty(nameof(allowduplicates), value); }
    public long perpage { get => GetLong(nameof(perpage)); set => SetProperty(nameof(perpage), value); }

    protected internal override void Read(IDictionary<string, object?> data)
    {
        base.Read(data);
        // Must follow base.Read, which puts in the raw seconds. A date copied from another record
        // is already a DateTime, fails to parse as a number and is kept.
        ReadDate(nameof(date));
    }
}
