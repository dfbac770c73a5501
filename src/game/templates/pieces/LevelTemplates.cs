namespace Tarvine.Game;

/// <summary>Everything that a level file can name.</summary>
public static class LevelTemplates
{
    public static void Register()
    {
        Substances.Register();
        CastTemplates.Register();
        GroundTemplates.Register();
        WoodTemplates.Register();
        MachineTemplates.Register();
        HazardTemplates.Register();
        DecorationTemplates.Register();
        DrawingTemplates.Register();
    }

    internal static void RegisterObstacle(string id, Func<SceneObject> build) => Resources.RegisterTemplate(PiecePaths.Obstacle(id), build);

    /// <summary>
    /// The root of an obstacle, which is also where its colliders belong. A renderer on it is tinted like soil, unless the
    /// <see cref="ReferenceBook"/> exempts its id, so a piece with colours of its own keeps its picture on a child.
    /// </summary>
    internal static SceneObject Obstacle(PhysicsMaterial material, params ReadOnlySpan<Entity> parts)
    {
        var body = new RigidBody { Type = BodyType.Kinematic, Material = material, Density = Substances.WoodDensity };
        return new SceneObject("Obstacle", body).Tagged(Tags.Obstacle).With(parts);
    }

    internal static SpriteRenderer Picture(string sprite, int order = 0) => new(sprite) { SortingLayer = Planes.Pieces, Order = order };

    /// <summary>A picture that gets longer, rather than distorted, when its piece is stretched.</summary>
    internal static SpriteRenderer Strip(string sprite) =>
        new(sprite) { SortingLayer = Planes.Pieces, Mode = SpriteMode.Tiled, KeepsPixelSize = true };
}
