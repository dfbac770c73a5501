namespace Tarvine.Game;

/// <summary>The pointing finger of the tutorial levels, which traces the line to draw over and over.</summary>
public sealed class FingerGuide : Component
{
    const float Rest = 0.3f;

    static readonly float[] flick = [0.075f, 0.15f, 0.3f];

    static readonly Dictionary<int, (Vector2[] Waypoints, float[] Legs)> paths = new()
    {
        [1] = ([new(-6.65f, -2.21f), new(-6.65f, 1.52f), new(-3.08f, -2.13f)], [0.5f, 1]),
        [2] = ([new(-6.4f, -2.32f), new(-6.4f, 3.13f), new(-1.13f, -2.07f)], [0.5f, 1]),
        [3] = ([new(-7.13f, -2.39f), new(-7.13f, 1.3f), new(-3.56f, -2.35f)], [0.5f, 1]),
        [4] = ([new(-6.97f, -0.6f), new(-6.97f, 3.73f), new(-2.75f, -0.6f), new(-6.97f, -0.6f)], [0.5f, 1, 1]),
        [5] = ([new(-4.45f, 2.47f), new(-4.69f, 1.72f), new(-5.5f, 0.85f), new(-6.64f, 0.35f)], flick),
        [6] = ([new(-5.45f, 2.8f), new(-5.69f, 2.1f), new(-6.27f, 1.53f), new(-7.08f, 1.25f)], flick),
        [7] = ([new(-5.19f, 2.1f), new(-5.62f, 0.96f), new(-6.65f, -0.06f), new(-7.68f, -0.45f)], flick),
        [8] = ([new(-4.37f, 3.11f), new(-4.7f, 2.21f), new(-5.49f, 1.48f), new(-6.49f, 1.02f)], flick),
        [12] = ([new(-4.32f, 3.54f), new(3.38f, 3.54f), new(3.38f, 0.59f)], [0.6f, 0.4f]),
        [13] = ([new(-2.343f, -2.78f), new(-2.343f, -1.12f), new(2.367f, -1.12f), new(2.367f, -2.78f)], [0.5f, 0.6f, 0.6f]),
        [15] = ([new(-6.77f, -1.32f), new(3.67f, -1.32f)], [0.8f]),
        [16] = ([new(-2.68f, -2.63f), new(-2.68f, -0.86f), new(1.88f, -0.86f), new(1.88f, -2.63f), new(-2.68f, -2.63f)],
            [0.5f, 0.6f, 0.6f, 0.6f]),
    };

    /// <summary>The path's waypoints, in world units.</summary>
    public Vector2[] positions = [];

    /// <summary>The seconds from each waypoint to the next.</summary>
    public float[] movingSpeeds = [];

    /// <summary>Whether a level is a tutorial level.</summary>
    public static bool Knows(int level) => paths.ContainsKey(level);

    /// <summary>The waypoints traced on a tutorial level.</summary>
    public static IReadOnlyList<Vector2> PathOf(int level) => paths[level].Waypoints;

    /// <summary>Starts tracing a level's path. For a level without one nothing happens.</summary>
    public void SetGuide(int level)
    {
        if (!paths.TryGetValue(level, out var path)) return;
        (positions, movingSpeeds) = ([.. path.Waypoints], [.. path.Legs]);
        MoveGuide();
    }

    public void MoveGuide()
    {
        Tweens.Kill(this);
        Transform.Position = positions[0].WithZ();
        var pass = Tweens.Sequence(this).Append(Owner.TweenMove(positions[0].WithZ(), 0));
        for (var i = 1; i < positions.Length; i++) pass.Append(Owner.TweenMove(positions[i].WithZ(), movingSpeeds[i - 1]));
        pass.AppendInterval(Rest).Ease(Ease.InOutSine).Loops(Tween.Forever);
    }
}
