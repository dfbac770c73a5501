using System.Globalization;

namespace Tarvine.Engine;

/// <summary>A setting that is a whole number within bounds.</summary>
/// <param name="fallback">What it is when it is not given.</param>
public sealed class NumberSetting(string key, int fallback, int least, int most = int.MaxValue) : TypedSetting(key)
{
    public override string Expected => most == int.MaxValue ? $"a whole number from {least} up" : $"a whole number from {least} to {most}";

    public int Value => Read(Settings.Get(Key)) ?? fallback;

    public override bool Accepts(string text) => Read(text) is not null;

    int? Read(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most ? number : null;
}
