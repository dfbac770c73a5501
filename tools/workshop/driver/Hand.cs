namespace Tarvine.Workshop;

/// <summary>How a stroke is traced: how fast, how late, and how far off.</summary>
/// <param name="Speed">World units a second.</param>
/// <param name="Delay">Seconds between the level's start and the press.</param>
/// <param name="Shift">Moves the whole stroke.</param>
/// <param name="Wobble">How far the finger sways from the stroke, at most.</param>
/// <param name="Phase">Picks one of the many ways of swaying.</param>
public sealed record Hand(float Speed = 12, float Delay = 0, Vector2 Shift = default, float Wobble = 0, float Phase = 0)
{
    const float MostShift = 0.1f, HumanWobble = 0.04f, LatestStart = 3;

    /// <summary>Exactly on the stroke, at once.</summary>
    public static Hand Steady { get; } = new();

    /// <summary>A player's attempt at copying a stroke, with errors drawn from the dice.</summary>
    /// <param name="punctual">Starts at once, for a level where the timing is part of the puzzle.</param>
    public static Hand Shaky(Random dice, bool punctual = false) => new(
        Speed: punctual ? Steady.Speed : float.Lerp(4, 20, dice.NextSingle()),
        Delay: punctual ? 0 : LatestStart * dice.NextSingle(),
        Shift: Angles.Direction(360 * dice.NextSingle()) * MostShift * MathF.Sqrt(dice.NextSingle()),
        Wobble: HumanWobble,
        Phase: 100 * dice.NextSingle());

    /// <summary>Where the finger is in each frame. It visits every point of the stroke.</summary>
    public List<Vector2> Trace(IReadOnlyList<Vector2> stroke)
    {
        List<Vector2> frames = [Astray(stroke[0], 0)];
        var travelled = 0f;
        for (var i = 1; i < stroke.Count; i++)
        {
            var length = Vector2.Distance(stroke[i - 1], stroke[i]);
            var steps = (int)MathF.Ceiling(length / (Speed * Time.Step));
            for (var step = 1f; step <= steps; step++)
                frames.Add(Astray(Vector2.Lerp(stroke[i - 1], stroke[i], step / steps), travelled + length * step / steps));
            travelled += length;
        }
        return frames;
    }

    Vector2 Astray(Vector2 point, float travelled) =>
        point + Shift + Wobble / MathF.Sqrt(2) * new Vector2(MathF.Sin(2.3f * travelled + Phase), MathF.Sin(3.1f * travelled + 1.7f * Phase));
}
