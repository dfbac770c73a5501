using System.Text.RegularExpressions;

namespace Tarvine.Workshop.Sounds;

/// <summary>A chord as a lead sheet writes it: "C", "Am7", "Bbmaj7", "D/F#".</summary>
sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Kinds.TryGetValue(parts["kind"].Value, out var intervals))
            throw new FormatException($"'{symbol}' is not a chord.");

        int root = Pitch.Class(parts["root"].Value);
        return new Chord(root, parts["bass"].Success ? Pitch.Class(parts["bass"].Value) : root, intervals);
    }

    public bool Contains(int pitch) => Intervals.Contains((pitch - Root + 12) % 12);

    /// <summary>
    /// The chord's n-th note, counted from 1, going up from <paramref name="lowest"/>. Chords counted from the same note lie close
    /// together, so an accompaniment moves smoothly. The root gives way to a major seventh just below, against which it would rub.
    /// </summary>
    public int Voice(int n, int lowest) =>
        Enumerable.Range(lowest, 60).Where(pitch => Contains(pitch) && !(pitch > lowest && Contains(pitch - 1))).ElementAt(n - 1);

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
