namespace Lindmoor.Client.Util.Modules;

/// <summary>Finds or makes the object that a registry was asked for by type alone.</summary>
internal static class Instances
{
    /// <summary>A component is taken from the scene, or else added to the root node named <paramref name="holder"/>.</summary>
    public static T Obtain<T>(string holder)
        where T : class, new()
    {
        if (!typeof(T).IsAssignableTo(typeof(Component)))
            return new T();
        if (Scene.Find<T>() is { } existing)
            return existing;

        var made = new T();
        var node = Scene.Roots.FirstOrDefault(root => root.Name == holder) ?? Scene.Add(new Node(holder));
        node.Add((Component)(object)made);
        return made;
    }
}
