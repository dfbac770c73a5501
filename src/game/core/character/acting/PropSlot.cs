namespace Tarvine.Game;

/// <summary>What a prop is fastened to, from the back to the front.</summary>
public enum PropSlot
{
    /// <summary>The ground behind the Tarvine, measured from the middle of its body at rest.</summary>
    Background,

    /// <summary>Behind the body, moving with it.</summary>
    Back,

    /// <summary>On the head, between the leaves and the body.</summary>
    Ears,

    Chest,
    Face,

    /// <summary>On the head, in place of the leaves and the flowers.</summary>
    Hat,

    LeftHand,
    RightHand,

    /// <summary>Like <see cref="Background"/>, but in front of everything.</summary>
    Foreground,
}
