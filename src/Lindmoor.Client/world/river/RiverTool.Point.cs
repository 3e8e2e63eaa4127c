namespace Lindmoor.Client;

partial class RiverTool
{
    /// <summary>A sample of the river's course, with the bank on its left and the one on its right.</summary>
    internal readonly record struct Point(Vector3 p, Vector3 c1, Vector3 c2, Color color);
}
