namespace Tarvine.Services;

/// <summary>Push messaging without a server: only the tokens and messages that it is told to deliver ever arrive.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    readonly HashSet<string> topics = [];

    public event EventHandler<TokenReceivedEventArgs>? TokenReceived;

    public event EventHandler<MessageReceivedEventArgs>? MessageReceived;

    public IReadOnlySet<string> Topics => topics;

    public void Subscribe(string topic) => topics.Add(topic);

    public void Unsubscribe(string topic) => topics.Remove(topic);

    public void DeliverToken(string token) => App.Background(() => TokenReceived?.Invoke(this, new(token)));

    public void Deliver(PushMessage message) => App.Background(() => MessageReceived?.Invoke(this, new(message)));
}
