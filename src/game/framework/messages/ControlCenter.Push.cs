/*
 * Turns Firebase pushes into Msg records for the installed handler or the built-in alert.
 * CoRegisterFIRMessageReceived waits for the Firebase check and then subscribes
 * OnFIRMessageReceived, which moves to the main thread and has Read build the record or reject the
 * push.
 */
namespace Tarvine.Game;

// Push messages take the same road as the service's own, but are never checked against the used ids.
public static partial class ControlCenter
{
    /// <summary>
    /// Gives a push without an idx an id all the same, so UseMessage does not refuse its gift.
    /// </summary>
    const string PushMessageId = "fbmessage";

    /// <summary>Any thread may call it.</summary>
    public static void OnFIRMessageReceived(object? sender, MessageReceivedEventArgs received) => TaskManager.ExecuteOnMainThread(() =>
    {
        if (Read(received.Message) is { } msg)
            InvokeMessageCallback(msg);
    });

    static Msg? Read(PushMessage push)
    {
        // The notification counts only when there are no data values.
        if (push.Data is not { Count: > 0 } values)
            return push.Notification is { } note ? new Msg { idx = PushMessageId, title = note.Title, desc = note.Body } : null;

        var msg = new Msg
        {
            idx = values.GetValueOrDefault("idx", PushMessageId),
            title = values.GetValueOrDefault("title"),
            desc = values.GetValueOrDefault("desc"),
            item = values.GetValueOrDefault("item"),
            amount = values.GetValueOrDefault("amount"),
            url = values.GetValueOrDefault("url"),
        };
        // Both texts must be present, though they may be empty: item and amount alone give null.
        return msg is { title: not null, desc: not null } ? msg : null;
    }

    static IEnumerable<Wait> CoRegisterFIRMessageReceived()
    {
        while (!Platform.FinishedCheckFirebase)
            yield return Wait.NextFrame;

        if (Platform.CheckAndFixedFirebase)
            App.Service<IPushMessaging>().MessageReceived += OnFIRMessageReceived;
        else
            Debugger.Log("Can not use firebase at ControlCenter.CoRegisterFIRMessageReceived");
    }
}
