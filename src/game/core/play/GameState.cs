namespace Tarvine.Game;

/// <summary>The stages of one attempt at a level.</summary>
public enum GameState
{
    Prepare = 0,
    Playing = 1,
    Paused = 2,
    PreGameOver = 3,
    GameOver = 4,
}
