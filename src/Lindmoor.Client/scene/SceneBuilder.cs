namespace Lindmoor.Client;

/// <summary>Collects the nodes of a scene. They stay detached, and so inert, until every feature has added its own.</summary>
internal abstract class SceneBuilder
{
    protected List<Node> Roots { get; } = [];

    public T Manager<T>(T manager)
        where T : Component
    {
        Object(manager.Node);
        return manager;
    }

    public Node Object(Node node)
    {
        Roots.Add(node);
        return node;
    }
}
