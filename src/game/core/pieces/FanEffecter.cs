/*
 * Hands the fan's direction and strength to the seed on entry, and ends the effect when it leaves.
 */
namespace Tarvine.Game;

/// <summary>A fan's wind area. It blows the seed and nothing else.</summary>
public sealed class FanEffecter : Component
{
    public FanController mother = null!;

    protected override void OnStart() => SoundController.Instance.PlayFanSound();

    protected override void OnTriggerEntered(Collider other) => SeedOf(other)?.MoveByFan(mother.myDirection, mother.windStrength);

    protected override void OnTriggerExited(Collider other) => SeedOf(other)?.StopFanEffect();

    /// <summary>
    /// Without a game there is no seed to match, so the result is null and both callers do nothing.
    /// </summary>
    static BallController? SeedOf(Collider other) => other.Owner == GameManager.Instance?.seed ? other.Get<BallController>() : null;
}
