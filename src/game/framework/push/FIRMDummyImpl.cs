namespace Tarvine.Game.VTCommon;

/// <summary>Messaging for a device without Firebase: it only remembers its topics, and never has a token.</summary>
public sealed class FIRMDummyImpl : FIRMImpl
{
    /// <summary>Each topic ever named, and whether it is subscribed now.</summary>
    public readonly Dictionary<string, bool> topics = [];

    EventHandler<MessageReceivedEventArgs>? messageHandler;
    EventHandler<TokenReceivedEventArgs>? tokenHandler;

    public override void Subscribe(string topic) => topics[topic] = true;

    public override void UnSubscribe(string topic) => topics[topic] = false;

    public override void RemoveMessageHandler(EventHandler<MessageReceivedEventArgs> handler) => messageHandler -= handler;

    public override void AddTokenReceivedEvent(EventHandler<TokenReceivedEventArgs> handler) => tokenHandler += handler;

    public override void AddMessageHandler(EventHandler<MessageReceivedEventArgs> handler) => messageHandler += handler;

    public override void DoAction()
    {
        if (messageHandler is null) return;

        messageHandler(this, new MessageReceivedEventArgs(new PushMessage()));
        Log.Info("call event handler");
    }
}
