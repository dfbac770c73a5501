namespace Tarvine.Engine;

public enum InputKind { PointerMove, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, Text }

/// <summary>Something the player did, as the host reports it.</summary>
/// <param name="Position">The pointer's screen position; for the wheel, the notches turned.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = default, string Text = "");
