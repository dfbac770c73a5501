using System.Runtime.CompilerServices;

namespace Tarvine.Game.GameServices;

/// <summary>The client of the game-services backend. Call <see cref="Initialize"/> once, then use its sections.</summary>
public sealed class Ludomet : Component
{
    static readonly PerRun<StrongBox<Ludomet?>> _instance = new();

    readonly LLeaderboards _leaderboards = new();
    readonly LPlayerLevels _playerlevels = new();
    readonly LGeoIP _geoip = new();
    readonly LGameVars _gamevars = new();
    readonly LAchievements _achievements = new();
    readonly LNewsletter _newsletter = new();

    /// <summary>The client, on which every request's routine runs.</summary>
    public static Ludomet API => _instance.Value.Value ?? throw new InvalidOperationException("Ludomet.Initialize has not been called.");

    public static LLeaderboards Leaderboards => API._leaderboards;

    public static LPlayerLevels PlayerLevels => API._playerlevels;

    public static LGeoIP GeoIP => API._geoip;

    public static LGameVars GameVars => API._gamevars;

    public static LAchievements Achievements => API._achievements;

    public static LNewsletter Newsletter => API._newsletter;

    /// <summary>Makes the client, which outlives every scene. Only the first call counts.</summary>
    public static void Initialize(string publickey, string privatekey, string apiurl)
    {
        if (_instance.Value.Value is { IsAlive: true }) return;

        _instance.Value.Value = new SceneObject("ludomet").MakePersistent().Add<Ludomet>();
        LRequest.Initialise(publickey, privatekey, apiurl);
    }
}
