/*
 * Bits that StateMachine combines for each part and Animator tests before writing to a node.
 */
namespace Lindmoor.Engine;

[Flags]
internal enum PoseAspects
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
