/*
 * Checks the web layer: timeouts against a real server on this machine, the choice between http
 * and https, and the escaping of text.
 */
namespace Tarvine.Tests;

public sealed class HttpWebTests
{
    [Fact]
    public void A_reply_that_never_comes_ends_the_request_with_an_error()
    {
        using var server = new LoopbackServer("late");
        // Must come before the request, so that the server holds its answer back and the patience
        // of 1 ms runs out.
        server.Answering.Reset();
        var web = new WatchedWeb { Http = { Patience = TimeSpan.FromMilliseconds(1) } };

        var request = web.Get(WebAddress.Of(server.Host, "/"));
        web.WaitForReplies();

        Assert.Equal(("Request timed out", ""), (request.Error, request.Text));
    }

    /// <summary>
    /// A host that merely begins with "localhost" still gets https.
    /// </summary>
    [Theory]
    [InlineData("example.org", "https://example.org/a")]
    [InlineData("localhost.example.org", "https://localhost.example.org/a")]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8080/a")]
    public void Only_this_machine_is_asked_in_the_clear(string host, string address) => Assert.Equal(address, WebAddress.Of(host, "/a"));

    [Fact]
    public void Text_is_escaped_as_the_services_expect_and_read_back()
    {
        const string text = "a b+c/d=é:(x)*~";
        // The hex digits are in lower case, and é becomes its two UTF-8 bytes.
        Assert.Equal("a+b%2bc%2fd%3d%c3%a9%3a(x)*~", UrlText.Escape(text));
        Assert.Equal(text, UrlText.Unescape(UrlText.Escape(text)));
    }
}
