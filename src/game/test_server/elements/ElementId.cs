namespace Tarvine.Game.Zorvik;

/// <summary>
/// Reads element ids and selectors: an object, then perhaps ":" and a component type, then perhaps "[" and text of no meaning.
/// </summary>
public static class ElementId
{
    public static string ObjectPart(string id) => id.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("");

    /// <summary>Without a colon it is the transform; with nothing after the colon, the type that is named like the object.</summary>
    public static string ComponentPart(string id)
    {
        if (!HasComponentPart(id)) return nameof(Transform);
        var part = id[(id.LastIndexOf(':') + 1)..].Split('[')[0];
        return part != "" ? part : ObjectPart(id);
    }

    public static bool HasComponentPart(string id) => id.Contains(':');

    public static bool IsSticky(string id) => id.Contains('-');
}
