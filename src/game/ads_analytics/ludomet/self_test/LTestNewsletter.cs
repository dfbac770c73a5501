/*
 * Tries an address with a space in it, which must be refused with code 602, and only after that
 * answer a valid one with an extra field, which must be accepted.
 */
namespace Tarvine.Game.GameServices;

public sealed class LTestNewsletter : LTest
{
    public static void Subscribe(Action done)
    {
        var section = Begin("LTestNewsletter.Subscribe");
        var valid = new LNewsletterOptions { email = "player@example.com", fields = new() { ["STRINGVALUE"] = "this is a string" } };
        Ludomet.Newsletter.Subscribe(new LNewsletterOptions { email = "player @example.com" }, refused =>
        {
            AssertFailed(section, refused, 602, "Refused the invalid address");
            Ludomet.Newsletter.Subscribe(valid, response =>
            {
                AssertSucceeded(section, response);
                done();
            });
        });
    }
}
