/*
 * Puts a value into a text and commits it, showing null as empty.
 */
namespace Tarvine.Game;

public static class TextMeshExt
{
    /// <summary>Shows a value at once.</summary>
    public static SpriteText From<T>(this SpriteText mesh, T value)
    {
        mesh.text = value?.ToString() ?? "";
        mesh.Commit();
        return mesh;
    }
}
