namespace Tarvine.Services;

/// <summary>Where apps in one process meet: those whose <see cref="LocalRooms"/> share a lobby are paired as they come.</summary>
public sealed class RoomLobby
{
    readonly Lock gate = new();
    readonly List<Seat> waiting = [];
    int seats;

    /// <summary>Seats a player opposite the first who waits for the same variant, or else lets them wait.</summary>
    internal Seat Join(int variant, Action<Action<IRoomListener>> tell)
    {
        lock (gate)
        {
            seats++;
            var seat = new Seat(new Participant($"p{seats}", $"Player {seats}"), variant, tell);
            tell(listener => listener.OnRoomSetupProgress(50));
            if (waiting.Find(other => other.Variant == variant) is not { } host)
            {
                waiting.Add(seat);
                return seat;
            }

            waiting.Remove(host);
            host.Room = seat.Room = [host, seat];
            TellOthers(host, listener => listener.OnPeersConnected([host.Participant.ParticipantId]));
            TellOthers(seat, listener => listener.OnPeersConnected([seat.Participant.ParticipantId]));
            foreach (var member in seat.Room) member.Tell(listener => listener.OnRoomConnected(true));
            return seat;
        }
    }

    internal void Leave(Seat seat)
    {
        lock (gate)
        {
            waiting.Remove(seat);
            TellOthers(seat, listener => listener.OnParticipantLeft(seat.Participant));
            TellOthers(seat, listener => listener.OnPeersDisconnected([seat.Participant.ParticipantId]));
            seat.Room.Remove(seat);
            seat.Room = [];
        }
    }

    internal void TellOthers(Seat sender, Action<IRoomListener> news)
    {
        lock (gate)
            foreach (var member in sender.Room.Where(member => member != sender)) member.Tell(news);
    }

    internal IReadOnlyList<Participant> ParticipantsWith(Seat seat)
    {
        lock (gate) return [.. seat.Room.Select(member => member.Participant)];
    }

    internal sealed class Seat(Participant participant, int variant, Action<Action<IRoomListener>> tell)
    {
        public Participant Participant => participant;

        public int Variant => variant;

        /// <summary>Shared by all who sit in it; empty while waiting.</summary>
        public List<Seat> Room { get; set; } = [];

        public void Tell(Action<IRoomListener> news) => tell(news);
    }
}
