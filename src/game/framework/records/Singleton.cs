namespace Tarvine.Game;

/// <summary>One object of a type for the whole run, made when it is first asked for.</summary>
public class Singleton<T> where T : class, new()
{
    static readonly PerRun<T> instance = new();

    public static T Instance => instance.Value;
}
