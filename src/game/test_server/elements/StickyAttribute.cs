namespace Tarvine.Game.Zorvik;

/// <summary>Marks a field as part of a <see cref="Sticky"/> id, for tools that show it. It does nothing in a running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StickyAttribute : Attribute;
