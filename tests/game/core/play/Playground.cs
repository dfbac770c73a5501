using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Tests;

/// <summary>A running game in which to try out small levels made for the purpose.</summary>
public sealed class Playground(Action? prepare = null) : LevelDriver(prepare)
{
    public const float Floor = -3;

    /// <summary>A stroke in an empty corner, which does nothing but release the seed.</summary>
    public static readonly Vector2[] Dab = [new(-8.6f, 3), new(-8.5f, 3)];

    public static string[] Heard => [.. Mixer.Playing.Select(clip => clip.Name)];

    public SceneObject Seed => Manager.seed!;
    public RigidBody SeedBody => Seed.Require<RigidBody>();
    public Vector2 SeedAt => Seed.Transform.Position2D;

    /// <summary>The line that was begun last.</summary>
    public SceneObject Line => SceneSearch.Roots().Last(root => root.Tag == Tags.Line);

    /// <summary>Level ground from side to side, and a seed.</summary>
    public static LevelSketch Flat(float seedX, float seedY) => new LevelSketch().Seed(seedX, seedY).Ground(-Side, Side, Floor);

    public static SceneObject Piece(string id) => SceneSearch.Named(id)!;

    /// <summary>Starts a level and releases it.</summary>
    public void Drop(LevelSketch level)
    {
        Start(level.Data);
        Draw(Dab);
    }

    /// <summary>Puts the finger down on the first point and moves it through the others, one a frame, without lifting it.</summary>
    public void Hold(params Vector2[] points)
    {
        Press(OnScreen(points[0]));
        Slide(points);
    }

    public void Slide(params Vector2[] points)
    {
        foreach (var point in points) MoveTo(OnScreen(point));
    }
}
