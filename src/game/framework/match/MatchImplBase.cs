/*
 * Runs a two-player match as a state machine: Open leads to OPENED, Ready on both sides to PLAY,
 * Fin to FIN, and ReMatch back to OPENED, while Close goes to NONE from any other state. A
 * subclass carries the packets through OpenImpl, CloseImpl and SendInternalImpl, and reports back
 * through OnOpenInternal and OnRecvPacket or OnRecvInternal. The state is static, whereas the
 * callbacks and the opponent's ready message belong to the instance.
 */
using System.Runtime.CompilerServices;

namespace Tarvine.Game.Vantorel.MultiPlayer;

/// <summary>
/// The steps of a match, whatever carries its packets. A subclass opens, closes and sends, and reports on the main thread.
/// </summary>
public abstract partial class MatchImplBase
{
    static readonly PerRun<StrongBox<STATE>> current = new();

    Action<bool>? openCallback;
    Action<Match.User, object?>? readyCallback;
    Action<bool>? rematchCallback;
    /// <summary>
    /// Kept because the opponent may be ready first; Ready then hands it to the callback.
    /// </summary>
    object? opponentReadyMessage;

    public event Action<object>? OnRecv;

    public event Action<object>? OnFin;

    public event Action<bool>? OnClose;

    /// <summary>
    /// The order counts: Ready asserts a state of at least OPENED.
    /// </summary>
    public enum STATE { NONE, OPEN, OPENED, READY, PLAY, FIN, REMATCH }

    /// <summary>One for the app, not for each implementation.</summary>
    public static STATE state
    {
        get => current.Value.Value;
        private set
        {
            Log.Info($"Match101.Set state called : {state}->{value}");
            current.Value.Value = value;
        }
    }

    public void Open(int gameVariant, Action<bool> callback)
    {
        Debugger.Assert(state == STATE.NONE, $"Match101.Open state:{state}");
        Debugger.Assert(callback != null);
        openCallback = callback;
        state = STATE.OPEN;
        OpenImpl(gameVariant, callback);
    }

    public void Ready(object? userData, object? pkt, Action<Match.User, object?> callback)
    {
        Debugger.Assert(state >= STATE.OPENED, $"Match101.Ready state:{state}");
        Debugger.Log($"Match101.Ready called {state}");
        var packet = new ReadyPacket { userData = userData, message = pkt };
        // A packet that cannot be sent stops here, before this side counts as ready, and the
        // callback is not kept.
        if (Match.Me is not { } me || Match.Opponent is not { } opponent || !CanSend(packet)) return;

        (me.userData, me.ready) = (userData, true);
        SendInternal((byte)PACKET.READY, packet);
        state = STATE.READY;
        readyCallback = callback;
        if (!opponent.ready) return;

        Debugger.Assert(callback != null);
        Debugger.Assert(opponentReadyMessage != null);
        state = STATE.PLAY;
        // The callback is taken only when the frame comes, so a Close in between, which clears it,
        // silences it.
        TaskManager.DoNextFrame(() => Take(ref readyCallback)?.Invoke(opponent, opponentReadyMessage), 1);
    }

    /// <returns>False, with nothing sent, for a payload of a kind that the other side would not take.</returns>
    public bool SendInternal(byte cmd, object msg)
    {
        Debugger.Log($"Match101.Send : cmd({cmd}), msg type{msg.GetType().Name}");
        if (!CanSend(msg)) return false;

        SendInternalImpl(cmd, msg);
        return true;
    }

    public void Fin(object pkt)
    {
        Debugger.Assert(state == STATE.PLAY, $"Match101.Fin state is not PLAY : {state}");
        Debugger.Log($"Match101.Fin isMaster({Match.IsMaster}), pkt({pkt.GetType().Name})");
        // The master ends its own game as soon as FIN is sent. The other side sends REQFIN and
        // stays in PLAY, waiting for the master's FIN to end it.
        if (SendInternal((byte)(Match.IsMaster ? PACKET.FIN : PACKET.REQFIN), pkt) && Match.IsMaster) FinInternal(pkt);
    }

    public void ReMatch(bool answer, Action<bool> callback)
    {
        Debugger.Assert(state == STATE.FIN);
        Debugger.Log($"Match101.ReMatch , state {state}");
        if (Match.Me is not { } me) return;

        state = STATE.REMATCH;
        me.rematchAnswer = answer ? Match.User.Yes : Match.User.No;
        rematchCallback = callback;
        SendInternal((byte)PACKET.REMATCH, me.rematchAnswer);
        // Settles at once if the opponent's answer came first, during FIN; otherwise
        // ReceiveRematch settles later.
        SettleRematch();
    }

    public void Close(bool opponent)
    {
        Debugger.Log($"Match101.Close called {state}");
        if (state == STATE.NONE) return;

        // NONE is set before the callbacks run, so a handler that calls Close again returns at
        // once, and one that calls Open finds the state it needs.
        current.Value.Value = STATE.NONE;
        (readyCallback, rematchCallback) = (null, null);
        // A match closed while still opening reports failure to its opener; pending ready and
        // rematch callbacks are dropped unheard.
        Platform.SafeCallback(Take(ref openCallback), false);
        OnClose?.Invoke(opponent);

        // A handler may have opened the next match already, which is not the one to be closed.
        if (state == STATE.NONE) CloseImpl(opponent);
    }

    /// <summary>Starts opening. The result goes to <see cref="OnOpenInternal"/>, not to the callback.</summary>
    protected virtual void OpenImpl(int gameVariant, Action<bool>? callback) => Debugger.Assert(false, "MatchImplBase.OpenImpl called");

    protected virtual void CloseImpl(bool opponent) => Debugger.Assert(false, "MatchImplBase.CloseImpl called");

    protected virtual void SendInternalImpl(byte cmd, object message) => Debugger.Assert(false, "MatchImplBase.SendInternalImpl called");

    protected void OnOpenInternal(bool success)
    {
        Debugger.Assert(state == STATE.OPEN, $"Match101.OnOpenInternal state: {state}");
        Debugger.Assert(openCallback != null, "MatchImplBase.OnOpenInternal : openCallback is null");
        // A failure goes back to NONE without CloseImpl, so the subclass lets go of its connection
        // itself, as MatchGPGS101 does when it cannot seat two players.
        if (state != STATE.OPENED) state = success ? STATE.OPENED : STATE.NONE;
        Platform.SafeCallback(Take(ref openCallback), success);
    }

    void FinInternal(object msg)
    {
        Debugger.Assert(state == STATE.PLAY, $"Match101.FinInternal state is not PLAY : {state}");
        state = STATE.FIN;
        OnFin?.Invoke(msg);
    }

    /// <summary>Does nothing until both sides have answered.</summary>
    void SettleRematch()
    {
        if (Match.Me is not { rematchAnswer: not Match.User.NoAnswer } me) return;
        if (Match.Opponent is not { rematchAnswer: not Match.User.NoAnswer } opponent) return;

        var agreed = me.rematchAnswer == Match.User.Yes && opponent.rematchAnswer == Match.User.Yes;
        // A refusal leads to OPENED as well: Yes and No give false to the callback, and the match
        // stays open until Close is called.
        state = STATE.OPENED;
        Match.InitUser();
        Platform.SafeCallback(Take(ref rematchCallback), agreed);
    }

    /// <summary>Clears a one-shot callback before it runs, since it may well set the next one.</summary>
    static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    public sealed class ReadyPacket
    {
        public object? userData;
        public object? message;
    }
}
