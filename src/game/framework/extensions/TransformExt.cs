namespace Tarvine.Game;

/// <summary>Changes some components of a local position or scale, and leaves the others as they are.</summary>
public static class TransformExt
{
    public static void SetLocalPositionXY(this Transform tr, float x, float y) => tr.LocalPosition = tr.LocalPosition with { X = x, Y = y };

    public static void SetLocalPositionX(this Transform tr, float x) => tr.LocalX = x;

    public static void SetLocalPositionY(this Transform tr, float y) => tr.LocalY = y;

    public static void SetLocalPositionZ(this Transform tr, float z) => tr.LocalPosition = tr.LocalPosition with { Z = z };

    public static void AddLocalPositionX(this Transform tr, float x) => tr.LocalX += x;

    public static void AddLocalPositionY(this Transform tr, float y) => tr.LocalY += y;

    public static void AddLocalPositionZ(this Transform tr, float z) => tr.SetLocalPositionZ(tr.LocalPosition.Z + z);

    public static void SetLocalScaleXY(this Transform tr, float x, float y) => tr.LocalScale = tr.LocalScale with { X = x, Y = y };

    /// <summary>The component of the descendant at a path such as "Body/Arm"; null when either is missing.</summary>
    public static T? GetChildComponentNamed<T>(this Transform parent, string path) where T : class => parent.Owner.Find(path)?.Get<T>();
}
