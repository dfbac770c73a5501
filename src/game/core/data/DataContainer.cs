using System.Text.Json;

namespace Tarvine.Game;

/// <summary>Keeps one root of game data, read at first use from the JSON text file that is named after its type.</summary>
public class DataContainer<T> where T : class, new()
{
    sealed class State
    {
        public T? instance;
        public string postfix = "";
    }

    static readonly PerRun<State> state = new();

    /// <summary>Null while the file is not valid JSON.</summary>
    public static T? Data => state.Value.instance ??= Load();

    /// <summary>The type's name from the game's own namespace down, such as "Data.Root".</summary>
    static string Name => typeof(T).FullName!.Replace("Tarvine.Game.", "");

    /// <summary>Chooses the data set, which is a folder of files, and tells analytics which one is in play.</summary>
    public static void SetPostfix(string pf)
    {
        Log.Info("DataContainer.SetPostfix : " + pf);
        state.Value.postfix = pf;
        ResourceFileSystem.subPath = pf;
        TRELMHelper.Prefix = "." + pf;
        FirebaseAnalyticsHelper.Prefix = "." + pf;
    }

    public static string GetPostfix() => state.Value.postfix;

    public static void Reload() => state.Value.instance = Load();

    /// <returns>An empty root when there is no file, and null when it cannot be read or is not valid JSON.</returns>
    public static T? Load()
    {
        EnsureFileSystem();
        ContextPoolAdapter.Reset();
        var start = Time.RealSeconds;

        T? root = null;
        try
        {
            root = JsonSerializer.Deserialize<T>(JsonFileSystem.Read(Name)!, Json.Compact);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning($"{error.Message} {Name}.Load() Fail, Making empty one");
            return new T();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{error.GetType().Name} {error.Message}  on {Name}.txt");
        }
        catch (JsonException error)
        {
            var (line, column) = (error.LineNumber + 1, error.BytePositionInLine + 1);
            Log.Error($"{error.GetType().Name} {error.Message}  on {Name}.txt Line:{line}  Col:{column}");
        }

        Log.Info($"{Name} Loading done - {Time.RealSeconds - start}");
        return root;
    }

    public static void Save(T? target)
    {
        Debugger.Assert(target is not null);
        Log.Info(Name + " Saving");
        EnsureFileSystem();
        JsonFileSystem.Write(Name, JsonSerializer.Serialize(target, Json.Compact));
    }

    /// <summary>This build has no binary data sets: it says so, and answers null.</summary>
    public static T? LoadBinary()
    {
        EnsureFileSystem();
        ContextPoolAdapter.Reset();
        var start = Time.RealSeconds;
        Log.Error("DataContainer.LoadBinary not supported : USE_DLLDATACLASS is off");
        Log.Info($"{Name}.{GetPostfix()} Binary Loading done - {Time.RealSeconds - start}");
        return null;
    }

    /// <summary>This build has no binary data sets: it makes their folder, and says so.</summary>
    public static void SaveBinary(T? target)
    {
        Debugger.Assert(target is not null);
        Log.Info($"{Name}.{GetPostfix()} Saving");
        Directory.CreateDirectory(Path.Combine(ResourceFileSystem.Folder, "Resources"));
        Log.Error("DataContainer.SaveBinary not supported : USE_DLLDATACLASS is off");
    }

    /// <summary>Reads a downloaded data set. This build cannot decode one, so it only drops the loaded root.</summary>
    public static void LoadBinaryFromFile(string fn)
    {
        EnsureFileSystem();
        Log.Info("start loading down loaded file : " + fn);
        ContextPoolAdapter.Reset();
        if (!File.Exists(fn))
        {
            Log.Info("File not Exist : " + fn);
            return;
        }

        Log.Info("File Exist : " + fn);
        var start = Time.RealSeconds;
        File.ReadAllBytes(fn);
        Log.Info($"Download Binary Loading done - {Time.RealSeconds - start}");
        state.Value.instance = null;
    }

    static void EnsureFileSystem()
    {
        if (!JsonFileSystem.HasVaileFileSystem())
            JsonFileSystem.SetFileSystem(new ResourceFileSystem());
    }
}
