namespace Tarvine.Engine;

/// <summary>
/// One named state of an <see cref="Animator"/>: keys in time for the parts of a rig, which are found by path ("Body/Arm"; "" is the
/// animator's own object). Moves, turns and scales are relative to the part's rest pose, and glide smoothly from key to key.
/// </summary>
public sealed class Animation(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;
    public bool Loops { get; init; }

    /// <summary>The state that follows this one; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    internal List<(string Path, Action<SceneObject, float> Pose)> Tracks { get; } = [];
    /// <summary>What happens at each moment, given the animator's object.</summary>
    internal List<(float Time, Action<SceneObject> Send)> Events { get; } = [];

    public Animation Move(string path, params (float Time, float X, float Y)[] keys) =>
        Glide(path, [.. keys.Select(key => (key.Time, new Vector2(key.X, key.Y)))],
            (part, by) => part.Transform.LocalPosition += by.WithZ());

    public Animation Turn(string path, params (float Time, float Degrees)[] keys) =>
        Glide(path, [.. keys.Select(key => (key.Time, new Vector2(key.Degrees)))], (part, by) => part.Transform.LocalRotation += by.X);

    public Animation Scale(string path, params (float Time, float X, float Y)[] keys) =>
        Glide(path, [.. keys.Select(key => (key.Time, new Vector2(key.X, key.Y)))], (part, by) => part.Transform.LocalScale *= by.WithZ(1));

    /// <summary>Sets the alpha of the part's renderer.</summary>
    public Animation Fade(string path, params (float Time, float Alpha)[] keys) =>
        Glide(path, [.. keys.Select(key => (key.Time, new Vector2(key.Alpha)))], (part, to) => part.Require<Renderer>().Alpha = to.X);

    /// <summary>Switches the part on or off at each key.</summary>
    public Animation Show(string path, params (float Time, bool Shown)[] keys) =>
        Switch(path, keys, (part, shown) => part.SetActive(shown));

    /// <summary>Swaps the sprite of the part's sprite renderer at each key, by resource path.</summary>
    public Animation Sprite(string path, params (float Time, string Sprite)[] keys) =>
        Switch(path, keys, (part, sprite) => part.Require<SpriteRenderer>().Sprite = Resources.RequireSprite(sprite));

    /// <summary>Poses a part by a formula of the time. Each frame the part's placement starts from its rest pose.</summary>
    public Animation Pose(string path, Action<SceneObject, float> pose)
    {
        Tracks.Add((path, pose));
        return this;
    }

    /// <summary>Sends a message to the animator's object when the time is reached.</summary>
    public Animation Event(float time, string method, object? argument = null)
    {
        Events.Add((time, owner => owner.SendMessage(method, argument)));
        return this;
    }

    /// <summary>Calls an operation of any object when the time is reached, for a cue that belongs to something outside the rig.</summary>
    public Animation Event(float time, Action call)
    {
        Events.Add((time, _ => call()));
        return this;
    }

    Animation Glide(string path, (float Time, Vector2 Value)[] keys, Action<SceneObject, Vector2> apply) => Pose(path, (part, time) =>
    {
        var reached = LastReached(keys, time);
        var (from, to) = (keys[Math.Max(reached, 0)], keys[Math.Min(reached + 1, keys.Length - 1)]);
        var way = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
        apply(part, Vector2.Lerp(from.Value, to.Value, way * way * (3 - 2 * way)));
    });

    Animation Switch<T>(string path, (float Time, T Value)[] keys, Action<SceneObject, T> apply) => Pose(path, (part, time) =>
    {
        if (LastReached(keys, time) is >= 0 and var reached) apply(part, keys[reached].Value);
    });

    static int LastReached<T>((float Time, T Value)[] keys, float time)
    {
        var index = keys.Length - 1;
        while (index >= 0 && keys[index].Time > time) index--;
        return index;
    }
}
