namespace Lindmoor.Client;

partial class Animal
{
    /// <summary>One look. Colours lie in the vertices, so it is a mesh for each of the figure's views.</summary>
    public sealed record Skin(string Name, Lazy<List<Mesh>> Meshes);
}
