namespace Tarvine.Game;

/// <summary>A settings asset that plays its clips by name for the whole run, each on sources of its own.</summary>
public sealed partial class VTSound
{
    public const string themeSettingsAssetName = "VTSoundSettings";

    const float FadeTime = 0.5f, PauseBetweenTracks = 0.3f;

    static readonly PerRun<VTSound> instance = new(() => Resources.Load<VTSound>(themeSettingsAssetName) ?? new VTSound());
    static readonly PerRun<SceneObject> sourceParent = new(() => new SceneObject("+VTSound").MakePersistent());

    public AudioClip?[] audioClips = [];

    /// <summary>Log a warning when a clip is not played because all its channels are busy.</summary>
    public bool warnOnSkip = true;

    readonly Dictionary<string, ClipInfo> clipDic = [];
    readonly List<ClipInfo?> clipsForBGM = [];

    public static VTSound Instance => instance.Value;

    /// <summary>Reads channel 0, which is 0 without a track, and sets every channel.</summary>
    public float VolumeOfBGM
    {
        get => TrackOn(0)?.GetPlayer(0).Volume ?? 0;
        set => SetVolumeBGM(value);
    }

    public void Initialize()
    {
        if (audioClips.Length == 0) return;
        _ = sourceParent.Value;
        foreach (var clip in audioClips.OfType<AudioClip>()) clipDic.TryAdd(clip.Name, new ClipInfo(clip, 0));
    }

    public ClipInfo? FindClipInfoByName(string clipName)
    {
        Debugger.Assert(clipDic.TryGetValue(clipName, out var info), $"Can't found audio clip - {clipName}");
        return info;
    }

    public void Play(string clipName, float volume = 1, bool loop = false, float pitch = 1) =>
        FindClipInfoByName(clipName)?.Play(volume, loop, pitch);

    public void Stop(string clipName) => FindClipInfoByName(clipName)?.Stop();

    public void StopAll()
    {
        foreach (var info in clipDic.Values) info.Stop();
    }

    /// <inheritdoc cref="ClipInfo.IsPlaying"/>
    public bool IsPlaying(string clipName) => FindClipInfoByName(clipName) is { IsPlaying: true };

    public bool IsPlayingBGM(int channel = 0) => TrackOn(channel) is { IsPlaying: true };

    public void SetMaxChannelForClip(string clipName, int maxChn) => FindClipInfoByName(clipName)?.SetMaxChannel(maxChn);

    public void SetPitch(string clipName, float amount, bool useFade = true)
    {
        if (FindClipInfoByName(clipName) is not { } info) return;
        var id = $"SetPitch_{clipName}";
        Tweens.Complete(id);
        if (useFade) Fade(id).Append(info.GetPlayer(0).TweenPitch(amount, FadeTime));
        else info.SetPitch(amount);
    }

    /// <summary>Changes a channel's track, unless the player is listening to music of their own.</summary>
    public void PlayBGM(string clipName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (NativeInterface.IsMusicPlaying() || channel < 0) return;
        while (clipsForBGM.Count <= channel) clipsForBGM.Add(null);
        if (!clipDic.TryGetValue(clipName, out var next))
        {
            Debugger.LogError($"VTSound.PlayBGM fail : clip not found {clipName}");
            return;
        }

        var previous = clipsForBGM[channel];
        clipsForBGM[channel] = next;
        Tweens.Complete(FadeId(channel));
        if (!useFade)
        {
            Swap();
            return;
        }

        var fade = Fade(FadeId(channel));
        if (previous is { IsPlaying: true }) fade.Append(previous.GetPlayer(0).TweenVolume(0, FadeTime)).AppendInterval(PauseBetweenTracks);
        fade.AppendCallback(Swap).Append(next.GetPlayer(0).TweenVolume(volume, FadeTime));

        // A fade that is cut short skips the swap, and the old track must not play on unheard.
        if (previous != next) fade.OnComplete(() => previous?.Stop());

        void Swap()
        {
            previous?.Stop();
            next.Play(volume, loop, 1);
        }
    }

    public void StopBGM(int channel = 0, bool useFade = true, float fadeTime = FadeTime)
    {
        if (channel < 0 || channel >= clipsForBGM.Count) return;
        Debugger.Assert(clipsForBGM[channel] is not null);
        if (clipsForBGM[channel] is not { } track) return;

        // Also while the track is silent: it may be waiting for its turn in a fade, or be playing at volume 0.
        Tweens.Complete(FadeId(channel));
        if (useFade && track.IsPlaying) Fade(FadeId(channel)).Append(track.GetPlayer(0).TweenVolume(0, fadeTime)).OnComplete(track.Stop);
        else track.Stop();
    }

    public void StopBGMAll(bool useFade = true)
    {
        for (var channel = 0; channel < clipsForBGM.Count; channel++) StopBGM(channel, useFade);
    }

    /// <summary>Sets the volume of every clip that is not on a music channel.</summary>
    public void SetVolumeSFX(float volume)
    {
        foreach (var info in clipDic.Values.Except(clipsForBGM)) info?.SetVolume(volume);
    }

    public void SetVolumeBGM(float volume)
    {
        foreach (var track in clipsForBGM) track?.GetPlayer(0).Volume = volume;
    }

    static string FadeId(int channel) => $"BGM_Fade_{channel}";

    static Sequence Fade(string id) => (Sequence)Tweens.Sequence(sourceParent.Value).Id(id);

    ClipInfo? TrackOn(int channel) => clipsForBGM.ElementAtOrDefault(channel);
}
