namespace Tarvine.Game;

/// <summary>The wire cutter: a button that removes every wire of the level when the seed touches it.</summary>
public sealed class WireDestroyer : Component
{
    public bool isScaled;

    public IEnumerable<Wait> ScaleDown()
    {
        SoundController.Play(cues => cues.sparkDefensorRemove);
        return Flattening.Away(Owner);
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (isScaled || contact.Other.Owner.Tag != Tags.Seed) return;
        isScaled = true;
        foreach (var wire in SceneSearch.All<WireController>()) wire.Owner.Destroy();
        SoundController.Instance.StopSparkSound();
        StartRoutine(ScaleDown());
    }
}
