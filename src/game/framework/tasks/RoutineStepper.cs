using System.Collections;

namespace Tarvine.Game;

/// <summary>Steps a routine and those that it yields, the innermost first.</summary>
sealed class RoutineStepper(IEnumerator routine)
{
    readonly Stack<IEnumerator> nested = new([routine]);

    /// <summary>Runs up to the next plain yield.</summary>
    /// <returns>False once the routine has ended.</returns>
    public bool Step()
    {
        while (nested.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
                nested.Pop();
            else if (AsRoutine(innermost.Current) is { } inner)
                nested.Push(inner);
            else
                return true;
        }
        return false;
    }

    static IEnumerator? AsRoutine(object? yielded) => yielded switch
    {
        IEnumerable sequence and not string => sequence.GetEnumerator(),
        IEnumerator steps => steps,
        WebRequest request => WaitingFor(request),
        _ => null,
    };

    static IEnumerator WaitingFor(WebRequest request)
    {
        while (!request.IsDone)
            yield return null;
    }
}
