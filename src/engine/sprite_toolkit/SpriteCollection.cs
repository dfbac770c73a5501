namespace Tarvine.Engine.UI;

/// <summary>Pictures that belong together. A sprite's id is its place in the list.</summary>
public sealed class SpriteCollection(params SpriteDefinition[] definitions)
{
    public const int NoSprite = -1;

    public IReadOnlyList<SpriteDefinition> Definitions => definitions;

    /// <summary>Whole sprites of the resources, each known by the last step of its path.</summary>
    public static SpriteCollection Load(params string[] paths) =>
        new([.. paths.Select(Resources.RequireSprite).Select(SpriteDefinition.Of)]);

    /// <summary><see cref="NoSprite"/> for a name that it does not hold.</summary>
    public int IdOf(string? name) => Array.FindIndex(definitions, definition => definition.name == name);
}
