namespace Tarvine.Game;

/// <summary>Where JSON text is kept: data sets by path, and the records of context holders by key.</summary>
public interface IJsonFileSystem
{
    string Read(string path);

    void Write(string path, string content);

    string LoadContext(string key);

    void SaveContext(string key, string content);
}
