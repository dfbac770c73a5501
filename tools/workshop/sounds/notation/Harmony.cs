namespace Tarvine.Workshop.Sounds;

/// <summary>The chord at every step of a section, read from bars such as "C | Am | F G". The chords of a bar share it evenly.</summary>
sealed class Harmony(string text, int stepsPerBar)
{
    readonly Chord[] chords =
    [
        .. Grid.Bars(text).SelectMany(bar => bar.SelectMany(symbol => Enumerable.Repeat(Chord.Parse(symbol), stepsPerBar / bar.Length))),
    ];

    public int StepsPerBar => stepsPerBar;

    public int Steps => chords.Length;

    public Chord this[int step] => chords[step];

    public bool ChangesAt(int step) => step == 0 || chords[step] != chords[step - 1];

    /// <summary>Cuts a held word wherever the chord changes under it.</summary>
    public IEnumerable<(int Step, int Steps)> Split(int step, int steps)
    {
        for (int start = step, end = step + 1; end <= step + steps; end++)
        {
            if (end < step + steps && !ChangesAt(end)) continue;
            yield return (start, end - start);
            start = end;
        }
    }
}
