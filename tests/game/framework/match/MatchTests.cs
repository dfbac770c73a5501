/*
 * Plays two apps in one process against each other through a shared RoomLobby. Match is reached
 * through static members that work on the current app, so Act switches to a player, runs the
 * action and steps both apps until the packets have crossed. The callbacks write what they hear
 * into the player's Heard list, which Expect compares and empties. A match goes from Open through
 * Ready and Send to Fin, and from there to a rematch or Close.
 */
using System.Text;
using CsCheck;
using Tarvine.Game.Vantorel.MultiPlayer;
using Tarvine.Game.Vantorel.MultiPlayer.GPGS;

namespace Tarvine.Tests;

public sealed class MatchTests : IDisposable
{
    readonly RoomLobby lobby = new();
    readonly Player ann, bob;

    public MatchTests() => (ann, bob) = (new Player("Ann", lobby), new Player("Bob", lobby));

    public void Dispose()
    {
        ann.Dispose();
        bob.Dispose();
    }

    [Fact]
    public void Two_apps_play_a_game_and_a_rematch_and_then_part()
    {
        Meet();
        Act(bob, bob.Ready);
        Act(ann, ann.Ready);
        Expect("ready Bob 7", "ready Ann 7");

        Act(ann, () => Match.Send(new Move(1)));
        Act(bob, () => Match.Send(new Move(2)));
        // A sent move is heard by the other side only, whereas Fin below is heard by both.
        Expect("got 2", "got 1");

        Act(bob, () =>
        {
            // The second Fin comes before the first has been delivered; the receiver drops it with
            // a complaint.
            Match.Fin(new Move(3));
            Match.Fin(new Move(4));
        });
        Expect("fin 3", "fin 3");
        Assert.True(ann.Logged("packet.reqfin dupplicatedFIN"));

        Act(ann, () => ann.Answer(true));
        Act(bob, () => bob.Answer(true));
        Expect("rematch True", "rematch True");

        Act(ann, ann.Ready);
        // Ready is answered when both sides have called it, so Ann hears nothing until Bob
        // follows.
        Expect("", "");
        Act(bob, bob.Ready);
        Act(ann, () => Match.Fin(new Move(5)));
        Act(bob, () => bob.Answer(false));
        Act(ann, () => ann.Answer(true));
        Act(bob, () => Match.Close(opponent: false));
        // One no is enough to settle the rematch as not agreed for both. The flag of the close
        // event is false for the one who closed and true for the one left behind.
        Expect("ready Bob 7, fin 5, rematch False, closed True", "ready Ann 7, fin 5, rematch False, closed False");
        Assert.False(ann.Asserted() || bob.Asserted());
    }

    [Fact]
    public void A_peer_who_leaves_in_play_closes_the_match_once_and_a_new_one_can_follow_at_once()
    {
        Meet();
        Act(ann, ann.Ready);
        Act(bob, bob.Ready);
        // Closing and opening again in a single action leaves no frame between them, so traces of
        // the old room must not disturb the new one.
        Act(ann, () =>
        {
            Match.Close(opponent: false);
            ann.Open();
        });
        Expect("ready Bob 7, closed False", "ready Ann 7, closed True");

        Act(bob, bob.Open);
        Expect("open True as master", "open True");
    }

    [Fact]
    public void Opening_answers_false_when_it_is_given_up_or_there_is_no_service()
    {
        Act(ann, ann.Open);
        Act(ann, () => Match.Close(opponent: false));
        bob.Rooms.Lobby = null;
        Act(bob, bob.Open);

        // Giving up a pending Open answers it with false before the close event. With no lobby
        // Open fails by itself, and no close event follows.
        Expect("open False, closed False", "open False");
        Assert.False(Match.IsOpen);
    }

