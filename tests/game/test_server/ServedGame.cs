using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Tarvine.Game.Zorvik;

namespace Tarvine.Tests;

/// <summary>
/// The real game with its test server on a port of its own, and an outside client. While a request is under way, frames run only
/// when its job needs one, so a busy machine changes nothing in the game.
/// </summary>
sealed class ServedGame : GameDriver
{
    public const string ErrorReply = "{ \n  \"status\": \"13\", \n  \"value\": \"\"\n  }";

    /// <summary>Only a test that has failed waits this long.</summary>
    public static readonly TimeSpan Forever = TimeSpan.FromMinutes(2);

    readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Forever };

    ServedGame(Action? prepare, string settings, int port) : base(prepare, $"TestServer:Port={port} {settings}") => Port = port;

    public int Port { get; }

    public Server Server { get; private set; } = null!;

    public static ServedGame Start(Action? prepare = null, string settings = "TestServer:Enabled=true")
    {
        // Someone else may take a free port before the game does.
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var game = new ServedGame(prepare, settings, FreePort());
            game.RunUntil(() => SceneSearch.First<Server>() is not null);
            game.Server = SceneSearch.First<Server>()!;
            game.Server.ClientPatience = Forever;
            if (game.Server.AcceptsConnections) return game;
            game.Dispose();
        }
        throw new InvalidOperationException("The server does not start.");
    }

    /// <summary>JSON may be written with single quotes.</summary>
    public static string Body(string action, string parameters = "") =>
        $"{{'cmd':'action','action':'{action}','params':{{{parameters}}}}}".Replace('\'', '"');

    public Task<string> Begin(string path, string? body = null, string? origin = null, Encoding? encoding = null) => Task.Factory.StartNew(() =>
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, $"http://127.0.0.1:{Port}{path}");
        if (body is not null) request.Content = new StringContent(body, encoding);
        if (origin is not null) request.Headers.Add("Origin", origin);
        using var response = client.Send(request);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }, TaskCreationOptions.LongRunning);

    public string Finish(Task<string> reply)
    {
        while (SpinWait.SpinUntil(() => Server.HasJob || reply.IsCompleted, Forever) && Server.HasJob) Step();
        return reply.GetAwaiter().GetResult();
    }

    public string Request(string path, string? body = null, string? origin = null) => Finish(Begin(path, body, origin));

    /// <summary>The status and the value, which is compact JSON in single quotes unless it is a text.</summary>
    public (int Status, string Value) Ask(string action, string parameters = "")
    {
        var reply = JsonNode.Parse(Request("/action/", Body(action, parameters)))!;
        var value = reply["value"] is JsonValue text ? $"{text}" : reply["value"]!.ToJsonString().Replace('"', '\'');
        return (int.Parse((string)reply["status"]!), value);
    }

    /// <summary>The value of a command that must succeed.</summary>
    public string Do(string action, string parameters = "")
    {
        var (status, value) = Ask(action, parameters);
        Assert.True(status == 0, $"{action} {parameters}: {value}");
        return value;
    }

    /// <summary>The parameter that names the element at a path.</summary>
    public string Element(string xpath) =>
        Do("FindElement", $"'strategy':'xpath','selector':'{xpath}'").Trim('{', '}').Replace("ELEMENT", "elementId");

    /// <summary>Sends bytes as they are, and leaves the connection open.</summary>
    public TcpClient Connect(string action, int? claimedLength = null, string path = "/action/", string version = "1.1")
    {
        var connection = new TcpClient(AddressFamily.InterNetwork) { ReceiveTimeout = (int)Forever.TotalMilliseconds };
        connection.Connect(IPAddress.Loopback, Port);
        var head = $"POST {path} HTTP/{version}\r\nHost: 127.0.0.1:{Port}\r\nContent-Length: {claimedLength ?? action.Length}\r\n\r\n";
        connection.GetStream().Write(Encoding.ASCII.GetBytes(head + action));
        return connection;
    }

    public void WaitForJob() => Assert.True(SpinWait.SpinUntil(() => Server.HasJob, Forever));

    public bool Logged(string text) => LogLines.Any(line => line.Message.Contains(text));

    /// <summary>A port that nobody listens on now.</summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
