namespace Tarvine.Workshop;

/// <summary>The dice of a layout or of a stroke. They remember their rolls, so that a search can roll nearly the same again.</summary>
public sealed class Luck(Random random)
{
    readonly List<float> rolls = [];
    IReadOnlyList<float> loaded = [];

    /// <summary>Which of its layout's levels is being made, from 0. Those at sea come last.</summary>
    public int Take { get; init; }

    /// <summary>The sketch is going to be turned upside down and flooded.</summary>
    public bool AtSea { get; init; }

    public float Between(float from, float to) => float.Lerp(from, to, Roll());

    public float Around(float middle, float spread) => Between(middle - spread, middle + spread);

    public Vector2 Around(Vector2 middle, float spread) => new(Around(middle.X, spread), Around(middle.Y, spread));

    public bool Chance(float likelihood = 0.5f) => Roll() < likelihood;

    public T Pick<T>(params T[] choices) => choices[Math.Min((int)(Roll() * choices.Length), choices.Length - 1)];

    /// <summary>The first choice for the layout's first level, the second for its second, and so on round.</summary>
    public T ByTake<T>(params T[] choices) => choices[Take % choices.Length];

    /// <summary>Dice that repeat the rolls made so far, each off by up to a share of its range.</summary>
    public Luck Nudged(float share) =>
        new(random) { loaded = rolls.ConvertAll(roll => Math.Clamp(roll + share * (2 * random.NextSingle() - 1), 0, 1)) };

    float Roll()
    {
        rolls.Add(rolls.Count < loaded.Count ? loaded[rolls.Count] : random.NextSingle());
        return rolls[^1];
    }
}
