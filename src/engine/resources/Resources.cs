namespace Tarvine.Engine;

/// <summary>
/// Content by path: files of the resource folder, named without their extension, and assets made in code (templates, materials,
/// settings) that the game registers at set-up. Whatever is missing answers null.
/// </summary>
public static class Resources
{
    static readonly string[] textExtensions = [".json", ".txt", ".csv", ".xml"],
        spriteExtensions = [".svg", ".png"], audioExtensions = [".ogg"];
    static readonly PerRun<Dictionary<string, object>> registered = new(), opened = new();

    public static string Root => App.Current.Options.ResourceFolder;

    /// <summary>The paths of everything registered.</summary>
    public static IEnumerable<string> RegisteredPaths => registered.Value.Keys;

    public static void Register(string path, object asset) => registered.Value[path] = asset;

    public static void Unregister(string path) => registered.Value.Remove(path);

    /// <summary>Registers a template whose objects are named after the last step of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, new Template(Path.GetFileName(path), build));

    /// <summary>The asset registered under a path, if it is of that kind.</summary>
    public static T? Load<T>(string path) where T : class => registered.Value.GetValueOrDefault(path) as T;

    public static Template? Template(string path) => Load<Template>(path);

    /// <summary>A registered sprite, or else an SVG or PNG file.</summary>
    public static Sprite? Sprite(string path) =>
        Open<Sprite>(path, spriteExtensions, static file => file.EndsWith(".svg") ? SvgSprite.Open(file) : PngSprite.Open(file));

    /// <summary>For builders, to whom a missing picture is a bug.</summary>
    public static Sprite RequireSprite(string path) => Sprite(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    public static AudioClip? Audio(string path) => Open(path, audioExtensions, AudioClip.Open);

    /// <summary>Makes the next use of a sprite read its file anew.</summary>
    public static void Reload(string path) => opened.Value.Remove(path);

    /// <summary>Lets go of every file that has been opened. What is still in use stays with its users.</summary>
    public static void ReleaseUnused() => opened.Value.Clear();

    /// <summary>
    /// Parses the art and decodes the sounds in a folder and below it, so that their first use is quick. Slow: call it on another thread.
    /// </summary>
    public static void Prepare(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)) SvgSprite.Open(file)?.Prepare();
        foreach (var file in Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories)) AudioClip.Open(file)?.Prepare();
    }

    /// <summary>A registered text, or else a text file, read afresh.</summary>
    public static string? Text(string path)
    {
        try
        {
            return Load<string>(path) ?? (FindFile(path, textExtensions) is { } file ? File.ReadAllText(file) : null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read the resource {path}: {failure.Message}");
            return null;
        }
    }

    static T? Open<T>(string path, string[] extensions, Func<string, T?> open) where T : class
    {
        if ((Load<T>(path) ?? opened.Value.GetValueOrDefault(path) as T) is { } known) return known;
        if (FindFile(path, extensions) is not { } file || open(file) is not { } asset) return null;
        opened.Value[path] = asset;
        return asset;
    }

    /// <summary>The full name of the first file that exists under one of the extensions. No path leads out of the folder.</summary>
    static string? FindFile(string path, string[] extensions)
    {
        if (path.AsSpan().ContainsAny('\\', ':', '\0') || path.Split('/').Any(step => step is "" or "..")) return null;
        return extensions.Select(extension => Path.Combine(Root, path + extension)).FirstOrDefault(File.Exists);
    }
}
