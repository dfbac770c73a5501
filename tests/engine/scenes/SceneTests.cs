/*
 * Checks the life of scene objects: the order of hooks, what a scene load ends, copying, errors,
 * tweens and the separation of apps. Most tests have hooks and callbacks write words into the
 * shared `calls` list, advance the app, and compare the list, so both the order and the absence of
 * a call are seen. xUnit makes a new instance for each test, which starts it with an empty list
 * and a new app.
 */
namespace Tarvine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessApp app = new();
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Hooks_wait_for_the_first_activation_and_run_in_order()
    {
        var probe = new SceneObject("Probe", new Probe { Calls = calls }).Inactive().Spawn();
        app.Step();
        // Even the created hook has to wait, although the object has been spawned and a step has
        // run.
        Assert.Empty(calls);

        probe.SetActive(true);
        app.Step();
        probe.Destroy();
        app.Step();
        Assert.Equal(["created", "enabled", "start", "update", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void A_load_ends_the_old_scenes_routines_tweens_and_delayed_calls_but_not_persistent_ones()
    {
        SceneLoader.Register("Next", scene => scene.Add(new SceneObject("Newcomer")));
        foreach (var owner in new[] { new SceneObject("gone").Spawn(), new SceneObject("kept").MakePersistent() })
        {
            // The delays of 0.5, 0.6 and 0.7 seconds fix the order in which the call, the tween
            // and the routine report.
            owner.After(0.5f, () => calls.Add($"{owner.Name} call"));
            owner.TweenLocalX(1, 0.6f).OnComplete(() => calls.Add($"{owner.Name} tween"));
            owner.Transform.StartRoutine(Later($"{owner.Name} routine"));
        }

        var load = SceneLoader.LoadAsync("Next");
        // Holds the new scene back, so its objects must not be found however far the loading has
        // come.
        load.AllowActivation = false;
        app.Step(3);
        Assert.Null(SceneSearch.Named("Newcomer"));

        load.AllowActivation = true;
        app.Run(1);
        Assert.NotNull(SceneSearch.Named("Newcomer"));
        Assert.Equal(["kept call", "kept tween", "kept routine"], calls);
    }

    [Fact]
    public void A_copy_points_at_its_own_children()
    {
        var child = new SceneObject("Child");
        // `Friend` refers to an object inside the copied tree, so the copy has to swap it for its
        // own child instead of keeping the reference.
        var copy = new SceneObject("Original", new Probe { Friend = child }).With(child).Spawn().Copy();
        Assert.Same(copy.Find("Child"), copy.Require<Probe>().Friend);
        Assert.NotSame(child, copy.Find("Child"));
    }

    [Fact]
    public void A_hook_that_throws_fails_a_headless_step_after_the_rest_of_the_frame_has_run()
    {
        // The throwing probe comes first and writes to a list of its own, so an "update" in
        // `calls` can only come from the second one, after the error.
        new SceneObject("Probes", new Probe { Throws = true }, new Probe { Calls = calls }).Spawn();
        Assert.Throws<InvalidOperationException>(() => app.Step());
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_sequence_plays_in_order_and_completing_it_skips_the_calls_inside()
    {
        var box = new SceneObject("Box").Spawn();
        var sequence = Tweens.Sequence(box).Append(box.TweenLocalX(4, 1)).AppendCallback(() => calls.Add("inside")).Append(box.TweenLocalY(2, 1));
        sequence.OnComplete(() => calls.Add("done"));
        app.Run(0.5f);
        // Halfway, a quadratic ease-out has covered 1 - 0.5² = 0.75 of the way, which is 3 of 4; a
        // linear move would be at 2.
        Assert.Equal(3, box.Transform.LocalX, 0.01f); // eased out, by default
        Assert.Equal(0, box.Transform.LocalY);

        sequence.Complete();
        Assert.Equal(new Vector3(4, 2, 0), box.Transform.LocalPosition);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void A_second_app_shares_nothing_with_the_first()
    {
        Prefs.SetInt("coins", 5);
        new SceneObject("First").Spawn();
        app.Step(10);

        // While the second app lives, the static calls answer from it; once it is disposed they
        // answer from the first again, whose next step makes frame 11.
        using (new HeadlessApp()) Assert.Equal((0, 0, null), (Prefs.GetInt("coins"), Time.Frame, SceneSearch.Named("First")));
        app.Step();
        Assert.Equal((5, 11), (Prefs.GetInt("coins"), Time.Frame));
    }

    IEnumerable<Wait> Later(string call)
    {
        yield return Wait.Seconds(0.7f);
        calls.Add(call);
    }

    sealed class Probe : Component
    {
        public List<string> Calls { get; init; } = [];
        public SceneObject? Friend { get; init; }
        public bool Throws { get; init; }

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a throwing probe adds no
        /// word.
        /// </summary>
        protected override void OnUpdate() => Calls.Add(Throws ? throw new InvalidOperationException() : "update");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
