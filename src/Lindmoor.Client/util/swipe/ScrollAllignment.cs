/*
 * Picks the list's axis; Vertical makes Oriented swap x and y.
 */
namespace Lindmoor.Client.Util.Swipe;

internal enum ScrollAllignment
{
    Horizontal,
    Vertical,
}
