namespace Tarvine.Game;

/// <summary>What any falling ball obeys: it collects stars, and is lost when it leaves the view or touches something deadly.</summary>
public class BallController : Component
{
    /// <summary>How far the ball's centre may leave the view, as a share of its width or height.</summary>
    const float ViewMargin = 0.015f;
    const float StarEffectTime = 2, StarEffectDepth = -2;

    public Template starGettingEffect = null!;

    /// <summary>A portal is moving the ball.</summary>
    public bool isTeleporting;

    protected GameManager gameManager = null!;
    protected RigidBody rigid2D = null!;

    /// <summary>Neither lost nor caught, in a level that is being played.</summary>
    bool CanBeLost => gameManager is { IsRunning: true, gameOver: false, win: false } && !TarvineController.gotSeed;

    /// <summary>The ball has entered a fan's wind.</summary>
    public virtual void MoveByFan(FAN_DIRECTION direction, float fanSpeed) { }

    public virtual void StopFanEffect() { }

    public void StarDestroy(SceneObject star)
    {
        var effect = starGettingEffect.Spawn(star.Transform.Position2D.WithZ(StarEffectDepth));
        effect.GetInChildren<ParticleEmitter>()?.Play();
        effect.DestroyAfter(StarEffectTime);
        star.Destroy();
    }

    /// <summary>Has no effect in play: only a tool that lists objects could show such a mark.</summary>
    public void SetHeroColorInInspector() { }

    protected override void OnUpdate()
    {
        if (!CanBeLost) return;
        var inView = Camera.Main!.WorldToViewport(Transform.Position2D);
        if (inView.X is < -ViewMargin or > 1 + ViewMargin || inView.Y < -ViewMargin) Lose(vanish: false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        var area = other.Owner;
        if (area.Tag == Tags.Obstacle || gameManager is not { gameOver: false }) return;

        if (area.Layer == Layers.Dead)
        {
            if (CanBeLost) Lose(vanish: true);
        }
        else if (area is { Tag: Tags.Star, IsAlive: true })
        {
            SoundController.Play(cues => cues.starGetting);
            StarDestroy(area);
            GameManager.starCount++;
            GameManager.ballCrushed = true;
        }
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (CanBeLost && contact.Other.Owner is { Tag: Tags.Obstacle, Layer: Layers.Dead }) Lose(vanish: true);
    }

    void Lose(bool vanish)
    {
        var explosion = gameManager.explores.Spawn(Transform.Position).Require<ParticleEmitter>();
        explosion.Play();
        explosion.Owner.DestroyAfter(explosion.Style!.Lifetime.Max);

        if (vanish) Require<SpriteRenderer>().Enabled = false;
        Require<Collider>().Enabled = false;
        rigid2D.Type = BodyType.Kinematic;
        GameManager.ballCrushed = true;
        gameManager.GameOver();
    }
}
