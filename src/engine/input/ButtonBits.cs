namespace Tarvine.Engine;

/// <summary>Which buttons are down in this frame, and which were in the one before.</summary>
readonly record struct ButtonBits(ulong Held, ulong Before)
{
    public ulong Pressed => Held & ~Before;
    public ulong Released => Before & ~Held;

    public ButtonBits Next(ulong held) => new(held, Held);
}
