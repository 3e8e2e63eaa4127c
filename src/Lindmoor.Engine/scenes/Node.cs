using System.Runtime.InteropServices;

namespace Lindmoor.Engine;

/// <summary>
/// A place in the scene's tree that carries components. A new node is detached, and nothing on it runs until it is
/// put into the scene; so a template can build a whole tree and set every field before the first creation step.
/// </summary>
public sealed partial class Node(string name = "Node") : SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool active = true;
    private bool isSceneRoot;
    private int treeEdition;
    private bool ending;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer by which rays pick their targets.</summary>
    public string Layer { get; set; } = DefaultLayer;

    /// <summary>A top-level node that is marked so survives scene loads, with all that hangs from it.</summary>
    public bool Persistent { get; set; }

    /// <summary>
    /// Goes up whenever a node is put under another or a component is added, anywhere: while it stands still, a walk
    /// over a tree would find the same nodes and components as last time.
    /// </summary>
    public static long Grafts { get; private set; }

    /// <summary>Null for a top-level or detached node.</summary>
    public Node? Parent => parent is { isSceneRoot: false } ? parent : null;

    public Node Root => Parent?.Root ?? this;

    /// <summary>
    /// Moves on whenever a node of its tree is added, removed, switched on or off, moved among its siblings or
    /// destroyed, or gains or loses a component, so that others can keep what they derived from the tree's shape.
    /// </summary>
    public int TreeEdition => Root.treeEdition;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
            parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Whether it is in the scene, and it and all its parents are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A snapshot of the children, without dying ones; safe to walk while the tree changes.</summary>
    public IReadOnlyList<Node> Children => children.FindAll(static child => !child.IsDying);

    /// <summary>The children as they are, dying ones included, for per-frame code that leaves the tree alone.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The components as they are, for per-frame code that adds and removes none.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public int ChildCount
    {
        get
        {
            var count = 0;
            foreach (var child in children)
                count += child.IsDying ? 0 : 1;
            return count;
        }
    }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.NotifyChildrenChanged();
        }
    }

    internal static Node NewSceneRoot() => new("Scene") { isSceneRoot = true, ActiveInScene = true };

    /// <summary>The child at that place, not counting dying ones.</summary>
    public Node Child(int index)
    {
        foreach (var child in children)
            if (!child.IsDying && index-- == 0)
                return child;
        throw new ArgumentOutOfRangeException(nameof(index), $"{Path} has too few children.");
    }

    /// <summary>Makes the node its last child, with the local pose it has, and returns that child.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds the component and returns it. On a node that is active in the scene it is created in this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        Grafts++;
        Reshaped();
        component.Attach(this);
        component.Refresh();
        return component;
    }

    /// <summary>Adds the components and returns the node, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds the children and returns the node, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Moves the node under another, or with null to the top level of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = false)
    {
        newParent ??= Scene.World.Root;
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(newParent.IsDestroyed, newParent);
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        if (newParent == parent)
            return;

        Grafts++;
        if (keepWorldPose)
            KeepWorldPoseUnder(newParent);
        Detach();
        parent = newParent;
        parent.children.Add(this);
        InvalidatePose();
        NotifyParentChanged();
        RefreshActivity();
        newParent.NotifyChildrenChanged();
    }

    /// <summary>Whether it is that node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>A detached copy of the node and all below it. References between the copied parts point into the copy.</summary>
    public Node Copy() => NodeCopier.Copy(this);

    /// <summary>Calls the method on each of its components that has one, and tells whether any did.</summary>
    public bool Call(string methodName)
    {
        var called = false;
        foreach (var component in components.ToArray())
            called |= component.Call(methodName);
        return called;
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed || ending)
            return;

        ending = true;
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeHidden: true))
            component.End();
        Detach();
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Reshaped();
    }

    internal Node CloneTree(Dictionary<SceneObject, SceneObject> twins)
    {
        var twin = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            active = active,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        twins[this] = twin;
        foreach (var component in components.Where(component => !component.IsDying))
            twin.components.Add((Component)(twins[component] = component.CloneOnto(twin)));
        foreach (var child in Children)
        {
            twin.children.Add(child.CloneTree(twins));
            twin.children[^1].parent = twin;
        }
        return twin;
    }

    private protected override void OnDoomed() => parent?.NotifyChildrenChanged();

    private void Detach()
    {
        var former = parent;
        parent = null;
        former?.children.Remove(this);
        former?.NotifyChildrenChanged();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // The whole subtree changes its state before the first component hears of it, so that none sees half a change.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        var affected = ListPool<Component>.Rent();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
        ListPool<Component>.Return(affected);
    }

    private bool ShouldBeActive => active && !ending && parent is { ActiveInScene: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Reshaped() => Root.treeEdition++;

    private void NotifyChildrenChanged()
    {
        Reshaped();
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyParentChanged();
    }
}
