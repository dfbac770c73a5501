namespace Tarvine.Game;

/// <summary>A live wire. It crackles until a <see cref="WireDestroyer"/> takes it away.</summary>
public sealed class WireController : Component
{
    protected override void OnStart() => SoundController.Instance.PlaySparkSound();
}