    /// <summary>
    /// The first byte is the command and the rest a JSON object with Kind and Value. Cases without
    /// a complaint are dropped silently; the others must be logged as an assertion. Byte 1
    /// announces ready and byte 5 answers a rematch.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("\x02", null)]
    [InlineData("\x02{\"Kind\":\"System.Int32\"}", null)]
    [InlineData("\x02{\"Kind\":\"System.Int32\",\"Value\":\"one\"}", null)]
    [InlineData("\x02{\"Kind\":\"System.Text.StringBuilder\",\"Value\":{}}", null)]
    [InlineData("\x01{\"Kind\":\"ready\",\"Value\":{\"UserData\":{\"Kind\":\"System.Object\",\"Value\":{}},\"Message\":null}}", null)]
    [InlineData("\x01{\"Kind\":\"System.Int32\",\"Value\":1}", "packet is null:Int32")]
    [InlineData("\x05{\"Kind\":\"System.Int32\",\"Value\":0}", "must 1 or 2,msg is0")]
    [InlineData("\x09{\"Kind\":\"System.Int32\",\"Value\":1}", "Unknown command : 9")]
    public void A_malformed_packet_changes_nothing(string packet, string? complaint)
    {
        Meet();
        // Ann is ready already, so a bad packet mistaken for Bob's ready would be heard at once.
        Act(ann, ann.Ready);
        Act(bob, () => bob.Rooms.SendMessageToAll(true, Encoding.UTF8.GetBytes(packet)));

        Expect("", "");
        Assert.Equal(complaint != null, ann.Asserted(complaint ?? ""));
        // Bob's genuine ready still goes through, which shows that the bad packet left the state
        // alone.
        Act(bob, bob.Ready);
        Expect("ready Bob 7", "ready Ann 7");
    }

    /// <summary>
    /// A valid answer is an Int32 of 1 or 2, so even a 1 sent as Int64 is refused. The flag tells
    /// whether Ann has answered before the bad packet arrives.
    /// </summary>
    [Theory]
    [InlineData("{\"Kind\":\"System.Int32\",\"Value\":0}", true)]
    [InlineData("{\"Kind\":\"System.Int32\",\"Value\":7}", false)]
    [InlineData("{\"Kind\":\"Tarvine.Tests.MatchTests+Move\",\"Value\":{\"Cell\":1}}", true)]
    [InlineData("{\"Kind\":\"System.Int64\",\"Value\":1}", true)]
    [InlineData("{\"Kind\":\"System.Int64\",\"Value\":1}", false)]
    [InlineData("yes", true)]
    public void A_rematch_answer_that_is_neither_yes_nor_no_settles_it_as_not_agreed(string answer, bool answeredFirst)
    {
        Meet();
        Act(ann, ann.Ready);
        Act(bob, bob.Ready);
        Act(ann, () => Match.Fin(new Move(1)));
        Expect("ready Bob 7, fin 1", "ready Ann 7, fin 1");

        if (answeredFirst) Act(ann, () => ann.Answer(true));
        // Goes straight to the room, past Match, so Bob's own side knows of no answer and hears
        // nothing.
        Act(bob, () => bob.Rooms.SendMessageToAll(true, [5, .. Encoding.UTF8.GetBytes(answer)]));
        if (!answeredFirst) Act(ann, () => ann.Answer(true));

        Expect("rematch False", "");
        // The state belongs to the current app, and after Act that may still be Bob's.
        ann.App.MakeCurrent();
        // A rejected answer ends the rematch but keeps the match open.
        Assert.Equal(MatchImplBase.STATE.OPENED, MatchImplBase.state);
        Assert.True(ann.Asserted("must 1 or 2"));
    }

    [Fact]
    public void A_leave_that_the_service_never_reports_does_not_hide_a_later_one()
    {
        // Without a lobby there is no room to leave, so the service has nothing to report for the
        // Close below.
        ann.Rooms.Lobby = null;
        Act(ann, () =>
        {
            ann.Open();
            Match.Close(opponent: false);
        });
        Expect("open False, closed False", "");

        ann.Rooms.Lobby = lobby;
        Meet();
        // Leaves through the service instead of Match.Close, so the close event can only come from
        // the service's report.
        Act(ann, () => ann.Rooms.LeaveRoom());
        Expect("closed False", "closed True");
        Assert.False(Match.IsOpen);
    }

