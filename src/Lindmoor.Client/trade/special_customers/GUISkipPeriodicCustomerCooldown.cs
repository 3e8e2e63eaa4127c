/*
 * Offers to skip the wait for the plane, giving only texts and picture to the base class.
 */
namespace Lindmoor.Client;

internal sealed class GUISkipPeriodicCustomerCooldown : GUISkipSpecialCustomerCooldown<PeriodicCustomerManager>
{
    protected override Widget Layout() => Offer("periodic_skip_head", "icon_plane", "periodic_skip_desc");
}
