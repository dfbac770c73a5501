namespace Tarvine.Workshop;

/// <summary>The stroke that solves a level, as stored under <c>tools/workshop/solutions</c>.</summary>
/// <param name="Family">The idea that the player has to find.</param>
/// <param name="Stroke">In world units.</param>
/// <param name="Timed">When the stroke is let go is part of the puzzle.</param>
public sealed record Solution(string Family, IReadOnlyList<Vector2> Stroke, bool Timed = false)
{
    public static string PathOf(int level) => Path.Combine(Checkout.Root!, "tools", "workshop", "solutions", $"{level}.json");

    public static Solution Of(int level)
    {
        var stored = Json.Read<Stored>(File.ReadAllText(PathOf(level)));
        return new Solution(stored.family, [.. stored.stroke.Select(point => new Vector2(point[0], point[1]))], stored.timed);
    }

    public void Save(int level)
    {
        var points = string.Join(", ", Stroke.Select(point => FormattableString.Invariant($"[{point.X:0.###}, {point.Y:0.###}]")));
        var timed = Timed ? "\"timed\": true, " : "";
        File.WriteAllText(PathOf(level), $"{{\"family\": {Json.Write(Family)}, {timed}\"stroke\": [{points}]}}\n");
    }

    sealed class Stored
    {
        public string family { get; set; } = "";
        public float[][] stroke { get; set; } = [];
        public bool timed { get; set; }
    }
}
