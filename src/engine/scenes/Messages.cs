using System.Reflection;

namespace Tarvine.Engine;

/// <summary>Calls methods by name, public or not, on whichever components have them.</summary>
public static class Messages
{
    const BindingFlags OwnMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Calls the method on each component of an active object. A receiver takes the argument or has no parameters.
    /// Answers whether there was one.
    /// </summary>
    public static bool SendMessage(this SceneObject target, string method, object? argument = null, bool requireReceiver = false)
    {
        if (!target.IsActive) return false;
        var received = false;
        foreach (var component in target.Components.ToArray()) received |= component.IsAlive && Deliver(component, method, argument, out _);
        if (!received && requireReceiver) Log.Error($"Message {method} has no receiver on {target}.");
        return received;
    }

    /// <summary>Sends the message to an object and all its active descendants.</summary>
    public static void BroadcastMessage(this SceneObject target, string method, object? argument = null)
    {
        foreach (var node in target.SelfAndDescendants()) node.SendMessage(method, argument);
    }

    /// <summary>Starts the component's routine of that name. Null, after an error line, when it has none.</summary>
    public static Routine? StartRoutine(this Component target, string method, object? argument = null)
    {
        if (Deliver(target, method, argument, out var answer) && answer is IEnumerable<Wait> steps) return target.StartRoutine(steps);
        Log.Error($"There is no routine {method} on {target.Owner}.");
        return null;
    }

    static bool Deliver(Component component, string name, object? argument, out object? answer)
    {
        answer = null;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            var method = type.GetMember(name, MemberTypes.Method, OwnMethods).Cast<MethodInfo>()
                .Where(candidate => Accepts(candidate.GetParameters(), argument))
                .MaxBy(candidate => candidate.GetParameters().Length);
            if (method == null) continue;

            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            object? returned = null;
            Log.Guard(() => returned = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            answer = returned;
            return true;
        }
        return false;
    }

    static bool Accepts(ParameterInfo[] parameters, object? argument) => parameters switch
    {
        [] => true,
        [var only] => argument == null ? !only.ParameterType.IsValueType : only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };
}
