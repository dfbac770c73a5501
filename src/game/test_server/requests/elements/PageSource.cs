using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>The active UI as XML. Objects that are no part of it get no node; their children stand in their place.</summary>
public sealed class PageSource(JsonObject data) : JobRequest(data)
{
    static readonly XDeclaration declaration = new("1.0", "utf-8", null);

    public static string FormatXMLNodeName(string name) =>
        string.Concat(name.Select(character => character is '(' or ')' || char.IsWhiteSpace(character) ? '.' : character));

    /// <summary>Whether the object gets a node: it has a UI component besides its rectangle.</summary>
    public static bool IsInteresting(SceneObject candidate) => candidate.Components.Any(component =>
        component is UiElement or Control || component is not UiRect && component.GetType().Namespace == typeof(Canvas).Namespace);

    public override JobResponse Process()
    {
        var hierarchy = new XElement("hierarchy", SceneSearch.Roots().Where(root => root.IsActive).SelectMany(NodesOf));
        return new StringResponse(declaration + hierarchy.ToString(SaveOptions.DisableFormatting));
    }

    static IEnumerable<XElement> NodesOf(SceneObject subject, int index)
    {
        if (!subject.IsActive) return [];
        var children = subject.Children.SelectMany(NodesOf);
        if (!IsInteresting(subject)) return children;

        // Checked first, because the node would take a name in braces for a namespace.
        return [new XElement(XmlConvert.VerifyNCName(FormatXMLNodeName(subject.Name)), AttributesOf(subject, index), children)];
    }

    static XAttribute[] AttributesOf(SceneObject subject, int index)
    {
        var rect = Element.ConstructScreenRect(subject.Transform);
        return
        [
            new("class", typeof(SceneObject).FullName!),
            new("package", typeof(SceneObject).FullName!),
            new("isZorvik", true),
            new("name", subject.Name),
            new("xpath", Element.ConstructXPath(subject.Transform)),
            new("index", index),
            new("resource-id", subject.Get<Sticky>()?.Id ?? ""),
            new("enabled", subject.ActiveSelf),
            new("displayed", subject.IsActive),
            new("bounds", $"[{(int)rect.X},{(int)rect.Y}][{(int)rect.Width},{(int)rect.Height}]"),
            new("clickable", subject.Get<Control>() is not null),
            new("checkable", subject.Get<Toggle>() is not null),
        ];
    }
}
