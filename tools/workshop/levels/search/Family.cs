using System.Reflection;

namespace Tarvine.Workshop;

/// <summary>Proposes a stroke, a little different at each call.</summary>
public delegate IEnumerable<Vector2> Idea(Luck pen);

/// <summary>
/// One idea that the player has to find, in several layouts. A layout is a public static method, marked <see cref="LayoutAttribute"/>,
/// that draws on a <see cref="LevelSketch"/> with its <see cref="Luck"/> and returns the <see cref="Idea"/> that should solve it.
/// Layouts are sketched on dry land, and most from left to right; the search mirrors and floods them.
/// </summary>
public abstract class Family
{
    public static IReadOnlyList<Family> All { get; } = [.. typeof(Family).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Family))).Select(type => (Family)Activator.CreateInstance(type)!)
        .OrderBy(family => family.Name)];

    /// <summary>The name of the class, in lower case and without "Family".</summary>
    public string Name => GetType().Name.Replace(nameof(Family), "").ToLowerInvariant();

    public IEnumerable<Layout> Layouts =>
        from method in GetType().GetMethods(BindingFlags.Public | BindingFlags.Static)
        let traits = method.GetCustomAttribute<LayoutAttribute>()
        where traits != null
        select new Layout(Name, method.Name, traits, method.CreateDelegate<Func<LevelSketch, Luck, Idea>>());
}
