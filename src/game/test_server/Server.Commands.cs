using System.Text.Json.Nodes;
using Tarvine.Game.Zorvik.Requests;

namespace Tarvine.Game.Zorvik;

// The commands that the server knows, and the way from a request's body to a queued job.
public sealed partial class Server
{
    static readonly Type[] builtInCommands =
    [
        typeof(AdShow), typeof(CallAdManagerMethod), typeof(CallStatic), typeof(ClearElementText), typeof(ClickElement),
        typeof(ComplexTapElement), typeof(ElementReflection), typeof(FindElement), typeof(GetAdConfig), typeof(GetElementAttribute),
        typeof(GetElementLocation), typeof(GetElementSize), typeof(GetElementText), typeof(GetInterstitialZones),
        typeof(GetPlatformPerformance), typeof(GetProfile), typeof(GetEngineCommandList), typeof(LoadLevel), typeof(PageSource),
        typeof(SetElementText), typeof(SetTestDevice), typeof(TouchDownElement), typeof(TouchLongClickElement),
        typeof(TouchMoveElement), typeof(TouchUpElement),
    ];

    readonly OrderedDictionary<string, Type> commands = [];
    readonly JobQueue jobs = new();

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<string> CommandNames
    {
        get
        {
            lock (commands) return [.. commands.Keys];
        }
    }

    /// <summary>A command is waiting for a frame.</summary>
    public bool HasJob => jobs.Head is not null;

    /// <param name="commandName">What a request names as its "action". A name that is taken keeps its command.</param>
    /// <param name="commandClass">A <see cref="JobRequest"/> whose constructor takes the parameter object.</param>
    public void AddActionHandler(string commandName, Type commandClass)
    {
        if (!commandClass.IsSubclassOf(typeof(JobRequest))) throw new ArgumentException("Server: requestType must be of type JobRequest");
        lock (commands) commands.TryAdd(commandName, commandClass);
    }

    /// <summary>
    /// Queues the command that a body asks for, or throws. The caller awaits the job and disposes of it. Safe on any thread.
    /// </summary>
    public Job QueueActionRequest(string body)
    {
        var request = JsonNode.Parse(body) as JsonObject ?? [];
        var (cmd, action) = ($"{request["cmd"]}", $"{request["action"]}");
        if (cmd != "action") throw new FormatException("Server: Cannot queue an action of unknown command type: " + cmd);

        Type? commandClass;
        lock (commands) commandClass = commands.GetValueOrDefault(action);
        if (commandClass is null) throw new FormatException("Server: unhandled action: " + action);

        object?[] arguments = [request["params"] as JsonObject];
        var job = new Job((JobRequest)Activator.CreateInstance(commandClass, TypeNames.PublicInstance, null, arguments, null)!);
        jobs.Add(job);
        return job;
    }

    void RegisterCommands()
    {
        foreach (var command in builtInCommands) AddActionHandler(command.Name, command);
    }
}
