namespace Lindmoor.Engine;

partial class Node
{
    /// <summary>The first node of that name anywhere below it, shown or not; its own children are looked at first.</summary>
    public Node? Find(string nodeName)
    {
        foreach (var child in children)
            if (child.Name == nodeName && !child.IsDying)
                return child;
        foreach (var child in children)
            if (!child.IsDying && child.Find(nodeName) is { } found)
                return found;
        return null;
    }

    /// <summary>The node of that name below it, which its model or template must have.</summary>
    public Node this[string nodeName] =>
        Find(nodeName) ?? throw new KeyNotFoundException($"{Path} has no part named {nodeName}.");

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The component of that kind, which its template must have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The first such component on the node or below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeHidden || child.active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        return null;
    }

    /// <summary>All such components on the node and below it, parents before their children.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false)
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The nearest such component on the node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    private void Collect<T>(List<T> found, bool includeHidden)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeHidden || child.active)
                child.Collect(found, includeHidden);
    }
}
