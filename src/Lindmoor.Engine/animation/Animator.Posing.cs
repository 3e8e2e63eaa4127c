/*
 * Moves the nodes to match the current state's clip. Enter calls BeginBlend, and OnAnimate calls
 * PoseJoints last, once the time and state are settled. The arrays joints, rests, poses and
 * blendStarts share one index, the part's place in machine.Parts.
 */
namespace Lindmoor.Engine;

partial class Animator
{
    // Wide enough for a windmill's sails, and for the shadow of a figure just out of view.
    private static readonly Vector3 reach = new(3);

    private Node?[]? joints;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rests = [];
    private Pose[] poses = [],
        blendStarts = [];
    private float blendLength,
        blendLeft;
    /// <summary>
    /// NaN equals nothing, not even itself, so it forces the next visible frame to be posed.
    /// </summary>
    private float posedTime = float.NaN;

    private void BeginBlend(float seconds)
    {
        // Copies the pose as last shown, even halfway through a blend, so a new blend starts
        // without a jump.
        poses.CopyTo(blendStarts, 0);
        (blendLength, blendLeft, posedTime) = (seconds, seconds, float.NaN);
    }

    private void PoseJoints(float seconds)
    {
        // Counted before the early return, so that blends also run out while the figure is unseen.
        blendLeft -= seconds;
        if (posedTime == ClipTime || Showing?.MaySee(Node.Position, reach) != true)
            return;

        joints ??= FindJoints();
        posedTime = blendLeft > 0 ? float.NaN : ClipTime;
        // Tracks add to or multiply what is there, so each pose must start from rest.
        Array.Fill(poses, Pose.Rest);
        for (var i = 0; i < State.Joints.Length; i++)
        {
            var (_, channel, curve) = State.Clip.Tracks[i];
            poses[State.Joints[i]].Add(channel, curve.Evaluate(ClipTime));
        }

        for (var i = 0; i < joints.Length; i++)
        {
            // With 0.05 of 0.15 seconds left, the new clip has two thirds of the weight.
            if (blendLeft > 0)
                poses[i] = Pose.Blend(blendStarts[i], poses[i], 1 - blendLeft / blendLength);
            if (joints[i] is { } joint)
                Apply(joint, i);
        }
    }

    private Node?[] FindJoints()
    {
        Node?[] found = [.. machine.Parts.Keys.Select(part => part == Clip.Root ? Node : Node.Find(part))];
        // Rests must be read before the first Apply, which would otherwise have its own result
        // taken for the rest pose.
        rests = Array.ConvertAll(found, joint =>
            joint == null ? default : (joint.LocalPosition, joint.LocalRotation, joint.LocalScale)
        );
        poses = Array.ConvertAll(found, _ => Pose.Rest);
        blendStarts = [.. poses];
        return found;
    }

    // What no clip keys is left to the game: it may well move a node that a clip only turns.
    private void Apply(Node joint, int index)
    {
        // The aspects cover all states of the machine, so a part that only another state's clip
        // keys goes back to rest.
        var (keyed, rest, pose) = (machine.Parts.GetAt(index).Value, rests[index], poses[index]);
        if ((keyed & PoseAspects.Position) != 0)
            joint.LocalPosition = rest.Position + pose.Offset;
        if ((keyed & PoseAspects.Rotation) != 0)
            joint.LocalRotation = rest.Rotation * Rotations.Euler(pose.Angles);
        if ((keyed & PoseAspects.Scale) != 0)
            joint.LocalScale = rest.Scale * pose.Scale;
    }
}
