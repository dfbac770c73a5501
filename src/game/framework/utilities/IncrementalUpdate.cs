using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>Spreads the start of a feature over days: at once on a new installation, after the device's delay on an older one.</summary>
public static class IncrementalUpdate
{
    /// <summary>
    /// Whether the feature has started here: from the day of its start, counted in UTC days. The first call fixes the start,
    /// in the preference named <paramref name="id"/>. A start that cannot be read is left as it is, and the feature stays off.
    /// </summary>
    public static bool IsActive(string id, int days)
    {
        if (!Prefs.HasKey(id))
        {
            var isNew = !DateTime.TryParse(Prefs.GetString("installed"), out var installed) || installed.Date == Time.UtcNow.Date;
            Prefs.SetString(id, Time.Now.AddDays(isNew ? 0 : GetSeedIdx(days)).ToString());
        }

        if (!DateTime.TryParse(Prefs.GetString(id), out var start))
        {
            Debugger.LogError($"IncrementalUpdate.IsActive cannot read the start of {id} : {Prefs.GetString(id)}");
            return false;
        }

        return start.Date <= Time.UtcNow.Date;
    }

    /// <summary>This device's number from 0 to <paramref name="index"/> - 1.</summary>
    public static int GetSeedIdx(int index) => VTTool.GetUniqueIndex(index);
}
