/*
 * Tells Tween what happens at an end: Once stops there, Loop wraps round and PingPong turns back.
 */
namespace Lindmoor.Widgets;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
