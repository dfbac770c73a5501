using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Reads the element's property "name", or calls its method of that name, as "type" says.</summary>
public sealed class ElementReflection(JsonObject data) : JobRequest(data)
{
    public enum ETarget { PROPERTY = 0, METHOD0 = 1 }

    string Name => Text("name") ?? "";

    ETarget Kind => Text("type") switch
    {
        "property" => ETarget.PROPERTY,
        "method0" => ETarget.METHOD0,
        _ => throw new NotSupportedException("Unsupported element request"),
    };

    public override JobResponse Process() =>
        new StringResponse(Kind == ETarget.PROPERTY ? Element.ReflectProperty(Target, Name) : Element.ReflectMethod0(Target, Name));
}
