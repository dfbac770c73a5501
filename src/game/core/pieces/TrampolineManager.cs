namespace Tarvine.Game;

/// <summary>Throws the seed back faster than it came. An area just over the mat notes its velocity before the mat stops it.</summary>
public sealed class TrampolineManager : Component
{
    /// <summary>The animator's flag that stands from the seed's landing until it is clear of the mat again.</summary>
    public const string Stepped = "isStepped";

    const float FastestLaunch = 9;

    static readonly Vector2 gain = new(1.2f, -1.3f);

    Animator anim = null!;
    Vector2 seedVelo;
    SceneObject? seed;

    /// <summary>Called by the animation when the mat springs back.</summary>
    public void Jump()
    {
        if (!Exists(seed) || seed.Get<RigidBody>() is not { Type: BodyType.Dynamic } body) return;
        var launch = gain * seedVelo;
        body.Velocity = launch with { Y = Math.Clamp(launch.Y, -FastestLaunch, FastestLaunch) };
    }

    protected override void OnStart() => anim = Require<Animator>();

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Tag != Tags.Seed) return;
        anim.SetBool(Stepped, true);
        anim.Play("TrampolineJump");
        SoundController.Play(cues => cues.cushion);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Seed) return;
        seed = other.Owner;
        seedVelo = seed.Require<RigidBody>().Velocity;
        if (seedVelo.X == 0) seedVelo.X = 1; // or it would hop on the spot for ever
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag == Tags.Seed) anim.SetBool(Stepped, false);
    }
}
