namespace Tarvine.Workshop.Sounds;

/// <summary>A piece of music: its sections in order, played as a loop. A step is an eighth note.</summary>
sealed class Score(string name) : ISoundRecipe
{
    /// <summary>Every piece is this loud, in decibels RMS: loud enough to be heard at a phone's ordinary volume.</summary>
    const double Level = -16;

    const double RingOut = 2, StrumGap = 0.011, Looseness = 0.007;

    public string Name => name;

    /// <summary>The notes of its scale. A note that is neither here nor in the chord under it is taken for a slip of the pen.</summary>
    public required string Scale { get; init; }

    /// <summary>Quarter notes per minute.</summary>
    public required double Tempo { get; init; }

    public int StepsPerBar { get; init; } = 8;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    public Room Room { get; init; } = Room.Garden;

    public required Section[] Sections { get; init; }

    public Recording Render()
    {
        var harmonies = Array.ConvertAll(Sections, section => new Harmony(section.Chords, StepsPerBar));
        double length = TimeOf(harmonies.Sum(harmony => harmony.Steps));
        var mix = Recording.Stereo(length + RingOut + Room.Seconds);
        var dice = new Random(1);

        int firstStep = 0;
        foreach (var (section, harmony) in Sections.Zip(harmonies))
        {
            foreach (var line in section.Lines)
            {
                var take = Perform(line, harmony, dice);
                mix.Place(take, TimeOf(firstStep), line.Level - new Recording(take).MeanLoudness, line.Pan);
            }
            firstStep += harmony.Steps;
        }

        Room.Surround(mix.Channels);
        var loop = mix.Looped(length);
        return loop.AtRms(Level, looped: true);
    }

    double TimeOf(int step) => (step + step % 2 * Swing) * 30 / Tempo;

    /// <summary>Plays a line as a person would: leaning on the first beat, and never exactly on time or twice alike.</summary>
    float[] Perform(Line line, Harmony harmony, Random dice)
    {
        var take = Wave.Silence(TimeOf(harmony.Steps) + RingOut);
        foreach (var note in line.Notes(harmony))
        {
            if (!line.IsDrum) CheckInKey(note, harmony[note.Step]);

            double start = TimeOf(note.Step), held = TimeOf(note.Step + note.Steps) - start;
            double accent = note.Step % StepsPerBar == 0 ? 1 : note.Step % 2 == 0 ? 0.9 : 0.8;
            double strength = note.Strength * accent * (0.9 + 0.2 * dice.NextDouble());
            start += Looseness * dice.NextDouble();
            foreach (var (order, pitch) in note.Pitches.Index())
                take.Add(line.Instrument(Pitch.Hertz(pitch), held, dice), strength, start + order * StrumGap);
        }
        return take;
    }

    void CheckInKey(Note note, Chord chord)
    {
        var scale = Scale.Split(' ').Select(Pitch.Class);
        if (note.Pitches.Any(pitch => !chord.Contains(pitch) && !scale.Contains(pitch % 12)))
            throw new FormatException($"{name}: a note in bar {note.Step / StepsPerBar + 1} of a section is out of key.");
    }
}
