/*
 * Extension methods that each change one side of an object and return that same object, so that a
 * builder can describe a whole tree in one expression.
 */
namespace Tarvine.Engine;

/// <summary>Chainable set-up for builders: <c>new SceneObject("Arm").At(1, 0).Turned(30).With(sprite)</c>.</summary>
public static class Building
{
    /// <summary>Sets the local position. A greater z lies further back.</summary>
    public static SceneObject At(this SceneObject self, float x, float y, float z = 0)
    {
        // The whole position is replaced, so leaving z out sets the depth to 0 instead of keeping
        // it.
        self.Transform.LocalPosition = new Vector3(x, y, z);
        return self;
    }

    public static SceneObject At(this SceneObject self, Vector2 position, float z = 0) => self.At(position.X, position.Y, z);

    public static SceneObject Turned(this SceneObject self, float degrees)
    {
        self.Transform.LocalRotation = degrees;
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float x, float y)
    {
        // Depth is not scaled: Scaled(2) gives (2, 2, 1).
        self.Transform.LocalScale = new Vector3(x, y, 1);
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float scale) => self.Scaled(scale, scale);

    public static SceneObject Tagged(this SceneObject self, string tag)
    {
        self.Tag = tag;
        return self;
    }

    public static SceneObject OnLayer(this SceneObject self, string layer)
    {
        self.Layer = layer;
        return self;
    }

    public static SceneObject Inactive(this SceneObject self)
    {
        // Components get OnCreated only once their object is active, so an object switched off
        // here before it is spawned holds back its hooks until it is switched on.
        self.SetActive(false);
        return self;
    }

    /// <summary>Adds components and children, in order.</summary>
    public static SceneObject With(this SceneObject self, params ReadOnlySpan<Entity> parts)
    {
        foreach (var part in parts)
        {
            // An entity that is neither an object nor a component fails the cast and throws.
            if (part is SceneObject child) self.Add(child);
            else self.Add((Component)part);
        }
        return self;
    }
}
