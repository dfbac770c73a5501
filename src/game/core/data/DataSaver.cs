using System.Runtime.CompilerServices;
using System.Text;

namespace Tarvine.Game;

/// <summary>Keeps small records as JSON files in the folder "data" of the app's data folder. Failures are logged, never thrown.</summary>
public static class DataSaver
{
    const string Folder = "data";

    static readonly PerRun<StrongBox<int>> revision = new();

    /// <summary>Changes whenever a record is saved or deleted, so that a reader can keep its copy until then.</summary>
    public static int Revision => revision.Value.Value;

    /// <summary>Replaces the record's file atomically; when that fails, the old one stands and the answer is false.</summary>
    public static bool saveData<T>(T record, string dataFileName)
    {
        var name = NameOf(dataFileName);
        var text = Json.Write(record, indent: true);
        revision.Value.Value++;
        try
        {
            AtomicFile.Write(DataFolder.PathOf(name), Encoding.ASCII.GetBytes(text), durable: !App.Current.Options.IsHeadless);
            DataFolder.KeepSpare(name, text);
            Log.Info($"Saved Data to: {Shown(name)}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed To PlayerInfo Data to: {Shown(name)}");
            Log.Warning($"Error: {failure.Message}");
            return false;
        }
    }

    /// <summary>Null when there is no record to read. A damaged file is set aside for its last good copy, if there is one.</summary>
    public static T? loadData<T>(string dataFileName) where T : class
    {
        var name = NameOf(dataFileName);
        if (!IsThere(name)) return null;
        try
        {
            return Json.TryRead<T>(Encoding.ASCII.GetString(File.ReadAllBytes(DataFolder.PathOf(name))))
                ?? DataFolder.Load(name, Json.TryRead<T>);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed To Load Data from: {Shown(name)}");
            Log.Warning($"Error: {failure.Message}");
            return null;
        }
    }

    /// <summary>True when there was a file and it is gone.</summary>
    public static bool deleteData(string dataFileName)
    {
        var name = NameOf(dataFileName);
        if (!IsThere(name)) return false;
        revision.Value.Value++;
        try
        {
            File.Delete(DataFolder.PathOf(name));
            Log.Info($"Data deleted from: {Shown(name)}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed To Delete Data: {failure.Message}");
            return false;
        }
    }

    static bool IsThere(string name)
    {
        if (DataFolder.Exists(name)) return true;
        if (Directory.Exists(DataFolder.PathOf(Folder))) Log.Info("File does not exist");
        else Log.Warning("Directory does not exist");
        return false;
    }

    static string NameOf(string dataFileName) => $"{Folder}/{dataFileName}.txt";

    static string Shown(string name) => DataFolder.PathOf(name).Replace('/', '\\');
}
