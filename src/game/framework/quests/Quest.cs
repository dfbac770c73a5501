namespace Tarvine.Game.Vantorel.Quest;

/// <summary>Watches some condition of the game, and sets its <see cref="State"/> to achieved when that is met.</summary>
public abstract class Quest : Component
{
    public const string SAVE_KEY_PREFIX = "VT_QUEST_";

    public event Action<Quest, STATE>? OnChangeState;

    public abstract int GroupIndex { get; }

    public abstract int Index { get; }

    public abstract string Title { get; }

    public abstract string Description { get; }

    /// <summary>The id of a wallet item.</summary>
    public abstract string RewardItemName { get; }

    public abstract int RewardCount { get; }

    /// <summary>Unique among the quests; the state is saved under it.</summary>
    public abstract string ID { get; }

    /// <summary>Whether the condition holds already. A quest that is enabled so counts as achieved, without a banner.</summary>
    public virtual bool IsAchieved => false;

    public string Key => SAVE_KEY_PREFIX + ID;

    /// <summary>
    /// Saved at once, in one write with what the listeners do about it: setting it to rewarded grants the reward. Setting it no
    /// higher than it is does nothing.
    /// </summary>
    public STATE State
    {
        get => (STATE)Prefs.GetInt(Key);
        set
        {
            if (value <= State) return;

            Prefs.SetInt(Key, (int)value);
            OnChangeState?.Invoke(this, value);
            Prefs.Save();
        }
    }

    public abstract void BeginTracking();

    public abstract void EndTracking();

    protected override void OnEnabled()
    {
        if (State == STATE.TRACKING && IsAchieved) Store(STATE.ACHIEVED);
        QuestManager.Register(this);
    }

    void Store(STATE state)
    {
        Prefs.SetInt(Key, (int)state);
        Prefs.Save();
    }
}
