namespace Tarvine.Services;

/// <summary>Firebase Cloud Messaging. Its events are raised on another thread.</summary>
public interface IPushMessaging
{
    event EventHandler<TokenReceivedEventArgs>? TokenReceived;

    event EventHandler<MessageReceivedEventArgs>? MessageReceived;

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

public sealed record TokenReceivedEventArgs(string Token);

public sealed record MessageReceivedEventArgs(PushMessage Message);
