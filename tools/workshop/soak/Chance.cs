/*
 * Extends Random for the soaks: OneIn(4) holds when Next(4) draws 0, a quarter of the time.
 */
namespace Tarvine.Workshop;

static class Chance
{
    public static bool OneIn(this Random dice, int cases) => dice.Next(cases) == 0;

    public static T OneOf<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
