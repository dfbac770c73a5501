using System.Net;
using System.Text;

namespace Tarvine.Game.Zorvik;

/// <summary>One request and its reply. Neither direction waits for the client longer than the patience given.</summary>
sealed class HttpExchange(HttpListenerContext context)
{
    const int MaxBodyBytes = 1 << 20;
    const int ReadBytes = 1 << 16;
    const int PieceBytes = 1000;

    /// <summary>Throws when the body is too long, does not come in time or breaks off.</summary>
    public string ReadBody(TimeSpan patience, CancellationToken stop)
    {
        if (!context.Request.HasEntityBody) return "";

        var reading = ReadToEnd(context.Request.InputStream);
        if (Task.WaitAny([reading], (int)patience.TotalMilliseconds, stop) < 0)
            throw new TimeoutException("Server: The request's body did not come in time");

        using var reader = new StreamReader(reading.GetAwaiter().GetResult(), context.Request.ContentEncoding);
        return reader.ReadToEnd();
    }

    public void Reply(string text, TimeSpan patience)
    {
        // A write to a client that does not read cannot be called off, so it happens on a thread that can be left behind.
        var writer = new Thread(() => Write(Encoding.UTF8.GetBytes(text))) { IsBackground = true, Name = "Test server reply" };
        writer.Start();
        writer.Join(patience);
    }

    static async Task<Stream> ReadToEnd(Stream input)
    {
        var (body, buffer, length) = (new MemoryStream(), new byte[ReadBytes], 0L);
        while (await input.ReadAsync(buffer).ConfigureAwait(false) is var count and > 0)
        {
            length += count;
            if (length <= MaxBodyBytes) body.Write(buffer, 0, count);
        }

        if (length > MaxBodyBytes) throw new InvalidDataException("Server: The request's body is over 1 MB");
        body.Position = 0;
        return body;
    }

    void Write(byte[] reply)
    {
        try
        {
            using var response = context.Response;
            response.KeepAlive = false;

            // Chunks came with HTTP/1.1; an older client is told the length instead, and the pieces go out all the same.
            if (context.Request.ProtocolVersion < HttpVersion.Version11) response.ContentLength64 = reply.Length;
            else response.SendChunked = true;
            foreach (var piece in reply.Chunk(PieceBytes))
            {
                response.OutputStream.Write(piece);
                response.OutputStream.Flush();
            }
        }
        catch (Exception failure) when (failure is IOException or HttpListenerException or InvalidOperationException)
        {
            // The client has hung up, or the listener has closed: there is nobody left to answer.
        }
    }
}
