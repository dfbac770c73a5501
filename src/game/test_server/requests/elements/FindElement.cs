/*
 * Resolves a selector against the scene, inactive objects included. A single search picks the
 * first object that fits the strategy, then a component on it, and registers that component under
 * the id it replies with. A multiple search takes whole objects only and replies with the ids of
 * their transforms. Finding nothing throws in a single search, while a multiple search replies
 * with an empty array.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Turns a "selector" into an element id by a "strategy" or, with "multiple", into all the ids that fit.</summary>
public sealed class FindElement(JsonObject data) : JobRequest(data)
{
    string Strategy => Text("strategy") ?? "";
    string Selector => Text("selector") ?? "";
    string ObjectPart => ElementId.ObjectPart(Selector);
    string ComponentPart => ElementId.ComponentPart(Selector);

    static List<SceneObject> Objects => SceneSearch.Objects(includeInactive: true);

    public override JobResponse Process()
    {
        if (Flag("multiple")) return JSONResponse.FromArray(FindAll(), found => new { ELEMENT = ConstructElementId(found.Transform) });

        // Null means an empty object part or an object without the component; when no object fits,
        // the search in FindOne throws by itself.
        var element = FindOne() ?? throw new InvalidOperationException($"Could not find <{ComponentPart}> on <{ObjectPart}>");
        var id = ConstructElementId(element);
        // Later commands that send this id get this very component without another scene search.
        RegisterElement(id, element);
        return JSONResponse.FromObject(new { ELEMENT = id });
    }

    Component? FindOne()
    {
        if (ObjectPart == "") return null;
        var found = Strategy switch
        {
            "name" => Objects.First(HasName),
            "id" => GetElementById(ObjectPart).Owner,
            "tag name" => Objects.First(HasTag),
            "class name" when ElementId.HasComponentPart(Selector) =>
                throw new ArgumentException("Find strategy type class name cannot have component part: " + Selector),
            "class name" => Objects.First(HasClass),
            "xpath" => Objects.First(SceneSearch.AllNamed(ObjectPart).Contains),
            _ => throw Unsupported(),
        };

        if (Strategy == "name") Log.Info(found.Name);
        // "Play:Button[0]" asks for a Button, or a type derived from it, on Play; plain "Play"
        // asks for its Transform.
        return found.Components.FirstOrDefault(component => TypeNames.IsA(component, ComponentPart));
    }

    IEnumerable<SceneObject> FindAll()
    {
        if (ElementId.HasComponentPart(Selector))
            throw new NotSupportedException("FindElement - Multiple strategy does not currently support component selection");

        return Strategy switch
        {
            "name" => Objects.Where(HasName),
            "tag name" => Objects.Where(HasTag),

            // Drivers get such an object once for each of its components.
            "class name" => Objects.Where(HasClass).SelectMany(found => found.Components, (found, _) => found),
            "id" => throw new NotSupportedException("FindElement - You cannot find multiple of the same id"),
            "xpath" => throw new NotSupportedException("FindElement - Do not currently support xpath"),
            _ => throw Unsupported(),
        };
    }

    bool HasName(SceneObject candidate) => candidate.Name == ObjectPart;

    /// <summary>
    /// Without the first test, a multiple search with an empty selector would match every object
    /// whose tag is empty.
    /// </summary>
    bool HasTag(SceneObject candidate) => candidate.Tag != "" && candidate.Tag == ObjectPart;

    bool HasClass(SceneObject candidate) => candidate.Components.Any(component => TypeNames.IsA(component, ObjectPart));

    NotSupportedException Unsupported() => new("Find strategy type unsupported: " + Strategy);
}
