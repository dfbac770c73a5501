namespace Tarvine.Services;

/// <summary>The real-time rooms of Google Play Games: automatic matching, and messages between the players of a room.</summary>
public interface IRealTimeRooms
{
    bool IsRoomConnected();

    /// <summary>Starts looking for opponents who asked for the same variant. All that follows is told to the listener.</summary>
    void CreateQuickGame(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    /// <summary>Leaves the room, or stops looking for one; <see cref="IRoomListener.OnLeftRoom"/> follows.</summary>
    void LeaveRoom();

    void SendMessageToAll(bool reliable, byte[] data);

    /// <summary>Everyone in the room, in an order that is the same on every device.</summary>
    IReadOnlyList<Participant> GetConnectedParticipants();

    Participant GetSelf();
}

/// <param name="ParticipantId">Unique within the room.</param>
public sealed record Participant(string ParticipantId, string DisplayName);
