using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>A linear congruential generator: a seed gives the same sequence on every device. Every call takes one step.</summary>
public sealed class MSRandom(long seed)
{
    // Only the low 32 bits of a seed ever reach a result.
    int state = unchecked((int)seed);

    /// <summary>Seeds the generator with the Unix time in seconds.</summary>
    public MSRandom() : this((long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds) { }

    /// <summary>A number from 0 to 32767.</summary>
    public int Next() => VTTool.MS_Rand(ref state);

    public long RandomTable() => Next();

    /// <summary>A number from 0 up to, but not including, <paramref name="max"/>; 0 when that is 0.</summary>
    public int Next(int max) => Reduce(Next(), max);

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when they are equal.</summary>
    public int Next(int min, int max)
    {
        Debugger.Assert(max >= min, "Vantorel.MSRandom - Min can not be larget than the Max.");
        return min + Reduce(Next(), (long)max - min);
    }

    static int Reduce(int value, long range) => range == 0 ? 0 : (int)(value % range);
}
