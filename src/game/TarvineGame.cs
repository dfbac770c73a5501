namespace Tarvine.Game;

/// <summary>Puts the game together: its scenes, its templates and the phone that it runs on.</summary>
public static class TarvineGame
{
}
