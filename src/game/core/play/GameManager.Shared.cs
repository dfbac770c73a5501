namespace Tarvine.Game;

// What is known of the attempt across scene loads. It describes the last attempt until the next one starts.
public sealed partial class GameManager
{
    static readonly PerRun<SharedState> shared = new();

    /// <summary>Raised with the new state and the old one.</summary>
    public static event Action<GameState, GameState> GameStateChanged
    {
        add => shared.Value.StateChanged += value;
        remove => shared.Value.StateChanged -= value;
    }

    /// <summary>Raised once per attempt: whether it was won, and whether the level lay above the highest solved one.</summary>
    public static event Action<bool, bool> GameEnded
    {
        add => shared.Value.Ended += value;
        remove => shared.Value.Ended -= value;
    }

    /// <summary>The running controller; null before it has started and once its scene is gone.</summary>
    public static GameManager? Instance
    {
        get => Exists(shared.Value.Instance) ? shared.Value.Instance : null;
        private set => shared.Value.Instance = value;
    }

    public static ref int GameCount => ref shared.Value.GameCount;

    /// <summary>The level that the play scene builds when it loads.</summary>
    public static ref int levelLoaded => ref shared.Value.Level;

    /// <summary>The player has let go of a first stroke, or pressed the tilt button, and has not lost yet.</summary>
    public static ref bool isOnGaming => ref shared.Value.IsOnGaming;

    /// <summary>A popup covers the level, so nothing can be drawn.</summary>
    public static ref bool isShowingPopup => ref shared.Value.IsShowingPopup;

    public static ref int starCount => ref shared.Value.Stars;
    public static ref bool isReverseGravity => ref shared.Value.IsReverseGravity;
    public static ref SceneObject[] obstacles => ref shared.Value.Obstacles;
    public static ref DateTime playStartTime => ref shared.Value.PlayStartTime;

    /// <summary>When the first line was let go.</summary>
    public static ref DateTime firstDrawingEndTime => ref shared.Value.FirstDrawingEndTime;

    public static ref int lineCount => ref shared.Value.Lines;
    public static ref bool ballCrushed => ref shared.Value.BallCrushed;

    /// <summary>The attempt ended in a first win.</summary>
    public static ref bool canGetCoin => ref shared.Value.CanGetCoin;

    /// <summary>The level's best star count before this attempt.</summary>
    public static ref int previousStarRecord => ref shared.Value.PreviousStarRecord;

    /// <summary>The seed character in play; null until a first seed has started.</summary>
    public static ref Item? seedInfo => ref shared.Value.SeedInfo;

    /// <summary>The stage's name in the analytics.</summary>
    public static ref string? authorInfo => ref shared.Value.AuthorInfo;

    sealed class SharedState
    {
        public Action<GameState, GameState>? StateChanged;
        public Action<bool, bool>? Ended;
        public GameManager? Instance;
        public int GameCount, Level, Stars, Lines, PreviousStarRecord;
        public bool IsOnGaming, IsShowingPopup, IsReverseGravity, BallCrushed, CanGetCoin;
        public SceneObject[] Obstacles = [];
        public DateTime PlayStartTime, FirstDrawingEndTime;
        public Item? SeedInfo;
        public string? AuthorInfo;
    }
}
