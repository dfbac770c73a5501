namespace Tarvine.Game.Vantorel.Quest;

/// <summary>How far a quest has come. It only ever moves forward.</summary>
public enum STATE { TRACKING, ACHIEVED, REWARDED }
