/*
 * Looks up the caller's country and checks only that its name and code are filled in, because the
 * answer depends on where the request comes from.
 */
namespace Tarvine.Game.GameServices;

public sealed class LTestGeoIP : LTest
{
    public static void Lookup(Action done)
    {
        var section = Begin("LTestGeoIP.Lookup");
        Ludomet.GeoIP.Lookup((country, response) =>
        {
            AssertSucceeded(section, response);
            AssertTrue(section, "Country has a name", !string.IsNullOrEmpty(country.name));
            AssertTrue(section, "Country has a code", !string.IsNullOrEmpty(country.code));
            done();
        });
    }
}
