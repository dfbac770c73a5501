using System.Runtime.CompilerServices;

namespace Tarvine.Game.VTCommon;

/// <summary>Tells which discount, gift and events of a schedule are on right now, for this player and this device.</summary>
public static partial class PromotionPlanner
{
    const string Discount = "discount", Gift = "gift", Event = "event";

    /// <summary>The begin of a plan that has no window.</summary>
    public static readonly DateTime defaultDateTime = default;

    static readonly PerRun<StrongBox<Plan[]?>> plans = new();

    /// <summary>The plans, of which the first active one of each kind wins; null until the game sets them.</summary>
    public static Plan[]? schedules { get => plans.Value.Value; set => plans.Value.Value = value; }

    public static Plan? CurrentPlan => Active(Discount)?.FirstOrDefault();

    public static Plan? CurrentGift => Active(Gift)?.FirstOrDefault();

    /// <summary>Every active event; null when there is no schedule.</summary>
    public static List<Plan>? CurrentEvent => Active(Event)?.ToList();

    /// <summary>Answers whether there is a schedule.</summary>
    public static void LoadSchedules(Action<bool>? callback) => Platform.SafeCallback(callback, schedules != null);

    static IEnumerable<Plan>? Active(string type) => schedules?.Where(plan => plan.type == type && plan.IsActive);
}
