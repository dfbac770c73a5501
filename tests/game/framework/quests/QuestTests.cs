/*
 * Tests how QuestManager tracks quests, queues banners and pays rewards. Setting a quest's State
 * to ACHIEVED queues it, and the manager runs the ShowingBanner coroutine for one quest at a time.
 * That coroutine notes the id and lasts a second, so the banners list records order and timing
 * together. GemQuest is a minimal quest whose condition is fixed when it is made.
 */
using Tarvine.Game.Vantorel.Quest;

namespace Tarvine.Tests;

public sealed class QuestTests : IDisposable
{
    readonly LibraryApp app = new();
    readonly List<string> banners = [];

    /// <summary>
    /// The hook is static, so each test points it at its own list before any quest is added.
    /// </summary>
    public QuestTests() => QuestManager.OnAchievedQuest = ShowingBanner;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Banners_show_one_after_another_in_the_order_achieved()
    {
        // The second quest is achieved before the first, so the expected order b, a can only come
        // from the time of achievement, not of adding.
        var (a, b, c) = (Add("a"), Add("b"), Add("c"));
        (b.State, a.State) = (STATE.ACHIEVED, STATE.ACHIEVED);
        // Half a second in, the first banner is still up, so c has to join the queue behind a.
        app.Run(0.5f);
        c.State = STATE.ACHIEVED;
        Assert.Equal(["b"], banners);

        app.Run(1);
        Assert.Equal(["b", "a"], banners);
        app.Run(1);
        Assert.Equal(["b", "a", "c"], banners);
        Assert.False(a.Tracking);
    }

    [Fact]
    public void Switching_the_manager_off_and_on_never_shows_two_banners_at_once_nor_loses_the_queue()
    {
        var (a, b, c) = (Add("a"), Add("b"), Add("c"));
        a.State = STATE.ACHIEVED;
        app.Run(0.5f);
        // Off and on again while a's banner is showing. The new run must wait for that banner to
        // end instead of starting b's next to it.
        QuestManager.Instance.Enabled = false;
        QuestManager.Instance.Enabled = true;
        b.State = STATE.ACHIEVED;
        app.Step();
        Assert.Equal(["a"], banners);
        app.Run(1);
        Assert.Equal(["a", "b"], banners);

        var manager = QuestManager.Instance.Owner;
        // Here the whole object is inactive when c is achieved; c must be kept and shown once the
        // object is active again.
        manager.SetActive(false);
        c.State = STATE.ACHIEVED;
        app.Run(1);
        manager.SetActive(true);
        app.Step();
        Assert.Equal(["a", "b", "c"], banners);
    }

    [Fact]
    public void A_reward_is_granted_once_and_the_quest_stays_done_after_a_restart()
    {
        var quest = Add("daily1");
        // Adding the quest has registered it already, so this second call must not count it twice.
        QuestManager.Register(quest);
        // Goes back to ACHIEVED and claims again. The 5 gems are paid once, the stored state stays
        // 2, and the step back shows no banner.
        foreach (var state in new[] { STATE.REWARDED, STATE.ACHIEVED, STATE.REWARDED }) quest.State = state;

        Assert.Equal(5, Wallet.GetItemCount(LibraryApp.Gem));
        Assert.Equal((0, 1, 2), (QuestManager.AchievedCount, QuestManager.RewardedCount, Prefs.GetInt("VT_QUEST_daily1")));
        Assert.Empty(banners);
        app.Restart();
        // A new quest with the same id reads the stored state and does not begin tracking.
        Assert.False(Add("daily1").Tracking);
    }

    [Fact]
    public void A_quest_that_is_met_from_the_start_is_achieved_without_a_banner()
    {
        Assert.Equal(STATE.ACHIEVED, Add("easy", met: true).State);
        Assert.Empty(banners);
    }

    [Fact]
    public void A_reset_forgets_the_quests_that_it_destroys()
    {
        // Gives the manager a questObj to add to. The second reset destroys it, which must end
        // tracking and empty the list.
        QuestManager.Instance.ResetQuest();
        var quest = QuestManager.Instance.questObj!.Add(new GemQuest("a", met: false));
        Assert.True(quest.Tracking && QuestManager.GetQuestWithID("a") == quest);

        QuestManager.Instance.ResetQuest();
        Assert.False(quest.Tracking);
        Assert.Empty(QuestManager.Quests);
    }

    static GemQuest Add(string id, bool met = false) => new SceneObject(id).Spawn().Add(new GemQuest(id, met));

    IEnumerable<Wait> ShowingBanner(Quest quest)
    {
        banners.Add(quest.ID);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Tracking shows whether the begin or the end call came last, which is how tests see that a
    /// quest is being followed.
    /// </summary>
    sealed class GemQuest(string id, bool met) : Quest
    {
        public bool Tracking { get; private set; }
        public override int GroupIndex => 0;
        public override int Index => 0;
        public override string Title => id;
        public override string Description => "";
        public override string RewardItemName => LibraryApp.Gem;
        public override int RewardCount => 5;
        public override string ID => id;
        public override bool IsAchieved => met;

        public override void BeginTracking() => Tracking = true;

        public override void EndTracking() => Tracking = false;
    }
}
