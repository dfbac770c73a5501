namespace Tarvine.Workshop;

/// <summary>
/// One way that coins change hands, made in the real program by <see cref="KillSoak"/>, with how to tell whether what a kill left
/// holds it whole, not at all, or in part.
/// </summary>
/// <param name="Prepare">Stores what the payment needs, beside <see cref="KillSoak"/>'s player.</param>
/// <param name="Level">The level that the program goes straight into, if any.</param>
/// <param name="Approach">Walks up to the payment.</param>
/// <param name="Pay">The gestures that make it.</param>
/// <param name="Goods">What it pays for, as saved; empty for what is kept nowhere, such as a tilt.</param>
/// <param name="Price">Whether a change of the balance is what it costs or pays.</param>
/// <param name="IsPunctual">The program makes it in the frame that its twin does. A win or a wheel comes when its physics or its dice say.</param>
public sealed record KillPayment(
    string Name,
    Action Prepare,
    int? Level,
    Action<TwinnedGame> Approach,
    Action<TwinnedGame> Pay,
    Func<Belongings, object?[]> Goods,
    Func<int, bool> Price,
    bool IsPunctual = true)
{
    public enum Outcome { NotMade, Whole, InPart }

    public Outcome Judge(Belongings before, Belongings after)
    {
        var change = after.Coins - before.Coins;
        var (had, has) = (Goods(before), Goods(after));
        var unchanged = had.Zip(has).Count(pair => Equals(pair.First, pair.Second));
        if (unchanged == had.Length && change == 0) return Outcome.NotMade;
        return unchanged == 0 && Price(change) ? Outcome.Whole : Outcome.InPart;
    }

    /// <summary>What the balance and the goods were, and are.</summary>
    public string Describe(Belongings before, Belongings after) =>
        $"{Name}: the balance went from {before.Coins} to {after.Coins}, and what it pays for from "
        + $"({string.Join(", ", Goods(before))}) to ({string.Join(", ", Goods(after))})";
}
