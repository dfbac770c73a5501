/*
 * Holds a pair of integer coordinates as a mutable value that compares by its content. The
 * properties read and write the captured constructor parameters, while the Set methods replace the
 * whole value at once. Clamping is done in one helper, which the bounded offset reaches through
 * the four-argument constructor.
 */
namespace Tarvine.Game;

/// <summary>A cell of a grid.</summary>
public struct Point(int x, int y) : IEquatable<Point>
{
    /// <summary>Compass directions on a grid whose y grows downward.</summary>
    public enum CardinalDirection { None = -1, N, NE, E, SE, S, SW, W, NW }

    public static readonly Point Empty = new(0, 0);

    public Point(Point other) : this(other.X, other.Y) { }

    /// <summary>Clamps both coordinates to <paramref name="Min"/> … <paramref name="Max"/>; an empty range gives <see cref="Empty"/>.</summary>
    public Point(int x, int y, int Min, int Max) : this(Clamped(x, y, Min, Max)) { }

    public int X { readonly get => x; set => x = value; }

    public int Y { readonly get => y; set => y = value; }

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public void Set(Point other) => this = other;

    public void Set(int x, int y) => this = new Point(x, y);

    public void SetFromOffset(Point P1, Point P2) => this = P1 - P2;

    /// <summary>
    /// The difference is clamped, not the two points: (9,2) less (2,4) is (7,-2), which the limits
    /// 0 and 5 turn into (5,0).
    /// </summary>
    public void SetFromOffset(Point P1, Point P2, int Min, int Max) => this = new Point(P1.X - P2.X, P1.Y - P2.Y, Min, Max);

    /// <summary>
    /// Widening to double before subtracting keeps coordinates that are far apart from overflowing
    /// int.
    /// </summary>
    public readonly float DistanceTo(Point other) => (float)double.Hypot((double)X - other.X, (double)Y - other.Y);

    /// <summary>True for the four side neighbours, not for the diagonal ones.</summary>
    public readonly bool Adjacent(Point other) => DistanceTo(other) == 1;

    /// <summary>The direction of the step from <paramref name="other"/> to this point.</summary>
    public readonly CardinalDirection DirectionTo(Point other) => (X.CompareTo(other.X), Y.CompareTo(other.Y)) switch
    {
        (0, < 0) => CardinalDirection.N,
        ( > 0, < 0) => CardinalDirection.NE,
        ( > 0, 0) => CardinalDirection.E,
        ( > 0, > 0) => CardinalDirection.SE,
        (0, > 0) => CardinalDirection.S,
        ( < 0, > 0) => CardinalDirection.SW,
        ( < 0, 0) => CardinalDirection.W,
        ( < 0, < 0) => CardinalDirection.NW,
        _ => CardinalDirection.None,
    };

    public readonly bool Equals(Point other) => X == other.X && Y == other.Y;

    public override readonly bool Equals(object? obj)
    {
        Debugger.Assert(obj != null);
        return obj is Point other && Equals(other);
    }

    /// <summary>
    /// Equal points get equal hashes, as Equals requires, but mirrored ones collide: (1,2) and
    /// (2,1) both give 3.
    /// </summary>
    public override readonly int GetHashCode() => X ^ Y;

    public override readonly string ToString() => $"[{X},{Y}]";

    static Point Clamped(int x, int y, int min, int max)
    {
        // Checked first because Math.Clamp throws when the minimum is above the maximum. The
        // fallback is (0,0), whatever the limits were.
        if (min <= max) return new(Math.Clamp(x, min, max), Math.Clamp(y, min, max));

        Debugger.LogError($"Point.Point Min {min} is above Max {max}");
        return Empty;
    }
}
