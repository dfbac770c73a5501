namespace Tarvine.Services;

/// <summary>Implements an interface of the platform, which calls the subclass's public methods by name, on a thread of its own.</summary>
public abstract class BridgeListener(string interfaceName)
{
    public string InterfaceName => interfaceName;

    public void Invoke(string method, params object?[] arguments) => ByName.Call(this, method, arguments);
}
