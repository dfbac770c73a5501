/*
 * Checks how pooled scene objects are handed out, taken back and cleared, along with a plain
 * object recycler and the making of widgets from templates. The LibraryApp registers the pool
 * setting and templates before a test runs, and is disposed after it. Item names are looked up
 * without regard to case.
 */
namespace Tarvine.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Leaf comes from the template list, which also holds a null entry that must do no harm; Drop
    /// is found under the template path instead.
    /// </summary>
    readonly LibraryApp app = new(() =>
    {
        Resources.Register("VTPoolSetting",
            new VTPool { templates = [new SceneObject("Leaf", new VTRecycler()), null], templatePath = "pool" });
        Resources.RegisterTemplate("pool/drop", () => new SceneObject("Drop", new VTRecycler(), new Opacity()).At(1, 2));
        Resources.RegisterTemplate("widgets/Clock", () => new SceneObject("Clock", new ClockHandler()).At(3, 3));
        SceneLoader.Register("Empty", _ => { });
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_item_that_is_handed_back_is_free_from_the_next_frame_on()
    {
        var first = VTPool.GetItem("LEAF")!;
        VTPool.Abandon(first);
        var second = VTPool.GetItem("leaf")!;
        Assert.Equal([first, second], VTPool.GetUsingItems("Leaf"));

        app.Step();
        // Abandoned but active again, the item counts as taken; it is handed out once it is
        // inactive.
        first.SetActive(true);
        Assert.NotSame(first, VTPool.GetItem("leaf"));
        first.SetActive(false);

        Assert.Same(first, VTPool.GetItem("leaf"));
        Assert.True(first is { Name: "LEAF", IsActive: true } && VTPool.IsOccupied(first));
    }

    [Fact]
    public void Templates_come_from_the_resources_and_keep_their_place_in_the_world()
    {
        var parent = new SceneObject("Cloud").At(10, 10).Spawn();
        var drop = VTPool.GetItem<Opacity>("Drop", parent)!.Owner;
        VTPool.WarmUpItem("drop", 3);
        VTPool.WarmUpItem("drop", 4);
        VTPool.GetItem("leaf");

        Assert.Equal((parent, new Vector2(1, 2)), (drop.Parent, drop.Transform.Position2D));
        Assert.Equal([drop], VTPool.GetUsingItems<Opacity>());
        // Warming up counts items that exist already. With one drop in use, 3 makes two more,
        // drop_0 and drop_1, and 4 makes one more, numbered from 0 again. The fourth request finds
        // none free and creates a plain drop.
        Assert.Equal(["drop_0", "drop_1", "drop_0", "drop"], Enumerable.Range(0, 4).Select(_ => VTPool.GetItem("drop")!.Name));
        Assert.Null(VTPool.GetItem("Snow"));
        Assert.True(app.Asserted("pool/snow is not located") && app.Asserted("Can't find item - Snow"));
    }

    [Fact]
    public void Items_that_were_cleared_or_went_with_their_scene_are_never_handed_out()
    {
        var (leaf, drop) = (VTPool.GetItem("leaf")!, VTPool.GetItem("drop")!);
        VTPool.Abandon(leaf);
        VTPool.Abandon(drop);
        VTPool.ClearSpecificObj("LEAF");
        Assert.Equal((false, true), (leaf.IsAlive, drop.IsAlive));

        SceneLoader.Load("Empty");
        app.Step(2);
        Assert.True(VTPool.GetItem("leaf")!.IsActive && VTPool.GetItem("drop")!.IsActive);

        VTPool.Clear();
        Assert.Empty(SceneSearch.All<VTRecycler>());
        Assert.Null(VTPool.GetItem("leaf"));
    }

    [Fact]
    public void The_recycler_grows_when_it_runs_out_and_reports_its_counts()
    {
        var recycler = new ObjectRecycler(new SceneObject("Petal"), 1);
        List<(int, int)> counts = [];
        recycler.onObjectRecyclerChanged += (available, total) => counts.Add((available, total));

        var (first, second) = (recycler.nextFree, recycler.nextFree);
        recycler.freeObject(second!);
        recycler.freeAll();

        Assert.Same(first, recycler.nextFree);
        // The pairs are free and total. Growing gives (0, 2) and handing one back (1, 2); freeAll
        // reports nothing, so the last pair comes from the nextFree just above.
        Assert.Equal([(0, 1), (0, 2), (1, 2), (1, 2)], counts);
    }

    [Fact]
    public void A_widget_is_made_at_the_origin_from_the_template_named_after_it()
    {
        Assert.True(Widget.Create<ClockHandler>() is { IsRunning: true, Transform.Position: { X: 0, Y: 0 } });
        Assert.Null(Widget.Create<Opacity>());
    }

    sealed class ClockHandler : Component, IWidget;
}
