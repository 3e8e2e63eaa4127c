/*
 * Tells the right button, which twists, from the left, a finger.
 */
namespace Lindmoor.Engine;

public enum MouseButton
{
    Left,
    Right,
}
