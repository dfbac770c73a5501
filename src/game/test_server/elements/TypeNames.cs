using System.Reflection;

namespace Tarvine.Game.Zorvik;

/// <summary>Types as a driver names them: with their namespace or without.</summary>
static class TypeNames
{
    /// <summary>Public members of an instance, whose failures come out as they were thrown.</summary>
    public const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public static bool IsNamed(Type type, string? name) => type.Name == name || type.FullName == name;

    /// <summary>Whether the component is of the named type, or of one derived from it.</summary>
    public static bool IsA(Component component, string typeName)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            if (IsNamed(type, typeName)) return true;
        }
        return false;
    }
}
