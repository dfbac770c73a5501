namespace Tarvine.Game;

/// <summary>Reads and writes JSON text through whichever back end is installed. Without one it reads null and writes nothing.</summary>
public static class JsonFileSystem
{
    sealed class State
    {
        public IJsonFileSystem? backEnd;
    }

    static readonly PerRun<State> state = new();

    public static bool HasVaileFileSystem() => state.Value.backEnd is not null;

    public static void SetFileSystem(IJsonFileSystem? fileSystem) => state.Value.backEnd = fileSystem;

    public static string? Read(string path) => state.Value.backEnd?.Read(path);

    public static void Write(string path, string content) => state.Value.backEnd?.Write(path, content);

    public static string? LoadContext(string key) => state.Value.backEnd?.LoadContext(key);

    public static void SaveContext(string key, string content) => state.Value.backEnd?.SaveContext(key, content);
}
