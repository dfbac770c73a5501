/*
 * Runs the Facebook calls of Boaster against the LocalFacebook service and checks what is
 * published and what the callback is told. The constructor gives the service an account, and a
 * test then sets flags to make it decline, stay silent, cancel or fail. Answer turns a callback
 * into a return value by running the app until the answer arrives.
 */
using Tarvine.Game.Vantorel.SocialAPI;

namespace Tarvine.Tests;

public sealed class BoasterTests : IDisposable
{
    readonly LibraryApp app = new();
    readonly LocalFacebook facebook = App.Service<LocalFacebook>();

    public BoasterTests() => facebook.HasAccount = true;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_post_a_photo_and_a_like_are_published_and_the_token_stays_out_of_the_log()
    {
        Assert.True(Answer(done => Boaster.FacebookPost("Three stars!", "picture", done)));
        Assert.True(Answer(done => Boaster.FacebookPostImage(Photo(), "Look", done)));
        Assert.True(Answer(done => Boaster.FacebookLikePage("page", done)));

        Assert.Equal(["me/feed", "me/photos", "/me/og.likes"], facebook.Published.Select(each => each.Path));
        // A PNG file carries these three letters after its first byte, so this shows the format in
        // which the photo was sent.
        Assert.Equal("PNG"u8, facebook.Published[1].Form.File!.Content.AsSpan(1, 3));
        Assert.True(app.Logged("FB.Login result:"));
        Assert.False(app.Logged(LocalFacebook.AccessToken));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void Publishing_is_confirmed_only_by_a_login_with_the_permission(bool account, bool declines, bool silent)
    {
        (facebook.HasAccount, facebook.DeclinesPermissions, facebook.Silent) = (account, declines, silent);
        Assert.False(Answer(done => Boaster.FacebookLikePage("page", done)));
        Assert.Empty(facebook.Published);

        (facebook.HasAccount, facebook.DeclinesPermissions, facebook.Silent) = (true, false, false);
        Assert.True(Answer(Boaster.FacebookReadyToPublish));
        // The service goes silent only after a granted login, so the second true has to come from
        // the permission already held.
        facebook.Silent = true;
        Assert.True(Answer(Boaster.FacebookReadyToPublish));
    }

    [Fact]
    public void What_fails_or_is_cancelled_answers_false()
    {
        facebook.PublishingFails = true;
        Assert.False(Answer(done => Boaster.FacebookLikePage("page", done)));
        Assert.False(Answer(done => Boaster.FacebookPostImage(Photo(), "Look", done)));
        Assert.False(Answer(done => Boaster.FacebookPost("Hello", null, done)));

        (facebook.PublishingFails, facebook.CancelsDialogs) = (false, true);
        // Publishing works again at this point, so this false comes from the cancelled dialog
        // alone.
        Assert.False(Answer(done => Boaster.FacebookPost("Hello", null, done)));
        Assert.False(Answer(done => Boaster.FacebookPostImage(null, "Look", done)));
    }

    [Fact]
    public void A_photo_that_is_gone_by_the_time_of_the_login_leaves_a_plain_post()
    {
        Assert.True(Answer(done =>
        {
            // The texture is disposed when this lambda returns, which is before Answer steps the
            // app and the login can finish. The request then falls back to me/feed instead of
            // failing.
            using var photo = Photo();
            Boaster.FacebookPostImage(photo, "Look", done);
        }));
        Assert.Equal("me/feed", Assert.Single(facebook.Published).Path);
    }

    static Texture Photo() => new(2, 2, "photo");

    /// <summary>
    /// Returns the one answer of a request. An answer given at once ends the wait immediately, a
    /// late one has 310 seconds, and Single fails if none or more than one has come by then.
    /// </summary>
    bool Answer(Action<Action<bool>> request)
    {
        List<bool> answers = [];
        request(answers.Add);
        app.RunUntil(() => answers.Count > 0, seconds: 310);
        return Assert.Single(answers);
    }
}
