namespace Tarvine.Game;

/// <summary>Runs one attempt at one level: builds it, lets the player draw, and ends it in a win or a loss.</summary>
public sealed partial class GameManager : Component
{
    const float HintPause = 0.5f;

    public Mode mode = Mode.GameplayMode;
    public bool gameOver, win;
    public SceneObject? seed;
    public LevelData levelData = new();

    /// <summary>A hint is on its way; nothing can be drawn meanwhile.</summary>
    public bool pushHintBtn;

    GameState state;

    public enum Mode { LevelEditorMode, GameplayMode }

    public enum BRUSH_NAME { basicLine, sharpPencil, crayon, highLighter, brushLine, rainbowLine }

    public GameState GameState
    {
        get => state;
        set
        {
            if (value == state) return;
            (var old, state) = (state, value);
            shared.Value.StateChanged?.Invoke(value, old);
        }
    }

    public void ShowHint() => StartRoutine(ChangeHintFlag());

    public void Win()
    {
        win = true;
        GameState = GameState.GameOver;
        canGetCoin = Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL) < levelLoaded;
        LevelManager.MarkLevelAsSolved(levelLoaded);
        shared.Value.Ended?.Invoke(true, canGetCoin);
    }

    public void GameOver()
    {
        (isOnGaming, gameOver) = (false, true);
        GameState = GameState.GameOver;
        shared.Value.Ended?.Invoke(false, false);
    }

    public void Restart() => SceneLoader.LoadAsync(SceneLoader.Active.Name);

    protected override void OnStart()
    {
        Instance = this;
        (lineCount, ballCrushed, canGetCoin) = (0, false, false);
    }

    IEnumerable<Wait> ChangeHintFlag()
    {
        yield return Wait.Seconds(HintPause);
        pushHintBtn = false;
    }
}
