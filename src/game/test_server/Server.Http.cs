using System.Net;

namespace Tarvine.Game.Zorvik;

// The listener thread. It takes the next request only when the last has been answered.
public sealed partial class Server
{
    const string AliveReply = "Appium-Zorvik Socket Server Ready";

    void Run(HttpListener listener, CancellationToken stop)
    {
        try
        {
            using (listener)
            {
                while (WaitContext(listener, stop) is { } context) AcceptContext(context, stop);
            }
        }
        catch (Exception failure)
        {
            Log.Error("Server: " + failure.Message);
            App.Current.Post(() =>
            {
                if (Listener == listener) StopServer();
            });
        }
    }

    /// <summary>The next request; null once the server is stopping.</summary>
    static HttpListenerContext? WaitContext(HttpListener listener, CancellationToken stop)
    {
        var accept = listener.BeginGetContext(null, null);
        WaitHandle.WaitAny([stop.WaitHandle, accept.AsyncWaitHandle]);
        return stop.IsCancellationRequested ? null : listener.EndGetContext(accept);
    }

    void AcceptContext(HttpListenerContext context, CancellationToken stop)
    {
        var exchange = new HttpExchange(context);
        var reply = new ErrorResponse().ToString();
        try
        {
            // Read even a body that is of no use: closing over unread bytes resets the connection, and the reply is lost.
            var body = exchange.ReadBody(ClientPatience, stop);
            var url = context.Request.RawUrl ?? "";

            if (context.Request.Headers["Origin"] is not null) Log.Warning("Server: Refused a request from a web page");
            else if (url.StartsWith("/alive", StringComparison.Ordinal)) reply = AliveReply;
            else if (url.StartsWith("/action", StringComparison.Ordinal)) reply = Perform(body);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
        exchange.Reply(reply, ClientPatience);
    }

    string Perform(string body)
    {
        using var job = QueueActionRequest(body);
        job.Await();
        return job.Response!.ToString();
    }
}
