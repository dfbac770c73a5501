using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tarvine.Game.Zorvik;

/// <summary>
/// Lets an outside test driver look at the running game and work it over HTTP, one request at a time. It listens while it is enabled.
/// There is no login, so only this machine can reach it unless the settings say otherwise.
/// </summary>
public sealed partial class Server : Component
{
    public enum EServerState { STOPPED = 0, STARTED = 1 }

    public enum EServerStateTransition { NONE = 0, STOPPING = 1, STARTING = 2 }

    public delegate void ListenerStartedEventHandler();

    public delegate void LIstenerStoppedEventHandler();

    const int ListenAttempts = 5;

    readonly int port = TypedSettings.TestServerPort.Value;
    readonly bool allInterfaces = TypedSettings.TestServerAllInterfaces.IsOn;

    EServerStateTransition transition;
    Thread? listenerThread;
    CancellationTokenSource? stopping;

    public event ListenerStartedEventHandler? Started;

    public event LIstenerStoppedEventHandler? Stopped;

    public EServerState State { get; private set; }

    public HttpListener? Listener { get; private set; }

    public string ListenerAddress => $"http://{(allInterfaces ? "*" : IPAddress.Loopback)}:{port}";

    public bool AcceptsConnections => Listener is not null;

    public float ScreenScaleFactor => 1;

    /// <summary>How long a client may take over sending its body, and again over taking its reply.</summary>
    public TimeSpan ClientPatience { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>Makes the template known that the profile's ad-test bit spawns.</summary>
    public static void Register() => Resources.RegisterTemplate(Profile.TestServerName, () => new SceneObject("", new Server()));

    /// <summary>Starts the server for this run alone, if the settings ask for it. The profile stays as it is.</summary>
    public static void SpawnIfEnabled()
    {
        if (TypedSettings.TestServerEnabled.IsOn) Profile.SpawnTestServer();
    }

    public void Transition(EServerStateTransition change)
    {
        if (change == EServerStateTransition.STARTING) StartServer();
        else if (change == EServerStateTransition.STOPPING) StopServer();
    }

    /// <summary>A port that cannot be had is logged, and the server stays stopped.</summary>
    public void StartServer()
    {
        if (transition != EServerStateTransition.NONE || State == EServerState.STARTED) return;
        transition = EServerStateTransition.STARTING;
        if ((Listener = OpenListener()) is { } listener)
        {
            jobs.Open();
            var stop = (stopping = new CancellationTokenSource()).Token;
            listenerThread = new Thread(() => Run(listener, stop)) { IsBackground = true, Name = "Test server" };
            listenerThread.Start();
            Log.Guard(() => Started?.Invoke());
            Log.Info("Server: Started Zorvik Server");
            State = EServerState.STARTED;
        }
        transition = EServerStateTransition.NONE;
    }

    /// <summary>A request in progress gets the error reply before the port closes.</summary>
    public void StopServer()
    {
        if (transition != EServerStateTransition.NONE || State != EServerState.STARTED) return;
        transition = EServerStateTransition.STOPPING;
        Listener = null;
        stopping!.Cancel();
        jobs.Close();
        listenerThread!.Join(ClientPatience);
        listenerThread = null;
        Log.Guard(() => Stopped?.Invoke());
        Log.Info("Server: Stopped Zorvik Server");
        (State, transition) = (EServerState.STOPPED, EServerStateTransition.NONE);
    }

    public void CloseServer() => Log.Info("Server: Closing Zorvik Server");

    protected override void OnCreated() => RegisterCommands();

    protected override void OnEnabled() => StartServer();

    protected override void OnStart()
    {
        if (AcceptsConnections) Log.Info($"Server started. Listening on URI: {NetworkAddress()}:{port}");
    }

    protected override void OnUpdate() => jobs.Advance();

    protected override void OnDisabled() => StopServer();

    protected override void OnDestroyed() => CloseServer();

    /// <summary>A port that is taken, or a listener that keeps breaking as it is built, is logged with its stack and answers null.</summary>
    HttpListener? OpenListener()
    {
        for (var attempt = 1; ; attempt++)
        {
            var listener = new HttpListener { Prefixes = { ListenerAddress + "/" } };

            // The listener turns away a request for any host name that it has not been given.
            if (!allInterfaces) listener.Prefixes.Add($"http://localhost:{port}/");
            try
            {
                listener.Start();
                return listener;
            }
            catch (ArgumentNullException broken) when (attempt < ListenAttempts)
            {
                // On Linux the runtime's listener takes the first connection while it is still being built, and breaks on its own
                // lock, which does not exist yet. A driver that knocks while the game starts meets this in a process whose code
                // is still cold. The broken listener keeps the port until its socket is collected; a fresh one then starts.
                Log.Warning($"Server: The listener on {ListenerAddress} broke as it started, and a fresh one is tried: {broken}");
                listener.Close();
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            catch (Exception failure) when (failure is HttpListenerException or SocketException or ArgumentException or NotSupportedException)
            {
                // A port that is taken needs no stack; anything else does.
                var why = failure is HttpListenerException or SocketException ? failure.Message : failure.ToString();
                Log.Error($"Server: Cannot listen on {ListenerAddress}: {why}");
                listener.Close();
                return null;
            }
        }
    }

    IPAddress NetworkAddress() => (allInterfaces ? NetworkInterface.GetAllNetworkInterfaces() : [])
        .SelectMany(card => card.GetIPProperties().UnicastAddresses, (_, entry) => entry.Address)
        .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address),
            IPAddress.Loopback);
}
