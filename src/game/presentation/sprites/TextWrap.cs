namespace Tarvine.Game;

/// <summary>A value that is shown in a text, which is redrawn only when the value changes.</summary>
public sealed class TextWrap<T>(SpriteText mesh)
{
    T? myValue;
    customConverter? customConv;

    /// <param name="formatStr">Not used.</param>
    public TextWrap(SpriteText mesh, T initVal, string? formatStr = null) : this(mesh) => setValue(initVal);

    public delegate string customConverter(T? value);

    public T? Value
    {
        get => myValue;
        set
        {
            if (EqualityComparer<T>.Default.Equals(myValue, value)) return;
            myValue = value;
            if (customConv == null) mesh.From(value);
            else if (customConv(value) is var text && text != mesh.text) mesh.From(text);
        }
    }

    /// <summary>Always redraws, and without the converter.</summary>
    public void setValue(T value) => mesh.From(myValue = value);

    /// <summary>Counts from the next change of the value.</summary>
    public void SetCustomConverter(customConverter? conv) => customConv = conv;
}
