namespace Tarvine.Game;

/// <summary>Shrinks the button on its object when it is clicked, and leaves it so.</summary>
public sealed class ButtonPressEffect : Component
{
    const float Shrink = 0.8f, Duration = 0.2f;

    /// <summary>Makes a click call a public method of the target, found by its name and the type of its one parameter.</summary>
    public static void AddOnClickEvent(Component target, Button btn, string method, object? value, Type type)
    {
        var call = target.GetType().GetMethod(method, [type]);
        if (call == null) Log.Error($"There is no method {method} on {target.Owner}.");
        else btn.OnClick += () => call.Invoke(target, [value]);
    }

    public void OnClickAction(Vector2 originalSize) => Owner.TweenScale((Shrink * originalSize).WithZ(), Duration).Ease(Ease.InOutBack);

    protected override void OnCreated()
    {
        if (Get<Button>() is { } button) AddOnClickEvent(this, button, nameof(OnClickAction), Transform.LocalScale.XY(), typeof(Vector2));
    }
}
