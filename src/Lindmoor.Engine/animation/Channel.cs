namespace Lindmoor.Engine;

/// <summary>
/// One number of a node's pose that a clip can key, measured from the pose it was built in: offsets in units, turns in
/// degrees, and scales as factors.
/// </summary>
public enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,
}
