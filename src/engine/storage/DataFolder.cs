using System.Text;

namespace Tarvine.Engine;

/// <summary>The app's own folder for saves. Failures of the file system are logged and answered, never thrown.</summary>
public static class DataFolder
{
    public static string Root => App.Current.Options.DataFolder;

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name)) Try("read", name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public static bool Write(string name, string text, bool durable = true) => Write(name, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>Replaces the file atomically; on a failure the old one stands.</summary>
    public static bool Write(string name, byte[] bytes, bool durable = true) =>
        Try("write", name, () => AtomicFile.Write(PathOf(name), bytes, durable && !App.Current.Options.IsHeadless));

    public static bool Delete(string name) => !Exists(name) || Try("delete", name, () => File.Delete(PathOf(name)));

    /// <summary>Writes a save file and a spare copy of it, for <see cref="Load"/> to fall back on.</summary>
    public static bool Save(string name, string text)
    {
        if (!Write(name, text)) return false;
        KeepSpare(name, text);
        return true;
    }

    /// <summary>Writes only the spare copy, for a caller that has written the save file itself.</summary>
    public static void KeepSpare(string name, string text) => Write(SpareOf(name), text, durable: false);

    /// <summary>
    /// Reads a file written by <see cref="Save"/>; null when there is none. A file that <paramref name="parse"/> answers null for is
    /// damaged: it is set aside under another name, and the last good copy takes its place.
    /// </summary>
    public static T? Load<T>(string name, Func<string, T?> parse) where T : class
    {
        if (!Exists(name)) return null;
        if (ReadText(name) is { } text && parse(text) is { } intact) return intact;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !Exists(candidate));
        Log.Warning($"{name} is damaged; it is kept as {aside}.");
        var keptAside = Try("set aside", name, () => File.Copy(PathOf(name), PathOf(aside)));
        var spare = ReadText(SpareOf(name));
        var recovered = spare == null ? null : parse(spare);
        if (keptAside) _ = recovered == null ? Delete(name) : Write(name, spare!);
        return recovered;
    }

    static string SpareOf(string name) => name + ".bak";

    static bool Try(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
