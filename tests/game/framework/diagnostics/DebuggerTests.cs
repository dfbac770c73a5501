/*
 * Covers the paths a log line can take: failed assertions, the report of a fatal exception, the
 * filters against repeats, the on-screen streamer and the log callback. Most of it runs in an app
 * inside the test process. The fatal exception needs a process of its own, whose journal is read
 * after it has died.
 */
namespace Tarvine.Tests;

public sealed class DebuggerTests
{
    [Theory]
    [InlineData("Country=US", 1)]
    [InlineData("Country=DE", 0)]
    public void A_failed_assertion_is_logged_with_its_caller_unless_consent_is_missing(string settings, int entries)
    {
        using var app = new FrameworkApp(settings).Settle();

        Debugger.Assert(true, "holds");
        Debugger.Assert(false, "bad index 3");

        var asserts = app.LogLines.Where(line => line.Message.StartsWith("[ASSERT]_")).ToArray();
        Assert.Equal(entries, asserts.Length);
        // Blanks in the message become underscores. The (?s:.*) group crosses line breaks, since
        // the calling class may be named lines further down.
        Assert.All(asserts, line => Assert.Matches($@"^\[ASSERT\]_bad_index_3\n(?s:.*){nameof(DebuggerTests)}", line.Message));
    }

    [Fact]
    public void An_exception_that_ends_the_process_on_another_thread_is_reported_before_the_end()
    {
        var (exitCode, output) = ChildProcess.Run(nameof(FailOnAnotherThread));
        // The child prints its data folder before it fails, so the first line of output leads to
        // its journal.
        var folder = output.Split('\n')[0].Trim();
        try
        {
            Assert.NotEqual(0, exitCode);
            var reports = File.ReadLines(Path.Combine(folder, Phone.JournalFile))
                .Where(line => line.Contains(LocalCrashReporter.Service) && line.Contains("nonFatal"));
            Assert.Contains(reports, line => line.Contains("Lost on another thread"));
        }
        finally
        {
            // The child dies without disposing its app, so the folder is removed here.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Prints its data folder and then ends by an exception on a thread of its own. Played in a process apart.</summary>
    internal static void FailOnAnotherThread()
    {
        var app = new LibraryApp(("Country", "US"));
        Console.WriteLine(app.DataFolder);
        var thread = new Thread(() => throw new InvalidOperationException("Lost on another thread"));
        thread.Start();
        thread.Join();
    }

    [Fact]
    public void The_filters_stem_repeats_and_floods_and_forget_them_in_time()
    {
        using var app = new HeadlessApp();
        // Offers each letter as a message of its own and returns those the filter let through.
        string Admitted(string messages) =>
            string.Concat(messages.Where(letter => TraceListener.FilterPolicyAdd(new($"{letter}", "", ""))));

        // The third a is stopped as a repeat. With a, a, b, c and d let through, e and f are
        // stopped as a flood.
        Assert.Equal("aabcd", Admitted("aaabcdef"));
        app.Clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Equal("a", Admitted("a"));

        // The later a is now 315 seconds old and the first messages 321; one entry outlives the
        // removal.
        app.Clock.Advance(TimeSpan.FromSeconds(315));
        TraceListener.FilterPolicyRemove();
        Assert.Single(TraceListener.queueMsg);
    }

    [Fact]
    public void The_streamer_shows_the_newest_lines_in_its_corner_until_it_is_switched_off()
    {
        using var app = new HeadlessApp();
        var streamer = new SceneObject("Streamer").Spawn().Add(new DebugStreamer { numberOfLines = 3 });

        foreach (var line in "abccd")
        {
            DebugStreamer.message = line.ToString();
            app.Step();
        }

        var text = SceneSearch.Named("Debug Streamer")!.GetInChildren<Label>()!;
        // The second c is the same message again and adds no line. Newest come first, and with
        // room for three lines a has dropped out.
        Assert.Equal("d\nc\nb", text.Text);
        // Taking half the block's size off the text's position gives the corner that is compared.
        Assert.Equal(0, Vector2.Distance(new Vector2(-635, -355), text.Transform.Position2D - text.Block.Size / 2), 0.01);
        streamer.Enabled = false;
        Assert.Null(SceneSearch.Named("Debug Streamer"));
    }

    [Fact]
    public void A_log_listener_hears_each_line_once_until_it_is_removed()
    {
        using var app = new HeadlessApp();
        var heard = new List<string>();
        void Listen(LogEntry entry) => heard.Add(entry.Message);

        // True adds the listener and false removes it, so b goes unheard; adding it again must not
        // make c heard twice.
        foreach (var (register, line) in ((bool, string)[])[(true, "a"), (false, "b"), (true, "c")])
        {
            Debugger.Application.RegisterLogCallback(Listen, register);
            Log.Info(line);
        }

        Assert.Equal(["a", "c"], heard);
    }
}
