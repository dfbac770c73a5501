namespace Tarvine.Game.VTCommon;

/// <summary>
/// The player's switch for push notifications, and gifts that arrive as data messages. It starts listening at its first use.
/// </summary>
public static partial class Push
{
    const string SwitchKey = "push_noti";

    static readonly PerRun<State> state = new(onFirstUse: Start);

    public static bool Enable
    {
        get => state.Value.enable;
        set
        {
            state.Value.enable = value;
            Prefs.SetInt(SwitchKey, value ? 1 : 0);
            App.Service<IFirebaseAnalytics>().SetUserProperty("noti", GetNotificationValue());
        }
    }

    public static string GetNotificationValue() => Enable ? "1" : "0";

    /// <summary>Handlers get each valid gift on the main thread, in the order they were added.</summary>
    public static void AddMessageHandler(Action<Msg> handler) => state.Value.onMsgReceived += handler;

    public static void RemoveMessageHandler(Action<Msg> handler) => state.Value.onMsgReceived -= handler;

    public static void ProcessMessageData(IReadOnlyDictionary<string, string> data)
    {
        var handlers = state.Value.onMsgReceived;
        var msg = new Msg(data);
        if (msg.IsWrong) Debugger.Assert(false, "---- VTCommon.Push _  Message is wrong format");
        else handlers?.Invoke(msg);
    }

    /// <summary>Puts a gift into the wallet, for a handler that accepts it.</summary>
    public static void ProcessGainItem(Msg msg)
    {
        Wallet.Gain(msg.item, msg.amount, null, 0);
        Wallet.Save();
    }

    public static void OnFIRMessageReceived(object? sender, MessageReceivedEventArgs e)
    {
        if (e.Message.Data is { } data) TaskManager.ExecuteOnMainThread(() => ProcessMessageData(data));
    }

    public static void OnFIRTokenReceived(object? sender, TokenReceivedEventArgs e) => TaskManager.ExecuteOnMainThread(() =>
    {
        Debugger.Log("devicetoken : " + PushToken.Masked(e.Token));
        TRELMHelper.logEvent("devicetoken", [e.Token]);
    });

    static void Start(State started)
    {
        started.impl.AddTokenReceivedEvent(OnFIRTokenReceived);
        started.impl.AddMessageHandler(OnFIRMessageReceived);
        Enable = Prefs.GetInt(SwitchKey) == 1;
    }

    sealed class State
    {
        public readonly FIRMImpl impl = FIRMImpl.Create();
        public bool enable;
        public Action<Msg>? onMsgReceived;
    }
}
