/*
 * Carries a node through a list of waypoints, one step a frame. Initialize places it on the first
 * point and aims at the second; OnFrame turns and advances it until the target is near, then
 * raises the index, and destroys the node once the index passes the end. Before Initialize the
 * list is empty, so a frame run earlier would destroy the node at once.
 */
namespace Lindmoor.Client;

/// <summary>Flies along its waypoints and vanishes at the last one.</summary>
internal sealed class UnknownFlyingObjectDisplay : Component
{
    private const float ArrivalDistance = 0.3f;
    private const float OnCourseDegrees = 0.25f;
    private const float TurnRate = 2f;

    /// <summary>Its float "Speed" is the flying speed.</summary>
    internal required Animator animator;

    private List<Node> wayPoints = [];
    private int wayPointIndex;

    public void Initialize(List<Node> path)
    {
        wayPoints = path;
        Node.Position = path[0].Position;
        wayPointIndex = 1;
    }

    protected override void OnFrame()
    {
        if (wayPointIndex >= wayPoints.Count)
        {
            Node.Destroy();
            return;
        }

        var target = wayPoints[wayPointIndex];
        if (Node.DistanceTo(target) > ArrivalDistance)
            FlyAlong(Node.HeadingFor(target));
        else
            wayPointIndex++;
    }

    private void FlyAlong(Quaternion course)
    {
        if (Rotations.Angle(Node.Rotation, course) > OnCourseDegrees)
            Node.TurnTo(course, TurnRate * Time.Delta);
        Node.Advance(animator.GetFloat("Speed") * Time.Delta);
    }
}
