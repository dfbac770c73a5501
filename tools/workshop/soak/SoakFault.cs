namespace Tarvine.Workshop;

/// <summary>The game broke a promise, or what was being done when it threw.</summary>
public sealed class SoakFault(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds) throw new SoakFault(otherwise);
    }

    /// <summary>Runs something, and adds the circumstances to whatever it throws.</summary>
    public static void Explain(Func<string> circumstances, Action doing)
    {
        try
        {
            doing();
        }
        catch (Exception cause)
        {
            throw new SoakFault(circumstances(), cause);
        }
    }
}
