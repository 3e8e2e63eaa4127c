/*
 * Holds the farm's two privacy switches, both off until set.
 */
namespace Lindmoor.Server;

partial class Farm
{
    public bool BlocksFriendRequests { get; set; }
    public bool BlocksMessages { get; set; }
}
