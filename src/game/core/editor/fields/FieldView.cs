namespace Tarvine.Game;

/// <summary>Keeps a label on a field's value. With a text input on its object, typing replaces the value as it goes.</summary>
public sealed class FieldView : Component, IWheelHandler
{
    public Field field = null!;
    public Label label = null!;

    bool isTyping;

    public void OnWheel(Vector2 notches) => (field as Field.Typed)?.Nudge?.Invoke(Math.Sign(notches.Y));

    protected override void OnCreated() => Get<TextInput>()?.OnChanged = text =>
    {
        if (isTyping) ((Field.Typed)field).Write(text);
    };

    protected override void OnLateUpdate()
    {
        var input = Get<TextInput>();
        if (input is not { IsEditing: true })
        {
            isTyping = false;
            label.Text = field.Read();
        }
        else if (!isTyping)
        {
            input.Text = "";
            isTyping = true;
        }
    }
}
