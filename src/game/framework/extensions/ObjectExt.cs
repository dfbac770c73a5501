using System.Reflection;

namespace Tarvine.Game;

/// <summary>
/// Reads and writes the members of any object by name. A name that matches nothing is a <see cref="MissingMemberException"/>.
/// </summary>
public static class ObjectExt
{
    /// <summary>Sets an instance field, public or not.</summary>
    public static void SetFieldValue<T>(this object src, string propName, T val)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var field = src.GetType().GetField(propName, anyInstance) ?? throw new MissingFieldException(src.GetType().Name, propName);
        field.SetValue(src, val);
    }

    public static void SetPropValue<T>(this object src, string propName, T val) => Property(src, propName).SetValue(src, val);

    public static T? GetPropValue<T>(this object src, string propName) =>
        Property(src, propName).GetValue(src) is { } value ? (T)value : default;

    public static bool HasProperty(this object src, string propName) => src.GetType().GetProperty(propName) is not null;

    static PropertyInfo Property(object src, string name) =>
        src.GetType().GetProperty(name) ?? throw new MissingMemberException(src.GetType().Name, name);
}
