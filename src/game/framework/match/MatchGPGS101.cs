namespace Tarvine.Game.Vantorel.MultiPlayer.GPGS;

/// <summary>A match in a quick-match room of Google Play Games. Whoever the service lists first is the master.</summary>
public sealed class MatchGPGS101 : MatchImplBase, IRoomListener
{
    int gameVariant;

    /// <summary>Leaves that we asked for and have yet to hear of. Their reports must not close a match opened since.</summary>
    int unreportedLeaves;
    bool inRoomOrMatching;

    static IRealTimeRooms Rooms => App.Service<IRealTimeRooms>();

    public void OnRoomSetupProgress(float percent) => Debugger.Log($"MatchGPGS101.OnRoomSetupProgress : {percent}");

    public void OnRoomConnected(bool success)
    {
        Debugger.Log($"MatchGPGS101.OnRoomConnected : {success}");
        if (state != STATE.OPEN) return;

        inRoomOrMatching = success;
        var seated = success && TakeSeats();
        if (success && !seated) Leave();
        OnOpenInternal(seated);
    }

    public void OnLeftRoom()
    {
        Debugger.Log("MatchGPGS101.OnLeftRoom");
        if (unreportedLeaves > 0)
        {
            unreportedLeaves--;
            return;
        }

        inRoomOrMatching = false;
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
        if (ByteArrayToObject(data, 1) is { } payload) OnRecvInternal(cmd, payload);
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

    protected override void SendInternalImpl(byte cmd, object message) => Rooms.SendMessageToAll(true, ObjectToByteArray(cmd, message));

    void FindOpponent()
    {
        if (inRoomOrMatching || Rooms.IsRoomConnected()) Leave();
        inRoomOrMatching = true;
        Rooms.CreateQuickGame(1, 1, gameVariant, this);
    }

    void Leave()
    {
        if (inRoomOrMatching) unreportedLeaves++;
        inRoomOrMatching = false;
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
}
