/*
 * Sends the subscribe action with the options as its data and passes on only the response.
 */
namespace Tarvine.Game.GameServices;

/// <summary>The game's mailing list.</summary>
public sealed class LNewsletter() : LSection("newsletter")
{
    public void Subscribe(LNewsletterOptions options, Action<LResponse> callback) =>
        Send("subscribe", options, (_, response) => callback(response));
}
