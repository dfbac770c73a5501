/*
 * Registers a template for each decoration type, all through one helper that tags the object and
 * records its type. The two sprite helpers differ in how a picture meets the surface: turf is
 * tiled and hangs from it, while standing pictures rise above it.
 */
using static Tarvine.Game.DecoManager;

namespace Tarvine.Game;

/// <summary>The eight decorations. Each has its origin on the surface that it dresses, and none can be touched.</summary>
static class DecorationTemplates
{
    public static void Register()
    {
        Add(DECO_TYPE.GLASS_1, () => Turf("Decoration/grass"));
        Add(DECO_TYPE.GLASS_2, () => Standing("Decoration/tuft"));
        Add(DECO_TYPE.STONE_1, () => Standing("Decoration/stone"));
        Add(DECO_TYPE.STONE_2, () => Standing("Decoration/stones"));
        Add(DECO_TYPE.ROLLER_CENTER, () => LevelTemplates.Picture("Decoration/hub", order: 2));
        Add(DECO_TYPE.SEAWEED_1, () => Standing("Decoration/kelp"));
        Add(DECO_TYPE.SEAWEED_2, () => Standing("Decoration/coral"));
        Add(DECO_TYPE.SEASAND, () => Turf("Decoration/sand"));
    }

    /// <summary>
    /// The enum's number becomes part of the path, so renumbering a type changes what a level gets.
    /// The picture is made inside the builder, which gives each decoration its own renderer.
    /// </summary>
    static void Add(DECO_TYPE type, Func<SpriteRenderer> picture) => Resources.RegisterTemplate(PiecePaths.Decoration((int)type),
        () => new SceneObject("Deco", picture(), new DecoManager { decoration_type = type }).Tagged(Tags.GroundDeco));

    /// <summary>Hangs down from the surface, at any length.</summary>
    static SpriteRenderer Turf(string sprite) =>
        new(sprite) { Pivot = new Vector2(0.5f, 0.88f), Mode = SpriteMode.Tiled, SortingLayer = Planes.Turf };

    /// <summary>
    /// The pivot sinks the lowest 12% of the picture into the surface.
    /// </summary>
    static SpriteRenderer Standing(string sprite) => new(sprite) { Pivot = new Vector2(0.5f, 0.12f), SortingLayer = Planes.Scenery };
}
