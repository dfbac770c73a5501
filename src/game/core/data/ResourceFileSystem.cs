namespace Tarvine.Game;

/// <summary>Reads data sets from text files, which it never writes, and keeps the holders' records in the preferences.</summary>
public sealed class ResourceFileSystem : IJsonFileSystem
{
    sealed class State
    {
        public string subPath = "";
    }

    static readonly PerRun<State> state = new();

    /// <summary>The folder of the data set in play.</summary>
    public static string subPath { get => state.Value.subPath; set => state.Value.subPath = value; }

    internal static string Folder => Path.Combine(DataFolder.Root, "Data");

    public string Read(string path) => File.ReadAllText(Path.Combine(Folder, "text", subPath, path + ".txt"));

    public void Write(string path, string content) => Log.Error("ResourceFileSystem.Write is not implemented while writing " + path);

    public string LoadContext(string key) => Prefs.GetString(key);

    public void SaveContext(string key, string content) => Prefs.SetString(key, content);
}
