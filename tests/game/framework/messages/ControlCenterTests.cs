/*
 * Drives the ControlCenter exchange with a profile service from start-up to wallet. A test builds
 * a reply with ProfileService, serves it from a LoopbackServer, and starts a FrameworkApp whose
 * settings carry that server's host, so the server has to exist first. Settle lets the request and
 * its reply run their course, after which the test reads the static state they touch: Profile,
 * Wallet, Prefs and ControlCenter.data. Tests of single messages or pushes go without a server and
 * hand their input straight to UseMessage or the push service.
 */
using static Tarvine.Tests.ProfileService;

namespace Tarvine.Tests;

public sealed class ControlCenterTests
{
    /// <summary>
    /// Differs from the default level by one flag, so a level that was kept or received can be told
    /// from one that fell back to the default.
    /// </summary>
    const int StoredLevel = Profile.DEFAULT_USER_LV | Profile.SUPERUSER;

    /// <summary>
    /// The replies are functions so that each is built when its own case runs. Some get further
    /// than others: "AAAAAAAA" decodes to 6 bytes, less than a 16-byte AES block, while "another
    /// key" is 64 bytes, four whole blocks, and so cannot be turned down for its length alone.
    /// </summary>
    static readonly Dictionary<string, Func<string>> badReplies = new()
    {
        ["empty"] = () => "",
        ["not Base64"] = () => "<html>Sign in to this network</html>",
        ["half a block"] = () => "AAAAAAAA",
        ["another key"] = () => Convert.ToBase64String([.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37))]),
        ["not JSON"] = () => Encipher("userLv=5"),
        ["null"] = () => Encipher("null"),
        ["an array"] = () => Encipher("[1]"),
        ["wrong types"] = () => Encipher("""{"userLv":"high","message":7}"""),
        ["broken text"] = () => Encipher("""{"userLv":5,"message":[{"idx":"\ud800"}]}"""),
        ["endless nesting"] = () => Encipher("{\"x\":" + new string('[', 20_000)),
        ["large"] = () => Reply(5, [.. Enumerable.Repeat(Gift("1", "coin", "5"), 2000)]),
        ["huge"] = () => new string('A', HttpWeb.MaxReplyBytes + 16),
    };

    public static TheoryData<string> BadReplies => [.. badReplies.Keys];

    [Fact]
    public void The_request_describes_the_installation_and_the_reply_sets_its_level()
    {
        using var server = new LoopbackServer(Reply(StoredLevel));
        using var app = new FrameworkApp(Settings(server) + " Country=KR AdvertisingId=ad-1 AppVersion=2.3.1").Settle();

        // Single also proves that start-up asked just once. Splitting at the parameter leaves the
        // path in asked[0] and the enciphered query in asked[1].
        var asked = Assert.Single(server.Asked).Split("?data=");
        Assert.Equal("/api/v1/profile", asked[0]);
        // Escaping is applied twice. The outer layer protects the Base64 text in the address and
        // is undone before deciphering; the inner one belongs to the values themselves, which is
        // why the time still reads 10%3a00%3a00 afterwards.
        Assert.Equal(
            $"protocolVer=2.1&appId=tarvine&UUID={Profile.UUID}&aid=ad-1&it=2026-03-02+10%3a00%3a00+GMT" +
            "&iv=2.3.1&cv=2.3.1&country=KR&platform=go&device=phone",
            Decipher(Uri.UnescapeDataString(asked[1])));
        Assert.True(Profile.IsSuperUser);
    }

    /// <summary>
    /// The level is stored before start-up, so an unchanged level shows that the reply was dropped
    /// whole: no level, no coins and no data are taken from it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_changes_nothing_and_the_next_resume_asks_again(string kind)
    {
        using var server = new LoopbackServer(badReplies[kind]());
        using var app = new FrameworkApp(Settings(server), () => Prefs.SetInt("Profile.userLv", StoredLevel)).Settle();
        Assert.Equal((StoredLevel, 0, null), (Profile.UserLv, ReferenceBook.CoinInt, ControlCenter.data));

        // Both the level and the coins differ from what was there before, so the second assertion
        // can only hold if this reply was asked for and used.
        server.Body = Reply(Profile.DEFAULT_USER_LV, Gift("1", "coin", "5"));
        app.PauseAndResume();
        Assert.Equal((Profile.DEFAULT_USER_LV, 5), (Profile.UserLv, ReferenceBook.CoinInt));
    }

    [Fact]
    public void Frames_go_on_while_the_service_is_slow_and_it_is_not_asked_twice()
    {
        // The body is valid and would set StoredLevel. The default level at the end therefore
        // shows that a 503 reply is not read.
        using var server = new LoopbackServer(Reply(StoredLevel)) { Status = 503 };
        // Holds the answer back, and must come before the app starts, or the first request could
        // be answered already.
        server.Answering.Reset();
        using var app = new FrameworkApp(Settings(server));

        app.Run(2);
        // A second question while the first is still open must not add a request, which the Single
        // below checks along with the first being unfinished.
        ControlCenter.GetControlCenterInfo();
        Assert.False(Assert.Single(app.Web.Requests).IsDone);

        server.Answering.Set();
        app.Settle();
        Assert.Equal((false, Profile.DEFAULT_USER_LV), (ControlCenter.isDataDownLoading, Profile.UserLv));
    }

    /// <summary>
    /// The cases are no host, a host without a key, and both with an EU country. The first two keep
    /// the stored level, but the EU case falls back to the default level although nothing is asked.
    /// </summary>
    [Theory]
    [InlineData("", StoredLevel)]
    [InlineData("ProfileService:Host=127.0.0.1:1", StoredLevel)]
    [InlineData("ProfileService:Host=127.0.0.1:1 ProfileService:Key=0123456789abcdef Country=FR", Profile.DEFAULT_USER_LV)]
    public void Nothing_is_asked_without_a_host_and_a_key_or_from_the_EU(string settings, int level)
    {
        using var app = new FrameworkApp(settings, () => Prefs.SetInt("Profile.userLv", StoredLevel)).Settle();
        app.PauseAndResume();

        Assert.Empty(app.Web.Requests);
        Assert.Equal(level, Profile.UserLv);
    }

    [Fact]
    public void Coming_back_from_a_planned_leave_asks_nothing()
    {
        using var server = new LoopbackServer(Reply(StoredLevel));
        using var app = new FrameworkApp(Settings(server)).Settle();

        // Opening a link counts as a planned leave and excuses one return only: the count stays at
        // 1 after the first resume, and the next ordinary one brings it to 2.
        NativeInterface.OpenURL("https://example.org");
        app.PauseAndResume();
        Assert.Single(server.Asked);

        app.PauseAndResume();
        Assert.Equal(2, server.Asked.Count);
    }

    [Fact]
    public void Without_a_handler_a_gift_is_offered_in_an_alert_until_it_is_taken()
    {
        // The texts arrive URL-escaped, so "A+gift" has to show as "A gift" and "For+you%21" as
        // "For you!".
        var gift = Gift("7", "starter_pkg", "2");
        (gift.title, gift.desc) = ("A+gift", "For+you%21");
        using var server = new LoopbackServer(Reply(StoredLevel, gift));
        using var app = new FrameworkApp(Settings(server));
        // The reply is handled during Settle, so the catalogue has to be filled before it, or the
        // gift's item would be unknown.
        StockCatalogue();
        ControlCenter.OnMessageArrived = null;

        app.Settle();
        Assert.Equal(("A gift", "For you!\nStarter x 2"), (app.TextOf("Alert/Panel/Title"), app.TextOf("Alert/Panel/Message")));
        // Back closes the alert without taking the gift. Nothing is granted or marked, so the next
        // question offers it again.
        app.Tap(Key.Back);
        app.Settle();
        Assert.Equal(0, Wallet.GetItemCount("gem"));

        ControlCenter.GetControlCenterInfo();
        app.Settle();
        app.Click("Button0");
        app.Settle();
        // Two packages of 3 gems and 1 key each make 6 gems and 2 keys.
        Assert.Equal("""["gem",6,"key",2]""", Prefs.GetString("wallet_inventory"));

        // The service still sends the gift, but id 7 is now marked as used, so no alert opens.
        ControlCenter.GetControlCenterInfo();
        app.Settle();
        Assert.Null(SceneSearch.Named("Alert"));
    }

    /// <summary>
    /// A message is marked under its own id in Prefs. Zero, negative and unknown gifts leave no
    /// mark, whereas an amount that is not a number grants nothing and is marked all the same.
    /// </summary>
    [Theory]
    [InlineData("gem", "4", 4, true)]
    [InlineData("gem", "0", 0, false)]
    [InlineData("gem", "-1", 0, false)]
    [InlineData("gem", "many", 0, true)]
    [InlineData("unknown", "4", 0, false)]
    public void A_used_message_grants_only_a_positive_count_of_a_known_item(string item, string amount, int granted, bool marked)
    {
        using var app = new FrameworkApp();
        StockCatalogue();

        ControlCenter.UseMessage(Gift("7", item, amount));

        Assert.Equal((granted, marked), (Wallet.GetItemCount(item), Prefs.HasKey("7")));
    }

    [Fact]
    public void Notices_without_an_id_are_never_marked_and_keep_coming_while_a_gift_without_one_is_dropped()
    {
        ControlCenter.Msg first = new() { desc = "Hello" }, second = new() { desc = "Again" };
        using var server = new LoopbackServer(Reply(StoredLevel, first, second, new() { item = "gem", amount = "3" }));
        using var app = new FrameworkApp(Settings(server));
        StockCatalogue();
        var arrived = new List<string?>();
        ControlCenter.OnMessageArrived = msg => arrived.Add(msg.desc ?? msg.item);

        app.Settle();
        // Using a notice without an id leaves nothing to remember it by, so the second question
        // brings both notices again. The gift without an id never reaches the handler, and using
        // it directly grants nothing.
        ControlCenter.UseMessage(first);
        ControlCenter.UseMessage(new() { item = "gem", amount = "3" });
        ControlCenter.GetControlCenterInfo();
        app.Settle();

        Assert.Equal(["Hello", "Again", "Hello", "Again"], arrived);
        Assert.Equal((false, 0), (Prefs.HasKey(""), Wallet.GetItemCount("gem")));
        Assert.True(app.Asserted("gift without idx"));
    }

    /// <summary>
    /// Used messages are marked under their bare id, so an id equal to a preference's key could
    /// replace the value there. The stored 200 has to survive.
    /// </summary>
    [Fact]
    public void A_message_id_never_overwrites_a_preference()
    {
        using var app = new FrameworkApp(prepare: () => Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, 200));
        ControlCenter.UseMessage(new() { idx = ReferenceBook.MAX_SOLVED_LEVEL, desc = "Hello" });
        Assert.Equal(200, Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL));
    }

    [Fact]
    public void Push_messages_reach_the_handler_on_the_main_thread_even_when_their_id_is_used()
    {
        // Marks id 7 as used beforehand; a push with that id must still arrive, unlike a gift in a
        // service reply.
        using var app = new FrameworkApp(prepare: () => Prefs.SetInt("7", 1)).Settle();
        var arrived = new List<string>();
        ControlCenter.OnMessageArrived = msg => arrived.Add($"{msg.idx} {msg.title} {msg.desc} {App.IsMainThread}");
        var push = App.Service<LocalPushMessaging>();

        push.Deliver(new(new Dictionary<string, string> { ["idx"] = "7", ["title"] = "a", ["desc"] = "b" }));
        // Has data but no desc, so it is dropped, and its notification part does not stand in for
        // the missing text. The next push has a notification alone and arrives under the id
        // "fbmessage".
        push.Deliver(new(new Dictionary<string, string> { ["title"] = "no text" }, new("ignored", "too")));
        push.Deliver(new(Notification: new("c", "d")));
        app.Settle();

        Assert.Equal(["7 a b True", "fbmessage c d True"], arrived);
    }

    /// <summary>
    /// AES works on 16-byte blocks and the standard padding adds at least one byte. So 0 characters
    /// become 16 bytes, and 32 and 33 both become 48: a full block of padding in one case, a nearly
    /// full one in the other.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(32)]
    [InlineData(33)]
    [InlineData(2500)]
    public void The_cipher_agrees_with_the_standard_one_at_the_edges_of_a_block(int length)
    {
        using var server = new LoopbackServer();
        // Encryptor takes no key as an argument; it works with the one in the app's settings, so
        // the app must be started first.
        using var app = new FrameworkApp(Settings(server));
        var text = new string('x', length);

        Assert.Equal(Encipher(text), Encryptor.Encrypt(text));
        Assert.Equal(text, Encryptor.Decrypt(Encipher(text)));
    }

    /// <summary>
    /// Needs a started app, which supplies Context.ItemCatalog. The item starter_pkg is paid out as
    /// the rewards of the shop item starter, so the two ids have to keep matching.
    /// </summary>
    static void StockCatalogue()
    {
        Context.ItemCatalog!.inventoryItems = [new() { id = "gem" }, new() { id = "key" }, new() { id = "starter_pkg", name = "Starter" }];
        Context.ItemCatalog.shopItems =
            [new() { id = "starter", rewards = [new() { itemId = "gem", count = 3 }, new() { itemId = "key", count = 1 }] }];
    }
}
