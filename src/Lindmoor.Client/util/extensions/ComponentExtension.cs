using System.Reflection;

namespace Lindmoor.Client.Util.Extensions;

internal static class ComponentExtension
{
    /// <summary>The type's public fields, then those of each base type; an inherited field is listed at every level.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(this Type? type) =>
        type is null ? [] : type.GetFields().Concat(type.BaseType.GetAllFields());

    /// <summary>Adds a component of the same class, with the same public fields, to another node.</summary>
    public static T? CopyComponent<T>(this Component source, Node destination)
        where T : Component
    {
        var copy = destination.Add((Component)Activator.CreateInstance(source.GetType())!);
        foreach (var field in source.GetType().GetAllFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
        return copy as T;
    }
}
