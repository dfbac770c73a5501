namespace Tarvine.Game;

/// <summary>The sounds that the screens' animations set off as they reach their moments.</summary>
public sealed class PlaySoundWithAnimation : Component
{
    public void PlaySoundPangSound() => SoundController.Play(s => s.pot_Upgrade);

    public void PlaySoundPopup() => SoundController.Play(s => s.popup);

    public void PlaySoundSharala() => SoundController.Play(s => s.Shalara);

    public void PlayDroppingSeedAtIntro() => SoundController.Play(s => s.introDroppingSeed);

    public void PlayDroppingSeedAtIntro2() => SoundController.Play(s => s.introDroppingSeed2);
}
