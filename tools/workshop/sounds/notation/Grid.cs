namespace Tarvine.Workshop.Sounds;

/// <summary>
/// The notation that every line of a score is written in: bars between "|", each with one word per step.
/// "." is a rest and "-" holds the word before it; what the other words mean is up to the <see cref="Line"/>.
/// </summary>
static class Grid
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The words of each bar. The end of a text line is a bar line too.</summary>
    public static string[][] Bars(string text) => [.. text.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];

    /// <summary>Reads a line, repeating it until it fills the harmony. A bar of the wrong length is an error.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string text, Harmony harmony)
    {
        var bars = Bars(text);
        if (bars.FirstOrDefault(bar => bar.Length != harmony.StepsPerBar) is { } wrong)
            throw new FormatException($"The bar '{string.Join(' ', wrong)}' should have {harmony.StepsPerBar} steps.");

        string[] words = [.. bars.SelectMany(bar => bar)];
        if (harmony.Steps % words.Length != 0) throw new FormatException($"The {bars.Length} bars of '{text}' do not fit their section.");

        for (int step = 0; step < harmony.Steps; step++)
        {
            if (words[step % words.Length] is "." or "-") continue;
            int steps = 1;
            while (step + steps < harmony.Steps && words[(step + steps) % words.Length] == "-") steps++;
            yield return (words[step % words.Length], step, steps);
        }
    }
}
