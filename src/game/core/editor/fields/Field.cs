using System.Globalization;

namespace Tarvine.Game;

/// <summary>One row of the inspector: a name, and a value that is read afresh whenever it is shown.</summary>
public abstract record Field(string Name, Func<string> Read)
{
    /// <summary>No number of a level comes near this; beyond it, pieces would only upset the physics.</summary>
    const float Limit = 1000;

    /// <param name="Write">Is given the text at each keystroke, and ignores what it cannot use.</param>
    /// <param name="Nudge">Steps the value up (1) or down (-1), if it has steps.</param>
    public sealed record Typed(string Name, Func<string> Read, Action<string> Write, Action<int>? Nudge = null) : Field(Name, Read);

    public sealed record Pressed(string Name, Func<string> Read, Action Press) : Field(Name, Read);

    public static Typed Number(string name, Func<float> read, Action<float> write, float step = 0.1f, float least = -Limit)
    {
        return new Typed(name, Show, Parse, way => Set(read() + way * step));

        // Adding zero turns "-0" into "0".
        string Show() => (MathF.Round(read(), 3) + 0f).ToString(CultureInfo.InvariantCulture);

        void Parse(string text)
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) Set(value);
        }

        void Set(float value) => write(Math.Clamp(MathF.Round(value, 3), least, Limit));
    }

    /// <summary>A whole number from zero up.</summary>
    public static Typed Whole(string name, Func<int> read, Action<int> write)
    {
        return new Typed(name, () => read().ToString(), Parse, way => write(Math.Max(0, read() + way)));

        void Parse(string text)
        {
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)) write(value);
        }
    }

    /// <summary>Each press goes on to the next option.</summary>
    public static Pressed Choice(string name, string[] options, Func<int> read, Action<int> write) =>
        new(name, () => options.ElementAtOrDefault(read()) ?? "Other", () => write((Math.Max(-1, read()) + 1) % options.Length));

    public static Pressed Switch(string name, Func<bool> read, Action<bool> write) =>
        new(name, () => read() ? "Yes" : "No", () => write(!read()));
}
