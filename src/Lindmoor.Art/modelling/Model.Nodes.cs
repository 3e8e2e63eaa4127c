using System.Collections.Concurrent;

namespace Lindmoor.Art;

partial class Model
{
    private static readonly ConcurrentDictionary<Func<Model>, Model> described = [];

    private List<(Mesh Mesh, Material Material)>? meshes;

    /// <summary>The model of a static method, described once, so that all nodes built from it share their meshes.</summary>
    public static Model Of(Func<Model> describe) => described.GetOrAdd(describe, static describe => describe());

    /// <summary>A new detached node with the parts below it. The meshes are made at the first call and shared.</summary>
    public Node Build(string name = "Model") => Build(name, Matrix4x4.Identity, isRoot: true);

    /// <summary>All pieces but the parts as one mesh that may be seen from any side, as particles are.</summary>
    public Mesh ToMesh() => new MeshBuilder(pieces, ground: null, standsUpright: false).Build();

    /// <summary>All pieces but the parts as one mesh that stands on the ground.</summary>
    internal Mesh ToStandingMesh() => new MeshBuilder(pieces, Matrix4x4.Identity, standsUpright: true).Build();

    private Node Build(string name, Matrix4x4 toRoot, bool isRoot)
    {
        // Of two threads that build it at once, both go on with the meshes of the first.
        if (meshes == null)
            Interlocked.CompareExchange(ref meshes, MakeMeshes(toRoot, isRoot), null);

        var node = new Node(name);
        foreach (var (mesh, material) in meshes)
            node.Add(new MeshView(mesh, material));
        foreach (var part in parts)
            node.Add(Build(part, toRoot));
        if (machine != null)
            node.Add(new Animator(machine));
        return node;
    }

    private List<(Mesh, Material)> MakeMeshes(Matrix4x4 toRoot, bool isRoot) =>
        [
            .. pieces
                .GroupBy(piece => piece.Material ?? Material.Standard)
                .Select(group => (new MeshBuilder([.. group], toRoot, standsUpright: isRoot).Build(), group.Key)),
        ];

    private static Node Build(Part part, Matrix4x4 parentToRoot)
    {
        var toRoot =
            Matrix4x4.CreateFromQuaternion(part.Rotation) * Matrix4x4.CreateTranslation(part.Position) * parentToRoot;
        var node = part.Make?.Invoke() ?? part.Model.Build(part.Name, toRoot, isRoot: false);
        node.Name = part.Name;
        node.LocalPosition = part.Position;
        node.LocalRotation = part.Rotation;
        node.Active = !part.Hidden;
        return node;
    }
}