    [Fact]
    public void No_damage_to_a_packet_makes_the_decoder_throw()
    {
        var ready = new MatchImplBase.ReadyPacket { userData = new Card("Bob"), message = new Move(7) };
        var packet = MatchImplBase.ObjectToByteArray(1, ready)!;
        // Damage starts at index 1, so the first byte stays intact. Null or a ready packet are
        // both fine; an exception fails the sample.
        Gen.Select(Gen.Int[1, packet.Length - 1], Gen.Byte).Sample((index, value) =>
        {
            byte[] damaged = [.. packet];
            damaged[index] = value;
            Assert.True(MatchImplBase.ByteArrayToObject(damaged, 1) is null or MatchImplBase.ReadyPacket);
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void The_loopback_answers_each_step_a_second_later()
    {
        // The loopback takes the place of the networked match: Ann is given her own card back, and
        // Bob hears nothing.
        Act(ann, () => Match.SetActive(new MatchEditor101()));
        foreach (var (step, answer) in new (Action, string)[] { (ann.Open, "open True as master"), (ann.Ready, "ready Ann 7") })
        {
            // Ann's app is still the current one, so the step needs no Act. It is silent after 0.9
            // seconds and answered by 1.1.
            step();
            ann.Run(0.9f);
            Expect("", "");
            ann.Run(0.2f);
            Expect(answer, "");
        }
    }

    /// <summary>
    /// Ann opens first and so becomes the master, which the expectations of the other tests build
    /// on.
    /// </summary>
    void Meet()
    {
        Act(ann, ann.Open);
        Act(bob, bob.Open);
        Expect("open True as master", "open True");
    }

    /// <summary>Acts in one app and lets the packets go to and fro; that app is the current one afterwards.</summary>
    void Act(Player player, Action action)
    {
        player.App.MakeCurrent();
        action();
        // One round is not enough for a packet and its reply, as Ann steps before Bob and sees his
        // packets a round later.
        for (var i = 0; i < 3; i++)
        {
            ann.Step();
            bob.Step();
        }
        player.App.MakeCurrent();
    }

    /// <summary>
    /// Clearing the lists means that an expectation covers just what was heard since the one
    /// before.
    /// </summary>
    void Expect(string heardByAnn, string heardByBob)
    {
        Assert.Equal((heardByAnn, heardByBob), (string.Join(", ", ann.Heard), string.Join(", ", bob.Heard)));
        ann.Heard.Clear();
        bob.Heard.Clear();
    }

    sealed record Card(string Name);

    sealed record Move(int Cell);

    sealed class Player : LibraryApp
    {
        readonly Card card;

        /// <summary>
        /// The base constructor has already started this player's app, so the service, the allowed
        /// payload types and the Match handlers set here belong to it.
        /// </summary>
        public Player(string name, RoomLobby lobby)
        {
            card = new Card(name);
            Rooms = App.Service<LocalRooms>();
            Rooms.Lobby = lobby;
            MatchPayloads.Allow<Card>();
            MatchPayloads.Allow<Move>();
            Match.SetActive(new MatchGPGS101());
            // A payload that is not a Move would show up as "got " with no number.
            Match.OnRecv += message => Heard.Add($"got {(message as Move)?.Cell}");
            Match.OnFin += message => Heard.Add($"fin {(message as Move)?.Cell}");
            Match.OnClose += opponent => Heard.Add($"closed {opponent}");
        }

        public List<string> Heard { get; } = [];

        public LocalRooms Rooms { get; }

        public void Open() => Match.Open(3, opened => Heard.Add($"open {opened}{(Match.IsMaster ? " as master" : "")}"));

        public void Ready() => Match.Ready(card, 7, (opponent, message) => Heard.Add($"ready {((Card)opponent.userData!).Name} {message}"));

        public void Answer(bool again) => Match.ReMatch(again, agreed => Heard.Add($"rematch {agreed}"));
    }
}
