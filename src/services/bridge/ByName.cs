/*
 * Turns a member name into a reflection call on the target's public members, static or not, for
 * both BridgeListener and DesktopBridge. Call and Get differ only in the kind of member they seek,
 * and Reach turns failures of either into a BridgeException.
 */
using System.Reflection;

namespace Tarvine.Services;

/// <summary>Reaches public members by the platform's names for them, which differ from ours only in letter case and underscores.</summary>
static class ByName
{
    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.IgnoreCase;

    public static object? Call(object target, string method, object?[] arguments) =>
        Reach(target, method, BindingFlags.InvokeMethod, arguments);

    /// <summary>
    /// Only here are underscores dropped: ACTION_SEND becomes ACTIONSEND, which finds ActionSend
    /// because case is ignored.
    /// </summary>
    public static object? Get(object target, string field) =>
        Reach(target, field.Replace("_", ""), BindingFlags.GetProperty | BindingFlags.GetField, []);

    static object? Reach(object target, string name, BindingFlags how, object?[] arguments)
    {
        try
        {
            return target.GetType().InvokeMember(name, Members | how, null, target, arguments);
        }
        catch (MissingMemberException error)
        {
            throw new BridgeException($"{target.GetType().Name} has no member {name} that fits the call", error);
        }
        catch (TargetInvocationException error)
        {
            // Reflection wraps what the member threw, so the inner exception is the one to report.
            throw new BridgeException($"{name} failed: {error.InnerException?.Message}", error.InnerException);
        }
    }
}
