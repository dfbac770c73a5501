using System.Text;

namespace Tarvine.Engine;

/// <summary>The app's own folder for saves. Failures of the file system are logged and answered, never thrown.</summary>
public static class DataFolder
{
    /// <summary>Far more than any save of the game holds. A file beyond it is not read, for it cannot be one.</summary>
    public const int MostBytes = 4 << 20;

    public static string Root => App.Current.Options.DataFolder;

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether a file, or a link to one, is there.</summary>
    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything at all stands under the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string name) => Path.Exists(PathOf(name));

    /// <summary>Null when there is no plain file under the name, or it cannot be read; all but the first is logged.</summary>
    public static string? ReadText(string name)
    {
        var bytes = ReadBytes(name, out var fault);
        if (fault != null) Log.Warning($"Could not read {name}: {fault}.");
        return bytes == null ? null : Encoding.UTF8.GetString(bytes);
    }

    public static bool Write(string name, string text, bool durable = true) => Write(name, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>Replaces the file atomically; on a failure the old one stands.</summary>
    public static bool Write(string name, byte[] bytes, bool durable = true) => Write(name, bytes, durable, out _);

    public static bool Delete(string name) => Delete(name, out _);

    /// <param name="failure">Why it failed; null when the file is gone.</param>
    public static bool Delete(string name, out string? failure)
    {
        failure = null;
        return !Exists(name) || Try("delete", name, () => File.Delete(PathOf(name)), out failure);
    }

    /// <summary>
    /// Writes a save file and a spare copy of it, for <see cref="Load"/> to fall back on. When the disk refuses it, the old file stands
    /// and <see cref="SaveHealth"/> says why: until this file is saved, or, when it is not <paramref name="triedAgain"/>, until any save
    /// goes through.
    /// </summary>
    /// <param name="failure">Why it failed, in words for the player; null when it went through.</param>
    /// <param name="triedAgain">The caller will try again until it goes through.</param>
    public static bool Save(string name, string text, out string? failure, bool triedAgain = false)
    {
        var saved = Write(name, Encoding.UTF8.GetBytes(text), durable: true, out failure);
        if (saved)
        {
            KeepSpare(name, text);
            SaveHealth.Saved(name);
        }
        else
        {
            SaveHealth.Failed(name, failure!, triedAgain);
        }
        return saved;
    }

    /// <inheritdoc cref="Save(string, string, out string?, bool)"/>
    public static bool Save(string name, string text) => Save(name, text, out _);

    /// <summary>Writes only the spare copy, for a caller that has written the save file itself.</summary>
    public static void KeepSpare(string name, string text) => Write(SpareOf(name), text, durable: false);

    /// <inheritdoc cref="Load{T}(string, Func{string, Reading{T}}, Encoding?)"/>
    public static T? Load<T>(string name, Func<string, T?> parse) where T : class =>
        Load(name, text => parse(text) is { } value ? new Reading<T>(value) : new Reading<T>(null, "its content cannot be read"));

    /// <summary>
    /// Reads a file written by <see cref="Save(string, string)"/>; null when there is none. A file that is not a plain file, is larger
    /// than any save, or has a fault when <paramref name="read"/> reads it, is damaged: it is set aside under another name, just as it
    /// is, and the last good copy takes its place. With no good copy either, what can be read of the two is used.
    /// </summary>
    /// <param name="encoding">UTF-8 by default.</param>
    public static T? Load<T>(string name, Func<string, Reading<T>> read, Encoding? encoding = null) where T : class
    {
        if (!IsTaken(name)) return null;

        var (main, _) = Examine(name, read, encoding);
        if (main.IsSound) return main.Value;

        var aside = SetAside(name);
        Log.Warning($"{name} is damaged: {main.Fault}. {(aside == null ? "It could not be set aside." : $"It is kept as {aside}.")}");
        var (spare, spareText) = Examine(SpareOf(name), read, encoding);
        if (spare.Value != null && (spare.IsSound || main.Value == null))
        {
            if (aside != null) Write(name, spareText!);
            Log.Info($"{name}: its last good copy takes its place.");
            if (spare.IsSound) return spare.Value;
        }
        else if (main.Value == null && aside != null && Exists(name))
        {
            Delete(name);
        }

        Log.Warning($"{name} has no good copy to fall back on{(spare.Fault == null ? "" : $": {spare.Fault}")}.");
        SaveHealth.Lost(new LostSave(name, main.Fault!, aside));
        return main.Value ?? spare.Value;
    }

    static string SpareOf(string name) => name + ".bak";

    static bool Write(string name, byte[] bytes, bool durable, out string? failure) => Try(
        "write", name, () => AtomicFile.Write(PathOf(name), bytes, durable && !App.Current.Options.IsHeadless), out failure);

    /// <summary>What can be read of a file, and its text.</summary>
    static (Reading<T> Reading, string? Text) Examine<T>(string name, Func<string, Reading<T>> read, Encoding? encoding) where T : class
    {
        var bytes = ReadBytes(name, out var fault);
        if (bytes == null) return (new Reading<T>(null, fault ?? "it is not there"), null);
        var text = (encoding ?? Encoding.UTF8).GetString(bytes);
        return (read(text), text);
    }

    /// <summary>The bytes of a plain file; null with no fault when nothing is there.</summary>
    static byte[]? ReadBytes(string name, out string? fault)
    {
        fault = null;
        var path = PathOf(name);
        if (!Path.Exists(path)) return null;
        try
        {
            var link = new FileInfo(path).LinkTarget;
            var target = link == null ? new FileInfo(path) : new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName);
            var subject = link == null ? "it" : $"it is a link to {link}, which";
            if (Directory.Exists(target.FullName)) fault = $"{subject} is a folder";
            else if (!target.Exists) fault = $"{subject} is not there";
            // A device or a pipe shows no length; one that is endless would never stop being read.
            else if (target.Length == 0) fault = $"{subject} is empty, or not a plain file";
            else if (target.Length > MostBytes) fault = $"{subject} holds {target.Length:N0} bytes, more than any save";
            else return ReadAtMost(target.FullName, target.Length, out fault);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            fault = $"it cannot be read: {failure.Message}";
        }
        return null;
    }

    /// <summary>Reads what is there, which may have grown since its length was seen, but never more than any save holds.</summary>
    static byte[]? ReadAtMost(string path, long length, out string? fault)
    {
        fault = null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var buffer = new byte[length + 1];
        var filled = 0;
        for (int read; (read = file.Read(buffer, filled, buffer.Length - filled)) > 0;)
        {
            filled += read;
            if (filled < buffer.Length) continue;
            if (buffer.Length > MostBytes)
            {
                fault = $"it holds more than {MostBytes:N0} bytes, more than any save";
                return null;
            }
            Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, MostBytes + 1));
        }
        return buffer[..filled];
    }

    /// <summary>Moves a damaged file out of the way as it is, or copies it when it is a plain one; null when that fails.</summary>
    static string? SetAside(string name)
    {
        var path = PathOf(name);
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !IsTaken(candidate));
        var info = new FileInfo(path);
        var isPlain = info.Exists && info.LinkTarget == null && info.Length <= MostBytes;
        return Try("set aside", name, () =>
        {
            if (isPlain) File.Copy(path, PathOf(aside));
            else if (Directory.Exists(path)) Directory.Move(path, PathOf(aside));
            else File.Move(path, PathOf(aside));
        }, out _) ? aside : null;
    }

    static bool Try(string verb, string name, Action operation, out string? failure)
    {
        try
        {
            operation();
            failure = null;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = WriteFailure.Describe(error, Path.GetDirectoryName(PathOf(name))!);
            Log.Error($"Could not {verb} {name}: {failure}{(failure == error.Message ? "" : $" ({error.Message})")}");
            return false;
        }
    }
}
