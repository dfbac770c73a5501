using System.Collections;

namespace Tarvine.Game.GameServices;

/// <summary>For callers that still keep their options in untyped tables.</summary>
public static class LudometLegacyUtil
{
    public static Dictionary<K, V> HashtableToDictionary<K, V>(Hashtable table) where K : notnull =>
        table.Cast<DictionaryEntry>().ToDictionary(entry => (K)entry.Key, entry => (V)entry.Value!);
}
