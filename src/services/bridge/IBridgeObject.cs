namespace Tarvine.Services;

/// <summary>
/// A reference to a class or an object on the platform's side; dispose of it when done. Texts, numbers and flags cross the bridge
/// as they are, and any other result arrives as a further <see cref="IBridgeObject"/>.
/// Every member throws a <see cref="BridgeException"/> when the name is unknown or the platform's side fails.
/// </summary>
public interface IBridgeObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T Get<T>(string field);
}
