namespace Tarvine.Game;

/// <summary>Where a level's hint picture stands.</summary>
public sealed class HintData
{
    /// <summary>The picture's name under <c>Hints/</c>; empty when the level has no hint.</summary>
    public string spriteId = "";
    public Vector2 position;
    public Quaternion rotation;
    public Vector2 scale;
}
