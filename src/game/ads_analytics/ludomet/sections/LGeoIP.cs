namespace Tarvine.Game.GameServices;

/// <summary>Tells the player's country from their address.</summary>
public sealed class LGeoIP() : LSection("geoip")
{
    public void Lookup(Action<PlayerCountry, LResponse> callback) =>
        Send("lookup", null, (reply, response) => callback(new PlayerCountry(reply), response));
}
