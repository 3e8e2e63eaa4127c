/*
 * Holds offsets, angles and scale factors relative to a node's rest. Animator starts from Rest,
 * gathers the clip's tracks with Add, and mixes the result with an earlier pose through Blend.
 */
namespace Lindmoor.Engine;

/// <summary>How far a clip has taken a node from its rest.</summary>
internal record struct Pose(Vector3 Offset, Vector3 Angles, Vector3 Scale)
{
    public static readonly Pose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static Pose Blend(Pose from, Pose to, float t)
    {
        // Angles take the short way round: from 350 to 10 the turn is -20, so halfway gives 0.
        var turn = new Vector3(
            Maths.DeltaAngle(to.Angles.X, from.Angles.X),
            Maths.DeltaAngle(to.Angles.Y, from.Angles.Y),
            Maths.DeltaAngle(to.Angles.Z, from.Angles.Z)
        );
        return new Pose(
            Vector3.Lerp(from.Offset, to.Offset, t),
            to.Angles + turn * (1 - t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
    }

    public void Add(Channel channel, float value)
    {
        // Relies on the order of Channel, three to a group: Yaw is 4, and 4 % 3 gives 1, the Y
        // axis.
        var axis = (int)channel % 3;
        if (channel < Channel.Pitch)
            Offset += Vector3.Zero.WithElement(axis, value);
        else if (channel < Channel.ScaleX)
            Angles += Vector3.Zero.WithElement(axis, value);
        else
            Scale *= Vector3.One.WithElement(axis, value);
    }
}
