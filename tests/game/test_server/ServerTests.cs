/*
 * Plays an outside client against the game's test server over real sockets, and checks its
 * replies, its limits and how it outlives clients that misbehave. Most tests start a ServedGame,
 * whose requests run on a thread of their own while the test's thread steps a frame only when the
 * server has a job. Where the bytes on the wire matter or a client has to stall, Connect gives a
 * raw connection, and the test itself calls WaitForJob and Step. One test plays in a child
 * process, which reports back through its exit code and console output.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Tarvine.Game.Zorvik;
using Tarvine.Game.Zorvik.Requests;

namespace Tarvine.Tests;

public class ServerTests
{
    /// <summary>
    /// The exact reply to /alive/. It is plain ASCII, so its Length is also the byte count that
    /// Content-Length must give.
    /// </summary>
    const string Alive = "Appium-Zorvik Socket Server Ready";

    /// <summary>
    /// Replaces the two minutes that ServedGame.Start sets, where the server has to give up on a
    /// client.
    /// </summary>
    static readonly TimeSpan shortPatience = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void An_outside_client_clicks_its_way_into_a_level_and_back()
    {
        using var game = ServedGame.Start();
        game.GoToMainScreen();
        AssertNamesAreXml();

        Assert.Equal("Level 1", game.Do("GetElementText", game.Element(Shown("Title", under: "Card"))));
        game.Do("ClickElement", game.Element(Shown("Play", under: "Level")));
        // Shown runs the game until the HUD is on the page, so levelLoaded is read only after the
        // level has had time to load.
        var home = Shown("BackImg", under: "Hud");
        Assert.Equal(1, GameManager.levelLoaded);
        AssertNamesAreXml();

        game.Run(2);
        game.Do("ClickElement", game.Element(home));
        // Element returns the text of one parameter without braces, so a second one can be joined
        // on with a comma.
        Assert.Equal("true", game.Do("GetElementAttribute", game.Element(Shown("Play", under: "Level")) + ",'attribute':'displayed'"));
        Assert.Equal(MainScene.Name, SceneLoader.Active.Name);

        // Looks at the page, as a driver does, until the node is there.
        string Shown(string name, string under)
        {
            // At most 20 looks, with a second of game time after each miss, so a node that never
            // comes fails the test instead of hanging it.
            for (var seconds = 0; seconds < 20; seconds++, game.Run(1))
            {
                var paths = XDocument.Parse(game.Do("PageSource")).Descendants(name).Select(node => (string)node.Attribute("xpath")!);
                // The slashes on both sides make it a whole step of the path with something below
                // it: "Level" matches /Level/ but not /Level2/.
                if (paths.FirstOrDefault(path => path.Contains($"/{under}/")) is { } found) return found;
            }
            throw new TimeoutException($"{name} did not show.");
        }

        // One bad name, in whichever popup, would cost the driver the whole page.
        static void AssertNamesAreXml() => Assert.All(
            SceneSearch.Objects(includeInactive: true).Where(PageSource.IsInteresting),
            node => XmlConvert.VerifyNCName(PageSource.FormatXMLNodeName(node.Name)));
    }

    [Theory]
    [InlineData("US", "/VTConsent/ConsentWorld")]
    [InlineData("DE", "/VTConsent/ConsentEU_Landscape")]
    public void A_dialog_on_the_page_is_as_large_as_all_that_it_shows_on_the_screen(string country, string path)
    {
        using var game = ServedGame.Start(settings: "TestServer:Enabled=true Country=" + country);
        game.RunUntil(() => game.CanClick("Paper/Terms"));

        var dialog = XDocument.Parse(game.Do("PageSource")).Descendants().Single(node => (string?)node.Attribute("xpath") == path);
        var parts = dialog.Descendants().Select(Box).ToList();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Grows one box around all parts, then cuts off what lies outside the screen. Parts with
        // corners (0,0)-(10,10) and (20,5)-(30,15) give (0,0)-(30,15).
        var whole = parts.Aggregate((all, part) => Rect.Enclosing(all.Min, all.Max, part.Min, part.Max)).Intersection(screen);

        Assert.Equal((whole, "true"), (Box(dialog), (string?)dialog.Attribute("displayed")));
        // Without one large part, a page that shows only scraps of the dialog could still pass the
        // comparison above.
        Assert.Contains(parts, part => part.Width > 400 && part.Height > 300);

        static Rect Box(XElement node)
        {
            // The minus sign is kept for parts that begin off the screen. The bounds must be whole
            // numbers, since a decimal point would split one number into two.
            var numbers = Regex.Matches((string)node.Attribute("bounds")!, "-?\\d+").Select(number => float.Parse(number.Value)).ToArray();
            return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
        }
    }

    /// <summary>
    /// The rows start the server by the saved bit alone, by the setting alone, and by both at once,
    /// which must still make only one. Just the last row asks for all interfaces.
    /// </summary>
    [Theory]
    [InlineData(true, "", "127.0.0.1")]
    [InlineData(false, "TestServer:Enabled=true", "127.0.0.1")]
    [InlineData(true, "TestServer:Enabled=true TestServer:AllInterfaces=true", "0.0.0.0")]
    public void The_bit_or_the_switch_starts_one_server_and_only_a_setting_opens_it_up(bool bit, string settings, string address)
    {
        using var game = ServedGame.Start(() => Prefs.SetInt("Profile.userLv", Profile.DEFAULT_USER_LV | (bit ? Profile.AD_TEST : 0)), settings);
        game.WaitForScene(MainScene.Name);

        Assert.Equal(Alive, game.Request("/alive/"));
        Assert.Single(SceneSearch.All<Server>());
        // Starting by the setting must not save the bit, and starting by the bit must not clear
        // it.
        Assert.Equal(bit, (Prefs.GetInt("Profile.userLv") & Profile.AD_TEST) != 0);
        var bound = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Where(end => end.Port == game.Port);
        // The system's own table shows what is really bound. A listener on IPv6 loopback is
        // tolerated, but exactly one other must hold the port.
        Assert.Equal(address, Assert.Single(bound, end => !end.Address.Equals(IPAddress.IPv6Loopback)).Address.ToString());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("TestServer:Enabled=true", true)]
    public void The_game_goes_on_without_a_server_when_none_is_wanted_or_its_port_is_taken(string settings, bool complains)
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        // A plain GameDriver, because ServedGame.Start would move on to other ports until a server
        // accepts connections.
        using var game = new GameDriver(settings: $"{settings} TestServer:Port={((IPEndPoint)squatter.LocalEndpoint).Port}");
        game.Step();

        Assert.Equal(complains, game.LogLines.Any(line => line.Message.StartsWith("Server: Cannot listen")));
        game.WaitForScene(MainScene.Name);
        // A Server object may exist after the failure, as long as it does not accept connections.
        Assert.DoesNotContain(SceneSearch.All<Server>(), server => server.AcceptsConnections);
    }

    /// <summary>
    /// The child's output becomes the failure message, so what StartWhileKnockedAt prints is what a
    /// maintainer gets to see.
    /// </summary>
    [Fact]
    public void A_driver_that_knocks_while_a_fresh_process_starts_the_server_finds_it_listening()
    {
        var (exitCode, output) = ChildProcess.Run(nameof(StartWhileKnockedAt));
        Assert.True(exitCode == 0, output);
    }

    /// <summary>
    /// Knocks at the port from several threads while a game starts its server, as a driver does that waits for it to come up. It
    /// must be played in a process of its own, whose listener code is still cold, for the knocks to come while the listener is built.
    /// </summary>
    internal static void StartWhileKnockedAt()
    {
        var port = ServedGame.FreePort();
        using var started = new CancellationTokenSource();
        // The knockers start before the game does, so that knocks are already coming when the
        // listener is built. As background threads they cannot keep the process alive.
        var knockers = Enumerable.Range(0, 4).Select(_ => new Thread(() => Knock(port, started.Token)) { IsBackground = true }).ToList();
        knockers.ForEach(knocker => knocker.Start());
        using var game = new GameDriver(settings: $"TestServer:Enabled=true TestServer:Port={port}");
        game.RunUntil(() => SceneSearch.First<Server>() is not null);
        started.Cancel();

        foreach (var line in game.LogLines.Where(line => line.Message.StartsWith("Server:"))) Console.WriteLine(line.Message);
        // Any exit code but 0 fails the test in the parent process.
        if (SceneSearch.First<Server>() is not { AcceptsConnections: true }) Environment.Exit(3);
        // Blocks the thread that runs the frames, so this reply has to come without one.
        Assert.Equal(Alive, new HttpClient().GetStringAsync($"http://127.0.0.1:{port}/alive/").Result);
    }

    /// <summary>
    /// Each round opens a new connection, sends a request and hangs up without reading the reply.
    /// </summary>
    static void Knock(int port, CancellationToken until)
    {
        while (!until.IsCancellationRequested)
        {
            try
            {
                using var knock = new TcpClient();
                knock.Connect(IPAddress.Loopback, port);
                knock.GetStream().Write("GET /alive/ HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"u8);
            }
            catch (SocketException)
            {
                // Nobody listens yet.
            }
        }
    }

    [Fact]
    public void What_cannot_be_queued_gets_the_error_reply_without_a_frame()
    {
        using var game = ServedGame.Start();
        var valid = ServedGame.Body("GetProfile");
        (string Path, string? Body, string? Origin, string Line)[] requests =
        [
            ("/other", valid, null, ""),
            ("/action/", null, null, ""),
            ("/action/", "{ not json", null, ""),
            ("/action/", "[1]", null, ""),
            ("/action/", """{"cmd":"shutdown"}""", null, "Server: Cannot queue an action of unknown command type: shutdown"),
            ("/action/", ServedGame.Body("Fly"), null, "Server: unhandled action: Fly"),
            ("/action/", """{"cmd":"action","action":"GetProfile"}""", null, "JobRequest cannot assign null data"),
            ("/action/", valid.PadRight((1 << 20) + 1), null, "over 1 MB"),
            ("/action/", valid, "https://example.com", "web page"),
            ("/alive/", null, "null", "web page"),
        ];
        game.Step();
        var frame = Time.Frame;

        Assert.All(requests, request =>
        {
            Assert.Equal(ServedGame.ErrorReply, game.Request(request.Path, request.Body, request.Origin));
            Assert.True(game.Logged(request.Line));
        });

        // Finish steps only while the server has a job, so an unchanged frame shows that none of
        // these requests was queued.
        Assert.Equal(frame, Time.Frame);
        // Padded to 1,048,576 bytes, the largest body that is taken; the table above has one byte
        // more and is refused. The path also works without its last slash.
        Assert.Contains("memory", game.Request("/action", valid.PadRight(1 << 20)));
        // The same command in UTF-16, which the server can only read by heeding the charset that
        // the client declares.
        Assert.Contains("memory", game.Finish(game.Begin("/action/", valid, encoding: Encoding.Unicode)));
    }

    [Fact]
    public void A_long_reply_comes_in_chunks_of_a_thousand_bytes()
    {
        // Takes off the length of the JSON around the value, so that the whole reply comes to 2500
        // bytes.
        var text = new string('x', 2500 - new StringResponse().ToString().Length);
        using var game = ServedGame.Start(() => Prefs.SetString("long", text));
        // A raw connection, since HttpClient would join the chunks and hide their sizes.
        using var connection = game.Connect(ServedGame.Body("CallStatic", "'class':'Prefs','method':'GetString','p1':'long'"));
        game.WaitForJob();
        game.Step();

        // ReadToEnd returns only once the server closes the connection.
        var parts = new StreamReader(connection.GetStream()).ReadToEnd().Split("\r\n\r\n", 2);

        Assert.DoesNotContain("Content-Type", parts[0]);
        // Sizes and data take turns, so the even lines are the sizes in hex: 1000, 1000, 500 and
        // the closing 0, then the empty end. This works because the JSON breaks its lines with \n
        // alone.
        Assert.Equal(["3e8", "3e8", "1f4", "0", ""], parts[1].Split("\r\n").Where((_, line) => line % 2 == 0));
    }

    /// <summary>
    /// HTTP/1.0 knows no chunks, so the same 2500 bytes must come in one piece behind a
    /// Content-Length.
    /// </summary>
    [Fact]
    public void A_client_of_the_older_protocol_gets_its_replies_whole_without_chunks()
    {
        var text = new string('x', 2500 - new StringResponse().ToString().Length);
        using var game = ServedGame.Start(() => Prefs.SetString("long", text));
        using (var alive = game.Connect("", path: "/alive/", version: "1.0")) Assert.Equal(Alive, Body(alive, Alive.Length));

        using var connection = game.Connect(ServedGame.Body("CallStatic", "'class':'Prefs','method':'GetString','p1':'long'"), version: "1.0");
        game.WaitForJob();
        game.Step();
        Assert.Equal(new StringResponse(text).ToString(), Body(connection, 2500));

        static string Body(TcpClient connection, int length)
        {
            var parts = new StreamReader(connection.GetStream()).ReadToEnd().Split("\r\n\r\n", 2);
            Assert.Contains($"Content-Length: {length}", parts[0]);
            return parts[1];
        }
    }

    /// <summary>
    /// Pins down the spaces before line breaks, numbers written as strings, and properties in
    /// declared order. Control characters are escaped, while &lt; and é stay as they are.
    /// </summary>
    [Fact]
    public void Replies_have_their_layout_to_the_byte()
    {
        const string start = "{ \n  \"status\": \"0\", \n  \"value\": ", end = "\n  }";
        (JobResponse Reply, string Value)[] replies =
        [
            (new StringResponse("a\"b\\\n\u0001<é"), @"""a\""b\\\n\u0001<é"""),
            (JSONResponse.FromObject(new { y = 1, x = "a" }), "{ \n    \"y\": \"1\", \n    \"x\": \"a\"\n    }"),
            (JSONResponse.FromArray([1, 2], id => new { id }), "[ \n    { \n      \"id\": \"1\"\n      }, \n    { \n      \"id\": \"2\"\n      }\n    ]"),
            (JSONResponse.FromArray<object>([]), "[ \n    ]"),
        ];

        Assert.All(replies, row => Assert.Equal(start + row.Value + end, row.Reply.ToString()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_that_stalls_or_hangs_up_in_its_body_does_not_keep_the_next_one_out(bool hangsUp)
    {
        using var game = ServedGame.Start();
        game.Server.ClientPatience = shortPatience;

        // One byte of the ten it promises, so the server is left waiting for the rest.
        using var connection = game.Connect("{", claimedLength: 10);
        if (hangsUp) connection.Close();
        else Assert.Contains(ServedGame.ErrorReply, new StreamReader(connection.GetStream()).ReadToEnd());

        Assert.Equal(Alive, game.Request("/alive/"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_that_does_not_take_its_reply_does_not_keep_the_next_one_out(bool hangsUp)
    {
        // With nobody reading, a reply of this size fills the socket buffers and the server's
        // write cannot finish.
        const int moreThanSocketsHold = 6_000_000;
        using var game = ServedGame.Start();
        var label = Ui.Label("Long", new string('x', moreThanSocketsHold), new TextStyle(), Color.White).Inactive().MakePersistent();

        using var connection = game.Connect(ServedGame.Body("GetElementText", $"'elementId':{label.Transform.InstanceId}"));
        game.WaitForJob();
        // Shortened only now, so that the request itself was still read with the long patience.
        game.Server.ClientPatience = shortPatience;
        if (hangsUp) connection.Close();

        // The label's job is still waiting here. Request steps while there is a job, so that
        // command runs and its reply gets stuck before this test can end.
        Assert.Equal(Alive, game.Request("/alive/"));
    }

    [Fact]
    public void Quitting_during_a_long_click_answers_the_client_and_ends()
    {
        // Both are declared outside the block because they are examined after the game is
        // disposed.
        Task<string> reply;
        Server server;
        using (var game = ServedGame.Start())
        {
            // Begin does not wait for the reply, and the press outlasts the one second that is run
            // below, so the game quits in the middle of it.
            reply = game.Begin("/action/", ServedGame.Body("TouchLongClickElement", game.Element("/AppiumServer") + ",'duration':20"));
            game.WaitForJob();
            game.Run(1);
            Assert.False(reply.IsCompleted);
            server = game.Server;
        }

        Assert.Equal(Server.EServerState.STOPPED, server.State);
        Assert.Equal(ServedGame.ErrorReply, Outcome(reply));

        static string Outcome(Task<string> task) => task.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_command_that_stops_the_server_is_still_answered()
    {
        using var game = ServedGame.Start();

        // Ask instead of Do, which accepts only status 0: the command ends its own server, and its
        // client gets the error reply.
        Assert.Equal((13, ""), game.Ask("ElementReflection", game.Element("/AppiumServer:Server") + ",'type':'method0','name':'StopServer'"));
        Assert.False(game.Server.AcceptsConnections);
    }
}
