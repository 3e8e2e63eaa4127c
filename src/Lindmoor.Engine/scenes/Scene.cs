namespace Lindmoor.Engine;

/// <summary>The tree of everything that exists, and the loading of the scenes that fill it.</summary>
public static class Scene
{
    /// <summary>The top-level nodes.</summary>
    public static IReadOnlyList<Node> Roots => World.Root.Children;

    /// <summary>The scene loaded last in place of another.</summary>
    public static string Name => World.SceneName;

    internal static World World => Host.Current.World;

    /// <summary>Puts the node at the top level. Its active components are created in this call.</summary>
    public static Node Add(Node node) => World.Root.Add(node);

    /// <summary>Puts the component's node at the top level, and returns the component.</summary>
    public static T Add<T>(T component)
        where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Names a scene. Its builder returns the detached top-level nodes, which enter the scene in that order.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> build) => World.Scenes[name] = build;

    /// <summary>At the end of the frame, destroys all that is not persistent and builds the scene in its place.</summary>
    public static void Load(string name) => World.RequestLoad(name, replace: true);

    /// <summary>At the end of the frame, builds the scene beside what is there.</summary>
    public static void LoadAdditive(string name) => World.RequestLoad(name, replace: false);

    /// <summary>The first such component on an active node. It walks the whole tree: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => World.Root.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeHidden = false) => World.Root.GetAllInChildren<T>(includeHidden);
}
