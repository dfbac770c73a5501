/*
 * Serves both directions: a caller can fill it for LAchievements.Save, and LAchievements.List
 * builds it from a reply through GetRecords, which uses the parameterless constructor and then
 * Read. Read turns the nested player and friends objects into PlayerAward records, whose own Read
 * may in turn build a PlayerAchievement, going only as deep as the data does.
 */
namespace Tarvine.Game.GameServices;

/// <summary>An achievement: as listed, with who has it, or as awarded to a player.</summary>
public class PlayerAchievement : LDictionary
{
    public PlayerAchievement() { }

    public PlayerAchievement(IDictionary<string, object?> data) => Read(data);

    public string? achievement { get => GetString(nameof(achievement)); set => SetProperty(nameof(achievement), value); }
    public string? achievementkey { get => GetString(nameof(achievementkey)); set => SetProperty(nameof(achievementkey), value); }
    public string? source { get => GetString(nameof(source)); set => SetProperty(nameof(source), value); }
    public string? playerid { get => GetString(nameof(playerid)); set => SetProperty(nameof(playerid), value); }
    public string? playername { get => GetString(nameof(playername)); set => SetProperty(nameof(playername), value); }
    public LDictionary fields { get => GetDictionary(nameof(fields)); set => SetProperty(nameof(fields), value); }
    public bool allowduplicates { get => GetBool(nameof(allowduplicates)); set => SetProperty(nameof(allowduplicates), value); }
    public bool overwrite { get => GetBool(nameof(overwrite)); set => SetProperty(nameof(overwrite), value); }

    /// <summary>The asking player's award, if they have one.</summary>
    public PlayerAward? player { get => this.GetValueOrDefault(nameof(player)) as PlayerAward; set => SetProperty(nameof(player), value); }

    /// <summary>The awards of the friends that were asked about.</summary>
    public List<PlayerAward> friends { get => GetList<PlayerAward>(nameof(friends)); set => SetProperty(nameof(friends), value); }

    protected internal override void Read(IDictionary<string, object?> data)
    {
        base.Read(data);
        // Replaces the raw map with a typed award, since the getter's cast gives null for a plain
        // map. It needs the entries that base.Read has just copied.
        if (GetRecord<PlayerAward>(nameof(player)) is { } award) player = award;
        // The key check keeps a record without friends from gaining an entry for them.
        if (ContainsKey(nameof(friends))) friends = GetRecords<PlayerAward>(nameof(friends));
    }
}
