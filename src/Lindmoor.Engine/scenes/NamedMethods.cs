using System.Reflection;

namespace Lindmoor.Engine;

/// <summary>Finds and calls a method by its name. Of several overloads, the one without arguments is meant.</summary>
public static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), MethodInfo?> known = [];

    public static bool Has(object target, string name) => Find(target.GetType(), name) != null;

    /// <summary>Calls the method, and tells whether there was one. One that returns waits is run as a routine.</summary>
    public static bool TryCall(object target, string name)
    {
        if (Find(target.GetType(), name) is not { } method)
            return false;

        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (result is IEnumerable<Wait> steps && target is Component component)
            component.Run(steps);
        return true;
    }

    private static MethodInfo? Find(Type? type, string name)
    {
        if (type == null)
            return null;

        if (!known.TryGetValue((type, name), out var method))
            known[(type, name)] = method = type.GetMethod(name, Declared, Type.EmptyTypes) ?? Find(type.BaseType, name);
        return method;
    }
}
