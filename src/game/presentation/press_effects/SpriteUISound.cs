namespace Tarvine.Game;

/// <summary>Plays a clip for each reaction of its item.</summary>
public sealed class SpriteUISound : SpriteUIItemControl
{
    /// <summary>The clips' names for down, up, click and release; an empty one is silent.</summary>
    public string[] buttonSounds = ["", "", "", ""];

    public void PlayDownSound() => PlaySound(buttonSounds.ElementAtOrDefault(0));

    public void PlayUpSound() => PlaySound(buttonSounds.ElementAtOrDefault(1));

    public void PlayClickSound() => PlaySound(buttonSounds.ElementAtOrDefault(2));

    public void PlayReleaseSound() => PlaySound(buttonSounds.ElementAtOrDefault(3));

    public void PlaySound(string? clipName)
    {
        if (!string.IsNullOrEmpty(clipName)) VTSoundHelper.Play(clipName);
    }

    protected override void Attach(SpriteUIItem item)
    {
        item.OnDown += PlayDownSound;
        item.OnUp += PlayUpSound;
        item.OnClick += PlayClickSound;
        item.OnRelease += PlayReleaseSound;
    }

    protected override void Detach(SpriteUIItem item)
    {
        item.OnDown -= PlayDownSound;
        item.OnUp -= PlayUpSound;
        item.OnClick -= PlayClickSound;
        item.OnRelease -= PlayReleaseSound;
    }
}
