/*
 * Listens on a free local port, checks how each request is signed, and routes it to the stores for
 * scores, levels and awards. The constructor finds a port and starts a background thread, whose
 * loop in Serve passes each request to Answer. Answer decodes and records the request, checks it,
 * then sends the canned reply or lets Act pick the handler by section and action. Requests are
 * handled one after another on that thread, so the stores need no locks. Dispose closes the
 * listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Tarvine.Tests;

/// <summary>A game-services backend on loopback. It shares no code with the client, keeps what is saved, and checks each hash.</summary>
sealed class LudometBackend : IDisposable
{
    public const string PublicKey = "backendpublic", PrivateKey = "backendprivate";

    readonly HttpListener listener = new();
    readonly BackendScores scores = new();
    readonly BackendLevels levels = new();
    readonly BackendAwards awards = new();

    public LudometBackend()
    {
        // Port 0 lets the system choose a free port. The address is read while the probe is bound,
        // and the probe is released before the listener takes the port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }
        // HttpListener accepts only prefixes that end in a slash.
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        // As a background thread it cannot keep the test process alive.
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>
    /// Filled on the backend's thread while tests read it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<JsonObject> Requests { get; } = [];

    /// <summary>When set, the reply to every request that is signed correctly.</summary>
    public string? Canned { get; set; }

    /// <summary>
    /// Makes the waiting GetContext throw, which Serve takes as its end.
    /// </summary>
    public void Dispose() => listener.Close();

    void Serve()
    {
        try
        {
            while (true)
            {
                var context = listener.GetContext();
                context.Response.Close(Encoding.UTF8.GetBytes(Answer(context.Request)), willBlock: true);
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // Closed by the test.
        }
    }

    string Answer(HttpListenerRequest http)
    {
        var form = HttpUtility.ParseQueryString(new StreamReader(http.InputStream).ReadToEnd());
        // The hash is taken over these decoded bytes as they came, not over JSON written anew,
        // which could differ in spacing or order.
        var data = Convert.FromBase64String(form["data"]!);
        var request = JsonNode.Parse(data)!.AsObject();
        // Recorded before the check, so an empty queue proves that nothing was sent, not even a
        // refused request.
        Requests.Enqueue(request);

        var hash = Convert.ToHexStringLower(MD5.HashData([.. data, .. Encoding.UTF8.GetBytes(PrivateKey)]));
        // The public key must match both in the address and in the body. The hash is compared as
        // lower-case hex.
        var signed = http.RawUrl == $"/v1?publickey={PublicKey}" && request.Text("publickey") == PublicKey && form["hash"] == hash;
        // A canned reply skips Act, so nothing is saved. Only null counts as unset: an empty
        // string is sent as an empty reply.
        return signed ? Canned ?? Act(request).ToJsonString() : BackendJson.Refuse(2).ToJsonString();
    }

    JsonObject Act(JsonObject request) => (request.Text("section"), request.Text("action")) switch
    {
        ("gamevars", "load") => Variables(_ => true),
        ("gamevars", "single") => Variables(name => name == request.Text("name")),
        ("geoip", "lookup") => BackendJson.Accept(new() { ["name"] = "Sweden", ["code"] = "SE" }),
        ("newsletter", "subscribe") => request.Text("email").Contains(' ') ? BackendJson.Refuse(602) : BackendJson.Accept([]),
        ("leaderboards", "save") => scores.Save(request),
        ("leaderboards", "list") => scores.List(request),
        ("leaderboards", "saveandlist") => scores.SaveAndList(request),
        ("playerlevels", "save") => levels.Save(request),
        ("playerlevels", "load") => levels.Load(request),
        ("playerlevels", "list") => levels.List(request),
        ("playerlevels", "rate") => levels.Rate(request),
        ("achievements", "save") => awards.Save(request),
        ("achievements", "list") => awards.List(request),
        ("achievements", "stream") => awards.Stream(request),
        _ => BackendJson.Refuse(4),
    };

    /// <summary>
    /// Variables sit beside "success" and "errorcode" in the reply. An unknown name is still a
    /// success, just without a variable.
    /// </summary>
    static JsonObject Variables(Func<string, bool> wanted)
    {
        (string Name, string Value)[] all =
            [("testvar1", "testvalue1"), ("testvar2", "testvalue2"), ("testvar3", "testvalue3 and the final gamevar")];
        var reply = BackendJson.Accept([]);
        foreach (var (name, value) in all.Where(variable => wanted(variable.Name)))
            reply[name] = new JsonObject { ["name"] = name, ["value"] = value };
        return reply;
    }
}
