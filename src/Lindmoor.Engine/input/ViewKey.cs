namespace Lindmoor.Engine;

/// <summary>The keys that move the view while no text field has the focus: the arrows or W, A, S, D, and + and -.</summary>
public enum ViewKey
{
    Left,
    Right,
    Up,
    Down,
    ZoomIn,
    ZoomOut,
}
