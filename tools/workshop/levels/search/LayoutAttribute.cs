namespace Tarvine.Workshop;

/// <summary>Marks a method of a <see cref="Family"/> as one of its layouts.</summary>
/// <param name="difficulty">How hard the idea is to see and to draw: from 1, at a glance, to 5, or <see cref="Challenge"/>.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LayoutAttribute(int difficulty) : Attribute
{
    public const int Challenge = 6;

    public int Difficulty => difficulty;

    /// <summary>How many levels it makes on land. They must differ by more than their measures: see <see cref="Luck.ByTake"/>.</summary>
    public int Land { get; set; } = 1;

    /// <summary>How many levels it makes upside down, at sea.</summary>
    public int Sea { get; set; }

    /// <summary>When the line is let go is part of the puzzle.</summary>
    public bool Timed { get; set; }

    /// <summary>Pieces that are there to hinder or to mislead. Of every other kind, the solution must make use.</summary>
    public Mechanic Foils { get; set; }
}
