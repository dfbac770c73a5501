/*
 * Edits one string in place: a click starts the editing, and each update then appends what was
 * typed, takes off a character on Backspace and checks whether to stop. Changes go through Text,
 * which limits, shows and reports them. The editing lasts only while UiEvents.Selected is the
 * owner.
 */
namespace Tarvine.Engine.UI;

/// <summary>One line of text that the player types after clicking it. Enter, or a press elsewhere, ends the editing.</summary>
public sealed class TextInput : Control
{
    const int BlinkFrames = 30;

    string text = "";

    /// <summary>Shows the text, and a caret while editing.</summary>
    public Label? Label { get; set; }

    public int MaxLength { get; set; } = 200;
    public Action<string>? OnChanged { get; set; }
    public Action<string>? OnEndEdit { get; set; }
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            value = value[..Math.Min(value.Length, MaxLength)];
            if (text == value) return;
            text = value;
            Show();
            OnChanged?.Invoke(text);
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => IsEditing = false;

    /// <summary>
    /// Selecting the owner matters when code calls Click without a press: the next update would
    /// otherwise end the editing.
    /// </summary>
    protected override void OnClicked() => (UiEvents.Selected, IsEditing) = (Owner, true);

    protected override void OnUpdate()
    {
        if (!IsEditing) return;
        Text += Input.Raw.Text;
        // An emoji can fill two chars, a surrogate pair, which must go together: "a" and such an
        // emoji, length 3, becomes length 1.
        if (Pressed(Key.Backspace) && Text != "") Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
        IsEditing = UiEvents.Selected == Owner && !Pressed(Key.Enter);
        Show();
        if (!IsEditing) OnEndEdit?.Invoke(Text);
    }

    static bool Pressed(Key key) => (Input.Raw.Buttons.Pressed & InputState.BitOf(key)) != 0;

    void Show() => Label?.Text = IsEditing && Time.Frame / BlinkFrames % 2 == 0 ? $"{text}|" : text;
}
