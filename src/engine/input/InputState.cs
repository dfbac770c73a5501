namespace Tarvine.Engine;

/// <summary>What the pointer and the keys do in this frame, worked out from the queue of events.</summary>
sealed class InputState
{
    readonly Queue<InputEvent> queue = new();

    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public Vector2 Wheel { get; private set; }
    public string Text { get; private set; } = "";

    /// <summary>One bit for each <see cref="Key"/>, and <see cref="PointerBit"/>.</summary>
    public ButtonBits Buttons { get; private set; }

    public static ulong PointerBit => 1UL << 63;

    public static ulong BitOf(Key key) => 1UL << (int)key;

    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    /// <summary>Takes events up to the first press or release, so that however short a click is, a frame sees each half.</summary>
    public void Advance()
    {
        var (from, held) = (Position, Buttons.Held);
        (Wheel, Text) = (Vector2.Zero, "");
        while (held == Buttons.Held && queue.TryPeek(out var input))
        {
            // The end of a stroke is seen while the pointer is still down.
            if (input.Kind == InputKind.PointerUp && Position != from) break;

            queue.Dequeue();
            if (input.Kind <= InputKind.PointerUp) Position = input.Position;
            switch (input.Kind)
            {
                case InputKind.PointerDown: held |= PointerBit; break;
                case InputKind.PointerUp: held &= ~PointerBit; break;
                case InputKind.KeyDown: held |= BitOf(input.Key); break;
                case InputKind.KeyUp: held &= ~BitOf(input.Key); break;
                case InputKind.Wheel: Wheel += input.Position; break;
                case InputKind.Text: Text += input.Text; break;
            }
        }
        Delta = Position - from;
        Buttons = Buttons.Next(held);
    }
}
