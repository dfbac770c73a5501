namespace Tarvine.Game.Vantorel.MultiPlayer.GPGS;

/// <summary>A match in a quick-match room of Google Play Games. Whoever the service lists first is the master.</summary>
public sealed class MatchGPGS101 : MatchImplBase, IRoomListener
{
    int gameVariant;

    /// <summary>The room that this side is in, or is being matched into; null once it has been left.</summary>
    Room? room;

    static IRealTimeRooms Rooms => App.Service<IRealTimeRooms>();

    public void OnRoomSetupProgress(float percent) => Debugger.Log($"MatchGPGS101.OnRoomSetupProgress : {percent}");

    public void OnRoomConnected(bool success)
    {
        Debugger.Log($"MatchGPGS101.OnRoomConnected : {success}");
        if (state != STATE.OPEN) return;

        var seated = success && TakeSeats();
        if (!success) room = null;
        else if (!seated) Leave();
        OnOpenInternal(seated);
    }

    public void OnLeftRoom()
    {
        Debugger.Log("MatchGPGS101.OnLeftRoom");
        room = null;
        if (state != STATE.NONE) Close(opponent: false);
    }

    public void OnParticipantLeft(Participant participant)
    {
        Debugger.Log($"MatchGPGS101.OnParticipantLeft : {participant.DisplayName}");
        Close(opponent: true);
    }

    public void OnPeersConnected(string[] participantIds) => Debugger.Log($"MatchGPGS101.OnPeersConnected : {participantIds.Length}");

    public void OnPeersDisconnected(string[] participantIds)
    {
        Debugger.Log($"MatchGPGS101.OnPeersDisconnected : {participantIds.Length}");
        Close(opponent: true);
    }

    public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data)
    {
        if (data is not [var cmd, ..]) return;

        Debugger.Log(
            $"MatchGPGS101.OnRealTimeMessageReceived : cmd({cmd}) isReliable({isReliable}) senderId({senderId}) dateLen({data.Length})");
        OnRecvPacket(data);
    }

    /// <summary>For a game that signs the player in only once a match is being opened.</summary>
    public void OnAuthenticated(bool success)
    {
        Debugger.Log($"MatchGPGS101.OnAuthenticated : {success}");
        Debugger.Assert(state == STATE.OPEN, $"MatchGPGS101.OnAuthenticated state:{state}");
        if (success) FindOpponent();
        else OnOpenInternal(false);
    }

    protected override void OpenImpl(int gameVariant, Action<bool>? callback)
    {
        this.gameVariant = gameVariant;
        FindOpponent();
    }

    protected override void CloseImpl(bool opponent)
    {
        Debugger.Log("MatchGPGS101.CloseImpl called");
        Leave();
    }

    protected override void SendInternalImpl(byte cmd, object message)
    {
        if (ObjectToByteArray(cmd, message) is { } packet) Rooms.SendMessageToAll(true, packet);
    }

    void FindOpponent()
    {
        if (room != null || Rooms.IsRoomConnected()) Leave();
        room = new Room(this);
        Rooms.CreateQuickGame(1, 1, gameVariant, room);
    }

    void Leave()
    {
        room = null;
        Rooms.LeaveRoom();
    }

    /// <summary>Makes the two players and finds the master; false when the room does not hold two.</summary>
    static bool TakeSeats()
    {
        var participants = Rooms.GetConnectedParticipants();
        (Match.Me, Match.Opponent) = (new(), new());
        Debugger.Assert(participants.Count == 2, $"MatchGPGS101.OnRoomConencted participant length not 2: {participants.Count}");
        if (participants is not [{ ParticipantId: var first }, { ParticipantId: var second }]) return false;

        var own = Rooms.GetSelf().ParticipantId;
        if (own == first || own == second) Match.IsMaster = own == first;
        else Debugger.Assert(false, $"MatchGPGS101.OnRoomConencted any match {own},{first},{second}");
        Debugger.Log($"MatchGPGS101.OnRoomConencted IsMaster set : {Match.IsMaster}");
        return true;
    }

    /// <summary>
    /// Hears one room, and passes its news on only while the match is in it. So what a room that was left still has to say,
    /// its leave above all, never reaches a match opened since; and a leave that the service never reports leaves nothing behind.
    /// </summary>
    sealed class Room(MatchGPGS101 match) : IRoomListener
    {
        public void OnRoomSetupProgress(float percent) => Pass(() => match.OnRoomSetupProgress(percent));

        public void OnRoomConnected(bool success) => Pass(() => match.OnRoomConnected(success));

        public void OnLeftRoom() => Pass(match.OnLeftRoom);

        public void OnParticipantLeft(Participant participant) => Pass(() => match.OnParticipantLeft(participant));

        public void OnPeersConnected(string[] participantIds) => Pass(() => match.OnPeersConnected(participantIds));

        public void OnPeersDisconnected(string[] participantIds) => Pass(() => match.OnPeersDisconnected(participantIds));

        public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data) =>
            Pass(() => match.OnRealTimeMessageReceived(isReliable, senderId, data));

        void Pass(Action news)
        {
            if (match.room == this) news();
        }
    }
}
