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
    /// In screen pixels, y down: the box of all that the object shows, with what its active descendants show as far as a clip or
    /// the camera lets them be seen. A UI object is given from its top left corner; a renderer of the world from its bottom left
    /// one, with a negative height; an object that shows nothing is a point.
    /// </summary>
    public static Rect ConstructScreenRect(Component component)
    {
        var subject = component.Owner;
        var camera = Camera.Showing(subject);
        var isUi = subject.Get<UiRect>() is not null || subject.Get<Canvas>() is not null;
        if (isUi && camera is null) throw new InvalidOperationException($"No canvas or camera shows {subject}");

        var box = OwnArea(subject) is { } area ? OnScreen(camera, area) : (Rect?)null;
        var sight = SightBelow(subject, camera);
        foreach (var child in subject.Children) box = Enclosing(box, ShownBy(child, sight));
        var whole = box ?? OnScreen(camera, Rect.Around(subject.Transform.Position2D, Vector2.Zero));
        return isUi || subject.Get<Renderer>() is null ? whole : whole with { Y = whole.Max.Y, Height = -whole.Height };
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

    /// <summary>What the object covers itself, in the world: its rectangle, or its renderer's bounds. Null for neither.</summary>
    static Rect? OwnArea(SceneObject subject)
    {
        if ((subject.Get<UiRect>()?.WorldBounds ?? subject.Get<Canvas>()?.WorldBounds) is not { } area)
            return subject.Get<Renderer>()?.WorldBounds;

        // A label's rectangle may be of no height or width, leaving the text its own size: it is the text that a driver taps.
        return subject.Get<Label>()?.WorldBounds is { } text ? Rect.Enclosing(area.Min, area.Max, text.Min, text.Max) : area;
    }

    /// <summary>Where the object's descendants can be seen: in its camera's view, and inside every clip from the object up.</summary>
    static Rect? SightBelow(SceneObject subject, Camera? camera)
    {
        var sight = camera is null ? (Rect?)null : OnScreen(camera, camera.WorldBounds);
        for (var node = subject; node != null; node = node.Parent)
            sight = Narrowed(sight, node.Get<Clip>()?.WorldBounds is { } clip ? OnScreen(camera, clip) : null);
        return sight;
    }

    /// <summary>The screen box of what an active object and its descendants show within the sight, or null for nothing.</summary>
    static Rect? ShownBy(SceneObject node, Rect? sight)
    {
        if (!node.ActiveSelf) return null;

        var camera = Camera.Showing(node);
        if (node.Get<Canvas>() is { } canvas) sight = Narrowed(sight, OnScreen(canvas, canvas.WorldBounds));
        if (node.Get<Clip>() is { } clip) sight = Narrowed(sight, OnScreen(camera, clip.WorldBounds));

        // An empty rectangle or a renderer without bounds shows nothing, and would only stretch the box to where it stands.
        var box = OwnArea(node) is { Width: > 0, Height: > 0 } area ? OnScreen(camera, area) : (Rect?)null;
        foreach (var child in node.Children) box = Enclosing(box, ShownBy(child, sight));
        return Within(box, sight) is { Width: > 0, Height: > 0 } seen ? seen : null;
    }

    static Rect? Enclosing(Rect? a, Rect? b) =>
        a is { } first && b is { } second ? Rect.Enclosing(first.Min, first.Max, second.Min, second.Max) : a ?? b;

    /// <summary>Where both let one see; a missing one sets no limit.</summary>
    static Rect? Narrowed(Rect? sight, Rect? limit) =>
        sight is { } first && limit is { } second ? first.Intersection(second) : sight ?? limit;

    /// <summary>The part of a box inside a limit; a missing limit limits nothing, and nothing stays nothing.</summary>
    static Rect? Within(Rect? box, Rect? limit) => box is { } inside && limit is { } outside ? inside.Intersection(outside) : box;

    /// <summary>A world rectangle in screen pixels, y down, from its top left corner.</summary>
    static Rect OnScreen(Camera? camera, Rect area) =>
        Rect.Between(OnScreen(camera, new Vector2(area.X, area.Max.Y)), OnScreen(camera, new Vector2(area.Max.X, area.Y)));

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
