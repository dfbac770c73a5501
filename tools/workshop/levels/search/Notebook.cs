using System.Security.Cryptography;
using System.Text;

namespace Tarvine.Workshop;

/// <summary>
/// Keeps the results of slow experiments in the temporary folder, each under a digest of what it depends on. Delete the folder
/// <c>tarvine-levels</c> there after a change to the physics or to the search.
/// </summary>
public static class Notebook
{
    static readonly string folder = Path.Combine(Path.GetTempPath(), "tarvine-levels");

    /// <param name="stillHolds">Whether a result that was noted earlier may be used.</param>
    public static T Recall<T>(string title, string conditions, Func<T> experiment, Func<T, bool>? stillHolds = null) where T : class
    {
        var file = Path.Combine(folder, $"{title}.{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(conditions)))[..12]}.json");
        if (File.Exists(file) && Json.TryRead<T>(File.ReadAllText(file)) is { } noted && stillHolds?.Invoke(noted) != false) return noted;

        var result = experiment();
        Directory.CreateDirectory(folder);
        File.WriteAllText(file, Json.Write(result));
        return result;
    }
}
