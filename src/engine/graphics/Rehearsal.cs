using System.Reflection;

namespace Tarvine.Engine;

/// <summary>
/// Draws once, out of sight, what the objects of a scene may spawn later, such as a burst of particles when a star is taken. A graphics
/// card's driver prepares a program for each new kind of drawing when it first meets one, and without a card that takes it several
/// milliseconds, which would otherwise hold up the very frame where the burst first shows.
/// </summary>
static class Rehearsal
{
    static readonly PerRun<State> state = new();

    /// <summary>
    /// Draws what the templates held by the scenes' objects draw, for those not drawn before in this run, and answers whether there were
    /// any: then the picture must be drawn over the whole screen, to cover them.
    /// </summary>
    public static bool Run(Painter painter)
    {
        if (Camera.Main is not { } camera) return false;
        var (done, pending) = (state.Value.Rehearsed, new Stack<Template>());
        foreach (var node in SceneSearch.Objects(includeInactive: true)) Collect(node, pending);
        var any = false;
        var (view, scale) = (camera.ViewOn(painter.Size), camera.NativeScaleOn(painter.Size));
        while (pending.TryPop(out var template))
        {
            if (!done.Add(template) || BuiltAside(template) is not { } built) continue;
            any = true;
            foreach (var node in built.SelfAndDescendants(includeInactive: true))
            {
                Collect(node, pending);
                foreach (var component in node.Components)
                {
                    if (component is not Renderer renderer) continue;
                    painter.UseScreenSpace();
                    (painter.Matrix, painter.NativeScale) = (renderer.Transform.LocalToWorld * view, scale);
                    Log.Guard(() => renderer.Rehearse(painter));
                }
            }
        }
        painter.UseScreenSpace();
        return any;
    }

    /// <summary>Null for a template that cannot be built apart from the scene that spawns it: it is left to its first showing.</summary>
    static SceneObject? BuiltAside(Template template)
    {
        try
        {
            return template.Build();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The templates that an object's components hold, alone or in collections, which they may spawn.</summary>
    static void Collect(SceneObject node, Stack<Template> into)
    {
        foreach (var component in node.Components)
        {
            foreach (var member in MembersOf(component.GetType()))
            {
                switch (member is FieldInfo field ? field.GetValue(component) : ((PropertyInfo)member).GetValue(component))
                {
                    case Template template:
                        into.Push(template);
                        break;
                    case IEnumerable<Template> templates:
                        foreach (var template in templates) into.Push(template);
                        break;
                }
            }
        }
    }

    /// <summary>The fields and properties of a kind of component that can hold templates.</summary>
    static MemberInfo[] MembersOf(Type type)
    {
        var known = state.Value.Members;
        if (known.TryGetValue(type, out var members)) return members;
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = new List<MemberInfo>();
        for (var level = type; level != null && level != typeof(Component); level = level.BaseType)
        {
            found.AddRange(level.GetFields(declared).Where(field => HoldsTemplates(field.FieldType)));
            found.AddRange(level.GetProperties(declared).Where(property =>
                HoldsTemplates(property.PropertyType) && property.CanRead && property.GetIndexParameters().Length == 0));
        }
        return known[type] = [.. found];
    }

    static bool HoldsTemplates(Type type) => type == typeof(Template) || typeof(IEnumerable<Template>).IsAssignableFrom(type);

    sealed class State
    {
        public readonly HashSet<Template> Rehearsed = [];
        public readonly Dictionary<Type, MemberInfo[]> Members = [];
    }
}
