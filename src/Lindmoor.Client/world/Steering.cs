namespace Lindmoor.Client;

/// <summary>Moves figures and vehicles the way they face, so that they follow their waypoints in curves.</summary>
internal static class Steering
{
    public static float DistanceTo(this Node node, Node target) => Vector3.Distance(node.Position, target.Position);

    public static Quaternion HeadingFor(this Node node, Node target) => Rotations.Look(target.Position - node.Position);

    public static void TurnTo(this Node node, Quaternion heading, float share) =>
        node.Rotation = Rotations.Slerp(node.Rotation, heading, share);

    public static void Advance(this Node node, float distance) => node.Position += node.Forward * distance;

    public static void TakePoseOf(this Node node, Node other)
    {
        node.Position = other.Position;
        node.Rotation = other.Rotation;
    }
}
