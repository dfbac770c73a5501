using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Tarvine.Game;

/// <summary>Keeps small records as JSON files in the folder "data" of the app's data folder. Failures are logged, never thrown.</summary>
public static class DataSaver
{
    const string Folder = "data";

    static readonly PerRun<StrongBox<int>> revision = new();

    /// <summary>Changes whenever a record is saved or deleted, so that a reader can keep its copy until then.</summary>
    public static int Revision => revision.Value.Value;

    /// <summary>Replaces the record's file atomically; when that fails, the old one stands and the answer is false.</summary>
    public static bool saveData<T>(T record, string dataFileName) =>
        Prefs.HasKey(PendingKey(dataFileName)) ? saveWithPrefs(record, dataFileName) : Write(record, dataFileName);

    /// <summary>
    /// Saves a record in one write with the preferences as they stand, for a record that coins pay for or that pays coins: a
    /// kill at any moment leaves both on disk or neither. The record goes into the preferences first, which are saved at once,
    /// and then into its own file. Until it has reached that file, <see cref="loadData"/> reads it from the preferences.
    /// </summary>
    /// <returns>False when the record could not reach its own file; it is then kept with the preferences.</returns>
    public static bool saveWithPrefs<T>(T record, string dataFileName)
    {
        var key = PendingKey(dataFileName);
        Prefs.SetString(key, Json.Write(record));
        Prefs.Save();
        if (!Write(record, dataFileName)) return false;

        Prefs.DeleteKey(key);
        Prefs.Save();
        return true;
    }

    /// <summary>Drops a record that <see cref="saveWithPrefs"/> could not file, so that the one in its file counts again. It does not save.</summary>
    public static void forgetPending(string dataFileName) => Prefs.DeleteKey(PendingKey(dataFileName));

    static bool Write<T>(T record, string dataFileName)
    {
        var name = NameOf(dataFileName);
        revision.Value.Value++;
        if (DataFolder.Save(name, Json.Write(record, indent: true), out var failure))
        {
            Log.Info($"Saved Data to: {Shown(name)}");
            return true;
        }
        Log.Warning($"Failed To PlayerInfo Data to: {Shown(name)}");
        Log.Warning($"Error: {failure}");
        return false;
    }

    /// <summary>Null when there is no record to read. A damaged file is set aside for its last good copy, if there is one.</summary>
    public static T? loadData<T>(string dataFileName) where T : class
    {
        if (Json.TryRead<T>(Prefs.GetString(PendingKey(dataFileName))) is { } pending) return pending;

        var name = NameOf(dataFileName);
        var record = DataFolder.Load(name, Parse<T>, Encoding.ASCII);
        if (record == null && !DataFolder.IsTaken(name)) TellMissing();
        return record;
    }

    /// <summary>True when there was a file and it is gone.</summary>
    public static bool deleteData(string dataFileName)
    {
        var name = NameOf(dataFileName);
        if (!DataFolder.IsTaken(name))
        {
            TellMissing();
            return false;
        }
        revision.Value.Value++;
        if (!DataFolder.Delete(name, out var failure))
        {
            Log.Warning($"Failed To Delete Data: {failure}");
            return false;
        }
        Log.Info($"Data deleted from: {Shown(name)}");
        return true;
    }

    static Reading<T> Parse<T>(string text) where T : class
    {
        try
        {
            return new(Json.Read<T>(text));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return new(null, $"it is not such a record ({failure.Message})");
        }
    }

    static void TellMissing()
    {
        if (Directory.Exists(DataFolder.PathOf(Folder))) Log.Info("File does not exist");
        else Log.Warning("Directory does not exist");
    }

    static string NameOf(string dataFileName) => $"{Folder}/{dataFileName}.txt";

    /// <summary>Where the preferences hold a record that has yet to reach its file.</summary>
    static string PendingKey(string dataFileName) => $"TARVINE_UNFILED_{dataFileName}";

    static string Shown(string name) => DataFolder.PathOf(name).Replace('/', '\\');
}
