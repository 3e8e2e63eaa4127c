namespace Lindmoor.Engine;

/// <summary>A finger in this frame. Positions are pixels from the screen's lower left corner.</summary>
/// <param name="IsGesture">One of the two fingers made from the wheel or the right button; widgets ignore these.</param>
public readonly record struct Touch(
    long FingerId,
    Vector2 Position,
    Vector2 Delta,
    TouchPhase Phase,
    bool IsGesture = false
);
