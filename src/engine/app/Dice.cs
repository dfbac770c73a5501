namespace Tarvine.Engine;

/// <summary>The app's seeded random numbers.</summary>
public static class Dice
{
    static readonly PerRun<Random> random = new(() => new Random(App.Current.Options.Seed));

    public static Random Random => random.Value;

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Random.NextSingle();

    /// <summary>From min up to, not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>A random id. The time goes into it too, since two installations may well share a seed.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Random.NextBytes(bytes);
        BitConverter.TryWriteBytes(bytes, BitConverter.ToInt64(bytes) ^ Time.UtcNow.Ticks);
        return new Guid(bytes);
    }
}
