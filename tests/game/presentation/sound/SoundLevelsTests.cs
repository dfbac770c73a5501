namespace Tarvine.Tests;

/// <summary>The levels of the shipped sounds, as the game decodes them.</summary>
public sealed class SoundLevelsTests
{
    /// <summary>The highest peak that leaves room for the encoding's ripple and for a phone's own processing.</summary>
    const double Highest = -0.3;

    [Fact]
    public void Every_piece_of_music_is_as_loud_as_the_others_and_loud_enough_to_hear_without_clipping()
    {
        var music = Sounds().Where(sound => IsMusic(sound.Name)).ToArray();

        Assert.Equal(8, music.Length);
        Assert.All(music, sound =>
        {
            Assert.InRange(sound.Rms, -16.25, -15.75);
            Assert.InRange(sound.Peak, -2, Highest);
        });
    }

    [Fact]
    public void Every_effect_peaks_near_full_scale_without_clipping()
    {
        var effects = Sounds().Where(sound => !IsMusic(sound.Name)).ToArray();

        // The fan's wind goes on for a whole level, so it is meant to stay in the background.
        Assert.NotEmpty(effects);
        Assert.All(effects, sound => Assert.InRange(sound.Peak, sound.Name == "wind" ? -12 : -6, Highest));
        Assert.InRange(effects.Count(sound => sound.Peak > -2), effects.Length * 3 / 4, effects.Length);
    }

    static bool IsMusic(string name) => name == "background" || name.StartsWith("Music/");

    static IEnumerable<(string Name, double Rms, double Peak)> Sounds()
    {
        using var app = new HeadlessApp();
        var folder = Path.Combine(Resources.Root, "Audio");
        foreach (var file in Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories).Order())
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var clip = AudioClip.Open(file) ?? throw new InvalidDataException($"{name} is not a sound.");
            ReadOnlySpan<Vector2> samples = Decode(clip);
            yield return (name, samples.Rms(), Listening.Decibels(samples.Peak()));
        }
    }

    static Vector2[] Decode(AudioClip clip)
    {
        var samples = new List<Vector2>();
        using var reader = clip.OpenReader();
        while (reader.TryRead(out var sample)) samples.Add(sample);
        return [.. samples];
    }
}
