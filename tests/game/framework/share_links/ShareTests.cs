/*
 * Checks the address of the feedback page with the state it leaves behind, and the reading of the
 * scene graph from a registered text. Each test starts its own app, feeds it through settings or
 * Resources, and then reads the opened addresses or the log.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class ShareTests
{
    [Fact]
    public void The_feedback_page_gets_its_values_escaped_and_is_a_planned_leave()
    {
        var desktop = new FakeDesktop();
        using var app = new LibraryApp(
            () => App.Provide<IDesktop>(desktop), ("Help:Host", "help.example.com"), ("AdvertisingId", "a&b=c"), ("AppVersion", "1.0+2"));
        // The #, like the &, = and + in the settings, would cut or change the query if it went
        // into the address unescaped.
        Context.VTPlatform!.appID = "My Game#2";
        Share.SendFeedback();

        Assert.Equal(
            "https://help.example.com/faq/?adid=a%26b%3Dc&appid=MyGame%232&app_version=1.0%2B2&os=Android&pubid=vantorel",
            Assert.Single(desktop.Opened));
        Assert.Equal("support", Context.VTPlatform.recoverPoint);
    }

    [Theory]
    [InlineData("""{"uScenes": [{"name": "Main", "popups": ["Shop"]}]}""", null)]
    [InlineData("{\n\"uScenes\": [oops]}", "on Line:2  Col:13")]
    [InlineData("""{"uScenes": 3}""", "SceneGraph JsonDeserializationException : ")]
    [InlineData(null, "SceneGraph.txt is not exist")]
    public void The_scene_graph_is_read_or_says_where_it_is_damaged(string? text, string? error)
    {
        using var app = new HeadlessApp();
        if (text != null) Resources.Register("SceneGraph", text);

        // Damaged or absent text makes Get null, so the chain gives null instead of throwing. The
        // reported place counts from one: in the second line the unquoted word begins at column
        // 13.
        Assert.Equal(error is null ? "Shop" : null, SceneGraph.Get?.uScenes[0].popups[0]);
        if (error != null) Assert.Contains(error, Assert.Single(app.LogLines).Message);
    }
}
