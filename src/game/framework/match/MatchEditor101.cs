namespace Tarvine.Game.Vantorel.MultiPlayer;

/// <summary>A match against oneself, for trying a game alone: what is sent comes back a second later, as if from the opponent.</summary>
public sealed class MatchEditor101 : MatchImplBase
{
    const float Delay = 1;

    /// <summary>The match under way, by its own player, who is made anew for each.</summary>
    static Match.User? Running => state == STATE.NONE ? null : Match.Me;

    protected override void OpenImpl(int gameVariant, Action<bool>? callback)
    {
        Log.Info("MatchEditor101.OpenImpl");
        (Match.Me, Match.Opponent, Match.IsMaster) = (new(), new(), true);
        Later(() => OnOpenInternal(true));
    }

    protected override void CloseImpl(bool opponent) => Log.Info("MatchEditor101.CloseImpl");

    protected override void SendInternalImpl(byte cmd, object message)
    {
        Log.Info($"MatchEditor101.SendInternalImpl : {(PACKET)cmd}");
        Later(() =>
        {
            if (message is ReadyPacket packet) Match.Me!.userData = Match.Opponent!.userData = packet.userData;
            if ((PACKET)cmd != PACKET.FIN) OnRecvInternal(cmd, message);
        });
    }

    /// <summary>Acts after the delay, unless the match has been closed by then.</summary>
    static void Later(Action action)
    {
        var match = Running;
        TaskManager.DoSecondsAfter(() =>
        {
            if (match != null && match == Running) action();
        }, Delay);
    }
}
