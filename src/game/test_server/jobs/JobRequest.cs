using System.Globalization;
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik;

/// <summary>A command. It is made on the listener thread, so only <see cref="Process"/> may touch the game.</summary>
public abstract class JobRequest(JsonObject? data)
{
    static readonly PerRun<Dictionary<string, Component>> elements = new();

    /// <summary>The request's "params".</summary>
    public JsonObject Data { get; } = data ?? throw new ArgumentException("JobRequest cannot assign null data");

    /// <summary>The element that the parameter "elementId" names.</summary>
    protected Component Target => GetElementById(Text("elementId") ?? "");

    /// <summary>The parameters "x" and "y".</summary>
    protected Vector2 Position => new(Number("x"), Number("y"));

    public static void RegisterElement(string id, Component component) => elements.Value[id] = component;

    /// <summary>The component's instance id or, on an object with a <see cref="Sticky"/>, that id and the component's type.</summary>
    public static string ConstructElementId(Component component) =>
        component.Get<Sticky>() is { } sticky ? $"{sticky.Id}:{Element.GetName(component)}" : $"{component.InstanceId}";

    /// <summary>The component of an id, active or not. Throws when there is none, or it has been destroyed.</summary>
    public static Component GetElementById(string id)
    {
        if (!elements.Value.TryGetValue(id, out var element))
            RegisterElement(id, element = ElementId.IsSticky(id)
                ? FindBySticky(id)
                : FindByInstanceId(int.Parse(id, CultureInfo.InvariantCulture)));
        return element.IsAlive ? element : throw new InvalidOperationException($"The element {id} has been destroyed");
    }

    /// <summary>Runs on the main thread. Null asks for another call in the next frame.</summary>
    public abstract JobResponse? Process();

    /// <summary>A parameter of any JSON kind as text; null when it is missing.</summary>
    protected string? Text(string name) => Data[name]?.ToString();

    /// <summary>0 when the parameter is missing or no number. One too large to hold is the largest number of its sign.</summary>
    protected float Number(string name) =>
        float.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) && !float.IsNaN(number)
            ? Math.Clamp(number, float.MinValue, float.MaxValue)
            : 0;

    /// <summary>"true" and "false" in any case mean what they say; any other text but the empty one is true.</summary>
    protected bool Flag(string name) => bool.TryParse(Text(name), out var flag) ? flag : !string.IsNullOrEmpty(Text(name));

    static Component FindBySticky(string id) => SceneSearch.All<Sticky>(includeInactive: true)
        .First(sticky => sticky.Id == ElementId.ObjectPart(id)).Owner.Components
        .First(component => TypeNames.IsA(component, ElementId.ComponentPart(id)));

    static Component FindByInstanceId(int id) =>
        SceneSearch.All<Component>(includeInactive: true).First(component => component.InstanceId == id);
}
