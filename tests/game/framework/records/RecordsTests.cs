/*
 * Tests three building blocks for shared data: on-demand singletons, a bounded history, and data
 * sets read from text files with records saved to Prefs. The data set test goes through the full
 * cycle of failed load, reload, change, save and restart.
 */
namespace Tarvine.Tests;

public sealed class RecordsTests
{
    sealed class Lone : SingletonComponent<Lone>
    {
        public int Inits;

        protected override void Init() => Inits++;
    }

    [Fact]
    public void A_singleton_is_made_on_demand_turns_a_second_away_and_is_made_again_once_gone()
    {
        using var app = new HeadlessApp();
        var first = Lone.Instance;
        // The second component is removed but the object it was added to stays alive, and Init has
        // run only once.
        var second = new SceneObject("Second").Spawn().Add<Lone>();

        Assert.Same(first, Lone.Instance);
        Assert.Equal(("Temp Instance of Lone", 1), (first.Owner.Name, first.Inits));
        Assert.Equal((false, true), (second.IsAlive, second.Owner.IsAlive));

        first.Owner.Destroy();
        Assert.True(Lone.Instance.IsValid() && !first.IsValid());
    }

    [Fact]
    public void A_history_forgets_its_oldest_and_gives_back_its_newest()
    {
        // With room for two, adding "c" drops "a". Pop then returns the newest first, and null
        // once the history is empty.
        var history = new CircularQuene<string>(2) { "a", "b", "c" };
        Assert.Equal(("c", "b", null), (history.Pop(), history.Pop(), history.Pop()));
    }

    [Fact]
    public void A_data_set_is_read_from_its_folder_and_its_holder_keeps_a_record_of_its_own()
    {
        using var app = new HeadlessApp(() => Root.SetPostfix("MASTER"));
        Assert.Null(Root.Data!.gameData);

        DataFolder.Write("Data/text/MASTER/Data.Root.txt", "{\n  \"gameData\": oops}");
        Assert.Null(Root.Load());
        Assert.Contains(app.LogLines, line => line.Message.Contains("  on Data.Root.txt Line:2  Col:15"));

        DataFolder.Write("Data/text/MASTER/Data.Root.txt", """{"gameData":{"key":"save","dataInt":4}}""");
        Root.Reload();
        // Only the record is saved, under the data's key "save" and with just the changed field;
        // dataInt is read from the file again after the restart.
        Root.Data.gameData!.record!.enableSound = false;
        ContextPoolAdapter.SaveAllContext();
        app.Restart();

        Assert.Equal("""{"enableSound":false}""", Prefs.GetString("save"));
        Assert.Equal((4, false), (Root.Data.gameData.dataInt, Root.Data.gameData.record.enableSound));
    }
}
