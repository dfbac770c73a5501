namespace Tarvine.Services;

/// <summary>The door to Android's classes and to the maker's native extension, all of which are reached by name.</summary>
public interface IPlatformBridge
{
    /// <summary>False on a device that has no such classes; nothing else may be called there.</summary>
    bool IsAndroid { get; }

    /// <summary>The activity that hosts the game.</summary>
    IBridgeObject Activity();

    /// <summary>A class, for its static methods and constants.</summary>
    /// <exception cref="BridgeException">There is no such class.</exception>
    IBridgeObject Class(string name);

    /// <summary>A new object of a class.</summary>
    /// <exception cref="BridgeException">There is no such class or constructor.</exception>
    IBridgeObject New(string className, params object?[] arguments);
}
