/*
 * States what a touch did this frame; Ended is dealt last.
 */
namespace Lindmoor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
