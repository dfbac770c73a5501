/*
 * Builds each window as a centre vertex and a rim, joined by Fan.
 */
namespace Tarvine.Game;

/// <summary>The windows of the iris: fans of triangles around the origin, clockwise from (0, 1).</summary>
static class SpotMeshes
{
    public static Mesh Circle() => Fan("Circle Mesh", 30);

    public static Mesh Hexagon() => Fan("Hexagon Mesh", 6);

    public static Mesh Star() => Fan("Star Mesh", 10, everySecondRadius: 0.5f);

    static Mesh Fan(string name, int corners, float everySecondRadius = 1)
    {
        var rim = Enumerable.Range(0, corners).ToArray();
        // Rim corner k is vertex k + 1, and the modulo closes the fan: with 6 corners, k = 5 gives
        // 0, 6, 1.
        return new Mesh
        {
            Name = name,
            Vertices = [Vector3.Zero, .. rim.Select(k => Corner(k).WithZ())],
            Indices = [.. rim.SelectMany(k => new[] { 0, k + 1, (k + 1) % corners + 1 })],
        };

        // Odd corners take the second radius, so a star needs an even count.
        Vector2 Corner(int k) => new Vector2(0, k % 2 == 0 ? 1 : everySecondRadius).Rotated(-360f * k / corners);
    }
}
