namespace Tarvine.Game;

public sealed partial class VTSound
{
    /// <summary>A clip and the sources that play it.</summary>
    /// <param name="maxCnt">With this many sources busy a play is skipped; 0 sets no limit.</param>
    public sealed class ClipInfo(AudioClip clip, int maxCnt)
    {
        readonly List<AudioSource> sources = [];

        /// <summary>Goes by the volume: a clip that has run out counts as playing until it is stopped.</summary>
        public bool IsPlaying => sources.Exists(source => source.Volume > 0);

        /// <summary>The source of that number, made if need be.</summary>
        public AudioSource GetPlayer(int idx)
        {
            while (sources.Count <= idx) sources.Add(CreateAudioSource($"{clip.Name}_{sources.Count}"));
            return sources[idx];
        }

        public AudioSource CreateAudioSource(string name) =>
            sourceParent.Value.Add(new SceneObject(name)).Add(new AudioSource { Volume = 0 });

        /// <summary>False when it was skipped.</summary>
        public bool Play(float volume, bool loop, float pitch)
        {
            var free = sources.Find(source => !source.IsPlaying);
            if (free is null && maxCnt > 0)
            {
                if (Instance.warnOnSkip) Log.Warning($"VTSoundHelper : ChannelCount({maxCnt}) for clip[{clip.Name}] exceeded. skipping..");
                return false;
            }

            PlayClip(free ?? GetPlayer(sources.Count), volume, loop, pitch);
            return true;
        }

        public void PlayClip(AudioSource source, float volume, bool loop, float pitch)
        {
            (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, loop, volume, pitch);
            source.Play();
        }

        public void Stop()
        {
            SetVolume(0);
            sources.ForEach(source => source.Stop());
        }

        public void SetVolume(float volume) => sources.ForEach(source => source.Volume = volume);

        public void SetPitch(float amount) => sources.ForEach(source => source.Pitch = amount);

        /// <summary>Sources that exist already are kept, even beyond the limit.</summary>
        public void SetMaxChannel(int max)
        {
            maxCnt = max;
            if (max > 0) GetPlayer(max - 1);
        }
    }
}
