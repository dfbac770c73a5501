/*
 * Copies a tree in two passes. CopyTree first builds a twin for each object and component and
 * records the pairs in a dictionary; CopyFields then carries the components' fields over, with
 * Translate swapping references into the tree for their twins. The fields must wait for the second
 * pass, because one may point to a part of the tree whose twin is made later.
 */
using System.Collections;
using System.Reflection;

namespace Tarvine.Engine;

/// <summary>Marks a field as running state, which a copy of the component starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Duplicates live objects.</summary>
public static class Copying
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A copy of the subtree that is in no scene yet. Fields, lists, arrays and method-group delegates that point into the subtree
    /// point into the copy; everything else is shared. Its components need parameterless constructors.
    /// </summary>
    public static SceneObject Copy(this SceneObject original)
    {
        var twins = new Dictionary<Entity, Entity>();
        var copy = CopyTree(original, twins);
        foreach (var (source, twin) in twins)
        {
            // Objects are in the dictionary only to be looked up; CopyTree has already set what
            // they carry.
            if (source is Component) CopyFields(source, twin, twins);
        }
        return copy;
    }

    static SceneObject CopyTree(SceneObject original, Dictionary<Entity, Entity> twins)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, ActiveSelf = original.ActiveSelf };
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            // A new object brings its own transform, which becomes the twin. Other components are
            // created through a parameterless constructor, which may be non-public; without one
            // this throws.
            var twin = component is Transform ? copy.Transform : copy.Add((Component)Activator.CreateInstance(component.GetType(), true)!);
            twin.Enabled = component.Enabled;
            twins[component] = twin;
        }
        foreach (var child in original.Children) copy.Add(CopyTree(child, twins));
        return copy;
    }

    static void CopyFields(Entity source, Entity twin, Dictionary<Entity, Entity> twins)
    {
        // Private fields are found only on the type that declares them, so each base type is
        // visited in turn. Stopping before Component leaves the twin its own owner, identity and
        // lifecycle flags.
        for (var type = source.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))))
                field.SetValue(twin, Translate(field.GetValue(source), twins));
        }
    }

    static object? Translate(object? value, Dictionary<Entity, Entity> twins)
    {
        switch (value)
        {
            case Entity entity:
                return twins.GetValueOrDefault(entity, entity);
            case Routine or Tween:
                return null;
            case Delegate callbacks:
                // Each callback is rebound by itself. A lambda that captured local variables has a
                // closure as its target, not an entity, so it stays shared with the original.
                return Delegate.Combine([.. callbacks.GetInvocationList().Select(callback =>
                    callback.Target is Entity target && twins.TryGetValue(target, out var twin)
                        ? Delegate.CreateDelegate(callback.GetType(), twin, callback.Method)
                        : callback)]);
            // The clone is shallow, so the items are translated one by one, and lists within lists
            // are copied too. Other collections, such as dictionaries, fall through to the default
            // and are shared.
            case Array { Rank: 1 } array:
                return TranslateItems((IList)array.Clone(), twins);
            case IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>):
                return TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!, twins);
            default:
                return value;
        }
    }

    static IList TranslateItems(IList items, Dictionary<Entity, Entity> twins)
    {
        for (var i = 0; i < items.Count; i++) items[i] = Translate(items[i], twins);
        return items;
    }
}
