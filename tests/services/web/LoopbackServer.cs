using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvine.Tests;

/// <summary>An HTTP server on this machine that gives every GET the same answer.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string body = "")
    {
        Body = body;
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Host { get; }

    public string Body { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>While this is reset, requests get no answer.</summary>
    public ManualResetEventSlim Answering { get; } = new(true);

    /// <summary>The path and query of each request.</summary>
    public ConcurrentQueue<string> Asked { get; } = new();

    public void Dispose()
    {
        listener.Dispose();
        Answering.Set();
    }

    void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
        }
    }

    void Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        try
        {
            var reader = new StreamReader(stream);
            Asked.Enqueue(reader.ReadLine()?.Split(' ')[1] ?? "");
            while (reader.ReadLine() is { Length: > 0 })
            {
            }

            Answering.Wait();
            var body = Encoding.UTF8.GetBytes(Body);
            var head = $"HTTP/1.1 {Status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            stream.Write(body);
        }
        catch (IOException)
        {
            // The client has hung up, which is what it should do about a reply that is too large or too late.
        }
    }
}
