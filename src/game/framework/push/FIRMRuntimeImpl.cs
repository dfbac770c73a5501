/*
 * Forwards each call to the IPushMessaging service, and holds no state of its own. DoAction is not
 * overridden, so here it does nothing.
 */
namespace Tarvine.Game.VTCommon;

/// <summary>Messaging over Firebase.</summary>
public sealed class FIRMRuntimeImpl : FIRMImpl
{
    /// <summary>
    /// Looked up again at each use, so no reference to the service is kept here.
    /// </summary>
    static IPushMessaging Messaging => App.Service<IPushMessaging>();

    public override void Subscribe(string topic) => Messaging.Subscribe(topic);

    public override void UnSubscribe(string topic) => Messaging.Unsubscribe(topic);

    public override void RemoveMessageHandler(EventHandler<MessageReceivedEventArgs> handler) => Messaging.MessageReceived -= handler;

    public override void AddTokenReceivedEvent(EventHandler<TokenReceivedEventArgs> handler) => Messaging.TokenReceived += handler;

    public override void AddMessageHandler(EventHandler<MessageReceivedEventArgs> handler) => Messaging.MessageReceived += handler;
}
