namespace Tarvine.Game;

/// <summary>How the pools make their objects.</summary>
static class Molding
{
    /// <summary>An inactive copy at the mold's place in the world, under a parent or at the top of the active scene.</summary>
    public static SceneObject Cast(SceneObject mold, string name, SceneObject? parent = null)
    {
        var copy = mold.Copy().Inactive().Spawn();
        var (from, to) = (mold.Transform, copy.Transform);
        (copy.Name, to.Position, to.Rotation, to.WorldScale) = (name, from.Position, from.Rotation, from.WorldScale);
        if (Entity.Exists(parent)) copy.SetParent(parent);
        return copy;
    }
}
