namespace Lindmoor.Engine;

/// <summary>What one picture took.</summary>
/// <param name="Calls">Draw calls of all passes.</param>
/// <param name="Triangles">Triangles of the meshes and particles in view.</param>
/// <param name="Walked">Mesh views of the world that were looked at; those in a cell out of sight are passed over.</param>
public record struct DrawStatistics(int Calls, int Triangles, int ShadowTriangles, int Walked);
