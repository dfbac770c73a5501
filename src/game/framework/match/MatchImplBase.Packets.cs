namespace Tarvine.Game.Vantorel.MultiPlayer;

// What goes over the wire, and what each packet from the opponent does.
public abstract partial class MatchImplBase
{
    /// <summary>Stands for the payload of a rematch answer that could not be decoded.</summary>
    const string UnreadableAnswer = "an unreadable payload";

    /// <summary>A packet: the command, then the payload. Null for a payload of a kind that the other side would not take.</summary>
    public static byte[]? ObjectToByteArray(byte cmd, object obj) => CanSend(obj) ? [cmd, .. MatchPayloads.Encode(obj)] : null;

    /// <summary>The payload that starts at <paramref name="offset"/>; null when it is damaged or of a kind that is not allowed.</summary>
    public static object? ByteArrayToObject(byte[] bytes, int offset) => MatchPayloads.Decode(bytes.AsSpan(Math.Min(offset, bytes.Length)));

    /// <summary>Whether the payload may go to the other side; if not, says so.</summary>
    static bool CanSend(object msg)
    {
        if (MatchPayloads.Allows(msg)) return true;

        Debugger.LogError($"Match101.Send : {msg.GetType()} is not allowed in a match, see MatchPayloads.Allow");
        return false;
    }

    /// <summary>
    /// Hands on a packet from the other side. One whose payload cannot be read is dropped, except an answer to a rematch, which
    /// then counts as one that is neither yes nor no: the rematch must not wait for it for ever.
    /// </summary>
    protected void OnRecvPacket(byte[] data)
    {
        if (data is not [var cmd, ..]) return;

        if (ByteArrayToObject(data, 1) is { } payload) OnRecvInternal(cmd, payload);
        else if ((PACKET)cmd == PACKET.REMATCH) OnRecvInternal(cmd, UnreadableAnswer);
    }

    protected void OnRecvInternal(byte cmd, object msg)
    {
        Debugger.Log($"Match101.OnRecvInternal : {(PACKET)cmd}");
        switch ((PACKET)cmd)
        {
            case PACKET.READY:
                ReceiveReady(msg);
                break;
            case PACKET.PLAY:
                OnRecv?.Invoke(msg);
                break;
            case PACKET.FIN:
                Debugger.Assert(!Match.IsMaster);
                FinInternal(msg);
                break;
            case PACKET.REQFIN:
                Debugger.Assert(Match.IsMaster);
                if (state == STATE.PLAY) Fin(msg);
                else Log.Warning($"Match101.OnRealTimeMessageReceived : packet.reqfin dupplicated{state}");
                break;
            case PACKET.REMATCH:
                ReceiveRematch(msg);
                break;
            default:
                Debugger.Assert(false, $"Match101.OnReceive Unknown command : {cmd}");
                break;
        }
    }

    void ReceiveReady(object msg)
    {
        Debugger.Assert(msg is ReadyPacket, $"OnRealTimeMessageReceived.packet is null:{msg.GetType().Name}");
        if (msg is not ReadyPacket packet) return;

        Debugger.Assert(Match.Me != null, "OnRealTimeMessageReceived.PACKET.READY me null");
        Debugger.Assert(Match.Opponent != null, "OnRealTimeMessageReceived.PACKET.READY opponent null");
        Debugger.Assert(state is STATE.OPENED or STATE.READY, $"OnRealTimeMessageReceived opened nor ready{state}");
        if (Match.Me is not { } me || Match.Opponent is not { } opponent) return;

        (opponent.ready, opponent.userData) = (true, packet.userData);
        opponentReadyMessage = packet.message;
        if (!me.ready) return;

        Debugger.Assert(readyCallback != null, "OnRealTimeMessageReceived.readycallback is null");
        state = STATE.PLAY;
        Take(ref readyCallback)?.Invoke(opponent, packet.message);
    }

    void ReceiveRematch(object msg)
    {
        var valid = msg is Match.User.Yes or Match.User.No;
        Debugger.Assert(state is STATE.FIN or STATE.REMATCH);
        Debugger.Assert(valid, $"MatchImplBase.OnRecv[Packet.REMATCH] Recieve message must 1 or 2,msg is{msg}");

        // Outside the end of a game the answer belongs to no rematch, and kept it would settle the next one unasked.
        if (state is not (STATE.FIN or STATE.REMATCH) || Match.Opponent is not { } opponent) return;

        // An answer that is neither yes nor no is taken as no, so that neither side waits for ever.
        opponent.rematchAnswer = valid ? (int)msg : Match.User.No;
        SettleRematch();
    }
}
