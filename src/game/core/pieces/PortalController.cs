namespace Tarvine.Game;

/// <summary>Turns in place, and sends the seed that falls into it out of its pair, at the velocity that it came with.</summary>
public sealed class PortalController : Component
{
    const float Spin = -150;
    const float TravelTime = 0.5f, Underway = 0.3f, GrowTime = 0.7f * TravelTime, Settling = 0.15f, ExitRest = 0.85f;
    const float EntryRest = 1;

    public PORTAL_COLOR myColor;
    public int myNumber = 1;
    public SceneObject? myPair;

    /// <summary>Its bounds at the start are the box in which the seed is captured.</summary>
    public SpriteRenderer thisSprite = null!;
    public bool working = true;

    SceneObject? justMovedBall;
    float minX, maxX, minY, maxY;

    public IEnumerable<Wait> Teleporting(SceneObject seed)
    {
        var (body, circle) = (seed.Require<RigidBody>(), seed.Require<CircleCollider>());
        SoundController.Play(cues => cues.portal_in);

        circle.Enabled = false;
        var (scale, gravity, velocity, spin) = (seed.Transform.LocalScale, body.GravityScale, body.Velocity, body.AngularVelocity);
        body.Type = BodyType.Kinematic;
        body.GravityScale = 0;
        seed.TweenScale(Vector3.Zero, TravelTime).Ease(Ease.InCirc);
        seed.TweenMove(Transform.Position, TravelTime).Ease(Ease.InCirc);
        yield return Wait.Seconds(TravelTime + Underway);
        if (!IsInPlay(seed)) yield break;

        // The exit rests for a while, or it would send the seed straight back.
        var exit = Exists(myPair) ? myPair.Require<PortalController>() : this;
        exit.working = false;
        SoundController.Play(cues => cues.portal_out);
        seed.Transform.Position = exit.Transform.Position;
        seed.TweenScale(scale, GrowTime).Ease(Ease.OutElastic);
        yield return Wait.Seconds(GrowTime);

        if (IsInPlay(seed))
        {
            seed.Transform.LocalScale = scale;
            circle.Enabled = true;
            body.Type = BodyType.Dynamic;
            (body.Velocity, body.AngularVelocity) = (velocity, spin);

            // A seed that was taken out of a wind has been given its weight back by the fan; the wind must not travel with it.
            if (body.GravityScale == 0) body.GravityScale = gravity;
        }
        yield return Wait.Seconds(Settling);
        seed.Get<BallController>()?.isTeleporting = false;
        yield return Wait.Seconds(ExitRest);
        exit.working = true;
    }

    public IEnumerable<Wait> SetPortalBallFlag(SceneObject ball)
    {
        yield return Wait.Seconds(EntryRest);
        if (justMovedBall == ball) justMovedBall = null;
    }

    protected override void OnStart()
    {
        var box = thisSprite.Bounds.Transformed(thisSprite.Transform.LocalToWorld);
        (minX, minY, maxX, maxY) = (box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    protected override void OnUpdate()
    {
        Transform.Rotate(Spin * Time.Delta);
        if (!working || GameManager.Instance?.seed is not { } seed || seed == justMovedBall || !IsInPlay(seed)) return;

        var (ball, at) = (seed.Require<BallController>(), seed.Transform.Position2D);
        if (ball.isTeleporting || at.X <= minX || at.X >= maxX || at.Y <= minY || at.Y >= maxY) return;

        ball.isTeleporting = true;
        justMovedBall = seed;
        StartRoutine(Teleporting(seed));
        StartRoutine(SetPortalBallFlag(seed));
    }

    static bool IsInPlay(SceneObject seed) => seed.IsAlive && !TarvineController.gotSeed && GameManager.Instance is { gameOver: false };
}
