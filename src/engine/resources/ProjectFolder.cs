namespace Tarvine.Engine;

/// <summary>The folder around the resource folder, as authoring tools address it.</summary>
public static class ProjectFolder
{
    /// <summary>What is written under this path is what <see cref="Engine.Resources"/> reads.</summary>
    public const string Resources = "Assets/Resources/";

    /// <summary>The full name of a file that is given relative to the project.</summary>
    public static string PathOf(string path) => Path.GetFullPath(path.StartsWith(Resources, StringComparison.Ordinal)
        ? Path.Combine(Engine.Resources.Root, path[Resources.Length..])
        : Path.Combine(Engine.Resources.Root, "..", path));
}
