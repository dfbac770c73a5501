using System.Runtime.CompilerServices;

namespace Tarvine.Game.Vantorel.Quest;

/// <summary>Keeps the quests, grants their rewards, and shows a banner for each that is achieved, one after another.</summary>
public sealed class QuestManager : SingletonComponent<QuestManager>
{
    static readonly PerRun<StrongBox<Func<Quest, IEnumerable<Wait>>?>> bannerHook = new();

    /// <summary>The object that holds the quest components.</summary>
    public SceneObject? questObj;

    readonly List<Quest> quests = [];
    readonly Queue<Quest> displayQueue = [];
    Routine? showingBanners;

    /// <summary>Set by the game: the routine that shows a quest's banner. The next banner waits until it has ended.</summary>
    public static Func<Quest, IEnumerable<Wait>>? OnAchievedQuest { get => bannerHook.Value.Value; set => bannerHook.Value.Value = value; }

    public static IReadOnlyList<Quest> Quests => Instance.quests;

    /// <summary>The quests that are achieved and not yet rewarded.</summary>
    public static int AchievedCount => Quests.Count(quest => quest.State == STATE.ACHIEVED);

    public static int RewardedCount => Quests.Count(quest => quest.State == STATE.REWARDED);

    public static Quest? GetQuestWithID(string id) => Quests.FirstOrDefault(quest => quest.ID == id);

    public static void Register(Quest quest)
    {
        if (Quests.Contains(quest)) return;

        quest.OnChangeState += Instance.OnChangeState;
        if (quest.State == STATE.TRACKING) quest.BeginTracking();
        Instance.quests.Add(quest);
    }

    public static void Unregister(Quest quest)
    {
        if (!Instance.quests.Remove(quest)) return;

        quest.OnChangeState -= Instance.OnChangeState;
        if (quest.State == STATE.TRACKING) quest.EndTracking();
    }

    /// <summary>Replaces <see cref="questObj"/> by an empty one. The quests that were on it are unregistered.</summary>
    public void ResetQuest()
    {
        questObj?.Destroy();
        foreach (var gone in quests.FindAll(quest => !quest.IsAlive)) Unregister(gone);
        questObj = Owner.CreateObjectWithName("Quest");
    }

    /// <summary>
    /// Whether a banner is under way. Switching the manager off and on leaves its routine running, while deactivating its
    /// object ends it; asking the routine itself is right in both cases.
    /// </summary>
    bool isDisplayingBanner => showingBanners is { IsRunning: true };

    public void ShowNotifiactionBanner(Quest quest)
    {
        displayQueue.Enqueue(quest);
        ShowQueuedBanners();
    }

    // The banners that were queued while the object was inactive.
    protected override void OnEnabled() => ShowQueuedBanners();

    void OnChangeState(Quest quest, STATE state)
    {
        if (state == STATE.REWARDED)
        {
            Wallet.Gain(quest.RewardItemName, quest.RewardCount, null, 0);
            Wallet.Save();
        }
        else if (state == STATE.ACHIEVED)
        {
            quest.EndTracking();
            ShowNotifiactionBanner(quest);
        }
    }

    void ShowQueuedBanners()
    {
        if (!isDisplayingBanner && displayQueue.Count > 0 && Owner.IsActive) showingBanners = StartRoutine(ShowingBanners());
    }

    IEnumerable<Wait> ShowingBanners()
    {
        while (displayQueue.TryDequeue(out var quest))
            foreach (var wait in OnAchievedQuest?.Invoke(quest) ?? [])
                yield return wait;
    }
}
