/*
 * The weights a letter can be drawn in; Medium is the default, being zero.
 */
namespace Lindmoor.Widgets;

public enum FontWeight : byte
{
    Medium,
    SemiBold,
    Bold,
}
