namespace Tarvine.Game;

/// <summary>The sounds that the screens' animations set off as they reach their moments.</summary>
public sealed class PlaySoundWithAnimation : Component
{
    public void PlaySoundPangSound() => SoundController.Play(cues => cues.pot_Upgrade);

    public void PlaySoundPopup() => SoundController.Play(cues => cues.popup);

    public void PlaySoundSharala() => SoundController.Play(cues => cues.Shalara);

    public void PlayDroppingSeedAtIntro() => SoundController.Play(cues => cues.introDroppingSeed);

    public void PlayDroppingSeedAtIntro2() => SoundController.Play(cues => cues.introDroppingSeed2);
}
