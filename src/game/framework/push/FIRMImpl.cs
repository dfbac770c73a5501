namespace Tarvine.Game.VTCommon;

/// <summary>How <see cref="Push"/> reaches a messaging service. This base reaches none.</summary>
public class FIRMImpl
{
    public static FIRMImpl Create() => new FIRMRuntimeImpl();

    public virtual void Subscribe(string topic) { }

    public virtual void UnSubscribe(string topic) { }

    public virtual void RemoveMessageHandler(EventHandler<MessageReceivedEventArgs> handler) { }

    public virtual void AddTokenReceivedEvent(EventHandler<TokenReceivedEventArgs> handler) { }

    public virtual void AddMessageHandler(EventHandler<MessageReceivedEventArgs> handler) { }

    /// <summary>Makes up a message, where no real one can arrive.</summary>
    public virtual void DoAction() { }
}
