/*
 * Adds points to a running score, saves a beaten best to Prefs at once and tells the static
 * events' listeners; Reset, also run at start, clears the score and reloads the best without
 * telling them.
 */
namespace Tarvine.Game.Zemmik;

/// <summary>Keeps a running score, and stores the best one.</summary>
public sealed class ScoreManager : Sole<ScoreManager>
{
    public const string HIGHSCORE = "HIGHSCORE";

    static readonly PerRun<Listeners> listeners = new();

    public static event Action<int> ScoreUpdated
    {
        add => listeners.Value.Score += value;
        remove => listeners.Value.Score -= value;
    }

    public static event Action<int> HighscoreUpdated
    {
        add => listeners.Value.HighScore += value;
        remove => listeners.Value.HighScore -= value;
    }

    public int Score { get; private set; }
    public int HighScore { get; private set; }

    /// <summary>Whether the latest <see cref="AddScore"/> raised the high score.</summary>
    public bool HasNewHighScore { get; private set; }

    public void Reset() => (Score, HighScore, HasNewHighScore) = (0, Prefs.GetInt(HIGHSCORE), false);

    public void AddScore(int amount)
    {
        Score += amount;
        listeners.Value.Score?.Invoke(Score);
        // Compared before UpdateHighScore lifts HighScore to the same value, after which the test
        // would fail: with a best of 50, a score of 55 is seen as beaten here. While either event
        // runs, HasNewHighScore still holds its earlier value.
        var beaten = Score > HighScore;
        UpdateHighScore(Score);
        HasNewHighScore = beaten;
    }

    /// <summary>Takes the value only if it is higher.</summary>
    public void UpdateHighScore(int value)
    {
        if (value <= HighScore) return;
        HighScore = value;
        Prefs.SetInt(HIGHSCORE, value);
        listeners.Value.HighScore?.Invoke(value);
    }

    protected override void OnStart() => Reset();

    sealed class Listeners
    {
        public Action<int>? Score, HighScore;
    }
}
