namespace Tarvine.Workshop;

/// <summary>One measurement and what it is allowed to be.</summary>
/// <param name="IsFloor">The budget is the least that it may be, not the most.</param>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Budget : Value < Budget;

    public override string ToString() => $"{(IsMet ? "ok  " : "MISS")}  {Name,-66}{Value,9:0.0} {Unit,-3} {(IsFloor ? "at least" : "under")} {Budget}";
}
