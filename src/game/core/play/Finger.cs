namespace Tarvine.Game;

/// <summary>The pointer as the level sees it.</summary>
static class Finger
{
    /// <summary>In world units.</summary>
    public static Vector2 Position => Camera.Main!.ScreenToWorld(Input.PointerPosition);
}
