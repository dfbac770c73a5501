namespace Tarvine.Workshop;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>Everything came to rest, or the time ran out.</summary>
    Undecided,
}

/// <summary>How one attempt at a level went.</summary>
/// <param name="Seconds">From the lifting of the finger until the seed was caught or lost.</param>
/// <param name="SeedPath">The seed's centre in each frame of that time.</param>
public sealed record Attempt(Outcome Outcome, int Stars, float Seconds, IReadOnlyList<Vector2> SeedPath)
{
    public bool IsWon => Outcome == Outcome.Won;

    public bool IsPerfect => IsWon && Stars == 3;

    public override string ToString() => $"{Outcome} with {Stars} stars after {Seconds:0.0} s at ({SeedPath[^1].X:0.00}, {SeedPath[^1].Y:0.00})";
}
