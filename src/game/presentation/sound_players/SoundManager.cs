/*
 * Looks clips up by name and plays them on sources kept in one list, where a music channel's
 * number is its index. OnCreated fills the name table and makes the channel sources before effects
 * can add theirs. Effects take an idle source or add a new one, while music stays on its channel
 * and changes track through fades. Each channel's fade has its own id, and the code completes the
 * old fade before it starts another, so that two never work one volume.
 */
namespace Tarvine.Game;

/// <summary>Plays a scene's clips by name on a growing pool of sources, the first of which are the music channels.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    const float FadeTime = 0.5f, PauseBetweenTracks = 0.3f;

    /// <summary>Idle sources are reused for effects from this one on, however many music channels there are.</summary>
    const int FirstEffectPlayer = 2;

    public AudioClip?[] clips = [];
    public int BGMChannelCount = 1;

    readonly Dictionary<string, AudioClip> audioClips = [];
    readonly List<AudioSource> soundPlayers = [];
    /// <summary>
    /// Holds only indexes that exist in soundPlayers, and that list never shrinks. SetBGMVolume
    /// relies on this when it indexes without a check.
    /// </summary>
    readonly List<int> bgmChannels = [];
    SceneObject sounds = null!;

    public bool IsExistSound(string soundName) => audioClips.ContainsKey(soundName);

    public bool IsPlaySound(string soundName) => PlayersOf(soundName).Any();

    public void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (FindClip(soundName) is not { } clip) return;
        // A reused source still carries the settings of its last effect, so volume and pitch are
        // set on each play.
        var player = GetSoundPlayer();
        (player.Volume, player.Pitch) = (volume, pitch);
        Start(player, clip, loop);
    }

    /// <summary>Changes a channel's track, unless the player is listening to music of their own.</summary>
    public void PlayBGM(string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        Debugger.Log($"SoundManager.PlayBGM : {soundName} ch:{channel}");
        if (NativeInterface.IsMusicPlaying() || FindClip(soundName) is not { } clip) return;

        // Completing comes before the look at IsPlaying. If StopBGM is still fading this channel,
        // its stop happens now, and the new track takes the fresh start below instead of the
        // change of tracks.
        Tweens.Complete(FadeId(channel));
        if (Channel(channel, nameof(PlayBGM)) is not { } bgm) return;
        // A number beyond BGMChannelCount is accepted if a source exists at that index.
        // Registering it lets StopBGM and SetBGMVolume reach it.
        if (!bgmChannels.Contains(channel)) bgmChannels.Add(channel);

        // A request for the clip that is already playing matches none of the three branches, so
        // the track carries on without restarting.
        if (!bgm.IsPlaying)
        {
            bgm.Volume = useFade ? 0 : volume;
            if (useFade) Fade(channel).Append(bgm.TweenVolume(volume, FadeTime));
            Start(bgm, clip, loop);
        }
        else if (bgm.Clip != clip && useFade)
        {
            // The old track fades for 0.5 s and 0.3 s of silence follows, so the new clip starts
            // at 0.8 s and reaches its volume at 1.3 s.
            Fade(channel).Append(bgm.TweenVolume(0, FadeTime)).AppendInterval(PauseBetweenTracks)
                .AppendCallback(() => Start(bgm, clip, loop)).Append(bgm.TweenVolume(volume, FadeTime));
        }
        else if (bgm.Clip != clip)
        {
            Start(bgm, clip, loop);
        }
    }

    /// <summary>
    /// Searches all the sources, so it also cuts off a music channel playing that clip, without a
    /// fade.
    /// </summary>
    public void Stop(string soundName)
    {
        foreach (var player in PlayersOf(soundName)) player.Stop();
    }

    public void StopBGM()
    {
        foreach (var channel in bgmChannels)
        {
            if (Channel(channel, nameof(StopBGM)) is not { IsPlaying: true } bgm) continue;
            Tweens.Complete(FadeId(channel));

            // A completion action, so that it stops even when the next fade cuts this one short.
            Fade(channel).Append(bgm.TweenVolume(0, FadeTime)).OnComplete(bgm.Stop);
        }
    }

    public void SetBGMVolume(float volume)
    {
        foreach (var channel in bgmChannels) soundPlayers[channel].Volume = volume;
    }

    /// <summary>
    /// The pool grows only when all the reusable sources are busy. Start the returned source before
    /// asking again, or the same idle one may be handed out twice.
    /// </summary>
    public AudioSource GetSoundPlayer() =>
        soundPlayers.Skip(FirstEffectPlayer).FirstOrDefault(player => !player.IsPlaying) ?? CreateAudioSource();

    public AudioSource CreateAudioSource()
    {
        Debugger.Assert(Exists(sounds), "SoundManager : CreateAudioSource - sounds is null");
        var player = sounds.Add(new SceneObject("SoundPlayer"));
        Debugger.Assert(player.IsAlive, "SoundManager : CreateAudioSource - SoundPlayer is null");
        soundPlayers.Add(player.Add<AudioSource>());
        return soundPlayers[^1];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base class can leave this component dead, and then no sources may be built for it.
        if (!IsAlive) return;

        // In the manager's own scene, which need not be the active one.
        sounds = Owner.Scene!.Add(new SceneObject("+SoundManager"));
        if (clips.Length == 0)
        {
            Debugger.LogWarning("SoundManager : There are no clips.");
            return;
        }

        // Empty slots are skipped, and of two clips with the same name the first is kept.
        foreach (var clip in clips.OfType<AudioClip>()) audioClips.TryAdd(clip.Name, clip);
        // These must be the first sources made, so that channel 0 is soundPlayers[0], channel 1 is
        // soundPlayers[1], and so on.
        for (var channel = 0; channel < BGMChannelCount; channel++)
        {
            CreateAudioSource();
            bgmChannels.Add(channel);
        }
    }

    static string FadeId(int channel) => $"BGM_Fade{channel}";

    static void Start(AudioSource player, AudioClip clip, bool loop)
    {
        (player.Clip, player.Loop) = (clip, loop);
        player.Play();
    }

    Sequence Fade(int channel) => (Sequence)Tweens.Sequence(this).Id(FadeId(channel));

    /// <summary>
    /// Evaluated afresh on each enumeration, so it reflects what is playing at that moment. Idle
    /// sources are left out even if they still hold the clip.
    /// </summary>
    IEnumerable<AudioSource> PlayersOf(string soundName) =>
        soundPlayers.Where(player => player.IsPlaying && player.Clip?.Name == soundName);

    /// <summary>
    /// Returns null for a negative number or one past the end of the list, and callers skip the
    /// channel then.
    /// </summary>
    AudioSource? Channel(int channel, string operation)
    {
        var bgm = soundPlayers.ElementAtOrDefault(channel);
        Debugger.Assert(bgm is not null, $"SoundManager : {operation} - bgm is null");
        return bgm;
    }

    AudioClip? FindClip(string soundName)
    {
        if (!audioClips.TryGetValue(soundName, out var clip)) Debugger.LogWarning($"Can't found audio clip - {soundName}");
        return clip;
    }
}
