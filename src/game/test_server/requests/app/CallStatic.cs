using System.Reflection;
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Calls the static operation "method" of "class", with "p1", "p2" and so on for those of its parameters that are texts.</summary>
public sealed class CallStatic(JsonObject data) : JobRequest(data)
{
    /// <summary>All that a driver can call. Nothing that takes a path or an address, or starts a program, belongs here.</summary>
    static readonly Delegate[] operations =
    [
        App.Quit,
        Prefs.HasKey, Prefs.GetInt, Prefs.GetFloat, Prefs.GetString, Prefs.DeleteKey, Prefs.Save,
        Profile.ToString,
        NativeInterface.GetBundleVersion, NativeInterface.GetBundleIdentifier,
        Wallet.GetItemCount,
        ReferenceBook.ResetRandomSeedInfo,
    ];

    public override JobResponse Process()
    {
        var (className, methodName) = (Text("class"), Text("method"));
        var ofClass = operations.Select(operation => operation.Method)
            .Where(method => TypeNames.IsNamed(method.DeclaringType!, className)).ToList();
        if (ofClass.Count == 0) throw NotFound("type not found : " + className);
        var called = ofClass.Find(method => method.Name == methodName) ?? throw NotFound("method not found : " + methodName);

        object?[] arguments = [.. called.GetParameters().Select(ArgumentFor)];
        return new StringResponse($"{called.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)}");
    }

    static MissingMemberException NotFound(string message)
    {
        Debugger.Assert(false, message);
        return new MissingMemberException(message);
    }

    string? ArgumentFor(ParameterInfo parameter) => parameter.ParameterType == typeof(string) ? Text($"p{parameter.Position + 1}") : null;
}
