namespace Tarvine.Game;

/// <summary>
/// The red sign where the finger ran into something that cannot be drawn on. An unseen strip reaches from it towards the finger,
/// and drawing goes on once that strip is clear.
/// </summary>
public sealed class WrongLine : Component
{
    const float Reach = 0.8f;
    const int MostOverlaps = 10;

    /// <summary>Keeps the strip on the touched body while the finger stands still.</summary>
    const float ShortestStrip = 0.01f;

    static readonly PerRun<State> state = new();

    public bool isDrawable;
    public SpriteRenderer thisRenderer = null!;
    public Vector3 basicAreaOriginScale = new(0.1f, 0.15f, 0.1f);
    public Vector3 detectingAreaOriginScale = new(0.1f, 0.08f, 1);
    public Color color = Color.FromBytes(255, 0, 4);
    public Collider detectingAreaCollider = null!;
    public SceneObject detectingArea = null!, basicArea = null!;

    /// <summary>The body that the finger ran into.</summary>
    public static ref SceneObject? firstWrongTouchObj => ref state.Value.FirstTouched;

    /// <summary>How many solid colliders lie on the strip. Stars, wind and the marker itself are not in the way.</summary>
    public int isOverlaped() => Math.Min(Physics.Overlapping(detectingAreaCollider).Count(collider => !collider.IsTrigger), MostOverlaps);

    /// <summary>The same bounds, reaching through every depth.</summary>
    public static Bounds Get2DBounds(Bounds aBounds) => aBounds with { Extents = aBounds.Extents with { Z = float.PositiveInfinity } };

    protected override void OnUpdate()
    {
        if (Input.PointerHeld && !isDrawable)
        {
            var toFinger = Finger.Position - Transform.Position2D;
            Transform.Rotation = Angles.Of(toFinger) - 90;
            detectingArea.Transform.LocalScale = detectingAreaOriginScale with { Y = Math.Max(Reach * toFinger.Length(), ShortestStrip) };
            basicArea.Transform.LocalRotation = 0;
        }
        isDrawable = isOverlaped() <= 0;
    }

    /// <summary>An upright box in space: its centre, and half its size.</summary>
    public readonly record struct Bounds(Vector3 Center, Vector3 Extents);

    sealed class State
    {
        public SceneObject? FirstTouched;
    }
}
