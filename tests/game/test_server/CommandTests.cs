/*
 * Sends commands to the in-game test server and checks the replies, each a status and a text.
 * OnBench starts a served game and loads a small scene with known objects, which the tests address
 * by instance id, name, tag or path. The large table holds one row per request, and its rows run
 * in order against one scene, so earlier rows set up later ones. Further tests cover the page
 * source, label sizes, pointer events and ads, and use the log or a recording component where a
 * reply alone does not tell what happened.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tarvine.Game.Zorvik;

namespace Tarvine.Tests;

/// <summary>
/// Status 0 stands for a command that ran and 13 for one that failed, in which case the value is
/// the message of the exception. Some commands run and still report trouble in their value, such as
/// ElementReflection with a member that does not exist.
/// </summary>
public class CommandTests
{
    /// <summary>
    /// LINQ's own message when First or Single finds nothing. The server passes it on as it is, so
    /// a lookup rewritten without LINQ changes the reply.
    /// </summary>
    const string NoMatch = "Sequence contains no matching element";
    /// <summary>
    /// The Toggle object carries this fixed id. Replies name it by the prefixed form instead of its
    /// instance number, and a component can be added after a colon, as in the rows for Toggle.
    /// </summary>
    const string StickyGuid = "00112233-4455-6677-8899-aabbccddeeff", StickyId = "Zorvik-" + StickyGuid;

    /// <summary>"$Name" stands for the instance id of that object's transform, and "$Name.Type" for that of another component.</summary>
    static readonly (string Action, string Parameters, int Status, string Value)[] table =
    [
        ("FindElement", "'strategy':'name','selector':'Hidden','context':'x'", 0, "{'ELEMENT':'$Hidden'}"),
        ("FindElement", "'strategy':'name','selector':'Corner:Label[2]','multiple':'FALSE'", 0, "{'ELEMENT':'$Corner.Label'}"),
        ("FindElement", "'strategy':'name','selector':'Toggle:'", 0, $"{{'ELEMENT':'{StickyId}:Toggle'}}"),
        ("FindElement", $"'strategy':'id','selector':'{StickyId}:Control'", 0, $"{{'ELEMENT':'{StickyId}:Toggle'}}"),
        ("FindElement", "'strategy':'id','selector':'$Corner:UiRect'", 0, "{'ELEMENT':'$Corner.UiRect'}"),
        ("FindElement", "'strategy':'tag name','selector':'Words'", 0, "{'ELEMENT':'$Corner'}"),
        ("FindElement", "'strategy':'class name','selector':'TextInput'", 0, "{'ELEMENT':'$Field'}"),
        ("FindElement", "'strategy':'xpath','selector':'/Bench/Group/Corner'", 0, "{'ELEMENT':'$Corner'}"),
        ("FindElement", "'strategy':'tag name','selector':'Words','multiple':true", 0, "[{'ELEMENT':'$Corner'},{'ELEMENT':'$Hidden'}]"),
        ("FindElement", "'strategy':'class name','selector':'TextInput','multiple':'yes'", 0, "[{'ELEMENT':'$Field'},{'ELEMENT':'$Field'}]"),
        ("FindElement", "'strategy':'name','selector':'Nobody','multiple':true", 0, "[]"),
        ("FindElement", "'strategy':'name','selector':'Nobody'", 13, NoMatch),
        ("FindElement", "'strategy':'xpath','selector':'/Bench/Hidden'", 13, NoMatch),
        ("FindElement", "'strategy':'name','selector':'Corner:Button'", 13, "Could not find <Button> on <Corner>"),
        ("FindElement", "", 13, "Could not find <Transform> on <>"),
        ("FindElement", "'strategy':'css','selector':'a'", 13, "Find strategy type unsupported: css"),
        ("FindElement", "'strategy':'css','multiple':true", 13, "Find strategy type unsupported: css"),
        ("FindElement", "'strategy':'class name','selector':'a:b'", 13, "Find strategy type class name cannot have component part: a:b"),
        ("FindElement", "'strategy':'id','selector':'1','multiple':true", 13, "FindElement - You cannot find multiple of the same id"),
        ("FindElement", "'strategy':'xpath','selector':'/a','multiple':true", 13, "FindElement - Do not currently support xpath"),
        ("FindElement", "'selector':'a:b','multiple':true", 13, "FindElement - Multiple strategy does not currently support component selection"),

        ("GetElementLocation", "'elementId':$Corner", 0, "{'x':'0','y':'0','z':'0'}"),
        ("GetElementLocation", "'elementId':$Edge", 0, "{'x':'1230','y':'309','z':'0'}"),
        ("GetElementSize", "'elementId':$Corner", 0, "{'width':'200','height':'100','depth':'0'}"),
        ("GetElementSize", "'elementId':$Field", 0, "{'width':'0','height':'0','depth':'0'}"),
        ("GetElementLocation", "'elementId':$Group", 0, "{'x':'0','y':'0','z':'0'}"),
        ("GetElementSize", "'elementId':$Group", 0, "{'width':'200','height':'100','depth':'0'}"),
        ("GetElementLocation", "'elementId':$Tile", 0, "{'x':'590','y':'480','z':'0'}"),
        ("GetElementSize", "'elementId':$Tile", 0, "{'width':'130','height':'130','depth':'0'}"),
        ("GetElementSize", "'elementId':$Window", 0, "{'width':'100','height':'20','depth':'0'}"),
        ("GetElementSize", "'elementId':$Bench", 0, "{'width':'1280','height':'720','depth':'0'}"),
        ("GetElementSize", "'elementId':99999999", 13, NoMatch),
        ("GetElementSize", "'elementId':'Zorvik-x:Label'", 13, NoMatch),
        ("GetElementSize", "'elementId':'abc'", 13, "The input string 'abc' was not in a correct format."),
        ("GetElementAttribute", "'elementId':$Corner.Label,'attribute':'name'", 0, "Label"),
        ("GetElementAttribute", "'elementId':$Corner.Label,'attribute':'className'", 0, "Tarvine.Engine.UI.Label"),
        ("GetElementAttribute", "'elementId':$Corner,'attribute':'displayed'", 0, "true"),
        ("GetElementAttribute", "'elementId':$Edge,'attribute':'displayed'", 0, "false"),
        ("GetElementAttribute", "'elementId':$Hidden,'attribute':'displayed'", 0, "false"),
        ("GetElementAttribute", "'elementId':$Hidden.Label,'attribute':'enabled'", 0, "true"),
        ("GetElementAttribute", "'elementId':$Edge.TouchArea,'attribute':'enabled'", 0, "false"),
        ("GetElementAttribute", "'elementId':$Field,'attribute':'selected'", 0, "false"),
        ("ClickElement", "'elementId':$Field", 0, ""),
        ("GetElementAttribute", "'elementId':$Field,'attribute':'selected'", 0, "true"),
        ("GetElementAttribute", "'elementId':$Field,'attribute':'colour'", 13, "Unsupported element request"),

        ("SetElementText", "'elementId':$Corner,'text':'c','replace':false", 0, ""),
        ("GetElementText", "'elementId':$Corner", 0, "abc"),
        ("ClearElementText", "'elementId':$Corner", 0, ""),
        ("GetElementText", "'elementId':$Corner", 0, ""),
        ("SetElementText", "'elementId':$Field,'text':'née','replace':'True'", 0, ""),
        ("GetElementText", "'elementId':$Field", 0, "née"),
        ("ClearElementText", "'elementId':$Field", 13, "Bench/Field has no Label."),
        ("GetElementText", "'elementId':$Edge", 13, "Bench/Edge has no Label or TextInput."),
        ("SetElementText", "'elementId':$Edge,'replace':true", 13, "Bench/Edge has no Label or TextInput."),

        ("ElementReflection", $"'elementId':'{StickyId}:Toggle','type':'method0','name':'Click'", 0, ""),
        ("ElementReflection", $"'elementId':'{StickyId}:Toggle','type':'property','name':'IsOn'", 0, "True"),
        ("ElementReflection", "'elementId':$Edge,'type':'property','name':'Age'", 0, "System.MissingMemberException*"),
        ("ElementReflection", "'elementId':$Edge,'type':'method0','name':'Rotate'", 0, "System.MissingMethodException*"),
        ("ElementReflection", "'elementId':$Edge,'type':'field'", 13, "Unsupported element request"),
        ("ElementReflection", "'elementId':$Corner.Label,'type':'method0','name':'Destroy'", 0, ""),
        ("ClickElement", "'elementId':$Corner.Label", 13, "The element $Corner.Label has been destroyed"),
        ("TouchDownElement", "'elementId':0", 13, NoMatch),
        ("TouchMoveElement", "'elementId':0", 13, NoMatch),
        ("TouchUpElement", "'elementId':0", 13, NoMatch),
        ("TouchLongClickElement", "'elementId':0", 13, NoMatch),

        ("CallStatic", "'class':'Prefs','method':'GetString','p1':'missing','p2':'fallback'", 0, "fallback"),
        ("CallStatic", "'class':'Tarvine.Engine.Prefs','method':'GetInt','p1':'missing','p2':7", 0, "0"),
        ("CallStatic", "'class':'Prefs','method':'Save'", 0, ""),
        ("CallStatic", "'class':'Prefs','method':'HasKey'", 13, "Value cannot be null*"),
        ("CallStatic", "'class':'Prefs','method':'DeleteAll'", 13, "method not found : DeleteAll"),
        ("CallStatic", "'class':'System.IO.File','method':'Exists','p1':'a'", 13, "type not found : System.IO.File"),
        ("GetPlatformPerformance", "", 0, """{"boottime":"1,234.50"}"""),
        ("GetProfile", "", 0, """{"memory":*"""),
        ("GetInterstitialZones", "", 0, ""),
        ("SetTestDevice", "'audienceNetwork':'a','admob':'b'", 0, ""),
        ("CallAdManagerMethod", "'mname':'hide_ad'", 0, """{"result":"False"}"""),
        ("AdShow", "'adtype':'video','network':'admob','key1':'house/video'", 0, ""),
        ("AdShow", "'adtype':'poster'", 0, ""),
        ("LoadLevel", "'name':'Nowhere'", 0, ""),
        ("GetEngineCommandList", "", 0, "{\"commands\":\"AdShow, CallAdManagerMethod, CallStatic, ClearElementText, ClickElement, " +
            "ComplexTapElement, ElementReflection, FindElement, GetAdConfig, GetElementAttribute, GetElementLocation, GetElementSize, " +
            "GetElementText, GetInterstitialZones, GetPlatformPerformance, GetProfile, GetEngineCommandList, LoadLevel, PageSource, " +
            "SetElementText, SetTestDevice, TouchDownElement, TouchLongClickElement, TouchMoveElement, TouchUpElement, \"}"),
    ];

    /// <summary>
    /// Keep the order of the rows: Field is selected only after the row that clicks it, "c" is
    /// added to "ab" to give "abc", and the label of Corner is destroyed before the row that
    /// expects it to be gone. A row that fails can therefore make later ones fail as well.
    /// </summary>
    [Fact]
    public void Each_command_gives_its_reply_or_its_failure()
    {
        using var game = OnBench();
        // GetPlatformPerformance reads this back and formats it with a thousands separator and two
        // decimals: "1,234.50".
        Prefs.SetFloat("boottime", 1234.5f);
        // The ids are filled in for all rows before the first command runs, and ToList forces
        // this. Done lazily, the rows after the one that destroys Corner's label could no longer
        // look up its id.
        var rows = table.Select(row => row with { Parameters = WithIds(row.Parameters), Value = WithIds(row.Value) }).ToList();

        Assert.All(rows, row =>
        {
            var (status, value) = game.Ask(row.Action, row.Parameters);
            // A star at the end of an expected value means that only the beginning counts. On a
            // match the pattern takes the place of the real value, so that the comparison below
            // holds and a mismatch still prints the full reply.
            if (row.Value.EndsWith('*') && value.StartsWith(row.Value[..^1])) value = row.Value;
            Assert.Equal((row.Status, row.Value), (status, value));
        });

        // An unknown ad type, ad method or level is answered with status 0, so the log is the only
        // place where these failures can be seen.
        Assert.All(
            ["Process.Zorvik.Requests.AdShow", "Unknown adType: poster", "Unknown method name in AdManagerV4 : hide_ad", "\"Nowhere\""],
            line => Assert.True(game.Logged(line)));

        // Single demands that the names on the bench are unique, and inactive objects are searched
        // so that Hidden is found. The pattern stops at a colon: "$Corner:UiRect" becomes the
        // transform's number followed by ":UiRect".
        static string WithIds(string text) => Regex.Replace(text, @"\$(\w+)(?:\.(\w+))?", match =>
            SceneSearch.Objects(includeInactive: true).Single(node => node.Name == match.Groups[1].Value).Components
                .First(component => !match.Groups[2].Success || component.GetType().Name == match.Groups[2].Value).InstanceId.ToString());
    }

    [Fact]
    public void The_page_holds_the_active_ui_and_nothing_else()
    {
        using var game = OnBench();
        // Spaces and brackets are not allowed in an XML element name. Each becomes a dot, giving
        // "Corner..1.", while the name attribute keeps the real text.
        SceneSearch.Named("Corner")!.Name = "Corner (1)";
        // With these three gone, Corner and Toggle are the only nodes inside Bench, so the end of
        // the page can be compared word for word.
        SceneSearch.Named("Edge")!.Destroy();
        SceneSearch.Named("Field")!.Destroy();
        SceneSearch.Named("Tile")!.Destroy();

        var page = game.Do("PageSource");

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?><hierarchy><", page);
        // Toggle has index 2 because Group and the inactive Hidden are counted before it, though
        // neither gets a node. The bounds are the top left corner and then the size: 40 by 20 in
        // the middle of 1280 by 720 starts at 620, 350.
        Assert.EndsWith(
            Node("Corner..1.", "Corner (1)", "/Bench/Group", 0, "", "[0,0][200,100]", "false") +
            Node("Toggle", "Toggle", "/Bench", 2, StickyId, "[620,350][40,20]", "true") + "</Bench></hierarchy>", page);
        // Group has no UI of its own and is passed over, yet it stays in the path of its child.
        Assert.DoesNotContain("<Group", page);

        // An element name cannot begin with a digit, so the command has to fail as a whole and not
        // send a page that no parser can read.
        SceneSearch.Named("Toggle")!.Name = "3rd";
        Assert.Equal(13, game.Ask("PageSource").Status);

        // Written with single quotes to keep it readable and turned into double quotes at the end,
        // so no argument may contain a single quote.
        static string Node(string node, string name, string parent, int index, string id, string bounds, string isToggle) =>
            ($"<{node} class='Tarvine.Engine.SceneObject' package='Tarvine.Engine.SceneObject' isZorvik='true' name='{name}' " +
             $"xpath='{parent}/{name}' index='{index}' resource-id='{id}' enabled='true' displayed='true' bounds='{bounds}' " +
             $"clickable='{isToggle}' checkable='{isToggle}' />").Replace('\'', '"');
    }

    /// <summary>
    /// A width or height of 0 leaves that side open. The rows cover both sides open and one side
    /// fixed at a time.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 0)]
    [InlineData(0, 80)]
    public void A_label_is_as_large_as_its_text_on_a_side_that_its_rectangle_leaves_open(float width, float height)
    {
        using var game = OnBench();
        var style = new TextStyle { Size = 40 };
        var label = Ui.Label("Loose", "Tap here", style, Color.White, width, height).At(100, 200);
        SceneSearch.Named("Bench")!.Add(label);
        game.Step();
        // An open width takes the measured text and an open height one line of 40; a fixed side
        // counts only while it is larger.
        var shown = new Vector2(Math.Max(width, label.Require<Label>().Block.Size.X), Math.Max(height, style.Size));
        var id = $"'elementId':{label.Transform.InstanceId}";

        Assert.Equal($"{{'width':'{(int)shown.X}','height':'{(int)shown.Y}','depth':'0'}}", game.Do("GetElementSize", id));
        // Positions on the canvas run from its centre with y upwards, replies from the top left
        // with y downwards. The label's centre is thus 640 + 100 = 740 and 360 - 200 = 160, and
        // half the size is taken off: a width of 300 gives x = 590.
        Assert.Equal($"{{'x':'{(int)(740 - shown.X / 2)}','y':'{(int)(160 - shown.Y / 2)}','z':'0'}}", game.Do("GetElementLocation", id));
    }

    /// <summary>
    /// A long press is held for its duration in frames, rounded up, plus one frame: 1.51 seconds
    /// are 91 + 1 = 92. Negative durations hold for a single frame, and huge ones are cut at 30
    /// seconds, 1800 + 1. Only clicks and long presses set the press position; the separate down,
    /// move and up leave it at zero.
    /// </summary>
    [Theory]
    [InlineData("ClickElement", 0, "click <3, 4.5> <3, 4.5>", 1)]
    [InlineData("ComplexTapElement", 0, "click <3, 4.5> <3, 4.5>", 1)]
    [InlineData("TouchDownElement", 0, "down <3, 4.5> <0, 0>", 1)]
    [InlineData("TouchMoveElement", 0, "move <3, 4.5> <0, 0>", 1)]
    [InlineData("TouchUpElement", 0, "up <3, 4.5> <0, 0>", 1)]
    [InlineData("TouchLongClickElement", 1.51, "down <3, 4.5> <3, 4.5>;up <3, 4.5> <3, 4.5>", 92)]
    [InlineData("TouchLongClickElement", -1, "down <3, 4.5> <3, 4.5>;up <3, 4.5> <3, 4.5>", 2)]
    [InlineData("TouchLongClickElement", 1e39, "down <3, 4.5> <3, 4.5>;up <3, 4.5> <3, 4.5>", 1801)]
    [InlineData("TouchLongClickElement", -1e39, "down <3, 4.5> <3, 4.5>;up <3, 4.5> <3, 4.5>", 2)]
    public void Pointer_commands_reach_the_handlers_even_while_the_game_stands_still(string action, double duration, string events, int frames)
    {
        using var game = OnBench();
        // The recorder sits on the server's own object, which is addressed by its path, so no
        // bench object reacts to the events.
        var recorder = game.Server.Owner.Add<Recorder>();
        // The invariant format keeps the decimal point in any culture, as a comma would break the
        // JSON. x goes as a number and y as a string because both forms have to be accepted.
        var parameters = game.Element("/AppiumServer") + FormattableString.Invariant($",'x':3,'y':'4.5','duration':{duration}");
        var start = Time.Frame;
        // Game time stands still from here, but frames go on. A long press that waited for scaled
        // time would not end.
        Time.Scale = 0;

        Assert.Equal("", game.Do(action, parameters));

        Assert.Equal((events, frames), (string.Join(';', recorder.Events), Time.Frame - start));
    }

    [Fact]
    public void Ads_show_on_request_and_only_once()
    {
        using var game = ServedGame.Start();
        game.GoToMainScreen();

        var config = JsonNode.Parse(game.Do("GetAdConfig"))!;
        Assert.Equal("house/banner", (string?)config["config"]!["order"]![0]!["primaryKey"]);
        Assert.NotEmpty(config["zoneList"]!.AsArray());
        // The zone list appears twice in the reply and both must agree. DeepEquals is needed
        // because two JsonNode objects are otherwise compared by reference.
        Assert.True(JsonNode.DeepEquals(config["zoneList"], config["config"]!["zoneList"]));

        game.Do("CallAdManagerMethod", "'mname':'show_ad','p1':'video','p2':'test'");
        game.WatchVideo();

        game.Do("AdShow", "'adtype':'interstitial','network':'admob','key1':'house/interstitial'");
        game.CloseAd();
        // Waits three seconds for a second ad, which must not come once the first is closed.
        Assert.False(game.TryRunUntil(() => game.ShowingAd() is not null, seconds: 3));
        Assert.True(game.Logged("interstitial show : admob click:False"));

        game.Do("AdShow", "'adtype':'banner','network':'admob','key1':'house/banner'");
        // The result of loading a banner arrives later, so the log is watched for a while and not
        // read at once.
        game.RunUntil(() => game.Logged("banner load : True"));
    }

    /// <summary>
    /// The screen is 1280 by 720. Edge has its centre at 1280.9, 359.8, so its corner at 1230.9,
    /// 309.8 is reported cut to 1230, 309. Tile spans 590 to 690 by 510 to 610, and its badge
    /// reaches 720 to the right and 480 at the top, which makes 130 by 130; the clipped strip and
    /// the inactive child add nothing.
    /// </summary>
    static ServedGame OnBench()
    {
        var game = ServedGame.Start(() => SceneLoader.Register("7", scene => scene.Add(Ui.Canvas("Bench").With(
            new SceneObject("Group").With(Words("Corner").At(-540, 310)),
            Words("Hidden").Inactive(),
            Ui.Box("Toggle", 40, 20).With(new Toggle(), new Sticky(Guid.Parse(StickyGuid))),
            Ui.Box("Edge", 100, 100).With(new TouchArea { Enabled = false }).At(640.9f, 0.2f),
            new SceneObject("Field", new TextInput { Text = "old" }),
            // A badge that stands out of its tile, a window that shows only a part of what it holds, and a child that is switched off.
            Ui.Box("Tile", 100, 100).At(0, -200).With(
                Ui.Box("Badge", 40, 40).At(60, 60),
                Ui.Box("Window", 100, 20).At(0, -40).With(new Clip(), Ui.Box("Strip", 600, 20)),
                Ui.Box("Off", 500, 500).Inactive())))));
        // The scene is registered under the name "7", and with an empty name LoadLevel goes by the
        // index.
        game.Do("LoadLevel", "'name':'','index':7");
        return game;

        // Corner and Hidden share the tag, so a search for one finds Corner and a search for
        // several gives both, the inactive one included.
        static SceneObject Words(string name) => Ui.Label(name, "ab", new TextStyle(), Color.White, 200, 100).Tagged("Words");
    }

    /// <summary>
    /// Keeps the pointer events in the order they arrive, so a test can compare the whole sequence
    /// and would notice a missing or an extra one.
    /// </summary>
    sealed class Recorder : Component, IPressHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);

        public void OnPointerClick(PointerEvent pointer) => Note("click", pointer);

        public void OnDrag(PointerEvent pointer) => Note("move", pointer);

        /// <summary>
        /// The text must match the expected strings of the pointer test: the event, where the
        /// pointer is, and where it was pressed.
        /// </summary>
        void Note(string name, PointerEvent pointer) => Events.Add($"{name} {pointer.Position} {pointer.PressPosition}");
    }
}
