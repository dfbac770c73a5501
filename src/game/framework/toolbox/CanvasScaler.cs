namespace Tarvine.Game.VTCommon;

/// <summary>The screen that a layout was made for, such as <see cref="Canvas.Size"/>.</summary>
/// <param name="MatchWidthOrHeight">What the layout follows on another screen: from 0 for the width to 1 for the height.</param>
public sealed record CanvasScaler(Vector2 ReferenceResolution, float MatchWidthOrHeight = 1);
