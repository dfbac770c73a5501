/*
 * Follows push messages and tokens from LocalPushMessaging or a direct call into Push. A delivered
 * message reaches its handlers in a later frame, so tests step the app before looking at the
 * wallet, the assertions or the log.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class PushTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance of the class for each test, so each starts with its
    /// own app and Dispose ends it.
    /// </summary>
    readonly LibraryApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The amount must be a whole number above zero that fits an int: 2147483648 is one more than
    /// the largest. A missing amount makes the whole message malformed.
    /// </summary>
    [Theory]
    [InlineData(LibraryApp.Gem, "3", null)]
    [InlineData("nothing", "3", "itemKey is wrong")]
    [InlineData(LibraryApp.Gem, "3.5", "amount value _ wrong format")]
    [InlineData(LibraryApp.Gem, "2147483648", "amount value _ overflow")]
    [InlineData(LibraryApp.Gem, "0", "item amount <= 0")]
    [InlineData(LibraryApp.Gem, null, "Message is wrong format")]
    public void Only_a_valid_gift_reaches_the_handlers(string item, string? amount, string? complaint)
    {
        Dictionary<string, string> data = new() { ["title"] = "A gift", ["desc"] = "For you", ["item"] = item };
        if (amount != null) data["amount"] = amount;
        Push.AddMessageHandler(Push.ProcessGainItem);
        // An empty message goes first; it must neither raise a complaint nor keep the real one
        // from being handled.
        App.Service<LocalPushMessaging>().Deliver(new PushMessage());
        App.Service<LocalPushMessaging>().Deliver(new PushMessage(data));
        app.Step(3);

        Assert.Equal(complaint is null ? 3 : 0, Wallet.GetItemCount(LibraryApp.Gem));
        Assert.Equal(complaint != null, app.Asserted(complaint ?? ""));
    }

    [Fact]
    public void The_switch_starts_off_and_is_remembered()
    {
        Assert.False(Push.Enable);
        Push.Enable = true;
        app.Restart();

        Assert.Equal("1", Push.GetNotificationValue());
    }

    [Fact]
    public void The_log_never_shows_a_whole_token()
    {
        const string Token = "a-push-token-that-must-stay-secret";
        // The log may show the beginning, "a-push", so that tokens can be told apart, but not the
        // full text.
        Push.OnFIRTokenReceived(null, new TokenReceivedEventArgs(Token));
        app.Step(3);

        Assert.True(app.Logged("devicetoken : a-push"));
        Assert.False(app.Logged(Token));
    }
}
