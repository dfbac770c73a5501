namespace Tarvine.Engine.UI;

/// <summary>A size that widgets can follow.</summary>
public sealed class SpriteLayout : Component
{
    /// <summary>Raised with how much it has grown.</summary>
    public event Action<Vector2>? Resized;

    public Vector2 Size
    {
        get;
        set
        {
            var growth = value - field;
            field = value;
            if (growth != Vector2.Zero) Resized?.Invoke(growth);
        }
    }
}
