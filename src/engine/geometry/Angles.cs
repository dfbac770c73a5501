namespace Tarvine.Engine;

/// <summary>Angles are in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => Vector2.UnitX.Rotated(degrees);

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Quaternion ToQuaternion(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The turn about the depth axis; 0 for the all-zero quaternion.</summary>
    public static float FromQuaternion(Quaternion q) =>
        float.RadiansToDegrees(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)));
}
