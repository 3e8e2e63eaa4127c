namespace Lindmoor.Art;

/// <summary>A building's sides, as the yaw that turns its front there. The player first sees the front and the left.</summary>
public enum Side
{
    /// <summary>-z</summary>
    Front = 0,

    /// <summary>-x</summary>
    Left = 90,
    Back = 180,
    Right = 270,
}
