namespace Tarvine.Game.Zorvik;

/// <summary>What a driver can learn about an element, which is one component of one object.</summary>
public static class Element
{
    /// <summary>Screen points are rounded to this many decimals, or an edge at 100 might be told as 99.</summary>
    const int PixelDecimals = 2;

    public static string GetName(Component component) => component.GetType().Name;

    public static string GetClassName(Component component) => component.GetType().FullName!;

    public static bool GetEnabled(Component component) => component.Enabled;

    public static bool GetSelected(Component component) => UiEvents.Selected == component.Owner;

    /// <summary>The value of a public property as text, or the whole text of the failure.</summary>
    public static string ReflectProperty(Component component, string name) => TextOrFailure(() =>
        (component.GetType().GetProperties().FirstOrDefault(property => property.Name == name)
            ?? throw new MissingMemberException(GetClassName(component), name)).GetValue(component));

    /// <summary>Calls a public method without parameters. Answers its result as text, or the whole text of the failure.</summary>
    public static string ReflectMethod0(Component component, string name) => TextOrFailure(() =>
        (component.GetType().GetMethod(name, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetClassName(component), name)).Invoke(component, null));

    /// <summary>
    /// "/root/child/object" for a transform; other components add ":" and, unless the object is named like it, their type.
    /// </summary>
    public static string ConstructXPath(Component component)
    {
        if (component is Transform) return $"/{component.Owner}";
        return $"/{component.Owner}:{(GetName(component) == component.Owner.Name ? "" : GetName(component))}";
    }

    /// <summary>
    /// In screen pixels, y down. A UI rectangle is given from its top left corner; a renderer from its bottom left one, with a
    /// negative height; anything else is a point.
    /// </summary>
    public static Rect ConstructScreenRect(Component component)
    {
        var camera = Camera.Showing(component.Owner);
        if ((component.Get<UiRect>()?.WorldBounds ?? component.Get<Canvas>()?.WorldBounds) is { } area)
        {
            // A label's rectangle may be of no height or width, leaving the text its own size: it is the text that a driver taps.
            if (component.Get<Label>()?.WorldBounds is { } text) area = Rect.Enclosing(area.Min, area.Max, text.Min, text.Max);

            if (camera is null) throw new InvalidOperationException($"No canvas or camera shows {component.Owner}");
            return OnScreen(camera, new Vector2(area.X, area.Max.Y), new Vector2(area.Max.X, area.Y));
        }

        var bounds = component.Get<Renderer>()?.WorldBounds ?? Rect.Around(component.Transform.Position2D, Vector2.Zero);
        return OnScreen(camera, bounds.Min, bounds.Max);
    }

    /// <summary>Active, and wholly on the screen.</summary>
    public static bool DetermineDisplayed(Component component)
    {
        var rect = ConstructScreenRect(component);
        return rect is { X: >= 0, Y: >= 0 } && rect.Max.X <= Screen.Width && rect.Max.Y <= Screen.Height && component.Owner.IsActive;
    }

    /// <summary>The text of the object's label or, without one, of its text input.</summary>
    public static string GetText(Component component) => component.Get<Label>()?.Text ?? TextInputOf(component).Text;

    public static void SetText(Component component, string text)
    {
        if (component.Get<Label>() is { } label) label.Text = text;
        else TextInputOf(component).Text = text;
    }

    /// <summary>A flag as drivers read it.</summary>
    public static string Spell(bool flag) => flag ? "true" : "false";

    static TextInput TextInputOf(Component component) =>
        component.Get<TextInput>() ?? throw new InvalidOperationException($"{component.Owner} has no Label or TextInput.");

    static Rect OnScreen(Camera? camera, Vector2 first, Vector2 second) => Rect.Between(OnScreen(camera, first), OnScreen(camera, second));

    static Vector2 OnScreen(Camera? camera, Vector2 point)
    {
        var pixel = camera?.WorldToScreen(point) ?? point;
        return new Vector2(MathF.Round(pixel.X, PixelDecimals), MathF.Round(Screen.Height - pixel.Y, PixelDecimals));
    }

    static string TextOrFailure(Func<object?> read)
    {
        try
        {
            return $"{read()}";
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
    }
}
