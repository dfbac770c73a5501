/*
 * Holds one award, either nested in a PlayerAchievement or listed by LAchievements.Stream. Read
 * copies the entries first and then converts awarded and date in place, so the getters find typed
 * values where the reply had a map and Unix seconds.
 */
namespace Tarvine.Game.GameServices;

/// <summary>One player's getting of an achievement.</summary>
public class PlayerAward : LDictionary
{
    /// <summary>
    /// Needed by the new() constraint of GetRecord and GetRecords, as the other constructor removes
    /// the implicit one.
    /// </summary>
    public PlayerAward() { }

    public PlayerAward(IDictionary<string, object?> data) => Read(data);

    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public string? playername { get => GetString(nameof(playername)); set => SetProperty(nameof(playername), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    public long awards { get => GetLong(nameof(awards)); set => SetProperty(nameof(awards), value); }
    public DateTime date { get => GetDate(nameof(date)); set => SetProperty(nameof(date), value); }
    public string? rdate { get => GetString(nameof(rdate)); set => SetProperty(nameof(rdate), value); }
    public LDictionary fields { get => GetDictionary(nameof(fields)); set => SetProperty(nameof(fields), value); }

    /// <summary>
    /// Null until Read or the setter has stored a PlayerAchievement: the getter casts and does not
    /// convert a plain map.
    /// </summary>
    public PlayerAchievement? awarded
    {
        get => this.GetValueOrDefault(nameof(awarded)) as PlayerAchievement;
        set => SetProperty(nameof(awarded), value);
    }

    protected internal override void Read(IDictionary<string, object?> data)
    {
        base.Read(data);
        if (GetRecord<PlayerAchievement>(nameof(awarded)) is { } achievement) awarded = achievement;
        ReadDate(nameof(date));
    }
}
