/*
 * Covers three ways of running work over time: delays by frames or seconds, actions handed to the
 * main thread from the background, and managed routines. The tests step the app by hand and note
 * the frame in which each piece of work ran, so the expected texts fix both order and timing.
 */
using System.Collections;
using RoutineRunner = Tarvine.Game.RoutineRunner;

namespace Tarvine.Tests;

public sealed class TaskManagerTests
{
    [Fact]
    public void Delays_outlive_a_scene_load_and_seconds_stand_still_with_the_game()
    {
        using var app = new HeadlessApp(() => SceneLoader.Register("Other", _ => { }));
        var done = new List<string>();
        Time.Scale = 0;

        TaskManager.DoSecondsAfter(() => done.Add($"seconds {Time.Frame}"), 0.5f);
        // Registered with the longest delay first, so the result shows that the due frame decides
        // the order; a delay of 0 runs at once, in frame 0.
        foreach (var frames in (int[])[3, 1, 0])
            TaskManager.DoNextFrame(() => done.Add($"{frames} {Time.Frame}"), frames);
        SceneLoader.Load("Other");
        app.Step(100);
        Time.Scale = 1;
        app.Step(100);

        // The first 100 steps pass at time scale 0, so the half second starts to count at frame
        // 100 and takes 30 steps of 1/60 second, ending at 130. The delays in frames ignore the
        // scale.
        Assert.Equal(["0 0", "1 1", "3 3", "seconds 130"], done);
    }

    [Fact]
    public void Handed_over_work_runs_in_order_and_a_failure_only_delays_the_rest()
    {
        using var app = new HeadlessApp(() => _ = RoutineRunner.Instance);
        var done = new List<string>();
        void Note(string name) => TaskManager.ExecuteOnMainThread(() => done.Add($"{name} {Time.Frame} {App.IsMainThread}"));

        App.Background(() =>
        {
            Note("a");
            TaskManager.ExecuteOnMainThread(() => throw new InvalidDataException());
            TaskManager.ExecuteOnMainThread(() => Note("c"));
            Note("b");
        });
        // The exception comes out of Step after a has run in frame 2. What was still queued is
        // kept: b runs in frame 3, and so does c, which is only handed over during that frame.
        Assert.Throws<InvalidDataException>(() => app.Step(2));
        app.Step();

        Assert.Equal(["a 2 True", "b 3 True", "c 3 True"], done);
    }

    [Fact]
    public void A_managed_routine_waits_for_what_it_yields_and_can_be_paused()
    {
        using var app = new HeadlessApp();
        var request = new WebRequest("");
        var reached = "";
        IEnumerable Inner()
        {
            reached += "a";
            yield return request;
            reached += "b";
        }
        IEnumerable Outer()
        {
            yield return Inner();
            reached += "c";
        }

        RoutineRunner.Instance.RunManaged(Outer());
        app.Step(3);
        RoutineRunner.Instance.PauseManaged();
        // The request is finished during the pause, so only the pause can be holding Inner back.
        // After resuming, one step carries both the inner and the outer routine to their ends.
        request.Succeed([]);
        app.Step(3);
        Assert.Equal("a", reached);

        RoutineRunner.Instance.ResumeManaged();
        app.Step();
        Assert.Equal("abc", reached);
    }
}
