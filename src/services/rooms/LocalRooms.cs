/*
 * Connects one app to a shared lobby and keeps its current seat in a single visit. CreateQuickGame
 * takes the seat, the lobby's news is posted to the app and then handed to the listener, and
 * LeaveRoom ends the visit.
 */
namespace Tarvine.Services;

/// <summary>Rooms of two between apps that share a <see cref="Lobby"/>. Without one there is nobody to meet, and matching fails.</summary>
public sealed class LocalRooms(App app) : IRealTimeRooms
{
    /// <summary>
    /// Set while waiting for an opponent as well as in a room; null otherwise.
    /// </summary>
    Visit? visit;

    public RoomLobby? Lobby { get; set; }

    public bool IsRoomConnected() => GetConnectedParticipants().Count > 0;

    public void CreateQuickGame(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
    {
        // A room holds exactly one opponent, so a minimum of 2 or a maximum of 0 is refused, as is
        // a second game during a visit.
        if (Lobby is null || visit is not null || minOpponents > 1 || maxOpponents < 1)
        {
            app.Post(() => listener.OnRoomConnected(false));
            return;
        }

        // News of a room that has been left meanwhile is not passed on.
        var left = new CancellationTokenSource();
        var seat = Lobby.Join(variant, news => app.Post(() =>
        {
            // Tested when the posted action runs, so news queued before leaving is dropped too.
            if (!left.IsCancellationRequested) news(listener);
        }));
        visit = new Visit(Lobby, seat, listener, left);
    }

    public void LeaveRoom()
    {
        if (visit is not { } ended) return;

        visit = null;
        ended.Left.Cancel();
        ended.Lobby.Leave(ended.Seat);
        // Posted directly, since the cancelled filter would swallow it.
        app.Post(ended.Listener.OnLeftRoom);
    }

    public void SendMessageToAll(bool reliable, byte[] data)
    {
        if (visit is not { Lobby: var lobby, Seat: var seat }) return;

        // Lets the sender reuse its buffer before the posted message is read.
        byte[] copy = [.. data];
        lobby.TellOthers(seat, listener => listener.OnRealTimeMessageReceived(reliable, seat.Participant.ParticipantId, copy));
    }

    public IReadOnlyList<Participant> GetConnectedParticipants() => visit?.Lobby.ParticipantsWith(visit.Seat) ?? [];

    public Participant GetSelf() => visit?.Seat.Participant ?? throw new InvalidOperationException("Not in a room.");

    sealed record Visit(RoomLobby Lobby, RoomLobby.Seat Seat, IRoomListener Listener, CancellationTokenSource Left);
}
