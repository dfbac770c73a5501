using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>Spreads the start of a feature over days: at once on a new installation, after the device's delay on an older one.</summary>
public static class IncrementalUpdate
{
    /// <summary>
    /// Whether the feature has started here. The first call fixes the start, in the preference named <paramref name="id"/>.
    /// </summary>
    public static bool IsActive(string id, int days)
    {
        if (!DateTime.TryParse(Prefs.GetString(id), out var start))
        {
            var isNew = !DateTime.TryParse(Prefs.GetString("installed"), out var installed) || installed.Date == Time.UtcNow.Date;
            start = Time.Now.AddDays(isNew ? 0 : GetSeedIdx(days));
            Prefs.SetString(id, start.ToString());
        }

        // The start is a local date, which east of Greenwich can be ahead of the UTC one.
        return start.Date <= Time.UtcNow.Date || start.Date <= Time.Now.Date;
    }

    /// <summary>This device's number from 0 to <paramref name="index"/> - 1.</summary>
    public static int GetSeedIdx(int index) => VTTool.GetUniqueIndex(index);
}
