using System.Text;

namespace Tarvine.Game.VTCommon;

// Random numbers that can be repeated from a seed.
public static partial class VTTool
{
    static readonly PerRun<Seeding> seeding = new();

    /// <summary>Whether <see cref="Rand"/> draws from <see cref="Seed"/> and not from the engine's dice.</summary>
    public static bool UseSeed { get => seeding.Value.InUse; set => seeding.Value.InUse = value; }

    /// <summary>The state of the seeded generator. Setting it switches <see cref="UseSeed"/> on.</summary>
    public static int Seed { get => seeding.Value.Seed; set => (seeding.Value.Seed, UseSeed) = (value, true); }

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Rand(int min, int max)
    {
        if (!UseSeed) return Dice.Range(min, max);

        Debugger.Assert(max >= min, "VTTool.Rand - Min can not be larger than the Max.");
        return min == max ? max : min + (int)(MS_Rand(ref seeding.Value.Seed) % ((long)max - min));
    }

    /// <summary>Steps the caller's own seed, and answers a number from 0 to 32767.</summary>
    public static int MS_Rand(ref int seed)
    {
        seed = unchecked(seed * 214013 + 2531011);
        return (seed >> 16) & 0x7FFF;
    }

    /// <summary>Visits the indices from begin to end, both included, in random order until the action answers false.</summary>
    public static void ExecuteForEachRandomIndex(int beginIndex, int endIndex, Func<int, bool> action)
    {
        Debugger.Assert(
            beginIndex >= 0 && endIndex >= beginIndex,
            "ExecuteOfEachRandomIndex - Index bigger than zero. Begin index bigger than end index.");
        var left = Enumerable.Range(beginIndex, Math.Max(0, endIndex - beginIndex + 1)).ToList();
        while (left.Count > 0)
        {
            var position = Dice.Range(0, left.Count);
            if (!action(left[position])) return;
            left.RemoveAt(position);
        }
    }

    /// <summary>A number from 0 to <paramref name="max"/> - 1 that is always the same on this device; 0 when max is 0.</summary>
    public static int GetUniqueIndex(int max) => max == 0 ? 0 : Encoding.ASCII.GetBytes(Profile.ADID).Sum(code => code) % max;

    sealed class Seeding
    {
        public bool InUse;
        public int Seed;
    }
}
