using System.Globalization;

namespace Tarvine.Workshop;

/// <summary>One measurement and what it is allowed to be.</summary>
/// <param name="IsFloor">The budget is the least that it may be, not the most.</param>
/// <param name="Decimals">How many decimals the value is printed with: enough to tell a value just over its budget from one on it.</param>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool IsFloor = false, int Decimals = 1)
{
    public bool IsMet => IsFloor ? Value >= Budget : Value < Budget;

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")}  {Name,-66}{Value.ToString($"F{Decimals}", CultureInfo.InvariantCulture),9} {Unit,-3} {(IsFloor ? "at least" : "under")} {Budget}";
}
