namespace Tarvine.Tests;

static class OwnedItems
{
    /// <summary>The indices that are marked under one of the keys of owned items.</summary>
    public static int[] Under(string key) =>
        [.. ArrayPrefs.GetBoolArray(key, false, 0).Index().Where(flag => flag.Item).Select(flag => flag.Index)];
}
