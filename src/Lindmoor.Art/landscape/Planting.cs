/*
 * Collects plants with Add and then merges them, either into one mesh per plot with Build or into
 * a single one with ToMesh. Both go through Merge, which makes the full form, a distant form and a
 * shadow, each with its own bounds. Spots is a helper that scatters places for callers to plant.
 */
namespace Lindmoor.Art;

/// <summary>
/// Thousands of copies of a few meshes, merged plot by plot. A node for each would cost too much in every frame, and a
/// <see cref="Model"/> of them all too long to build.
/// </summary>
internal sealed class Planting(float plotSize, Material? material = null)
{
    private const float ShadeVariation = 0.09f;

    private readonly List<Plant> plants = [];

    /// <summary>Each copy is turned and shaded in a way of its own.</summary>
    public void Add(Mesh mesh, Vector3 at, float scale = 1)
    {
        // Seeded by the number of plants so far and by x in hundredths, so a change in the order
        // of planting changes how the plants look.
        var chance = Noise.Offset(plants.Count, (int)(at.X * 100));
        var placement =
            Matrix4x4.CreateScale(scale, scale * (1 + 0.1f * chance.Z), scale)
            * Matrix4x4.CreateRotationY(chance.X * MathF.PI)
            * Matrix4x4.CreateTranslation(at);
        plants.Add(new(mesh, placement, 1 + ShadeVariation * chance.Y));
    }

    /// <summary>Points all over an area, about that far apart, each with a seed of its own.</summary>
    public static IEnumerable<(Vector2 At, int Seed)> Spots(Rect area, float spacing)
    {
        // Only whole cells count: a width of 10.5 at a spacing of 2 gives 5 columns. An area
        // smaller than one cell gives no points.
        var (columns, rows) = ((int)(area.Width / spacing), (int)(area.Height / spacing));
        for (var seed = 0; seed < columns * rows; seed++)
        {
            // With 5 columns, seed 7 falls in column 2 of row 1 and starts from that cell's
            // middle, (2.5, 1.5), before it is shifted.
            var cell = new Vector2(seed % columns + 0.5f, seed / columns + 0.5f) + 0.42f * Noise.Offset(seed, -1).XZ();
            yield return (area.Min + cell * spacing, seed);
        }
    }

    public Node Build(string name)
    {
        var node = new Node(name);
        // Plots are centred on multiples of the plot size: at a size of 10, an x of 14 goes to
        // plot 1 and 16 to plot 2. Plots without plants get no mesh.
        foreach (var plot in plants.GroupBy(plant => Vector2.Round(plant.Placement.Translation.XZ() / plotSize)))
            node.Add(new MeshView(Merge([.. plot]), material));
        return node;
    }

    /// <summary>
    /// Call it after the last Add. The full mesh is joined from the list itself, but its bounds and
    /// the other two forms are settled here.
    /// </summary>
    public Mesh ToMesh() => Merge(plants);

    private static Mesh Merge(List<Plant> plot)
    {
        // A mesh without a distant form stands in for itself, while one without a shadow is left
        // out of the merged shadow.
        var (distant, shadow) = (InForm(plot, mesh => mesh.Distant ?? mesh), InForm(plot, mesh => mesh.Shadow));
        return new Mesh(BoundsOf(plot), () => Join(plot))
        {
            Distant = new Mesh(BoundsOf(distant), () => Join(distant)),
            Shadow = new Mesh(BoundsOf(shadow), () => Join(shadow)),
        };
    }

    private static List<Plant> InForm(List<Plant> plot, Func<Mesh, Mesh?> formOf) =>
        [.. from plant in plot let form = formOf(plant.Mesh) where form != null select plant with { Mesh = form }];

    private static Bounds BoundsOf(List<Plant> plot) =>
        plot.Aggregate(Bounds.Empty, (bounds, plant) => bounds.With(plant.Mesh.Bounds.Transformed(plant.Placement)));

    private static (Vertex[], int[]) Join(List<Plant> plot)
    {
        var vertices = new Vertex[plot.Sum(plant => plant.Mesh.Vertices.Length)];
        var indices = new int[plot.Sum(plant => plant.Mesh.Indices.Length)];
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var (mesh, placement, shade) in plot)
        {
            // Indices go first, while nextVertex still points at this plant's first vertex: after
            // a plant of 24 vertices, the next one's index 3 becomes 27.
            foreach (var index in mesh.Indices)
                indices[nextIndex++] = nextVertex + index;
            foreach (var vertex in mesh.Vertices)
                vertices[nextVertex++] = Placed(vertex, placement, shade);
        }
        return (vertices, indices);
    }

    private static Vertex Placed(Vertex vertex, in Matrix4x4 placement, float shade) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)),
            Color = new Pixel(vertex.Color.ToColor().Shaded(shade)),
        };

    private readonly record struct Plant(Mesh Mesh, Matrix4x4 Placement, float Shade);
}
