namespace Tarvine.Game.Vantorel.MultiPlayer;

/// <summary>
/// A real-time match of two players. One game goes <see cref="Open"/>, <see cref="Ready"/>, any number of <see cref="Send"/>,
/// <see cref="Fin"/>; then <see cref="ReMatch"/> and back to ready, or <see cref="Close"/>.
/// Call <see cref="SetActive"/> first, and list the game's records with <see cref="MatchPayloads.Allow{T}"/>.
/// </summary>
public static class Match
{
    static readonly PerRun<State> state = new();

    public static event Action<object>? OnSend { add => state.Value.Sent += value; remove => state.Value.Sent -= value; }

    public static event Action<object>? OnRecv { add => state.Value.Received += value; remove => state.Value.Received -= value; }

    public static event Action<object>? OnFin { add => state.Value.Ended += value; remove => state.Value.Ended -= value; }

    /// <summary>The match has closed; true when the opponent's side caused it.</summary>
    public static event Action<bool>? OnClose { add => state.Value.Closed += value; remove => state.Value.Closed -= value; }

    public static User? Me { get => state.Value.Me; internal set => state.Value.Me = value; }

    public static User? Opponent { get => state.Value.Opponent; internal set => state.Value.Opponent = value; }

    /// <summary>Whether this side decides when a game has ended.</summary>
    public static bool IsMaster { get => state.Value.IsMaster; internal set => state.Value.IsMaster = value; }

    public static int gameVariant => state.Value.gameVariant;

    public static string TypeName => impl.GetType().FullName!;

    public static bool IsOpen => MatchImplBase.state >= MatchImplBase.STATE.OPENED;

    static MatchImplBase impl => state.Value.impl ?? throw new InvalidOperationException("Match.SetActive has not been called.");

    public static void SetActive(MatchImplBase impl)
    {
        Debugger.Log("Match.SetActive : " + impl.GetType().Name);
        if (state.Value.impl is { } previous)
        {
            previous.OnRecv -= ForwardRecv;
            previous.OnFin -= ForwardFin;
            previous.OnClose -= ForwardClose;
        }

        state.Value.impl = impl;
        impl.OnRecv += ForwardRecv;
        impl.OnFin += ForwardFin;
        impl.OnClose += ForwardClose;
    }

    /// <summary>Looks for an opponent who asks for the same variant.</summary>
    public static void Open(int gameVariant, Action<bool> callback)
    {
        state.Value.gameVariant = gameVariant;
        impl.Open(gameVariant, callback);
    }

    /// <summary>Sends the own player's data and a message; once both sides are ready, the callback gets the opponent's.</summary>
    public static void Ready(object? userData, object? pkt, Action<User, object?> callback) => impl.Ready(userData, pkt, callback);

    /// <summary>Sends a message of the game, unless its kind has not been allowed.</summary>
    public static void Send(object msg)
    {
        if (impl.SendInternal((byte)PACKET.PLAY, msg)) state.Value.Sent?.Invoke(msg);
    }

    /// <summary>
    /// Ends the game, or asks the master to. Both sides get the record that the master settled on in <see cref="OnFin"/>.
    /// </summary>
    public static void Fin(object pkt) => impl.Fin(pkt);

    /// <summary>Answers whether to play again; once both have, the callback learns whether both said yes.</summary>
    public static void ReMatch(bool answer, Action<bool> callback) => impl.ReMatch(answer, callback);

    public static void Close(bool opponent) => impl.Close(opponent);

    /// <summary>Makes both players neither ready nor decided.</summary>
    public static void InitUser()
    {
        Debugger.Assert(Me != null, "Match101.InitUser :: Me. is null");
        Debugger.Assert(Opponent != null);
        Me?.Reset();
        Opponent?.Reset();
    }

    static void ForwardRecv(object msg) => state.Value.Received?.Invoke(msg);

    static void ForwardFin(object msg) => state.Value.Ended?.Invoke(msg);

    static void ForwardClose(bool opponent) => state.Value.Closed?.Invoke(opponent);

    public sealed class User
    {
        public const int NoAnswer = 0, Yes = 1, No = 2;

        /// <summary>What this player shows of themselves to the other side.</summary>
        public object? userData;
        public bool ready;
        public int rematchAnswer;

        internal void Reset() => (ready, rematchAnswer) = (false, NoAnswer);
    }

    sealed class State
    {
        public MatchImplBase? impl;
        public User? Me, Opponent;
        public bool IsMaster;
        public int gameVariant;
        public Action<object>? Sent, Received, Ended;
        public Action<bool>? Closed;
    }
}
