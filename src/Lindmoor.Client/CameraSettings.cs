/*
 * Holds the camera's values as a record whose properties can be set only while it is being
 * created; a number left out stays 0, and MoveArea stays null.
 */
namespace Lindmoor.Client;

/// <summary>The camera's share of the settings file, which explains each value.</summary>
public sealed record CameraSettings
{
    public float Pitch { get; init; }
    public float FieldOfView { get; init; }
    public float ZoomMin { get; init; }
    public float ZoomMax { get; init; }
    public float PanPerScreen { get; init; }
    public float ZoomSensitivity { get; init; }
    public float RotationSensitivity { get; init; }
    public float MoveToBuildingSeconds { get; init; }
    public string RaycastMask { get; init; } = "";
    public Rect? MoveArea { get; init; }
}
