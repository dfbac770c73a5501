namespace Tarvine.Engine;

/// <summary>Questions about the running colliders, triggers included, answered from where their objects stand right now.</summary>
public static class Physics
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The colliders that cover a point, the front one (least depth) first.</summary>
    public static List<Collider> AllAt(Vector2 point) => Overlapping(point, 0);

    public static Collider? At(Vector2 point) => AllAt(point).FirstOrDefault();

    /// <summary>The colliders that a circle touches, the front one first.</summary>
    public static List<Collider> Overlapping(Vector2 center, float radius)
    {
        var circle = new Convex([center], radius);
        return Where(collider => collider.Overlaps(circle, Matrix3x2.Identity));
    }

    /// <summary>The other colliders that one touches, the front one first.</summary>
    public static List<Collider> Overlapping(Collider area) => Where(collider => collider != area && collider.Overlaps(area));

    /// <summary>From now on, colliders on the one layer pass through those on the other.</summary>
    public static void IgnoreContacts(string layer, string otherLayer) =>
        PhysicsWorld.Current.IgnoredLayers.UnionWith([(layer, otherLayer), (otherLayer, layer)]);

    static List<Collider> Where(Func<Collider, bool> matches) =>
        [.. PhysicsWorld.Current.Colliders.Where(matches).OrderBy(collider => (collider.Transform.Position.Z, collider.InstanceId))];
}
